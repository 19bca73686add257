using System.Text.Json;

namespace Zenthar.Platform;

/// <summary>Reading a preferences file: every text value that reads well is kept, the rest set aside.</summary>
internal static class PreferencesFile
{
    /// <summary>
    /// The file's text values; empty when there is no file. A damaged file is moved aside; a file
    /// with some values of the wrong kind is copied aside and its good values kept. Null when the
    /// file is there but cannot be read (it is left as it is).
    /// </summary>
    public static Dictionary<string, string>? Read(string path)
    {
        var outcome = SafeFile.ReadBytes(path, out var text);
        if (outcome == ReadOutcome.Absent) return [];
        if (outcome == ReadOutcome.Unreadable)
        {
            DevLog.Log(Path.GetFileName(path) + " cannot be read, not saving");
            return null;
        }
        int badValues = 0;
        var values = outcome == ReadOutcome.Read ? Parse(text, out badValues) : null;
        if (values == null)
        {
            SafeFile.KeepAside(path, move: true, "damaged");
            return [];
        }
        if (badValues > 0) SafeFile.KeepAside(path, move: false, $"has {badValues} unreadable values");
        return values;
    }

    /// <summary>The file as it is now, for merging; null when it is missing, unreadable or damaged.</summary>
    public static Dictionary<string, string>? ReadQuietly(string path) =>
        SafeFile.ReadBytes(path, out var text) == ReadOutcome.Read ? Parse(text, out _) : null;

    // Far above anything the game stores (a name is 16 characters): a longer value is cut to this
    // before it is decoded, so a planted huge value costs no more memory than the file itself.
    private const int LongestValue = 16 * 1024;

    /// <summary>
    /// The object's text values. Null values are absent keys; numbers, lists and the like are values
    /// of the wrong kind, and so are texts that do not decode; a text longer than
    /// <see cref="LongestValue"/> bytes is kept cut short, and counted as damaged too.
    /// </summary>
    private static Dictionary<string, string>? Parse(byte[] utf8, out int badValues)
    {
        badValues = 0;
        var json = utf8.AsSpan();
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            var values = new Dictionary<string, string>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // A key that does not decode (bytes that are no UTF-8, half a surrogate pair) is a damaged value.
                string? key = reader.ValueSpan.Length <= LongestValue ? Text(ref reader) : null;
                reader.Read();
                if (key == null)
                {
                    reader.Skip();
                    badValues++;
                    continue;
                }
                if (reader.TokenType == JsonTokenType.Null) continue;
                if (reader.TokenType == JsonTokenType.String && Text(ref reader) is { } text)
                {
                    values[key] = text;
                    if (reader.ValueSpan.Length <= LongestValue) continue;
                }
                reader.Skip();
                badValues++;
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) return null;
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            if (reader.ValueSpan.Length <= LongestValue) return reader.GetString();
            var start = reader.ValueSpan[..LongestValue];
            // Cut before a character or an escape the limit splits.
            int end = start.LastIndexOf((byte)'\\') is int slash and >= 0 && slash > LongestValue - 12 ? slash : start.Length;
            while (end > 0 && (start[end - 1] & 0xC0) == 0x80) end--;
            if (end > 0 && start[end - 1] >= 0xC0) end--;
            var cut = new Utf8JsonReader([(byte)'"', .. start[..end], (byte)'"']);
            cut.Read();
            return cut.GetString();
        }
        catch (Exception e) when (e is InvalidOperationException or JsonException)
        {
            return null;
        }
    }
}
