/*
 * Totals a run's match results and prints them to standard output as aligned label and value rows.
 * Per-round means come from the merged tallies, match wins and search counts from the results
 * themselves, and the speed and memory rows from the wall time and cost passed in.
 */
using System.Globalization;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>The closing table of a run.</summary>
internal static class Summary
{
    /// <summary>
    /// Both wall and cost must span the same run as results, since the rates divide one by the
    /// other: 2 s paused in 40 s of wall time prints 5.0 %.
    /// </summary>
    public static void Print(IReadOnlyList<MatchResult> results, TimeSpan wall, RunCost cost)
    {
        var all = new MatchTally();
        foreach (var r in results) all.Add(r.tally!);
        // Keeps the means finite when no round was played; the rounds row still prints the real
        // count.
        int rounds = Math.Max(1, all.rounds);
        var rows = new (string, string)[]
        {
            ("matches", N(results.Count)),
            ("rounds", N(all.rounds)),
            ("contracts made / failed", $"{N(all.made)} / {N(all.failed)}"),
            ("capots", N(all.capots)),
            ("belotes", N(all.belotes)),
            ("rounds with announcements scored", N(all.announced)),
            ("redeals", N(all.redeals)),
            ("match wins us / them / tied", $"{N(results.Count(r => r.usTotal > r.themTotal))} / {N(results.Count(r => r.usTotal < r.themTotal))} / {N(results.Count(r => r.usTotal == r.themTotal))}"),
            ("mean points per round us / them", $"{F((double)all.usAdded / rounds)} / {F((double)all.themAdded / rounds)}"),
            ("gold earned", N(results.Sum(r => r.goldEarned))),
            ("expert searches / stopped by the time ceiling", $"{N(results.Sum(r => r.searches))} / {N(results.Sum(r => r.timedOut))}"),
            ("matches per second", F(results.Count / Math.Max(wall.TotalSeconds, 1e-9))),
            ("CPU ms per match", F(cost.cpu.TotalMilliseconds / Math.Max(1, results.Count))),
            ("MB allocated per match", F(cost.allocated / 1e6 / Math.Max(1, results.Count))),
            ("run paused for garbage collection", $"{F(100 * cost.paused.TotalSeconds / Math.Max(wall.TotalSeconds, 1e-9))} %"),
        };
        int width = rows.Max(r => r.Item1.Length);
        foreach (var (name, value) in rows) Console.WriteLine($"{name.PadRight(width)}  {value}");
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant culture keeps the decimal point a dot on every machine.
    /// </summary>
    private static string F(double x) => x.ToString("0.0", CultureInfo.InvariantCulture);
}
