namespace Zenthar.Expert;

/// <summary>
/// Deals that fit what the seats said they announce with their first card: a run said is laid in
/// the seat's hand before the rest is dealt, every seat that has spoken is checked on the whole
/// deal, and a deal that does not fit is mended by passing cards round seats that may hold them.
/// </summary>
internal static class AnnouncedDeals
{
    /// <summary>Moves tried to mend a deal; when none mends it, the deal is kept as it is.</summary>
    public const int MendingMoves = 2000;

    /// <summary>Whether every other seat that has spoken would have said the same of the hand it began with in this deal.</summary>
    public static bool Fit(SeatKnowledge k, ReadOnlySpan<uint> hands)
    {
        for (int s = 0; s < 4; s++)
            if (s != k.seat && !Fits(k, s, hands[s])) return false;
        return true;
    }

    private static bool Fits(SeatKnowledge k, int s, uint hand)
    {
        if (!k.Spoke(s)) return true;
        int trump = k.trumpSlot + 1;
        var held = Announcement.Find(Cards32.Faces(hand | k.playedFrom[s], trump));
        return AnnouncementContest.Best(held, trump)?.heard == k.said[s];
    }

    // A sequence said is somewhere in the seat's hand: one run of its length that the seat could
    // have held (its own played cards and cards it may hold), drawn at random, is laid there before
    // the rest is dealt, apart from the runs laid for the others.
    public static void PlantRuns(SeatKnowledge k, Random random, Span<uint> planted)
    {
        k.surelyHolds.CopyTo(planted);
        Span<uint> runs = stackalloc uint[4 * 6];
        int trump = k.trumpSlot + 1;
        for (int s = 0; s < 4; s++)
        {
            if (s == k.seat || !k.Spoke(s) || k.said[s] is not { kind: AnnouncementKind.Sequence, size: var length }) continue;
            uint free = k.playedFrom[s] | (k.mayHold[s] & k.unseen & ~OthersPlanted(planted, s));
            int count = 0;
            for (int suit = 1; suit <= 4; suit++)
                for (int top = 6 + length; top <= 14; top++)
                {
                    uint run = 0;
                    for (int number = top - length + 1; number <= top; number++) run |= Cards32.Bit(Cards32.Index(suit, number, trump));
                    if ((run & ~free) == 0) runs[count++] = run;
                }
            if (count > 0) planted[s] |= runs[random.Next(count)] & k.unseen;
        }
    }

    private static uint OthersPlanted(ReadOnlySpan<uint> planted, int seat)
    {
        uint others = 0;
        for (int s = 0; s < 4; s++)
            if (s != seat) others |= planted[s];
        return others;
    }

    // A random walk over the deals that fit the rest of the knowledge: cards pass round two or
    // three seats, from a seat that does not fit what it said, each card to a seat that may hold
    // it; the move stays when it leaves no more seats off what they said (now and then even when
    // it leaves more, to get out of a dead end).
    public static void Mend(SeatKnowledge k, Random random, Span<uint> hands)
    {
        Span<bool> fits = stackalloc bool[4];
        Span<int> ring = stackalloc int[3];
        Span<uint> moved = stackalloc uint[4];
        int misfits = 0;
        for (int s = 0; s < 4; s++)
        {
            fits[s] = s == k.seat || Fits(k, s, hands[s]);
            if (!fits[s]) misfits++;
        }
        for (int step = 0; step < MendingMoves && misfits > 0; step++)
        {
            ring[0] = random.Next(4);
            while (fits[ring[0]]) ring[0] = (ring[0] + 1) & 3;
            int size = 2 + random.Next(2);
            for (int i = 1; i < size; i++)
            {
                do ring[i] = random.Next(4);
                while (ring[i] == k.seat || ring[..i].Contains(ring[i]));
            }
            hands.CopyTo(moved);
            bool possible = true;
            for (int i = 0; i < size && possible; i++)
            {
                int from = ring[i], to = ring[(i + 1) % size];
                uint passable = hands[from] & ~k.surelyHolds[from] & k.mayHold[to];
                possible = passable != 0;
                if (!possible) break;
                uint card = Cards32.Bit(Pick(passable, random));
                moved[from] &= ~card;
                moved[to] |= card;
            }
            if (!possible) continue;
            int after = misfits;
            for (int i = 0; i < size; i++)
            {
                int s = ring[i];
                bool now = Fits(k, s, moved[s]);
                after += (now ? 0 : 1) - (fits[s] ? 0 : 1);
            }
            if (after > misfits && random.Next(8) != 0) continue;
            moved.CopyTo(hands);
            for (int i = 0; i < size; i++) fits[ring[i]] = Fits(k, ring[i], hands[ring[i]]);
            misfits = after;
        }
    }

    private static int Pick(uint cards, Random random)
    {
        for (int skip = random.Next(Cards32.Size(cards)); skip > 0; skip--) cards &= cards - 1;
        return Cards32.Lowest(cards);
    }
}
