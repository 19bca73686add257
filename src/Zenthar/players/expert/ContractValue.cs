using System.Collections.Concurrent;

namespace Zenthar.Expert;

/// <summary>
/// What a round is worth to the taking side under the rules in force: its additions minus the
/// defenders', read off the round's scoring for every <see cref="TakerTally"/> it can end on, with
/// each side's bonus (belote, announcements) of the deal. The worth only rises with the tally and
/// moves at a few steps (made at 82, the rounding to tens, the capots), so a search needs to learn
/// only which step the tally reaches.
/// </summary>
internal sealed class ContractValue
{
    public const int MadeAt = RoundScoring.ContractPoints;

    private readonly int[] worth;
    private readonly (int taker, int defenders)[] adds;
    private readonly bool[] made;

    /// <summary>The tallies at which the worth rises, ascending.</summary>
    public readonly int[] steps;

    // A few bonus pairs per rule set come up, and each table is built once for every thread.
    private static readonly ConcurrentDictionary<(HouseRules, int, int), ContractValue> built = new();

    public static ContractValue For(HouseRules rules, int takerBonus, int defenderBonus) =>
        built.GetOrAdd((rules, takerBonus, defenderBonus), key => new ContractValue(key.Item1, key.Item2, key.Item3));

    private ContractValue(HouseRules rules, int takerBonus, int defenderBonus)
    {
        var tally = TakerTally.For(rules);
        int whole = rules.roundPoints;
        int tallies = tally.Whole(rules) + 1;
        adds = new (int, int)[tallies];
        made = new bool[tallies];
        for (int t = 0; t < tallies; t++)
        {
            var (points, tricks) = Reading(tally, t, whole);
            var taker = new RoundScoring.SideTake(points, tricks, takerBonus);
            var defenders = new RoundScoring.SideTake(whole - points, TakerTally.Tricks - tricks, defenderBonus);
            var score = RoundScoring.ScoreRound(taker, defenders, rules);
            adds[t] = (score.addTaker, score.addDefender);
            made[t] = RoundScoring.OutcomeOf(taker, defenders, rules) is RoundOutcome.Made or RoundOutcome.CapotForTaker;
        }
        worth = [.. adds.Select(a => a.taker - a.defenders)];
        steps = [.. Enumerable.Range(1, worth.Length - 1).Where(t => worth[t] != worth[t - 1])];
    }

    // The points and tricks a tally stands for. Without a trick count, or where the count cannot go
    // with the points (no trick yet some points, every trick yet not every point), the tricks are
    // taken as any that go with the points, so the worth keeps rising over the tallies a round can end on.
    private static (int points, int tricks) Reading(TakerTally tally, int t, int whole)
    {
        int points = Math.Min(tally.PointsOf(t), whole), tricks = tally.TricksOf(t);
        if (tricks < 0) return (points, points == 0 ? 0 : points == whole ? TakerTally.Tricks : 1);
        if (tricks == 0 && points > 0) tricks = 1;
        if (tricks == TakerTally.Tricks && points < whole) tricks = TakerTally.Tricks - 1;
        return (points, tricks);
    }

    public int ForTaker(int tally) => worth[tally];

    /// <summary>What each side adds to its total when the taking side's tally is this.</summary>
    public (int taker, int defenders) Adds(int tally) => adds[tally];

    /// <summary>Whether the taking side makes its contract (a capot among them) with this tally.</summary>
    public bool Made(int tally) => made[tally];

    /// <summary>The highest tally a round can end on.</summary>
    public int whole => worth.Length - 1;
}
