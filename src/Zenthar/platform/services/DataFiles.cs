namespace Zenthar.Platform;

/// <summary>
/// The game's own record files, by name, in the user's folder beside the preferences. Failures
/// are logged and never thrown: a record that cannot be kept is simply not kept.
/// </summary>
public interface IDataFiles
{
    /// <summary>The file's text, null when there is none.</summary>
    string? Read(string name);
    /// <summary>Replaces the whole file atomically: a crash leaves the old or the new text.</summary>
    bool Write(string name, string text);
    /// <summary>Adds text at the end of the file; a crash may leave a torn last line.</summary>
    bool Append(string name, string text);
    /// <summary>Moves a damaged file aside, so the game starts afresh without it and loses nothing.</summary>
    void KeepAside(string name);
    void Delete(string name);
}

public sealed class MemoryDataFiles : IDataFiles
{
    public readonly Dictionary<string, string> files = [];
    /// <summary>Texts set aside as damaged, in order.</summary>
    public readonly List<(string name, string text)> keptAside = [];

    public string? Read(string name) => files.GetValueOrDefault(name);

    public bool Write(string name, string text)
    {
        files[name] = text;
        return true;
    }

    public bool Append(string name, string text)
    {
        files[name] = files.GetValueOrDefault(name, "") + text;
        return true;
    }

    public void KeepAside(string name)
    {
        if (files.Remove(name, out var text)) keptAside.Add((name, text));
    }

    public void Delete(string name) => files.Remove(name);
}

public sealed class FolderDataFiles(string folder) : IDataFiles
{
    /// <summary>The folder of the preferences file.</summary>
    public static FolderDataFiles BesidePreferences() => new(JsonFilePreferences.DefaultFolder());

    public string PathOf(string name) => Path.Combine(folder, name);

    public string? Read(string name) => SafeFile.Read(PathOf(name));

    public bool Write(string name, string text) => SafeFile.Write(PathOf(name), text);

    public bool Append(string name, string text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var stream = new FileStream(PathOf(name), FileMode.Append, FileAccess.Write, FileShare.Read);
            using var writer = new StreamWriter(stream);
            writer.Write(text);
            writer.Flush();
            stream.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(name + " not appended: " + e.GetType().Name);
            return false;
        }
    }

    public void KeepAside(string name) => SafeFile.KeepAside(PathOf(name));

    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(name + " not deleted: " + e.GetType().Name);
        }
    }
}
