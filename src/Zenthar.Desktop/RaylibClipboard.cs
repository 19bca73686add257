using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>The system clipboard through the window: raylib reaches it once the window is open.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string? Read() => Raylib.IsWindowReady() ? Raylib.GetClipboardText_() : null;

    public void Write(string text)
    {
        if (Raylib.IsWindowReady()) Raylib.SetClipboardText(text);
    }
}
