using Zenthar.Platform;

namespace Zenthar.Tests.Fixtures;

/// <summary>
/// A game killed at a chosen write: writes are counted from 1 across all its stores, and the
/// write numbered <see cref="dieAt"/> and every one after it never reach the files beneath, as
/// when the process dies between two writes. Each write is named, so a probe can find where a
/// match's end begins.
/// </summary>
public sealed class Mortality
{
    public int dieAt = int.MaxValue;
    public readonly List<string> writes = [];

    public bool dead => writes.Count >= dieAt;

    /// <summary>Counts a write; true when it reaches the files.</summary>
    public bool Lives(string what)
    {
        writes.Add(what);
        return writes.Count < dieAt;
    }
}

/// <summary>Record files that stop writing when the game dies.</summary>
public sealed class MortalFiles(IDataFiles files, Mortality mortality) : IDataFiles
{
    public string? Read(string name) => files.Read(name);

    public bool Write(string name, string text) => !mortality.Lives("write " + name + " " + text.Split('\n')[^2]) || files.Write(name, text);

    public bool Append(string name, string text) => !mortality.Lives("append " + name + " " + text) || files.Append(name, text);

    public void KeepAside(string name)
    {
        if (mortality.Lives("keep aside " + name)) files.KeepAside(name);
    }

    public void Delete(string name)
    {
        if (mortality.Lives("delete " + name)) files.Delete(name);
    }
}

/// <summary>Preferences that stop saving when the game dies; each set is one save of the file.</summary>
public sealed class MortalPreferences(IPreferences prefs, Mortality mortality) : IPreferences
{
    public bool HasKey(string key) => prefs.HasKey(key);

    public string GetString(string key) => prefs.GetString(key);

    public void SetString(string key, string value) => SetStrings([(key, value)]);

    public void SetStrings(IReadOnlyList<(string key, string value)> set)
    {
        if (mortality.Lives("save preferences " + string.Join(",", set.Select(s => s.key)))) prefs.SetStrings(set);
    }
}

/// <summary>
/// Record files on a disk that fills up: from the append numbered <see cref="fullFrom"/> on, the
/// next <see cref="fullFor"/> writes of any kind fail, each failed append leaving half its text
/// behind as a torn piece, as a write cut short by a full disk can; then there is room again.
/// </summary>
public sealed class FillingDisk(IDataFiles files) : IDataFiles
{
    public int fullFrom = int.MaxValue;
    public int fullFor;
    public int appends { get; private set; }
    private int failed;

    // The files whose last write failed.
    private readonly HashSet<string> failing = [];

    public string? unsavedFile => failing.FirstOrDefault();

    private bool full => appends >= fullFrom && failed < fullFor;

    public string? Read(string name) => files.Read(name);

    public bool Write(string name, string text) => Written(name, !full && files.Write(name, text));

    public bool Append(string name, string text)
    {
        appends++;
        if (!full) return Written(name, files.Append(name, text));
        files.Append(name, text[..(text.Length / 2)]);
        return Written(name, false);
    }

    public void KeepAside(string name) => files.KeepAside(name);

    public void Delete(string name) => files.Delete(name);

    private bool Written(string name, bool written)
    {
        if (!written) failed++;
        if (written) failing.Remove(name);
        else failing.Add(name);
        return written;
    }
}
