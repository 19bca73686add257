using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>The resizable game window, sized from the monitor in the canvas's portrait proportion.</summary>
internal static class GameWindow
{
    private const float MonitorShare = 0.85f;

    public static void Open(string title)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(422, 750, title);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        FitToMonitor();
        Raylib.SetWindowMinSize(120, 200);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetTargetFPS(0); // the frame pacer keeps the rate the game asks for
    }

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        int height = (int)MathF.Round(monitorHeight * MonitorShare);
        int width = (int)MathF.Round(height * Scene.CanvasWidth / Scene.CanvasHeight);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)origin.X + (monitorWidth - width) / 2, (int)origin.Y + (monitorHeight - height) / 2);
    }

    /// <summary>Shows the window above the others (a second start of the game asks for it).</summary>
    public static void BringToFront()
    {
        if (Raylib.IsWindowMinimized()) Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    /// <summary>Follows the full-screen switch the game asks for.</summary>
    public static void Apply(Scene scene)
    {
        if (scene.fullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
    }

    public static Letterbox Letterbox() => Platform.Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
