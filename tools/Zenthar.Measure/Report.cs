using System.Globalization;

namespace Zenthar.Measure;

/// <summary>The game's window beside the blank one, as figures and ratios.</summary>
internal static class Report
{
    // Three seconds of frames at 60 fps after each press of the round result's button.
    private const int DealFrames = 180;

    public static void Print(WindowFigures game, WindowFigures blank)
    {
        var deal = game.DealFrames(DealFrames);
        var rows = new (string name, double game, double blank, string unit)[]
        {
            ("start to first frame (median)", game.firstFrameMs, blank.firstFrameMs, "ms"),
            ("frame work, median", WindowFigures.Percentile(game.frames, 0.5), WindowFigures.Percentile(blank.frames, 0.5), "ms"),
            ("frame work, 99th percentile", WindowFigures.Percentile(game.frames, 0.99), WindowFigures.Percentile(blank.frames, 0.99), "ms"),
            ("frame work, 99th percentile in deals", WindowFigures.Percentile(deal, 0.99), WindowFigures.Percentile(blank.frames, 0.99), "ms"),
            ("frame work, longest", game.frames.DefaultIfEmpty(double.NaN).Max(), blank.frames.DefaultIfEmpty(double.NaN).Max(), "ms"),
            ("CPU while playing (blank: drawing)", game.runCpuShare * 100, blank.runCpuShare * 100, "% of a core"),
            ("CPU idle at the human's turn", game.idleCpuShare * 100, blank.runCpuShare * 100, "% of a core"),
            ("peak memory (VmHWM)", game.peakMemoryMiB, blank.peakMemoryMiB, "MiB"),
        };
        Console.WriteLine($"{"",-38} {"game",10} {"blank",10} {"ratio",8}");
        foreach (var (name, g, b, unit) in rows)
            Console.WriteLine($"{name,-38} {F(g),10} {F(b),10} {F(g / b),8}  {unit}");
        Console.WriteLine($"game: {game.frames.Count} frames of play in {F(game.runWallSeconds)} s ({F(game.runCpuSeconds)} CPU s), "
            + $"{game.deals.Count} deals after a round result, idle {F(game.idleWallSeconds)} s ({F(game.idleCpuSeconds)} CPU s)");
        Console.WriteLine($"blank: {blank.frames.Count} frames in {F(blank.runWallSeconds)} s ({F(blank.runCpuSeconds)} CPU s)");
    }

    private static string F(double x) => double.IsNaN(x) ? "-" : x.ToString("0.00", CultureInfo.InvariantCulture);
}
