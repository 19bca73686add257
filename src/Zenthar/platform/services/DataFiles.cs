namespace Zenthar.Platform;

/// <summary>
/// The game's own record files, by name, in the user's folder beside the preferences. Failures
/// are logged and never thrown: a record that cannot be kept is simply not kept, and
/// <see cref="unsavedFile"/> says so.
/// </summary>
public interface IDataFiles
{
    /// <summary>
    /// The file's text, null when there is none to use: absent, kept aside as damaged (too large),
    /// or there but unreadable, in which case it is left alone and nothing writes over it.
    /// </summary>
    string? Read(string name);
    /// <summary>Replaces the whole file atomically: a crash leaves the old or the new text.</summary>
    bool Write(string name, string text);
    /// <summary>Adds text at the end of the file; a crash may leave a torn last line.</summary>
    bool Append(string name, string text);
    /// <summary>Moves a damaged file aside, so the game starts afresh without it and loses nothing.</summary>
    void KeepAside(string name);
    void Delete(string name);
    /// <summary>A file that cannot be read or written, while that is so; play goes on without keeping it.</summary>
    string? unsavedFile => null;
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

/// <summary>
/// Record files in one folder, by <see cref="SafeFile"/>'s rules. A file found there but unreadable
/// is left alone for the rest of the run: nothing writes over it, moves it or deletes it.
/// </summary>
public sealed class FolderDataFiles(string folder) : IDataFiles
{
    private readonly HashSet<string> leftAlone = [];
    // The files whose last write failed, in the order they failed.
    private readonly List<string> failing = [];

    /// <summary>The folder of the preferences file.</summary>
    public static FolderDataFiles BesidePreferences() => new(JsonFilePreferences.DefaultFolder());

    public string PathOf(string name) => Path.Combine(folder, name);

    public string? unsavedFile => failing.Count > 0 ? PathOf(failing[0]) : null;

    public string? Read(string name)
    {
        // A run killed between writing a temporary file and renaming it left it behind; one copy of
        // the game at a time uses the folder, so at a file's first read none is being written.
        if (!leftAlone.Contains(name)) SafeFile.RemoveLeftTemporaries(PathOf(name));
        switch (SafeFile.ReadText(PathOf(name), out string text))
        {
            case ReadOutcome.Read:
                return text;
            case ReadOutcome.Unreadable:
                leftAlone.Add(name);
                Track(name, false);
                return null;
            case ReadOutcome.Damaged:
                SafeFile.KeepAside(PathOf(name));
                return null;
            default:
                return null;
        }
    }

    public bool Write(string name, string text) => Track(name, !leftAlone.Contains(name) && SafeFile.Write(PathOf(name), text));

    public bool Append(string name, string text) => Track(name, !leftAlone.Contains(name) && SafeFile.Append(PathOf(name), text));

    public void KeepAside(string name)
    {
        if (!leftAlone.Contains(name)) SafeFile.KeepAside(PathOf(name));
    }

    public void Delete(string name)
    {
        if (leftAlone.Contains(name) || PathKinds.Of(PathOf(name)) == PathKind.Absent) return;
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(name + " not deleted: " + e.GetType().Name);
        }
    }

    // Keeps the list of failing files up to date; returns whether the write went through.
    private bool Track(string name, bool written)
    {
        if (written) failing.Remove(name);
        else if (!failing.Contains(name)) failing.Add(name);
        return written;
    }
}
