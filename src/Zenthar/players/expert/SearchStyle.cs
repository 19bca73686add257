namespace Zenthar.Expert;

/// <summary>
/// How the expert searches for the seats of one side (seats 0 and 2, or 1 and 3 with the hint):
/// the budgets of a card and of a bid, whether the bidding weighs the deals it samples (of the seats
/// known to bid by the Normal rule, and with <see cref="readsJudgement"/> also of the expert seats
/// and the person, through the model of the expert's bids), whether the cards played last to a
/// trick weigh them too (<see cref="readsPlays"/>: off, as it has placed no more cards right than
/// the bidding alone and costs time), and a salt mixed into every search's
/// seed, so that two sides of the same style still deal themselves different samples.
/// </summary>
internal sealed record SearchStyle(SearchBudget card, SearchBudget bid, bool weighsBidding = true, bool readsJudgement = true, bool readsPlays = false, int salt = 0)
{
    public static readonly SearchStyle Standard = new(SearchBudget.Card, SearchBudget.Bid);

    /// <summary>The expert as it first played, kept to measure changes against: the same budgets, the deals sampled only from what the rules of play rule out.</summary>
    public static readonly SearchStyle Basic = new(SearchBudget.Card, SearchBudget.Bid, weighsBidding: false, readsJudgement: false);
}
