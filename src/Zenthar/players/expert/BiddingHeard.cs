namespace Zenthar.Expert;

/// <summary>
/// The deal's bidding as the table heard it, and the seats known to bid by the Normal level's rule
/// (<see cref="NormalBidding"/>): a deal is weighed by the chance that those seats, holding its
/// cards, would have answered as they did.
/// </summary>
internal sealed class BiddingHeard
{
    private readonly int offered;
    // By seat: -1 not asked, 0 a pass, 1 a take in the first turn; the suit named in the second.
    private readonly int[] first = [-1, -1, -1, -1];
    private readonly int[] second = [-1, -1, -1, -1];
    private readonly int ruleSeats;

    /// <param name="ruleSeats">The seats that bid by the Normal level's rule, as bits.</param>
    public BiddingHeard(int offered, IEnumerable<Decision> answers, int ruleSeats)
    {
        this.offered = offered;
        this.ruleSeats = ruleSeats;
        foreach (var answer in answers)
        {
            if (answer.kind == DecisionKind.Take) first[answer.seat] = 1;
            else if (answer.kind == DecisionKind.NameSuit) second[answer.seat] = answer.suit;
            else if (first[answer.seat] < 0) first[answer.seat] = 0;
            else second[answer.seat] = 0;
        }
    }

    /// <summary>Whether the seat bids by the Normal level's rule.</summary>
    public bool ByRule(int seat) => ((ruleSeats >> seat) & 1) != 0;

    /// <summary>Whether the seat's answers tell something: it bids by the rule and has answered.</summary>
    public bool Informs(int seat) => ((ruleSeats >> seat) & 1) != 0 && first[seat] >= 0;

    /// <summary>The chance that the seat, holding these five cards in the bidding, answered as it did.</summary>
    public double ChanceOf(int seat, ReadOnlySpan<CardFace> five) => NormalBidding.ChanceOf(five, offered, first[seat], second[seat]);

    /// <summary>
    /// The same once play has begun, for a seat holding <paramref name="cards"/> after the deal was
    /// completed (a taker without the turned card): any five of them may have been its first, alike.
    /// </summary>
    public double ChanceInPlay(int seat, ReadOnlySpan<CardFace> cards)
    {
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
