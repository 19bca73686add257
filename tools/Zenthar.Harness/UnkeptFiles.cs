using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>
/// Record files that are written and not kept, for simulated matches: the game still builds its
/// journal and statistics, but no text grows with every line of a match that nobody reads again.
/// </summary>
public sealed class UnkeptFiles : IDataFiles
{
    public string? Read(string name) => null;

    public bool Write(string name, string text) => true;

    public bool Append(string name, string text) => true;

    public void KeepAside(string name)
    {
    }

    public void Delete(string name)
    {
    }
}
