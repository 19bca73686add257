namespace Zenthar.Expert;

/// <summary>How a seat is known to bid, to the seat reading its answers.</summary>
internal enum Bidder
{
    /// <summary>Its answers are not read.</summary>
    Unread,
    /// <summary>By the Normal level's fixed rule (<see cref="NormalBidding"/>).</summary>
    Rule,
    /// <summary>By the expert's search, read through the model fitted to it (<see cref="BidModel"/>).</summary>
    Expert,
    /// <summary>A person: the expert's reading, held less firmly.</summary>
    Person,
}

/// <summary>
/// The deal's bidding as the table heard it, and how each seat is known to bid: a deal is weighed
/// by the chance that the seats, holding its cards, would have answered as they did.
/// </summary>
internal sealed class BiddingHeard
{
    private readonly CardFace turned;
    // By seat: -1 not asked, 0 a pass, 1 a take in the first turn; the suit named in the second.
    private readonly int[] first = [-1, -1, -1, -1];
    private readonly int[] second = [-1, -1, -1, -1];
    private readonly Bidder[] bidders;

    /// <param name="bidders">How each seat bids, by seat.</param>
    public BiddingHeard(CardFace turned, IEnumerable<Decision> answers, Bidder[] bidders)
    {
        this.turned = turned;
        this.bidders = bidders;
        foreach (var answer in answers)
        {
            if (answer.kind == DecisionKind.Take) first[answer.seat] = 1;
            else if (answer.kind == DecisionKind.NameSuit) second[answer.seat] = answer.suit;
            else if (first[answer.seat] < 0) first[answer.seat] = 0;
            else second[answer.seat] = 0;
        }
    }

    /// <summary>Whether the seat bids by the Normal level's rule.</summary>
    public bool ByRule(int seat) => bidders[seat] == Bidder.Rule;

    /// <summary>Whether the seat's answers tell something: they are read and it has answered.</summary>
    public bool Informs(int seat) => bidders[seat] != Bidder.Unread && first[seat] >= 0;

    /// <summary>The chance that the seat, holding these five cards in the bidding, answered as it did.</summary>
    public double ChanceOf(int seat, ReadOnlySpan<CardFace> five) => bidders[seat] switch
    {
        Bidder.Rule => NormalBidding.ChanceOf(five, turned.suit, first[seat], second[seat]),
        Bidder.Unread => 1,
        var judged => BidModel.ChanceOf(five, turned, first[seat], second[seat], judged == Bidder.Person),
    };

    /// <summary>
    /// The same once play has begun, for a seat holding <paramref name="cards"/> after the deal was
    /// completed (a taker without the turned card): any five of them may have been its first, alike.
    /// </summary>
    public double ChanceInPlay(int seat, ReadOnlySpan<CardFace> cards)
    {
        if (bidders[seat] is Bidder.Expert or Bidder.Person)
            return BidModel.ChanceInPlay(cards, turned, first[seat], second[seat], bidders[seat] == Bidder.Person);
        Span<CardFace> five = stackalloc CardFace[5];
        double sum = 0;
        int subsets = 0;
        for (int pick = 0; pick < 1 << cards.Length; pick++)
        {
            if (System.Numerics.BitOperations.PopCount((uint)pick) != five.Length) continue;
            for (int i = 0, n = 0; i < cards.Length; i++)
                if ((pick & (1 << i)) != 0) five[n++] = cards[i];
            sum += ChanceOf(seat, five);
            subsets++;
        }
        return sum / subsets;
    }
}
