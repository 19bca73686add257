using Zenthar.Platform;

namespace Zenthar;

/// <summary>One row of a side's column on a result panel: a text key and its points; a bonus is shown with "+".</summary>
public readonly record struct StoryRow(string key, int points, bool bonus);

/// <summary>
/// What a round's score is made of, told as the result panels show it: each side's rows (its card
/// points, the last trick's 10 when it counts apart, then what counted beside them) and one line
/// saying what happened.
/// </summary>
public sealed record RoundStory(RoundOutcome outcome, IReadOnlyList<StoryRow> taker, IReadOnlyList<StoryRow> defender, string lineKey, int takerPoints)
{
    /// <param name="takerLastTrick">Whether the takers won the eighth trick, whose 10 the house rule may count.</param>
    internal static RoundStory Of(RoundScoring.SideTake taker, RoundScoring.SideTake defender, bool takerBelote, bool defenderBelote, bool takerLastTrick, HouseRules rules)
    {
        var outcome = RoundScoring.OutcomeOf(taker, defender, rules);
        int contractBonus = RoundScoring.ContractBonusOf(rules);
        int lastTrick = rules.lastTrickPoints;
        // The side's points hold the last trick's 10; it adds to the score only where the cards do.
        bool cardsCount = outcome == RoundOutcome.Made;
        var takerRows = Taken(taker.points, takerLastTrick ? lastTrick : 0, cardsCount);
        var defenderRows = Taken(defender.points, takerLastTrick ? 0 : lastTrick, cardsCount);
        switch (outcome)
        {
            case RoundOutcome.Made:
                AddBonus(takerRows, taker, takerBelote);
                AddTakerBonus(takerRows, contractBonus);
                AddBonus(defenderRows, defender, defenderBelote);
                break;
            case RoundOutcome.CapotForTaker:
                takerRows.Add(new StoryRow("ROW_CAPOT", RoundScoring.CapotPoints, true));
                AddBonus(takerRows, taker, takerBelote);
                AddTakerBonus(takerRows, contractBonus);
                break;
            case RoundOutcome.Failed:
                AddBonus(takerRows, taker, takerBelote);
                defenderRows.Add(new StoryRow("ROW_FAILED", RoundScoring.FailedContractPoints, true));
                AddBonus(defenderRows, defender, defenderBelote);
                break;
            default:
                defenderRows.Add(new StoryRow("ROW_CAPOT", RoundScoring.CapotPoints + contractBonus, true));
                AddBonus(defenderRows, defender, defenderBelote);
                break;
        }
        string line = outcome switch
        {
            RoundOutcome.Made => "STORY_MADE",
            RoundOutcome.Failed => "STORY_FAILED",
            RoundOutcome.CapotForTaker => rules.capotAllTricks ? "STORY_CAPOT_TRICKS" : "STORY_CAPOT",
            _ => rules.capotAllTricks ? "STORY_CAPOT_AGAINST_TRICKS" : "STORY_CAPOT_AGAINST",
        };
        return new RoundStory(outcome, takerRows, defenderRows, line, taker.points);
    }

    private static List<StoryRow> Taken(int points, int lastTrick, bool counts)
    {
        var rows = new List<StoryRow> { new("ROW_CARDS", points - lastTrick, false) };
        if (lastTrick > 0) rows.Add(new StoryRow("ROW_LAST_TRICK", lastTrick, counts));
        return rows;
    }

    // A side's bonus is its belote and, under that house rule, its announcements.
    private static void AddBonus(List<StoryRow> rows, RoundScoring.SideTake side, bool belote)
    {
        int beloteBonus = belote ? RoundScoring.BelotePoints : 0;
        if (beloteBonus > 0) rows.Add(new StoryRow("ROW_BELOTE", beloteBonus, true));
        if (side.bonus > beloteBonus) rows.Add(new StoryRow("ROW_ANNOUNCED", side.bonus - beloteBonus, true));
    }

    private static void AddTakerBonus(List<StoryRow> rows, int contractBonus)
    {
        if (contractBonus > 0) rows.Add(new StoryRow("ROW_TAKER", contractBonus, true));
    }
}

/// <summary>The story's labels on one result panel: each side's rows, the taker's trump mark and the line.</summary>
public sealed class StoryView
{
    public List<Label> usRows = [];
    public List<Label> themRows = [];
    public Picture usTrump = null!;
    public Picture themTrump = null!;
    public Label line = null!;
}
