namespace Zenthar.Measure;

/// <summary>What the measuring process saw of one window.</summary>
internal sealed class WindowFigures
{
    public double firstFrameMs;
    /// <summary>The first frame's work: the game draws it before its window shows, with the start's one-time work.</summary>
    public double openingFrameMs;
    public readonly List<double> frames = [];
    /// <summary>The main thread's CPU time per frame: the frames' cost without the time spent waiting for a busy machine's CPUs.</summary>
    public readonly List<double> cpuFrames = [];
    /// <summary>Frame indexes at which a deal after the round result began.</summary>
    public readonly List<int> deals = [];
    /// <summary>Marks by name (a resize, a panel's first show) with the index of the frame drawn next.</summary>
    public readonly List<(string name, int frame)> marks = [];
    public double runCpuSeconds;
    public double runWallSeconds;
    public double idleCpuSeconds;
    public double idleWallSeconds;
    public double peakMemoryMiB;
    /// <summary>How long the comparison of a round with the expert took in the window, NaN when none ran.</summary>
    public double compareSeconds = double.NaN;

    public double runCpuShare => runCpuSeconds / Math.Max(runWallSeconds, 1e-9);
    public double idleCpuShare => idleCpuSeconds / Math.Max(idleWallSeconds, 1e-9);

    /// <summary>The frames of the few seconds after each press of the round result's button: gathering, cut and deal while the counters run.</summary>
    public List<double> DealFrames(int framesEach) =>
        [.. deals.SelectMany(start => frames.Skip(start).Take(framesEach))];

    /// <summary>
    /// The longest frame among the first few after each mark of that name: what showing the change
    /// cost, whether it shows in the next frame or one later. NaN when there was no such mark.
    /// </summary>
    public double LongestAfter(string mark, int framesEach = 3) =>
        marks.Where(m => m.name == mark).SelectMany(m => frames.Skip(m.frame).Take(framesEach)).DefaultIfEmpty(double.NaN).Max();

    /// <summary>The longest frame from the first mark named <paramref name="begin"/> to the first named <paramref name="end"/>; NaN without both.</summary>
    public double LongestBetween(string begin, string end)
    {
        int from = marks.FindIndex(m => m.name == begin), to = marks.FindIndex(m => m.name == end);
        if (from < 0 || to < 0) return double.NaN;
        return frames.Skip(marks[from].frame).Take(marks[to].frame - marks[from].frame).DefaultIfEmpty(double.NaN).Max();
    }

    /// <summary>Where the longest frame came: its number and how many frames after the last mark (a deal, a resize, a panel's first show).</summary>
    public string WhereLongest()
    {
        if (frames.Count == 0) return "-";
        int longest = frames.IndexOf(frames.Max());
        var before = marks.Concat(deals.Select(d => ("deal", d))).Where(m => m.Item2 <= longest).ToList();
        if (before.Count == 0) return $"frame {longest} of play, before any mark";
        var last = before.MaxBy(m => m.Item2);
        return $"frame {longest} of play, {longest - last.Item2} frames after a {last.Item1}";
    }

    public static double Percentile(IReadOnlyList<double> values, double q)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
