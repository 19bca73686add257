/*
 * Checks when DevLog builds a line's text and where that line goes. CountedValue counts its own
 * formatting, which shows whether an interpolated line was put together or skipped. The sink and
 * the debug switch are static, so shared with whatever else logs in the process; the tests clear
 * them again once done.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class DevLogTests
{
    private sealed class CountedValue
    {
        public int formatted;

        public override string ToString()
        {
            formatted++;
            return "v";
        }
    }

    [Fact]
    public void ALineWithValuesIsPutTogetherOnlyWhileSomebodyListens()
    {
        var value = new CountedValue();
        DevLog.Log($"unheard {value}");
        DevLog.Debug($"unheard {value}");
        // Neither call may format the value while nothing captures and no sink is set, so an
        // unheard line costs no string work.
        Assert.Equal(0, value.formatted);

        var log = DevLog.Capture();
        DevLog.Log($"heard {value} {42}");
        DevLog.Log("plain");
        DevLog.Debug($"debug {value}");
        DevLog.StopCapture();

        Assert.Equal(["heard v 42", "plain", "debug v"], log);
        // One formatting for the heard Log and one for the Debug; the two unheard lines added
        // none.
        Assert.Equal(2, value.formatted);
    }

    [Fact]
    public void DebugLinesReachTheSinkOnlyWhenAskedForAndWarningsAlways()
    {
        var value = new CountedValue();
        var sunk = new System.Collections.Concurrent.ConcurrentQueue<string>();
        DevLog.sink = sunk.Enqueue;
        try
        {
            DevLog.Debug("debug unasked");
            DevLog.Debug($"debug unasked {value}");
            DevLog.Log("warning");
            DevLog.debugWanted = true;
            DevLog.Debug($"debug asked {value}");
        }
        finally
        {
            DevLog.sink = null;
            DevLog.debugWanted = false;
        }

        // Other tests may log meanwhile: only these lines are looked for.
        Assert.Contains("warning", sunk);
        Assert.Contains("debug asked v", sunk);
        Assert.DoesNotContain(sunk, line => line.StartsWith("debug unasked", StringComparison.Ordinal));
        // Only the debug line after the switch counts: the unasked one was not even formatted,
        // though a sink was set.
        Assert.Equal(1, value.formatted);
    }

    [Fact]
    public void LinesLoggedBeforeTheSinkIsSetAreHeldForIt()
    {
        var sunk = new System.Collections.Concurrent.ConcurrentQueue<string>();
        DevLog.HoldForSink();
        DevLog.Log("held early");
        DevLog.sink = sunk.Enqueue;
        DevLog.Log("sent late");
        DevLog.sink = null;
        DevLog.Log("after the sink");

        var lines = sunk.ToList();
        // IndexOf gives -1 for a line that is absent, so the lower bound of 0 also proves the held
        // line arrived, not just that it came first.
        Assert.InRange(lines.IndexOf("held early"), 0, lines.IndexOf("sent late") - 1);
        Assert.DoesNotContain("after the sink", lines);
    }
}
