/*
 * Folds the finished pairs into totals, contract counts, calibrations, search times and inference
 * tallies, then prints them as one aligned list. Print passes once over the matches and turns each
 * figure from the table's sides to the two compared levels, since the levels swap sides within a
 * pair. Rows are gathered before anything is written, because the column width comes from the
 * longest name. CardSearchRows adds the trick-by-trick rows and borrows Quantile and the
 * formatters from here.
 */
using System.Globalization;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>
/// The closing table of a duplicate run: each pair of matches dealt the same, the "us" level on
/// seats 1 and 3 in the first and on seats 0 and 2 in the second. Its digest of every round's
/// points tells two runs that played alike from two that did not; the times are the only rows
/// that depend on the machine.
/// </summary>
internal static class DuplicateReport
{
    /// <summary>
    /// The two-sided 95 % point of the standard normal distribution; the interval row's label
    /// states 95 % and must change with it.
    /// </summary>
    private const double Z95 = 1.959964;

    public static void Print(IReadOnlyList<(DuplicateMatch usNorth, DuplicateMatch usEast)> pairs, string us, string them, HouseRules rules, TimeSpan wall)
    {
        int matches = 2 * pairs.Count;
        int wins = 0, ties = 0, rounds = 0, deals = 0;
        long usPoints = 0, themPoints = 0;
        // The 64-bit FNV-1a offset basis, multiplied below by that hash's prime. Each step feeds a
        // whole 32-bit total instead of a byte, so digests compare only with those of this same
        // loop.
        ulong digest = 14695981039346656037UL;
        var contracts = new Dictionary<(bool usLevel, bool firstTurn), (int taken, int made)>();
        var calibration = new Dictionary<bool, Calibration> { [true] = new(), [false] = new() };
        // Searches by the level that made them and by their kind.
        var searches = new Dictionary<(bool usLevel, bool bid), List<SearchTime>>();
        var inference = new Dictionary<bool, InferenceTally> { [true] = new(), [false] = new() };
        foreach (var (a, b) in pairs)
        {
            // The flag says whether the "us" level holds the table's us side, the odd seats; it is
            // false in the second match, where every side-based figure has to be swapped.
            foreach (var (match, usIsUsSide) in new[] { (a, true), (b, false) })
            {
                int mine = usIsUsSide ? match.usTotal : match.themTotal, theirs = usIsUsSide ? match.themTotal : match.usTotal;
                if (mine > theirs) wins++;
                else if (mine == theirs) ties++;
                // Reads as (parity == 1) == usIsUsSide: in the second match parity 0 gives false
                // == false, so the even seats count for the "us" level.
                for (int parity = 0; parity < 2; parity++) inference[parity == 1 == usIsUsSide].Add(match.inference[parity]);
                rounds += match.rounds.Count;
                deals += match.deals;
                foreach (var search in match.searches)
                {
                    var key = ((search.seat & 1) == 1 == usIsUsSide, search.bid);
                    // A list is created only with its first search, so a key that exists never
                    // holds an empty list; the quantiles below rely on that.
                    if (!searches.TryGetValue(key, out var list)) searches[key] = list = [];
                    list.Add(search);
                }
                foreach (var round in match.rounds)
                {
                    // Hashed by table side and in playing order, before any swap to levels, so
                    // both the order of the pairs and the order of these two lines shape the
                    // digest.
                    digest = (digest ^ (uint)round.addUs) * 1099511628211UL;
                    digest = (digest ^ (uint)round.addThem) * 1099511628211UL;
                    usPoints += usIsUsSide ? round.addUs : round.addThem;
                    themPoints += usIsUsSide ? round.addThem : round.addUs;
                    bool takerIsUsLevel = (GameManager.TeamOf(round.taker) == 2) == usIsUsSide;
                    var key = (takerIsUsLevel, round.firstTurn);
                    var (taken, made) = contracts.GetValueOrDefault(key);
                    contracts[key] = (taken + 1, made + (round.made ? 1 : 0));
                    // Calibration drops a NaN estimate, so its rows can cover fewer takes than the
                    // contract rows.
                    calibration[takerIsUsLevel].Add(round.estimate, round.made);
                }
            }
        }
        // A tie counts as half a win: 50 wins and 4 ties in 100 matches give a share of 52 %.
        var (low, high) = Wilson(wins + ties / 2.0, matches);
        var rows = new List<(string, string)>
        {
            ("house rules", rules.ToString()),
            ("pairs / matches", $"{N(pairs.Count)} / {N(matches)}"),
            ($"match wins {us} / {them} / tied", $"{N(wins)} / {N(matches - wins - ties)} / {N(ties)}"),
            ($"{us} share of matches (95 % interval)", $"{P((wins + ties / 2.0) / matches)} ({P(low)} - {P(high)})"),
            ("rounds played / deals (with redeals)", $"{N(rounds)} / {N(deals)}"),
            ($"mean round points per deal {us} / {them}", $"{F((double)usPoints / rounds)} / {F((double)themPoints / rounds)}"),
            ($"{us} minus {them} per deal", F((double)(usPoints - themPoints) / rounds)),
        };
        foreach (bool usLevel in new[] { true, false })
            foreach (bool firstTurn in new[] { true, false })
            {
                // A combination that never occurred comes back as (0, 0), and the row then shows 0
                // % instead of dividing by zero.
                var (taken, made) = contracts.GetValueOrDefault((usLevel, firstTurn));
                rows.Add(($"contracts {(usLevel ? us : them)} {(firstTurn ? "first" : "second")} turn taken / made", $"{N(taken)} / {N(made)} ({P(taken == 0 ? 0 : (double)made / taken)})"));
            }
        foreach (bool usLevel in new[] { true, false }) rows.AddRange(calibration[usLevel].Rows(usLevel ? us : them));
        // Deals include the redeals, so the difference is the redeals alone: 110 deals for 100
        // rounds print 9.1 %.
        rows.Add(("redeals per deal", P((double)(deals - rounds) / Math.Max(1, deals))));
        rows.Add(("digest of every round's points", digest.ToString("x16", CultureInfo.InvariantCulture)));
        foreach (bool usLevel in new[] { true, false })
            foreach (bool bid in new[] { false, true })
            {
                if (!searches.TryGetValue((usLevel, bid), out var list)) continue;
                var times = list.Select(s => s.milliseconds).Order().ToList();
                string what = $"{(usLevel ? us : them)} {(bid ? "bid" : "searched card")}";
                rows.Add(($"{what} ms median / p95 / max", $"{F(Quantile(times, 0.5))} / {F(Quantile(times, 0.95))} / {F(times[^1])} of {N(times.Count)}"));
                rows.Add(($"{what}s stopped by the time ceiling", N(list.Count(s => s.timedOut))));
                if (!bid) rows.AddRange(CardSearchRows.For(usLevel ? us : them, list));
            }
        foreach (bool usLevel in new[] { true, false })
            rows.AddRange(InferenceRows(inference[usLevel], usLevel ? us : them));
        rows.Add(("wall time s", F(wall.TotalSeconds)));
        int width = rows.Max(r => r.Item1.Length);
        foreach (var (name, value) in rows) Console.WriteLine($"{name.PadRight(width)}  {value}");
    }

    private static IEnumerable<(string, string)> InferenceRows(InferenceTally t, string level)
    {
        if (t.decisions == 0) yield break;
        // Kept at 1 or more so that a tally without first-trick decisions does not divide by zero;
        // being a double, it also keeps the divisions below fractional.
        double first = Math.Max(1, t.firstTrickDecisions);
        yield return ($"{level} hidden cards placed right, first trick: dealt / with the play read / blind of hidden", $"{F2(t.weighed.firstTrickPlacedRight / first)} / {F2(t.withPlays.firstTrickPlacedRight / first)} / {F2(t.blind.firstTrickPlacedRight / first)} of {F(t.firstTrickHidden / first)}");
        yield return ($"{level} hidden cards placed right, every card: dealt / with the play read / blind of hidden", $"{F2(t.weighed.placedRight / t.decisions)} / {F2(t.withPlays.placedRight / t.decisions)} / {F2(t.blind.placedRight / t.decisions)} of {F(t.hidden / t.decisions)}");
        // The last two rows are means per second-turn read, so they are left out when there were
        // none.
        if (t.secondTurnReads == 0) yield break;
        double n = t.secondTurnReads;
        yield return ($"{level} defending trick 1 after a second-turn take: trump jack with the taker, dealt / blind / true", $"{P(t.weighed.jackWithTaker / n)} / {P(t.blind.jackWithTaker / n)} / {P(t.jackTrulyWithTaker / n)} of {N((int)n)}");
        yield return ($"{level} defending trick 1 after a second-turn take: taker's trumps, dealt / blind / true", $"{F2(t.weighed.takerTrumps / n)} / {F2(t.blind.takerTrumps / n)} / {F2(t.takerTrulyTrumps / n)}");
    }

    private static string F2(double x) => x.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Wilson score interval for a share of n matches, with n above zero. Unlike the plain normal
    /// interval it stays within 0 and 1 and keeps a width at the extremes: 50 of 100 gives about
    /// 40.4 % to 59.6 %, and 0 of 100 gives 0 % to about 3.7 %.
    /// </summary>
    private static (double low, double high) Wilson(double wins, int n)
    {
        double p = wins / n, z2 = Z95 * Z95;
        double centre = (p + z2 / (2 * n)) / (1 + z2 / n);
        double half = Z95 * Math.Sqrt(p * (1 - p) / n + z2 / (4.0 * n * n)) / (1 + z2 / n);
        return (centre - half, centre + half);
    }

    /// <summary>
    /// Nearest-rank quantile, without interpolation; the list must be ascending and not empty, and
    /// q above 0. With 10 values, 0.5 takes index 4 and 0.95 takes ceil(9.5) - 1 = 9, the largest.
    /// </summary>
    internal static double Quantile(List<double> sorted, double q) => sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)];

    internal static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    internal static string F(double x) => x.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a share, not a percentage: 0.525 prints as "52.5 %".
    /// </summary>
    internal static string P(double x) => (100 * x).ToString("0.0", CultureInfo.InvariantCulture) + " %";
}
