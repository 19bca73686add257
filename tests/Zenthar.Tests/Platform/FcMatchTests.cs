/*
 * Runs FcMatch against small shell scripts, so the outcome does not depend on the fonts installed.
 * One test checks that arguments and output pass through unchanged, the other that a helper past
 * its time limit yields null and leaves no child process behind. Both return early on Windows,
 * which cannot run the scripts.
 */
using System.Diagnostics;
using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Platform;

/// <summary>Asking fontconfig, with a script standing in for fc-match.</summary>
public class FcMatchTests
{
    private static string Script(TempFolder folder, string body)
    {
        string path = folder.File("fc-match");
        File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    [Fact]
    public void TheAnswerIsWhatItPrintedForTheArgumentsGiven()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TempFolder();
        string echo = Script(folder, "printf '%s\\n' \"$@\"");

        // One line per argument shows that each arrives separately, with %{file} unexpanded and
        // the final newline kept.
        Assert.Equal("-f\n%{file}\nsans\n", FcMatch.Run(["-f", "%{file}", "sans"], echo, FcMatch.Limit));
    }

    [Fact]
    public void OneThatHangsIsKilledWithWhatItStartedAtTheLimit()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TempFolder();
        // It answers half, then waits on a child that holds its output open.
        string hung = Script(folder, "echo 'DejaVu Sans'\nsleep 60 &\necho $! > \"$1\"\nwait");
        // The script writes its child's process id here, since its own output is never returned.
        string childFile = folder.File("child");
        var clock = Stopwatch.StartNew();

        var answer = FcMatch.Run([childFile], hung, TimeSpan.FromMilliseconds(500));

        Assert.Null(answer);
        // Well below the child's 60 seconds: waiting for the held output to close would overrun
        // it.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        int child = int.Parse(File.ReadAllText(childFile).Trim(), System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(SpinWait.SpinUntil(() => !Running(child), TimeSpan.FromSeconds(5)), "the hung helper's child still runs");
    }

    // A process that ended but was not collected yet ("Z" in its state) runs no more.
    private static bool Running(int pid)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{pid}/stat");
            // The process name stands in parentheses and may itself hold spaces or parentheses, so
            // the last ')' is sought; in "12 (sleep) S 1" the state letter lies two places after
            // it.
            return stat[(stat.LastIndexOf(')') + 2)..][0] != 'Z';
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
