/*
 * Adds up the pairs of a duplicate run by player level rather than by side of the table, and
 * prints the totals as aligned rows. Print walks both matches of each pair, swapping the sides'
 * figures for the second one, where the "us" level plays the other side. Wilson then gives the
 * interval around the share of matches won, and Quantile reads the decision times, which must be
 * sorted first.
 */
using System.Globalization;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>
/// The closing table of a duplicate run: each pair of matches dealt the same, the "us" level on
/// seats 1 and 3 in the first and on seats 0 and 2 in the second.
/// </summary>
internal static class DuplicateReport
{
    /// <summary>
    /// The normal quantile for a two-sided 95 % interval.
    /// </summary>
    private const double Z95 = 1.959964;

    public static void Print(IReadOnlyList<(DuplicateMatch usNorth, DuplicateMatch usEast)> pairs, PlayerLevel us, PlayerLevel them, TimeSpan wall)
    {
        int matches = 2 * pairs.Count;
        int wins = 0, ties = 0, rounds = 0, deals = 0;
        long usPoints = 0, themPoints = 0;
        // Keyed by whether the taker played at the "us" level and whether the contract was taken
        // in the first turn.
        var contracts = new Dictionary<(bool usLevel, bool firstTurn), (int taken, int made)>();
        var times = new List<double>();
        foreach (var (a, b) in pairs)
        {
            // The flag says whether the "us" level holds the match's own us side: true for the
            // first match, false for the second.
            foreach (var (match, usIsUsSide) in new[] { (a, true), (b, false) })
            {
                // If the second match ends usTotal 900, themTotal 1100, the "us" level has 1100
                // and wins.
                int mine = usIsUsSide ? match.usTotal : match.themTotal, theirs = usIsUsSide ? match.themTotal : match.usTotal;
                if (mine > theirs) wins++;
                else if (mine == theirs) ties++;
                rounds += match.rounds.Count;
                deals += match.deals;
                times.AddRange(match.cardMilliseconds);
                foreach (var round in match.rounds)
                {
                    usPoints += usIsUsSide ? round.addUs : round.addThem;
                    themPoints += usIsUsSide ? round.addThem : round.addUs;
                    // Team 2 is the match's us side. A taker from team 2 is at the "us" level in
                    // the first match (true == true) but at the "them" level in the second (true
                    // == false).
                    bool takerIsUsLevel = (GameManager.TeamOf(round.taker) == 2) == usIsUsSide;
                    var key = (takerIsUsLevel, round.firstTurn);
                    // A key not seen yet yields (0, 0), so the first contract needs no special
                    // case.
                    var (taken, made) = contracts.GetValueOrDefault(key);
                    contracts[key] = (taken + 1, made + (round.made ? 1 : 0));
                }
            }
        }
        // A tie counts as half a win for either level, here and in the share printed below.
        var (low, high) = Wilson(wins + ties / 2.0, matches);
        var rows = new List<(string, string)>
        {
            ("pairs / matches", $"{N(pairs.Count)} / {N(matches)}"),
            ($"match wins {us} / {them} / tied", $"{N(wins)} / {N(matches - wins - ties)} / {N(ties)}"),
            ($"{us} share of matches (95 % interval)", $"{P((wins + ties / 2.0) / matches)} ({P(low)} - {P(high)})"),
            ("rounds played / deals (with redeals)", $"{N(rounds)} / {N(deals)}"),
            ($"mean round points per deal {us} / {them}", $"{F((double)usPoints / rounds)} / {F((double)themPoints / rounds)}"),
            ($"{us} minus {them} per deal", F((double)(usPoints - themPoints) / rounds)),
        };
        // Fixed order, so all four rows appear even when a combination never occurred; that one
        // shows 0 / 0 and 0.0 %.
        foreach (bool usLevel in new[] { true, false })
            foreach (bool firstTurn in new[] { true, false })
            {
                var (taken, made) = contracts.GetValueOrDefault((usLevel, firstTurn));
                rows.Add(($"contracts {(usLevel ? us : them)} {(firstTurn ? "first" : "second")} turn taken / made", $"{N(taken)} / {N(made)} ({P(taken == 0 ? 0 : (double)made / taken)})"));
            }
        // Every deal that did not become a played round counts as a redeal: 100 rounds from 125
        // deals give 20.0 %.
        rows.Add(("redeals per deal", P((double)(deals - rounds) / Math.Max(1, deals))));
        // Quantile and the maximum taken from the last element both need ascending order.
        times.Sort();
        if (times.Count > 0)
            rows.Add(("card decision ms median / p95 / max", $"{F(Quantile(times, 0.5))} / {F(Quantile(times, 0.95))} / {F(times[^1])} of {N(times.Count)}"));
        rows.Add(("wall time s", F(wall.TotalSeconds)));
        int width = rows.Max(r => r.Item1.Length);
        foreach (var (name, value) in rows) Console.WriteLine($"{name.PadRight(width)}  {value}");
    }

    private static (double low, double high) Wilson(double wins, int n)
    {
        // Wilson score interval, which stays sensible near 0 and 1. For 50 wins in 100 matches the
        // centre is 0.5 and the half width about 0.096, printed as 40.4 % - 59.6 %.
        double p = wins / n, z2 = Z95 * Z95;
        double centre = (p + z2 / (2 * n)) / (1 + z2 / n);
        double half = Z95 * Math.Sqrt(p * (1 - p) / n + z2 / (4.0 * n * n)) / (1 + z2 / n);
        return (centre - half, centre + half);
    }

    /// <summary>
    /// Nearest rank on a sorted, non-empty list with q above 0: ten values and q = 0.95 give index
    /// ceil(9.5) - 1 = 9.
    /// </summary>
    private static double Quantile(List<double> sorted, double q) => sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)];

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string F(double x) => x.ToString("0.0", CultureInfo.InvariantCulture);

    private static string P(double x) => (100 * x).ToString("0.0", CultureInfo.InvariantCulture) + " %";
}
