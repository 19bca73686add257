/*
 * Checks two static parts of the localization code: the current language, which is kept per
 * thread, and the debug log, which wraps messages in a colour tag.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Localization;

public class LanguageCodeTests
{
    private static string LanguageOnFreshThread()
    {
        var seen = "";
        // A new thread is needed, because a pooled one could still carry a language set by earlier
        // work. Join makes sure the value is written before it is read.
        var thread = new Thread(() => seen = Torvane.Localization.Language);
        thread.Start();
        thread.Join();
        return seen;
    }

    [Fact]
    public void EveryThreadStartsInTurkishWhateverAnotherThreadChose()
    {
        Torvane.Localization.Language = "fr";

        Assert.Equal("tr", LanguageOnFreshThread());
        Assert.Equal("fr", Torvane.Localization.Language);
    }

    /// <summary>
    /// The numbers 0 to 5 have their own colours; the rows 6 and -1 show that numbers outside fall
    /// back to white.
    /// </summary>
    [Theory]
    [InlineData(0, "red")]
    [InlineData(1, "blue")]
    [InlineData(2, "orange")]
    [InlineData(3, "yellow")]
    [InlineData(4, "green")]
    [InlineData(5, "black")]
    [InlineData(6, "white")]
    [InlineData(-1, "white")]
    public void DebugLogWrapsTheMessageInItsColour(int colorID, string colour)
    {
        var lines = DevLog.Capture();
        try
        {
            Torvane.Localization.Debug.Log("ready", colorID);
        }
        finally
        {
            DevLog.StopCapture();
        }

        Assert.Equal(["<color=" + colour + ">ready</color>"], lines);
    }
}
