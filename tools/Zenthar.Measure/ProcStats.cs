using System.Globalization;

namespace Zenthar.Measure;

/// <summary>A process's CPU time and peak memory from /proc.</summary>
internal static class ProcStats
{
    // The kernel's clock tick of /proc/PID/stat; 100 per second on Linux.
    private const double TicksPerSecond = 100;

    /// <summary>User plus system CPU seconds so far.</summary>
    public static double CpuSeconds(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        // Fields after the command name, which is in parentheses and may hold spaces.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long utime = long.Parse(fields[11], CultureInfo.InvariantCulture), stime = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (utime + stime) / TicksPerSecond;
    }

    /// <summary>
    /// The calling thread's time on a CPU so far, in seconds, from its scheduler statistics
    /// (nanoseconds); NaN where the system does not keep them. Time waiting for a CPU is not in it.
    /// </summary>
    public static double ThreadCpuSeconds()
    {
        try
        {
            string schedstat = File.ReadAllText("/proc/thread-self/schedstat");
            return long.Parse(schedstat.AsSpan(0, schedstat.IndexOf(' ')), CultureInfo.InvariantCulture) / 1e9;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentOutOfRangeException)
        {
            return double.NaN;
        }
    }

    /// <summary>Peak resident memory (VmHWM) in MiB.</summary>
    public static double PeakMemoryMiB(int pid)
    {
        var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }
}
