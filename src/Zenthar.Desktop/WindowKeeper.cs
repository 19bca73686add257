using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// Keeps the window's placement in preferences: read once when the window opens, written a moment
/// after the player stops moving or sizing it, and when the game ends. In full screen the place
/// and size kept are those of the window before.
/// </summary>
internal sealed class WindowKeeper(IPreferences prefs)
{
    // A drag of the window's edge is written once it rests, not at every frame of it.
    private const double SettleSeconds = 1;

    private readonly WindowPlacement? saved = WindowPlacement.Parse(prefs.GetString(WindowPlacement.PreferenceKey));
    private WindowPlacement stored;
    private WindowPlacement pending;
    private double pendingSince;
    private ScreenRect windowed;
    private bool fullScreenRestored;

    /// <summary>Where the saved placement puts the window, when there is one that fits a monitor.</summary>
    public ScreenRect? Opening(IReadOnlyList<ScreenRect> monitors, ScreenRect current) => saved?.Fit(monitors, current);

    /// <summary>Once the game is awake, gives it back the full-screen state it had.</summary>
    public void RestoreFullScreen(Scene scene)
    {
        if (fullScreenRestored) return;
        fullScreenRestored = true;
        if (saved is { fullScreen: true }) scene.fullScreen = true;
    }

    /// <summary>
    /// Looks at the window after a frame (<paramref name="shown"/> is its place while it is a window
    /// on screen, null in full screen or minimised); writes the placement once it has rested.
    /// </summary>
    public void Observe(ScreenRect? shown, bool fullScreen, double now)
    {
        if (shown is { } rect) windowed = rect;
        if (windowed.width <= 0) return;
        var current = new WindowPlacement(windowed, fullScreen);
        if (current == stored) return;
        if (current != pending)
        {
            pending = current;
            pendingSince = now;
        }
        else if (now - pendingSince >= SettleSeconds) Store(current);
    }

    /// <summary>Writes the last placement seen, when it is not stored yet.</summary>
    public void Save()
    {
        if (pending.rect.width > 0 && pending != stored) Store(pending);
    }

    private void Store(WindowPlacement placement)
    {
        stored = placement;
        prefs.SetString(WindowPlacement.PreferenceKey, placement.Format());
    }
}
