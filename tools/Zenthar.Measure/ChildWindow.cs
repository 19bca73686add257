/*
 * Launches this executable as a child process in a given window mode and turns the log it writes
 * into a WindowFigures. Run prepares a temporary folder, passes the log's path and the launch time
 * through environment variables, and removes the folder at the end. Follow reads the log while the
 * child writes it, and samples the child's CPU time and memory from /proc as the lines arrive, so
 * the child has to stay alive until its "done" line has been handled.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zenthar.Measure;

/// <summary>
/// Starts this program again in one of its window modes and follows its frame log, sampling the
/// process's CPU time at the marks and its peak memory at the end.
/// </summary>
internal static class ChildWindow
{
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(20);

    public static WindowFigures Run(params string[] mode)
    {
        string work = Directory.CreateTempSubdirectory("zenthar-measure").FullName;
        string logPath = Path.Combine(work, "frames.log");
        // The log has to exist before the child starts, because Follow opens it with
        // FileMode.Open, perhaps before the child has created its writer.
        File.WriteAllText(logPath, "");
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the process path is dotnet itself, which needs the assembly as its
        // first argument; the program's own executable takes the mode directly.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(ChildWindow).Assembly.Location);
        foreach (var arg in mode) start.ArgumentList.Add(arg);
        start.Environment[FrameLog.PathVariable] = logPath;
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(work, "config"); // fresh preferences every run
        // Taken just before the start, since FrameLog subtracts it from its own clock to get the
        // "first" figure, process startup included.
        start.Environment[FrameLog.LaunchedVariable] = DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
        using var process = Process.Start(start)!;
        // The output is thrown away but must still be read: a full pipe would block the child in
        // the middle of a measurement.
        process.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            return Follow(process, logPath);
        }
        finally
        {
            // Reached with a live child after a timeout, a failed parse or a slow exit; it is
            // killed before its folder is deleted.
            if (!process.HasExited) process.Kill();
            Directory.Delete(work, recursive: true);
        }
    }

    private static WindowFigures Follow(Process process, string logPath)
    {
        var figures = new WindowFigures();
        var clock = Stopwatch.StartNew();
        double runCpu = 0, runWall = 0, idleCpu = 0, idleWall = 0, compareBegan = 0;
        using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Holds the start of a line whose end is not yet written: "frame 3.1" followed by "2" and
        // a line break is parsed once, as 3.12.
        string pending = "";
        while (true)
        {
            // Checked before reading, so even an exit right after writing "done" ends here if that
            // line was not read yet.
            if (process.HasExited) throw new InvalidOperationException($"the window {string.Join(" ", process.StartInfo.ArgumentList)} exited before it was done");
            if (clock.Elapsed > limit) throw new TimeoutException("the window did not finish in " + limit);
            string chunk = reader.ReadToEnd();
            if (chunk.Length == 0) { Thread.Sleep(10); continue; }
            pending += chunk;
            int end;
            while ((end = pending.IndexOf('\n')) >= 0)
            {
                string line = pending[..end];
                pending = pending[(end + 1)..];
                var parts = line.Split(' ');
                // Time and CPU are sampled when a line is read, not when it was written, so the 10
                // ms sleep above can delay them by about that much.
                double Now() => clock.Elapsed.TotalSeconds;
                double Cpu() => ProcStats.CpuSeconds(process.Id);
                switch (parts[0])
                {
                    case "first":
                        figures.firstFrameMs = double.Parse(parts[1], CultureInfo.InvariantCulture);
                        (runCpu, runWall) = (Cpu(), Now());
                        break;
                    case "opening":
                        figures.openingFrameMs = double.Parse(parts[1], CultureInfo.InvariantCulture);
                        break;
                    case "cpu":
                        figures.cpuFrames.Add(double.Parse(parts[1], CultureInfo.InvariantCulture));
                        break;
                    case "frame":
                        figures.frames.Add(double.Parse(parts[1], CultureInfo.InvariantCulture));
                        break;
                    case "mark" when parts[1] == "idle-begin":
                        (idleCpu, idleWall) = (Cpu(), Now());
                        break;
                    case "mark" when parts[1] == "idle-end":
                        figures.idleCpuSeconds = Cpu() - idleCpu;
                        figures.idleWallSeconds = Now() - idleWall;
                        break;
                    case "mark" when parts[1] == "compare-begin":
                        compareBegan = Now();
                        // The count is the index of the next frame: after 120 frames the mark
                        // stores 120, the first frame that follows it.
                        figures.marks.Add((parts[1], figures.frames.Count));
                        break;
                    case "mark" when parts[1] == "compare-end":
                        figures.compareSeconds = Now() - compareBegan;
                        figures.marks.Add((parts[1], figures.frames.Count));
                        break;
                    case "mark" when parts[1] == "deal":
                        figures.deals.Add(figures.frames.Count);
                        break;
                    case "mark":
                        figures.marks.Add((parts[1], figures.frames.Count));
                        break;
                    case "done":
                        // The time spent idle is not play.
                        figures.runCpuSeconds = Cpu() - runCpu - figures.idleCpuSeconds;
                        // With "first" read at 2 s, "done" at 62 s and 10 s idle between them, 50
                        // s of play remain.
                        figures.runWallSeconds = Now() - runWall - figures.idleWallSeconds;
                        // Read before the child's input is closed below, because its /proc entry
                        // goes away once it has exited.
                        figures.peakMemoryMiB = ProcStats.PeakMemoryMiB(process.Id);
                        process.StandardInput.Close();
                        process.WaitForExit(5000);
                        return figures;
                }
            }
        }
    }
}
