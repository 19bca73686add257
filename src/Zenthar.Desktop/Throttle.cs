namespace Zenthar.Desktop;

/// <summary>
/// Passes calls on at most once an interval, however many come, from any thread: the first at
/// once, and of all that come within the interval after it one, when the interval is over.
/// </summary>
internal sealed class Throttle : IDisposable
{
    private readonly long intervalMs;
    private readonly Action action;
    private readonly Timer late;
    private readonly Lock gate = new();
    private long passedAt = long.MinValue / 2; // long before any call: the first passes
    private bool waiting;

    public Throttle(TimeSpan interval, Action action)
    {
        intervalMs = (long)interval.TotalMilliseconds;
        this.action = action;
        late = new Timer(_ => PassLate());
    }

    public void Call()
    {
        lock (gate)
        {
            long now = Environment.TickCount64;
            long wait = passedAt + intervalMs - now;
            if (wait > 0)
            {
                if (!waiting) late.Change(wait, Timeout.Infinite);
                waiting = true;
                return;
            }
            passedAt = now;
        }
        action();
    }

    private void PassLate()
    {
        lock (gate)
        {
            waiting = false;
            passedAt = Environment.TickCount64;
        }
        action();
    }

    public void Dispose() => late.Dispose();
}
