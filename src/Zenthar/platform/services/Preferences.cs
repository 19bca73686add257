namespace Zenthar.Platform;

/// <summary>Key-value storage of text values that survives a restart.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    /// <summary>The stored text, or the empty text when the key is absent.</summary>
    string GetString(string key);
    void SetString(string key, string value);
    /// <summary>Sets several keys at once: a store that writes a file writes them in one save, so a crash keeps all or none.</summary>
    void SetStrings(IReadOnlyList<(string key, string value)> set)
    {
        foreach (var (key, value) in set) SetString(key, value);
    }
    /// <summary>The file that cannot be read or written, while that is so; play goes on without saving.</summary>
    string? unsavedFile => null;
}

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => values[key] = value ?? "";
}

/// <summary>
/// The preferences files' JSON and the way every stored file is written. It is compiled with the
/// game: worked out by reflection at its first use instead, it cost the frame that first saved
/// (the end of the first round) tens of milliseconds, and the reflection's machinery stayed in
/// memory. The game's own files have contexts of their own, laid out alike.
/// </summary>
[System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StoredJson : System.Text.Json.Serialization.JsonSerializerContext
{
    // Through a writer of our own: the serialiser's own ways to a string or a stream load a library of pipes for nothing.
    public static void Write<T>(Stream stream, T value, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info)
    {
        using var writer = new System.Text.Json.Utf8JsonWriter(stream, WriterOptions(info));
        System.Text.Json.JsonSerializer.Serialize(writer, value, info);
    }

    public static string Text<T>(T value, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var writer = new System.Text.Json.Utf8JsonWriter(buffer, WriterOptions(info)))
            System.Text.Json.JsonSerializer.Serialize(writer, value, info);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static System.Text.Json.JsonWriterOptions WriterOptions(System.Text.Json.Serialization.Metadata.JsonTypeInfo info) =>
        new() { Indented = info.Options.WriteIndented, Encoder = info.Options.Encoder };
}
