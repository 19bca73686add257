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
        if (!Path.Exists(path)) return [];
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(Path.GetFileName(path) + " cannot be read, not saving: " + e.GetType().Name);
            return null;
        }
        var values = Parse(text, out int badValues);
        if (values == null)
        {
            KeepAside(path, move: true, "damaged");
            return [];
        }
        if (badValues > 0) KeepAside(path, move: false, $"has {badValues} unreadable values");
        return values;
    }

    /// <summary>The file as it is now, for merging; null when it is missing, unreadable or damaged.</summary>
    public static Dictionary<string, string>? ReadQuietly(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), out _) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Null values are absent keys; numbers, lists and the like are values of the wrong kind.
    private static Dictionary<string, string>? Parse(string text, out int badValues)
    {
        badValues = 0;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var values = new Dictionary<string, string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String) values[property.Name] = property.Value.GetString()!;
                else if (property.Value.ValueKind != JsonValueKind.Null) badValues++;
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepAside(string path, bool move, string what)
    {
        string stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string backup = stamp;
        // Never replace an older backup made in the same second.
        for (int n = 2; File.Exists(backup); n++) backup = $"{stamp}-{n}";
        try
        {
            if (move) File.Move(path, backup, overwrite: false);
            else File.Copy(path, backup, overwrite: false);
            DevLog.Log($"{Path.GetFileName(path)} {what}, kept as {Path.GetFileName(backup)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log($"{Path.GetFileName(path)} {what} and could not be kept aside");
        }
    }
}
