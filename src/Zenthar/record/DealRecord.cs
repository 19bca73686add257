namespace Zenthar;

/// <summary>
/// One deal as it lay before the first card went out: the pack from the bottom up (its top dealt
/// first), the seat the deal and the bidding begin with, the rules in force and the trump carried
/// over into the pack's points. These alone decide every card dealt, so a deal code carries them
/// and a practice round lays them out again.
/// </summary>
public sealed record Deal(IReadOnlyList<CardFace> pack, int firstSeat, HouseRules rules, int carriedTrump)
{
    public bool SameAs(Deal other) =>
        pack.SequenceEqual(other.pack) && (firstSeat, rules, carriedTrump) == (other.firstSeat, other.rules, other.carriedTrump);
}

/// <summary>
/// How a deal of the match went, as the deal view shows it: the deal, every bid in order, the
/// tricks and the scored result. The hands as dealt are the cards each seat played.
/// </summary>
public sealed class DealRecord(Deal deal)
{
    public readonly Deal deal = deal;
    public readonly List<Decision> bids = [];
    public List<TrickLine> tricks = [];
    public RoundResult? result;

    /// <summary>The seat's eight cards as the deal left them, once its tricks are known.</summary>
    public uint Hand(int seat)
    {
        uint hand = 0;
        foreach (var trick in tricks)
            for (int i = 0; i < trick.cards.Count; i++)
                if (trick.SeatOf(i) == seat) hand |= RoundCards.Bit(trick.cards[i]);
        return hand;
    }

    /// <summary>The card turned up for the bidding: the one on top once the first part was dealt.</summary>
    public CardFace turned => deal.pack[deal.pack.Count - 1 - 4 * DealSchedule.HeldAfterFirstPart];

    /// <summary>The bid that took, if any, and in which bidding turn (1 or 2).</summary>
    public (Decision bid, int turn)? take =>
        bids.FindIndex(b => b.kind != DecisionKind.Pass) is int at and >= 0 ? (bids[at], at < 4 ? 1 : 2) : null;
}
