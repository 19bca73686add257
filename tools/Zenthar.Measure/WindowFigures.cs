namespace Zenthar.Measure;

/// <summary>What the measuring process saw of one window.</summary>
internal sealed class WindowFigures
{
    public double firstFrameMs;
    public readonly List<double> frames = [];
    /// <summary>Frame indexes at which a deal after the round result began.</summary>
    public readonly List<int> deals = [];
    public double runCpuSeconds;
    public double runWallSeconds;
    public double idleCpuSeconds;
    public double idleWallSeconds;
    public double peakMemoryMiB;

    public double runCpuShare => runCpuSeconds / Math.Max(runWallSeconds, 1e-9);
    public double idleCpuShare => idleCpuSeconds / Math.Max(idleWallSeconds, 1e-9);

    /// <summary>The frames of the few seconds after each press of the round result's button: gathering, cut and deal while the counters run.</summary>
    public List<double> DealFrames(int framesEach) =>
        [.. deals.SelectMany(start => frames.Skip(start).Take(framesEach))];

    public static double Percentile(IReadOnlyList<double> values, double q)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
