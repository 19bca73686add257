using System.Text.Json;

namespace Zenthar.Platform;

/// <summary>Key-value storage of text values that survives a restart.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    /// <summary>The stored text, or the empty text when the key is absent.</summary>
    string GetString(string key);
    void SetString(string key, string value);
}

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => values[key] = value ?? "";
}

/// <summary>
/// Preferences in one JSON file, written through on every set via a temporary file and an atomic
/// rename, so a crash leaves either the old or the new file, never a truncated one. A damaged file
/// is moved aside (kept as a backup) and the game starts with empty preferences.
/// </summary>
public sealed class JsonFilePreferences : IPreferences
{
    private readonly string path;
    private readonly Dictionary<string, string> values;

    public JsonFilePreferences(string path)
    {
        this.path = path;
        values = Load(path);
    }

    /// <summary>The file in the user's configuration folder.</summary>
    public static string DefaultPath(string fileName = "preferences.json") =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "zenthar", fileName);

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        values[key] = value ?? "";
        Save();
    }

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string temp = path + ".tmp";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, values, JsonOptions.indented);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log("preferences not saved: " + e.GetType().Name);
        }
    }

    private static Dictionary<string, string> Load(string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            var loaded = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
            if (loaded != null) return loaded.Where(kv => kv.Value != null).ToDictionary(kv => kv.Key, kv => kv.Value!);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
        MoveAside(path);
        return [];
    }

    private static void MoveAside(string path)
    {
        string stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string backup = stamp;
        // Never replace an older backup made in the same second.
        for (int n = 2; File.Exists(backup); n++) backup = $"{stamp}-{n}";
        try
        {
            File.Move(path, backup, overwrite: false);
            DevLog.Log("preferences damaged, kept as " + Path.GetFileName(backup));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log("preferences damaged and could not be moved aside");
        }
    }
}

internal static class JsonOptions
{
    public static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
}
