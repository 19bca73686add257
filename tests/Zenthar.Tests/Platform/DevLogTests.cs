/*
 * Checks that DevLog formats the values in an interpolated line only while a capture is on, using
 * a value that counts its ToString calls.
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
        Assert.Equal(0, value.formatted);

        var log = DevLog.Capture();
        DevLog.Log($"heard {value} {42}");
        DevLog.Log("plain");
        DevLog.StopCapture();

        Assert.Equal(["heard v 42", "plain"], log);
        // One call in all: the unheard line added none, even after the capture began.
        Assert.Equal(1, value.formatted);
    }
}
