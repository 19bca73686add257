using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>
/// Record files that are written and not kept, for simulated matches: the game still builds its
/// journal and statistics, but no text grows with every line of a match that nobody reads again.
/// Given a log, every write and append of one file is copied into it instead, in order, so two
/// runs of a seed can be compared by what they stored.
/// </summary>
public sealed class UnkeptFiles(string? logged = null, System.Text.StringBuilder? log = null) : IDataFiles
{
    public string? Read(string name) => null;

    public bool Write(string name, string text)
    {
        if (name == logged) log?.Append("write\n").Append(text);
        return true;
    }

    public bool Append(string name, string text)
    {
        if (name == logged) log?.Append(text);
        return true;
    }

    public void KeepAside(string name)
    {
    }

    public void Delete(string name)
    {
    }
}
