namespace Zenthar.Platform;

/// <summary>The system's clipboard, for text only; called on the scene's thread.</summary>
public interface IClipboard
{
    /// <summary>The text the clipboard holds; null when it holds none (or no text).</summary>
    string? Read();

    void Write(string text);
}

/// <summary>A clipboard of the process's own, for headless runs and tests.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? text;

    public string? Read() => text;

    public void Write(string text) => this.text = text;
}
