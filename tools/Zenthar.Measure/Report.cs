/*
 * Prints the comparison table of the three measured windows to standard output, followed by a few
 * lines of totals. Print builds the rows from figures already gathered by ChildWindow, and the
 * small helpers below it pick percentiles and format numbers. The start times must already be
 * medians over the repeated starts when Print is called, as Program makes them, since they are
 * printed here as they come. NaN stands for a missing figure all the way through, from the rows to
 * the printed text.
 */
using System.Globalization;

namespace Zenthar.Measure;

/// <summary>The game's window beside the bare card scene and the blank window, as figures and ratios to the card scene.</summary>
internal static class Report
{
    // Three seconds of frames at 60 fps after each press of the round result's button.
    private const int DealFrames = 180;

    public static void Print(WindowFigures game, WindowFigures cards, WindowFigures blank)
    {
        // Only the frames that follow a deal, so a stutter there is not diluted by the many quiet
        // frames of a match.
        var deal = game.DealFrames(DealFrames);
        var none = double.NaN;
        // Where a row is about a moment of the game alone, the cards column holds a figure of its
        // whole run as the yardstick: the longest frame for resizes, panels and compares, the 99th
        // percentile for deals, and the running CPU share for the idle row.
        var rows = new (string name, double game, double cards, double blank, string unit)[]
        {
            ("start to first frame (median)", game.firstFrameMs, cards.firstFrameMs, blank.firstFrameMs, "ms"),
            ("first frame's work (median)", game.openingFrameMs, cards.openingFrameMs, blank.openingFrameMs, "ms"),
            ("frame work, median", P(game, 0.5), P(cards, 0.5), P(blank, 0.5), "ms"),
            ("frame work, 99th percentile", P(game, 0.99), P(cards, 0.99), P(blank, 0.99), "ms"),
            ("frame work, 99.9th percentile", P(game, 0.999), P(cards, 0.999), P(blank, 0.999), "ms"),
            ("frame work, 99th percentile in deals", WindowFigures.Percentile(deal, 0.99), P(cards, 0.99), P(blank, 0.99), "ms"),
            ("frame work, longest", Longest(game), Longest(cards), Longest(blank), "ms"),
            ("main thread's CPU per frame, 99.9th percentile", C(game, 0.999), C(cards, 0.999), C(blank, 0.999), "ms"),
            ("main thread's CPU per frame, longest", C(game, 1), C(cards, 1), C(blank, 1), "ms"),
            ("first frames after a resize, longest", game.LongestAfter("resize"), Longest(cards), none, "ms"),
            ("first frames of the bidding panel", game.LongestAfter("panel-bid"), Longest(cards), none, "ms"),
            ("first frames of the round result", game.LongestAfter("panel-round"), Longest(cards), none, "ms"),
            ("first frames of the match result", game.LongestAfter("panel-match"), Longest(cards), none, "ms"),
            ("frame work while a compare runs, longest", game.LongestBetween("compare-begin", "compare-end"), Longest(cards), none, "ms"),
            ("a round compared with the expert", game.compareSeconds * 1000, none, none, "ms"),
            ("CPU while playing (others: drawing)", game.runCpuShare * 100, cards.runCpuShare * 100, blank.runCpuShare * 100, "% of a core"),
            ("CPU idle at the human's turn", game.idleCpuShare * 100, cards.runCpuShare * 100, blank.runCpuShare * 100, "% of a core"),
            ("peak memory (VmHWM)", game.peakMemoryMiB, cards.peakMemoryMiB, blank.peakMemoryMiB, "MiB"),
        };
        Console.WriteLine($"{"",-40} {"game",9} {"cards",9} {"blank",9} {"game/cards",11}");
        // The last column is game over cards: 6 ms against 4 ms prints 1.50. NaN on either side
        // carries through the division and prints as a dash, and as these are doubles a zero
        // divisor does not throw.
        foreach (var (name, g, c, b, unit) in rows)
            Console.WriteLine($"{name,-40} {F(g),9} {F(c),9} {F(b),9} {F(g / c),11}  {unit}");
        Console.WriteLine($"game: {game.frames.Count} frames of play in {F(game.runWallSeconds)} s ({F(game.runCpuSeconds)} CPU s), "
            + $"{game.deals.Count} deals after a round result, {game.marks.Count(m => m.name == "resize")} resizes, "
            + $"idle {F(game.idleWallSeconds)} s ({F(game.idleCpuSeconds)} CPU s)");
        Console.WriteLine("game's longest frame: " + game.WhereLongest());
        Console.WriteLine($"cards: {cards.frames.Count} frames in {F(cards.runWallSeconds)} s ({F(cards.runCpuSeconds)} CPU s)");
        Console.WriteLine($"blank: {blank.frames.Count} frames in {F(blank.runWallSeconds)} s ({F(blank.runCpuSeconds)} CPU s)");
    }

    private static double P(WindowFigures figures, double q) => WindowFigures.Percentile(figures.frames, q);

    /// <summary>
    /// Works on the CPU samples, which are a separate list from the frame times and can be shorter,
    /// as a frame without an earlier CPU reading logs none.
    /// </summary>
    private static double C(WindowFigures figures, double q) => WindowFigures.Percentile(figures.cpuFrames, q);

    /// <summary>
    /// Max throws on an empty sequence of doubles, so a run without frames is given a single NaN
    /// and shows a dash.
    /// </summary>
    private static double Longest(WindowFigures figures) => figures.frames.DefaultIfEmpty(double.NaN).Max();

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string F(double x) => double.IsNaN(x) ? "-" : x.ToString("0.00", CultureInfo.InvariantCulture);
}
