using System.Text.Json;

namespace Zenthar.Platform;

/// <summary>
/// Preferences in one JSON file, written through on every set. Each write takes the file's lock,
/// reads the file as it is now, lays the keys this store changed over it and replaces the file by
/// renaming a fresh file of a unique name over it: a crash leaves the old or the new file, and a
/// second writer on the same folder (a tool, a test) loses nothing it stored.
/// A damaged file is kept aside and the good values in it kept; a file that cannot be read is
/// left alone and never written over; while saving fails, play goes on and <see cref="unsavedFile"/> says where.
/// </summary>
public sealed class JsonFilePreferences : IPreferences
{
    // Writers hold the lock for one small write; a longer wait means something is stuck.
    private static readonly TimeSpan lockPatience = TimeSpan.FromMilliseconds(500);

    private readonly string path;
    private Dictionary<string, string> values;
    // What this store set since it loaded: only these keys win over the file as it is now.
    private readonly Dictionary<string, string> changed = [];
    private readonly bool unreadable;

    public JsonFilePreferences(string path)
    {
        this.path = path;
        var read = PreferencesFile.Read(path);
        values = read ?? [];
        unreadable = read == null;
        if (unreadable) unsavedFile = path;
    }

    /// <summary>The file in the user's configuration folder.</summary>
    public static string DefaultPath(string fileName = "preferences.json") =>
        Path.Combine(DefaultFolder(), fileName);

    /// <summary>The game's folder in the user's configuration folder.</summary>
    public static string DefaultFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "zenthar");

    public string? unsavedFile { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => SetStrings([(key, value)]);

    public void SetStrings(IReadOnlyList<(string key, string value)> set)
    {
        foreach (var (key, value) in set)
        {
            values[key] = value ?? "";
            changed[key] = values[key];
        }
        // Writing over a file that could not be read would destroy what is in it.
        if (!unreadable) Save();
    }

    private void Save()
    {
        string? temp = null;
        try
        {
            SafeFile.CreateFolder(Path.GetDirectoryName(path)!);
            using var held = FileLock.Take(path + ".lock", lockPatience);
            // Temporary files are only ever written under the lock, so any found while holding it
            // were left by a writer that died before its rename.
            SafeFile.RemoveLeftTemporaries(path);
            var merged = PreferencesFile.ReadQuietly(path) ?? new Dictionary<string, string>(values);
            foreach (var (k, v) in changed) merged[k] = v;
            // A fresh name each time: nothing planted at a known name is written through.
            temp = $"{path}.{Guid.NewGuid():N}.tmp";
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                StoredJson.Write(stream, merged, StoredJson.Default.DictionaryStringString);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            temp = null;
            values = merged;
            unsavedFile = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log("preferences not saved: " + e.GetType().Name);
            unsavedFile = path;
        }
        finally
        {
            if (temp != null) SafeFile.TryDelete(temp);
        }
    }
}
