using System.Globalization;

namespace Zenthar.Desktop;

/// <summary>A rectangle of screen pixels: a monitor, or the window's inside.</summary>
internal readonly record struct ScreenRect(int x, int y, int width, int height);

/// <summary>
/// The window's place and size (its inside, in screen pixels) and whether it fills the screen,
/// kept in preferences as "x,y,width,height,fullscreen" between runs.
/// </summary>
internal readonly record struct WindowPlacement(ScreenRect rect, bool fullScreen)
{
    public const string PreferenceKey = "Window";
    // The smallest text of the scene (24 canvas units) is 13 px high at this height; the width is
    // the portrait canvas's at that height.
    public const int MinWidth = 407, MinHeight = 724;
    // A window counts as on a screen when this much of its top edge is: enough to grab and move it.
    private const int GrabWidth = 100, GrabHeight = 40;

    public string Format() => string.Join(',', new[] { rect.x, rect.y, rect.width, rect.height, fullScreen ? 1 : 0 }
        .Select(n => n.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The stored placement, or null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Parse(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 5) return null;
        var numbers = new int[5];
        for (int i = 0; i < 5; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i])) return null;
        if (numbers[2] < MinWidth || numbers[3] < MinHeight || numbers[4] is not (0 or 1)) return null;
        return new WindowPlacement(new ScreenRect(numbers[0], numbers[1], numbers[2], numbers[3]), numbers[4] == 1);
    }

    /// <summary>
    /// Where the window opens: at the saved place when its top edge is on one of the monitors, else
    /// centred on <paramref name="fallback"/>; never larger than the monitor it opens on.
    /// </summary>
    public ScreenRect Fit(IReadOnlyList<ScreenRect> monitors, ScreenRect fallback)
    {
        foreach (var monitor in monitors)
            if (Grabbable(rect, monitor)) return Sized(monitor) with { x = rect.x, y = rect.y };
        var size = Sized(fallback);
        return size with { x = fallback.x + (fallback.width - size.width) / 2, y = fallback.y + (fallback.height - size.height) / 2 };
    }

    private ScreenRect Sized(ScreenRect monitor) => new(0, 0,
        Math.Clamp(rect.width, MinWidth, Math.Max(MinWidth, monitor.width)),
        Math.Clamp(rect.height, MinHeight, Math.Max(MinHeight, monitor.height)));

    private static bool Grabbable(ScreenRect window, ScreenRect monitor)
    {
        int left = Math.Max(window.x, monitor.x), right = Math.Min(window.x + window.width, monitor.x + monitor.width);
        bool topOnScreen = window.y >= monitor.y && window.y + GrabHeight <= monitor.y + monitor.height;
        return topOnScreen && right - left >= Math.Min(GrabWidth, window.width);
    }
}
