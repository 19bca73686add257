using System.ComponentModel;
using System.Diagnostics;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Asks fontconfig's fc-match, a helper process, with a time limit on the whole run: its output is
/// read while it runs, and one that has not finished in time (a font cache rebuilt on a slow disk,
/// a hung helper) is killed with every process it started, and counts as no answer.
/// </summary>
internal static class FcMatch
{
    public const string Command = "fc-match";
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>What it printed; null where there is no fc-match, it did not start or it did not finish in time.</summary>
    public static string? Run(IEnumerable<string> arguments) => Run(arguments, Command, Limit);

    /// <summary>The same with another program in its place (a test's stand-in) and another limit.</summary>
    internal static string? Run(IEnumerable<string> arguments, string command, TimeSpan limit)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        var clock = Stopwatch.StartNew();
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            // Read as well, so that a helper writing much there never waits on a full pipe.
            _ = process.StandardError.ReadToEndAsync();
            if (output.Wait(Left(limit, clock)) && process.WaitForExit(Left(limit, clock))) return output.Result;
            process.Kill(entireProcessTree: true);
            return null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or AggregateException)
        {
            return null;
        }
    }

    private static TimeSpan Left(TimeSpan limit, Stopwatch clock) => TimeSpan.FromTicks(Math.Max(0, (limit - clock.Elapsed).Ticks));
}
