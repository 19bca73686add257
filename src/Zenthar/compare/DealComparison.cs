namespace Zenthar;

/// <summary>
/// One of the player's cards the expert, from what the player knew then, expected more from
/// another: the trick (from 0), the card played, the card the expert would have played and the
/// points of score it expected to lose by the one played.
/// </summary>
public readonly record struct CardMark(int trick, CardFace played, CardFace better, int pointsLost);

/// <summary>
/// One of the player's bids the expert, from what the player knew then, would have made otherwise:
/// the bid's place in the deal's bidding, the expert's suit (0 to pass) and its chance of making
/// the contract with it, and its chance of making the player's (NaN for a pass).
/// </summary>
public readonly record struct BidMark(int bid, int expertSuit, double expertChance, double playedChance);

/// <summary>
/// A deal of the match compared with the expert: the round the expert played in the player's seat
/// on the same cards (the other seats at their levels), and the marks on the player's own bids and
/// cards in the round as played.
/// </summary>
public sealed class DealComparison(DealRecord asPlayed, DealRecord expertRound, IReadOnlyList<BidMark> bids, IReadOnlyList<CardMark> cards)
{
    public readonly DealRecord asPlayed = asPlayed;
    /// <summary>The expert's round: its bids, its tricks and its result (null when every seat passed).</summary>
    public readonly DealRecord expertRound = expertRound;
    public readonly IReadOnlyList<BidMark> bids = bids;
    public readonly IReadOnlyList<CardMark> cards = cards;

    /// <summary>The mark on the player's card of trick <paramref name="trick"/> (from 0), if any.</summary>
    public CardMark? CardOf(int trick)
    {
        foreach (var mark in cards)
            if (mark.trick == trick) return mark;
        return null;
    }

    /// <summary>The mark on the deal's bid at <paramref name="bid"/> (from 0), if it is the player's and marked.</summary>
    public BidMark? BidOf(int bid)
    {
        foreach (var mark in bids)
            if (mark.bid == bid) return mark;
        return null;
    }
}
