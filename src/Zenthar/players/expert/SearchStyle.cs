namespace Zenthar.Expert;

/// <summary>
/// How the expert searches for the seats of one side (seats 0 and 2, or 1 and 3 with the hint):
/// the budgets of a card and of a bid, whether the bidding weighs the deals it samples (of the seats
/// known to bid by the Normal rule, and with <see cref="readsJudgement"/> also of the expert seats
/// and the person, through the model of the expert's bids), whether the cards played last to a
/// trick weigh them too (<see cref="readsPlays"/>: off, as it has placed no more cards right than
/// the bidding alone and costs time), whether a bid goes by what each answer is worth
/// (<see cref="BidOutlook"/>, with <see cref="bidMargin"/> card points off every taker's solved
/// points) or by the chance of making 82, whether that chance is judged against how well the
/// other side defends (<see cref="knowsDefence"/>: a share solved with every hand in view comes
/// true against the Normal players, not against experts), the chance at which it takes, and a salt mixed into every search's seed, so that two
/// sides of the same style still deal themselves different samples.
/// </summary>
internal sealed record SearchStyle(SearchBudget card, SearchBudget bid, bool weighsBidding = true, bool readsJudgement = true, bool readsPlays = false, bool bidsByScore = false, int bidMargin = 0, bool knowsDefence = true, double takeAt = BidSearch.TakeAt, int salt = 0)
{
    /// <summary>Card points a taker's solved round overstates what the table makes, read off the simulator's calibration table.</summary>
    public const int SolvedOptimism = 8;

    /// <summary>
    /// The standard expert takes at a chance of 0.75: in 600 duplicate pairs against the Normal
    /// players it scored 40.4 points a deal against 37.5 at 0.7, and 34.3 at 0.65.
    /// </summary>
    public const double StandardTakeAt = 0.75;

    public static readonly SearchStyle Standard = new(SearchBudget.RacingCard, SearchBudget.Bid, takeAt: StandardTakeAt);

    /// <summary>Standard with 32 deals for every card of the first tricks, for the simulator to measure: it has shown no gain worth its time yet.</summary>
    public static readonly SearchStyle FirstTricksDeep = Standard with { card = SearchBudget.DeepCard };

    /// <summary>
    /// The standard expert bidding by what each answer is worth: its estimates come true against
    /// the basic expert, but in 400 duplicate pairs it scored no better than a bid by the chance of
    /// making 82, for three times the time, so it is kept to be measured, not played.
    /// </summary>
    public static readonly SearchStyle BidsByScore = Standard with { bid = SearchBudget.WholeBid, bidsByScore = true, bidMargin = SolvedOptimism };

    /// <summary>The expert as it first played, kept to measure changes against: the same budgets, the deals sampled only from what the rules of play rule out, a bid by the chance of making 82 whoever defends.</summary>
    public static readonly SearchStyle Basic = new(SearchBudget.Card, SearchBudget.Bid, weighsBidding: false, readsJudgement: false, knowsDefence: false);
}
