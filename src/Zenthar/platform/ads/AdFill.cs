namespace Zenthar.Platform;

/// <summary>
/// The load of one house ad: asked at most once at a time, answered after a delay (no fill when
/// loads are set to fail), the answer taking effect on the main thread. A showing uses it up.
/// </summary>
internal sealed class AdFill(AdClock clock, float seconds, bool failLoads, string what, Action filledAction, Action? noFillAction = null)
{
    private bool loading;

    public bool filled { get; private set; }

    public void Request()
    {
        if (loading || filled) return;
        loading = true;
        clock.After(seconds, () => Answer(!failLoads));
    }

    /// <summary>The answer to the load, from whatever thread.</summary>
    public void Answer(bool fill) => clock.Post(() =>
    {
        loading = false;
        if (!fill)
        {
            DevLog.Debug("house " + what + ": no fill");
            noFillAction?.Invoke();
            return;
        }
        filled = true;
        filledAction();
    });

    public void UseUp() => filled = false;
}
