namespace Zenthar.Platform;

/// <summary>Resume on the first frame at or past now + seconds (shorter at the pace of the routine's controller).</summary>
public sealed record WaitForSeconds(float seconds);

/// <summary>Resume in the end-of-frame phase of this frame.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame instance = new();
}

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator<object?>> stack = new();
    internal readonly Behaviour owner;
    internal double resumeAt;
    // When the timed wait began: a hold lengthens it by the held time after that.
    internal double waitedFrom;
    internal long eligibleFromPass;
    internal bool atEndOfFrame;
    internal Coroutine? waitingOn;
    internal bool executing;

    internal Coroutine(Behaviour owner, IEnumerator<object?> routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public bool finished { get; internal set; }
}

/// <summary>
/// Drives routines on the frame loop. A wait scheduled during a phase is never resumed in that
/// same phase pass, so a routine cannot spin within one frame.
/// </summary>
public sealed class CoroutineRunner(Func<double> clock)
{
    private readonly List<Coroutine> running = [];
    // Each pass walks a copy, since routines start and end routines; the copy is reused.
    private readonly List<Coroutine> passing = [];
    private long pass;

    internal int count => running.Count;

    /// <summary>While set, the routines of paced controllers wait (see <see cref="Scene.pacedHeld"/>).</summary>
    internal bool holdingPaced;

    private bool Held(Coroutine co) => holdingPaced && co.owner.node.runsPaced;

    /// <summary>The held routines' timed waits end as much later as they stood still since <paramref name="heldFrom"/>.</summary>
    internal void LetGo(double heldFrom)
    {
        double now = clock();
        foreach (var co in running)
            if (co.waitingOn == null && !co.atEndOfFrame && co.owner.node.runsPaced)
                co.resumeAt += now - Math.Max(heldFrom, co.waitedFrom);
    }

    internal Coroutine Start(Behaviour owner, IEnumerator<object?> routine)
    {
        var co = new Coroutine(owner, routine);
        running.Add(co);
        Advance(co);
        return co;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var co in running.Where(c => c.owner == owner).ToList()) Finish(co);
    }

    /// <summary>Resumes the routines whose wait is over (timed waits and next-frame waits).</summary>
    internal void RunTimed()
    {
        pass++;
        double now = clock();
        foreach (var co in Snapshot())
        {
            if (co.finished || co.atEndOfFrame || co.eligibleFromPass > pass || Held(co)) continue;
            if (co.waitingOn != null && !co.waitingOn.finished) continue;
            if (co.waitingOn == null && co.resumeAt > now) continue;
            Advance(co);
        }
    }

    internal void RunEndOfFrame()
    {
        pass++;
        foreach (var co in Snapshot())
        {
            if (co.finished || !co.atEndOfFrame || co.eligibleFromPass > pass || Held(co)) continue;
            co.atEndOfFrame = false;
            Advance(co);
        }
    }

    private List<Coroutine> Snapshot()
    {
        passing.Clear();
        passing.AddRange(running);
        return passing;
    }

    /// <summary>Earliest time a routine wants to run (now for one whose awaited routine has ended); null when none is due.</summary>
    internal double? NextDeadline()
    {
        double? best = null;
        foreach (var co in running)
        {
            if (co.finished || co.waitingOn is { finished: false } || Held(co)) continue;
            double at = co.atEndOfFrame || co.waitingOn != null ? clock() : co.resumeAt;
            best = best == null ? at : Math.Min(best.Value, at);
        }
        return best;
    }

    private void Advance(Coroutine co)
    {
        co.waitingOn = null;
        while (!co.finished)
        {
            var top = co.stack.Peek();
            bool moved;
            if (co.owner.node.destroyed) { Finish(co); return; }
            co.executing = true;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                co.executing = false;
                Finish(co);
                throw;
            }
            co.executing = false;
            if (co.finished)
            {
                // Stopped from inside its own step: end it now that the step has returned.
                DisposeAll(co);
                return;
            }
            if (!moved)
            {
                co.stack.Pop().Dispose();
                if (co.stack.Count == 0) { Finish(co); return; }
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator<object?> nested:
                    co.stack.Push(nested);
                    continue;
                case Coroutine other:
                    if (other.finished) continue;
                    co.waitingOn = other;
                    co.eligibleFromPass = pass + 1;
                    return;
                case WaitForSeconds wait:
                    co.waitedFrom = clock();
                    co.resumeAt = co.waitedFrom + wait.seconds / co.owner.node.pace;
                    co.eligibleFromPass = pass + 1;
                    return;
                case WaitForEndOfFrame:
                    co.atEndOfFrame = true;
                    co.eligibleFromPass = pass + 1;
                    return;
                default:
                    // Plain yield: resume on the next frame.
                    co.resumeAt = clock();
                    co.eligibleFromPass = pass + 2;
                    return;
            }
        }
    }

    private void Finish(Coroutine co)
    {
        if (co.finished) return;
        co.finished = true;
        running.Remove(co);
        if (!co.executing) DisposeAll(co);
    }

    private static void DisposeAll(Coroutine co)
    {
        while (co.stack.Count > 0) co.stack.Pop().Dispose();
    }
}
