namespace Zenthar.Harness;

/// <summary>What one match of a duplicate pair showed, from the side of the pair on seats 1 and 3.</summary>
public sealed class DuplicateMatch
{
    /// <summary>One played-out round: the taking seat, whether it took in the first turn, the additions.</summary>
    public readonly record struct Round(int taker, bool firstTurn, int addUs, int addThem)
    {
        // A made contract adds at least the rounded 82 and the 10.
        public bool made => (GameManager.TeamOf(taker) == 2 ? addUs : addThem) >= 90;
    }

    public readonly List<Round> rounds = [];
    public readonly List<double> cardMilliseconds = [];
    public int usTotal, themTotal, deals;

    /// <summary>
    /// Plays the seed's match with <paramref name="us"/> on seats 1 and 3 (seat 3 through the
    /// scripted human) and <paramref name="them"/> on seats 0 and 2, every rule checked.
    /// </summary>
    public static DuplicateMatch Play(int seed, PlayerLevel us, PlayerLevel them)
    {
        var table = new HeadlessTable(seed, us == PlayerLevel.Expert ? CardChoice.Expert : CardChoice.Normal);
        var gm = table.gm;
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = false;
        expert.levels = new PlayerLevels(us, them);
        var match = new DuplicateMatch();
        expert.searched = s => { if (!s.bid) match.cardMilliseconds.Add(s.milliseconds); };
        var stacked = new StackedDeals(seed, gm);
        int taker = -1, scored = 0, totalUs = 0, totalThem = 0;
        bool firstTurn = false;
        gm.decisionMade += d =>
        {
            if (d.kind is DecisionKind.Take or DecisionKind.NameSuit) (taker, firstTurn) = (d.seat, d.kind == DecisionKind.Take);
        };
        table.RunUntil(() =>
        {
            if (gm.roundsEnded != scored)
            {
                scored = gm.roundsEnded;
                match.rounds.Add(new Round(taker, firstTurn, gm.totalUsPoints - totalUs, gm.totalThemPoints - totalThem));
                (totalUs, totalThem) = (gm.totalUsPoints, gm.totalThemPoints);
            }
            return table.human.matchOver;
        });
        (match.usTotal, match.themTotal, match.deals) = (gm.totalUsPoints, gm.totalThemPoints, stacked.deals);
        return match;
    }
}
