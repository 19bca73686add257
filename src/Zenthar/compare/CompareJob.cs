using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// A deal's comparison worked out on a thread of its own, below the window's priority, so no
/// frame waits for it: the share done can be read at any time, and when it ends,
/// <see cref="finished"/> is called on that thread with the comparison, or null when the table
/// behind it failed (which is logged and otherwise quiet).
/// </summary>
public sealed class CompareJob
{
    public readonly DealRecord played;
    private readonly Thread thread;
    private long doneBits;

    /// <summary>The comparison once it has ended well.</summary>
    public DealComparison? result { get; private set; }

    private CompareJob(DealRecord played, PlayerLevels levels, Action<CompareJob> finished)
    {
        this.played = played;
        thread = new Thread(() =>
        {
            try
            {
                result = DealCompare.Of(played, levels, share => Interlocked.Exchange(ref doneBits, BitConverter.DoubleToInt64Bits(share)));
            }
            catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or ArgumentException or NullReferenceException)
            {
                DevLog.Log("compare failed: " + e.Message);
            }
            finished(this);
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "compare" };
    }

    /// <summary>The share of the work done, from 0 to 1.</summary>
    public double done => BitConverter.Int64BitsToDouble(Interlocked.Read(ref doneBits));

    public static CompareJob Start(DealRecord played, PlayerLevels levels, Action<CompareJob> finished)
    {
        var job = new CompareJob(played, levels, finished);
        job.thread.Start();
        return job;
    }

    /// <summary>Waits for the end of the work, for tools and tests; false when it has not ended in time.</summary>
    public bool Wait(TimeSpan limit) => thread.Join(limit);
}
