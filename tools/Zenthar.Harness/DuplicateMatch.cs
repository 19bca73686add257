using Zenthar.Expert;

namespace Zenthar.Harness;

/// <summary>
/// A level a side of a duplicate match plays at: the game's two, the expert as it first played
/// (<see cref="SearchStyle.Basic"/>), kept to measure the expert's changes against, the expert
/// bidding by what each answer is worth (<see cref="SearchStyle.BidsByScore"/>) and the expert
/// with 32 deals for every card of the first tricks (<see cref="SearchStyle.FirstTricksDeep"/>).
/// </summary>
public enum DuplicateLevel { Normal, Expert, ExpertBasic, ExpertScore, Expert32 }

/// <summary>What one match of a duplicate pair showed, from the side of the pair on seats 1 and 3.</summary>
public sealed class DuplicateMatch
{
    /// <summary>
    /// One played-out round: the taking seat, whether it took in the first turn, whether it made its
    /// contract, the additions, and the expert taker's estimated chance of making it (NaN for a Normal taker).
    /// </summary>
    public readonly record struct Round(int taker, bool firstTurn, bool made, int addUs, int addThem, double estimate);

    public readonly List<Round> rounds = [];
    /// <summary>Every search of an expert seat or of seat 3's advice.</summary>
    public readonly List<SearchTime> searches = [];
    /// <summary>How well each side's card searches read the hidden hands, by seat parity.</summary>
    public readonly InferenceTally[] inference = [new(), new()];
    public int usTotal, themTotal, deals;

    /// <summary>The command line's names of the levels.</summary>
    public static readonly string[] levelNames = ["normal", "expert", "expert-basic", "expert-score", "expert-32"];

    /// <summary>
    /// Plays the seed's match by <paramref name="rules"/> with <paramref name="us"/> on seats 1
    /// and 3 (seat 3 through the scripted human) and <paramref name="them"/> on seats 0 and 2,
    /// every rule checked. Each side's searches are salted with its own salt, which goes with the
    /// side when the pair's other match swaps the seats.
    /// </summary>
    public static DuplicateMatch Play(int seed, DuplicateLevel us, DuplicateLevel them, HouseRules rules, int usSalt, int themSalt)
    {
        var table = new HeadlessTable(seed, us == DuplicateLevel.Normal ? CardChoice.Normal : CardChoice.Expert, rules: rules);
        var gm = table.gm;
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = false;
        expert.levels = new PlayerLevels(LevelOf(us), LevelOf(them));
        expert.styles[1] = StyleOf(us) with { salt = usSalt };
        expert.styles[0] = StyleOf(them) with { salt = themSalt };
        // The scripted seat 3 of a Normal side bids by the Normal rule, as the table's Normal seats do.
        expert.humanBidsByRule = us == DuplicateLevel.Normal;
        var match = new DuplicateMatch();
        // Each seat's last bid estimate; the advice of a Normal seat 3 is shown but not followed.
        var bidChance = new double[4];
        var stacked = new StackedDeals(seed, gm);
        int taker = -1, scored = 0, totalUs = 0, totalThem = 0;
        bool firstTurn = false;
        double estimate = double.NaN;
        bool[] expertSeat = [.. Enumerable.Range(0, 4).Select(s => ((s & 1) == 1 ? us : them) != DuplicateLevel.Normal)];
        expert.searched = search =>
        {
            match.searches.Add(search);
            if (search.bid) bidChance[search.seat] = search.madeChance;
            else match.inference[search.seat & 1].Observe(expert, gm, search.seat, !firstTurn);
        };
        gm.decisionMade += d =>
        {
            if (d.kind is not (DecisionKind.Take or DecisionKind.NameSuit)) return;
            (taker, firstTurn) = (d.seat, d.kind == DecisionKind.Take);
            estimate = expertSeat[d.seat] ? bidChance[d.seat] : double.NaN;
        };
        table.RunUntil(() =>
        {
            if (gm.roundsEnded != scored)
            {
                scored = gm.roundsEnded;
                bool made = gm.lastOutcome is RoundOutcome.Made or RoundOutcome.CapotForTaker;
                match.rounds.Add(new Round(taker, firstTurn, made, gm.totalUsPoints - totalUs, gm.totalThemPoints - totalThem, estimate));
                (totalUs, totalThem) = (gm.totalUsPoints, gm.totalThemPoints);
            }
            return table.human.matchOver;
        });
        (match.usTotal, match.themTotal, match.deals) = (gm.totalUsPoints, gm.totalThemPoints, stacked.deals);
        return match;
    }

    /// <summary>
    /// The pair of a seed: <paramref name="us"/> on seats 1 and 3, then on seats 0 and 2. Each side
    /// keeps its own salt in both, so two sides of one level still sample their own deals and the
    /// two matches differ.
    /// </summary>
    public static (DuplicateMatch usNorth, DuplicateMatch usEast) PlayPair(int seed, DuplicateLevel us, DuplicateLevel them, HouseRules rules)
    {
        int usSalt = unchecked(seed * 2 + 1), themSalt = unchecked(seed * 2 + 2);
        return (Play(seed, us, them, rules, usSalt, themSalt), Play(seed, them, us, rules, themSalt, usSalt));
    }

    private static PlayerLevel LevelOf(DuplicateLevel level) => level == DuplicateLevel.Normal ? PlayerLevel.Normal : PlayerLevel.Expert;

    private static SearchStyle StyleOf(DuplicateLevel level) => level switch
    {
        DuplicateLevel.ExpertBasic => SearchStyle.Basic,
        DuplicateLevel.ExpertScore => SearchStyle.BidsByScore,
        DuplicateLevel.Expert32 => SearchStyle.FirstTricksDeep,
        _ => SearchStyle.Standard,
    };
}
