using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// The resizable game window with the game's icon, where the player left it or else sized from the
/// monitor (see <see cref="DefaultWindow"/>).
/// </summary>
internal static class GameWindow
{
    private const int IconSize = 64;

    /// <summary>Opens the window hidden.</summary>
    public static void Create()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(422, 750, "");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
    }

    /// <summary>Places the hidden window: its size is known, so drawing can be got ready before it shows.</summary>
    public static void Place(WindowKeeper keeper, IntPtr[]? workAreas)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = MonitorRect(monitor);
        if (keeper.Opening(Monitors(), screen) is { } place) PlaceAt(place);
        else if (screen is { width: > 0, height: > 0 }) PlaceAt(DefaultWindow.On(screen, WorkAreas.Of(monitor, workAreas) ?? screen));
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        Raylib.SetTargetFPS(0); // the frame pacer keeps the rate the game asks for
        // A swap while hidden gets the drawing buffers to the placed size, so the first frame fills the window.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Paints the window's icon, which needs no window: on another thread while the window opens.</summary>
    public static Image PaintIcon()
    {
        var icon = Art.IconArt.Paint(IconSize);
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        return icon;
    }

    /// <summary>Shows the opened window with its icon and title.</summary>
    public static void Show(string title, Image icon)
    {
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
        Raylib.SetWindowTitle(title);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>The window's inside on the screen while it is a window there: not in full screen, not minimised.</summary>
    public static ScreenRect? WindowedRect(bool fullScreen) => fullScreen || Raylib.IsWindowMinimized() ? null : Rect();

    private static ScreenRect Rect()
    {
        var at = Raylib.GetWindowPosition();
        return new ScreenRect((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static void PlaceAt(ScreenRect rect)
    {
        Raylib.SetWindowSize(rect.width, rect.height);
        Raylib.SetWindowPosition(rect.x, rect.y);
    }

    private static ScreenRect MonitorRect(int monitor)
    {
        var origin = Raylib.GetMonitorPosition(monitor);
        return new ScreenRect((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    // A plain loop: a query over the rectangles compiles some thirty methods on the way to the first frame.
    private static ScreenRect[] Monitors()
    {
        var monitors = new ScreenRect[Raylib.GetMonitorCount()];
        int usable = 0;
        for (int monitor = 0; monitor < monitors.Length; monitor++)
            if (MonitorRect(monitor) is { width: > 0, height: > 0 } rect) monitors[usable++] = rect;
        Array.Resize(ref monitors, usable);
        return monitors;
    }

    /// <summary>Shows the window above the others (a second start of the game asks for it).</summary>
    public static void BringToFront()
    {
        if (Raylib.IsWindowMinimized()) Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    /// <summary>Follows the full-screen switch the game asks for, and keeps the window at its minimum size or above.</summary>
    public static void Apply(Scene scene)
    {
        if (scene.fullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        KeepMinimumSize();
    }

    // The minimum is only a hint to the window manager; where none heeds it, a window shrunk below it grows back.
    private static void KeepMinimumSize()
    {
        if (!Raylib.IsWindowResized() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width >= WindowPlacement.MinWidth && height >= WindowPlacement.MinHeight) return;
        Raylib.SetWindowSize(Math.Max(width, WindowPlacement.MinWidth), Math.Max(height, WindowPlacement.MinHeight));
    }

    public static Letterbox Letterbox() => Platform.Letterbox.ForWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
