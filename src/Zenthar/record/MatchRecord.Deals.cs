namespace Zenthar;

// The deals of the match: each round's sealed deal, its bids and tricks, for the deal view and
// a practice round. Nothing of it is journalled: a resume deals the same cards again and so
// records the same deals.
public sealed partial class MatchRecord
{
    /// <summary>The deal of every scored round of the match in progress, by its round's number.</summary>
    public readonly Dictionary<int, DealRecord> deals = [];
    private DealRecord? dealInPlay;

    /// <summary>The deal of round <paramref name="round"/> (from 1), null when it was not seen dealt.</summary>
    public DealRecord? DealOf(int round) => deals.GetValueOrDefault(round);

    /// <summary>The deal of the round last scored.</summary>
    public DealRecord? lastDeal => DealOf(rounds.Count);

    /// <summary>The first card of a pack leaves it: a redeal replaces the deal before it.</summary>
    public void DealStarted(SealedDeal seal)
    {
        if (practice == null) dealInPlay = new DealRecord(seal, rounds.Count + 1);
    }

    private void Heard(Decision decision)
    {
        if (practice == null && decision.kind != DecisionKind.Play) dealInPlay?.bids.Add(decision);
    }

    private void DealScored()
    {
        if (dealInPlay == null) return;
        dealInPlay.tricks = roundTricks;
        dealInPlay.result = table.lastResult;
        deals[rounds.Count] = dealInPlay;
        dealInPlay = null;
    }
}
