namespace Zenthar;

/// <summary>
/// One deal as it lay before the first card went out: the pack from the bottom up (its top dealt
/// first), the seat the deal and the bidding begin with, the rules in force and the trump carried
/// over into the pack's points. These alone decide every card dealt, so a deal code carries them,
/// a practice round lays them out again and the seal hashes its pack.
/// </summary>
public sealed record Deal(IReadOnlyList<CardFace> pack, int firstSeat, HouseRules rules, int carriedTrump)
{
    public bool SameAs(Deal other) =>
        pack.SequenceEqual(other.pack) && (firstSeat, rules, carriedTrump) == (other.firstSeat, other.rules, other.carriedTrump);

    /// <summary>The card dealt <paramref name="n"/>-th, from 0: the pack's top first.</summary>
    public CardFace Dealt(int n) => pack[pack.Count - 1 - n];

    /// <summary>The card turned up for the bidding: the one on top once the first part was dealt.</summary>
    public CardFace turned => Dealt(4 * DealSchedule.HeldAfterFirstPart);

    /// <summary>The seat's five cards of the deal's first part, before the bidding.</summary>
    public uint FirstFive(int seat)
    {
        uint hand = 0;
        int next = 0;
        foreach (int batch in (int[])[DealSchedule.FirstBatch, DealSchedule.SecondBatch])
            for (int turn = 0; turn < 4; turn++, next += batch)
                if (SeatAt(turn) == seat) hand |= Cards(next, batch);
        return hand;
    }

    /// <summary>The seat's eight cards as dealt once <paramref name="takerSeat"/> took (the turned card is the taker's).</summary>
    public uint DealtHand(int seat, int takerSeat)
    {
        uint hand = FirstFive(seat) | (seat == takerSeat ? RoundCards.Bit(turned) : 0);
        int next = 4 * DealSchedule.HeldAfterFirstPart + 1;
        for (int turn = 0; turn < 4; turn++)
        {
            int batch = SeatAt(turn) == takerSeat ? DealSchedule.TakerLastBatch : DealSchedule.LastBatch;
            if (SeatAt(turn) == seat) hand |= Cards(next, batch);
            next += batch;
        }
        return hand;
    }

    // The seat dealt to in the given turn round the table, from the first seat on.
    private int SeatAt(int turn) => (firstSeat + turn) % 4;

    private uint Cards(int start, int count)
    {
        uint cards = 0;
        for (int n = start; n < start + count; n++) cards |= RoundCards.Bit(Dealt(n));
        return cards;
    }
}
