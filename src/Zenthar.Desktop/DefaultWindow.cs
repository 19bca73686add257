namespace Zenthar.Desktop;

/// <summary>
/// The window of a first start, before any placement was stored: about four fifths of the screen's
/// height, wide (16:10) on a wide screen and tall (9:16) on a tall one, centred on the screen's
/// work area (the part its panels and docks leave) and never larger than that, title bar included.
/// </summary>
internal static class DefaultWindow
{
    private const float ScreenShare = 0.8f;
    private const float Landscape = 16f / 10f, Portrait = 9f / 16f;
    // What is sized is the window's inside; the work area holds its title bar too (seen at 25 to 37 pixels).
    private const int TitleBar = 40;

    public static ScreenRect On(ScreenRect screen, ScreenRect workArea)
    {
        int roomWidth = workArea.width, roomHeight = Math.Max(1, workArea.height - TitleBar);
        float aspect = screen.width > screen.height ? Landscape : Portrait;
        float height = Math.Max(WindowPlacement.MinHeight, screen.height * ScreenShare);
        // Smaller, in the same proportion, where the work area is narrower or lower.
        height = Math.Min(height, Math.Min(roomHeight, roomWidth / aspect));
        // The minimum size where the work area has room for it; the work area's edges always.
        int width = Math.Clamp((int)MathF.Round(height * aspect), Math.Min(WindowPlacement.MinWidth, roomWidth), roomWidth);
        int rounded = Math.Clamp((int)MathF.Round(height), Math.Min(WindowPlacement.MinHeight, roomHeight), roomHeight);
        return new ScreenRect(workArea.x + (roomWidth - width) / 2, workArea.y + TitleBar + (roomHeight - rounded) / 2, width, rounded);
    }
}
