namespace Zenthar.Expert;

/// <summary>
/// How the expert searches for the seats of one side (seats 0 and 2, or 1 and 3 with the hint):
/// the budgets of a card and of a bid, whether the bidding of the seats known to bid by the Normal
/// rule weighs the deals it samples, and a salt mixed into every search's seed, so that two sides
/// of the same style still deal themselves different samples.
/// </summary>
internal sealed record SearchStyle(SearchBudget card, SearchBudget bid, bool weighsBidding = true, int salt = 0)
{
    public static readonly SearchStyle Standard = new(SearchBudget.RacingCard, SearchBudget.Bid);

    /// <summary>Standard with 32 deals for every card of the first tricks, for the simulator to measure: it has shown no gain worth its time yet.</summary>
    public static readonly SearchStyle FirstTricksDeep = Standard with { card = SearchBudget.DeepCard };

    /// <summary>The expert as it first played, kept to measure changes against: the same budgets, the deals sampled only from what the rules of play rule out.</summary>
    public static readonly SearchStyle Basic = new(SearchBudget.Card, SearchBudget.Bid, weighsBidding: false);
}
