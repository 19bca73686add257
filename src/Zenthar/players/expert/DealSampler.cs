using System.Numerics;

namespace Zenthar.Expert;

/// <summary>
/// Deals the cards a seat has not seen to the other three seats, each card only to a seat that may
/// hold it and every seat to its hand size. Cards go one by one in a random order, each to one of
/// the seats that can take it with chances weighed by the room left, and never so that the rest
/// could no longer be placed: for every group of seats, the cards only that group may hold must
/// fit in the group's room (with three seats, seven groups to check). What the seats said they
/// announce is checked on the whole deal: a deal that does not fit it is dealt again a few times,
/// then mended by passing cards round seats that may hold them. When the bidding is to weigh the
/// deals, a deal is kept with the chance that its seats would have bid as they did, or dealt again.
/// It reads only what the seat knows, so the same knowledge and the same random numbers always
/// give the same deal.
/// </summary>
internal static class DealSampler
{
    /// <summary>Deals tried for one that fits what was announced, before the last is mended.</summary>
    public const int AnnouncedTries = 16;

    /// <summary>Moves tried to mend a deal; when none mends it, the deal is kept as it is.</summary>
    public const int MendingMoves = 2000;

    /// <summary>Deals weighed by the bidding before the likeliest is kept whatever its weight.</summary>
    public const int WeighingTries = 32;

    /// <summary>
    /// Fills <paramref name="hands"/> with a deal that fits the knowledge, as likely as the bidding
    /// makes it. When the rules' inferences cannot all hold together, it deals with the voids only, then freely.
    /// </summary>
    public static void Sample(SeatKnowledge k, Random random, Span<uint> hands)
    {
        bool weighed = false;
        for (int s = 0; s < 4; s++) weighed |= s != k.seat && k.bidding?.Informs(s) == true;
        if (!weighed)
        {
            Deal(k, random, hands);
            return;
        }
        Span<uint> likeliest = stackalloc uint[4];
        double most = -1;
        for (int tries = 0; tries < WeighingTries; tries++)
        {
            Deal(k, random, hands);
            double weight = BiddingWeight(k, hands);
            if (weight >= 1 || random.NextDouble() < weight) return;
            if (weight <= most) continue;
            most = weight;
            hands.CopyTo(likeliest);
        }
        likeliest.CopyTo(hands);
    }

    /// <summary>The chance that the seats known to bid by the Normal rule, holding this deal's cards, answered as they did.</summary>
    public static double BiddingWeight(SeatKnowledge k, ReadOnlySpan<uint> hands)
    {
        Span<CardFace> cards = stackalloc CardFace[8];
        double weight = 1;
        for (int s = 0; s < 4 && weight > 0; s++)
        {
            if (s == k.seat || k.bidding?.Informs(s) != true) continue;
            uint held = hands[s] | k.playedFrom[s];
            // The taker's first five came before the turned card.
            if (s == k.taker && k.turned >= 0) held &= ~Cards32.Bit(k.turned);
            int n = 0;
            for (; held != 0; held &= held - 1)
            {
                var (suit, number) = Cards32.Identity(Cards32.Lowest(held), k.trumpSlot + 1);
                cards[n++] = new CardFace(suit, number);
            }
            weight *= k.bidding.ChanceInPlay(s, cards[..n]);
        }
        return weight;
    }

    private static void Deal(SeatKnowledge k, Random random, Span<uint> hands)
    {
        bool heard = false;
        for (int s = 0; s < 4; s++) heard |= s != k.seat && k.Spoke(s);
        if (!heard)
        {
            if (TrySample(k, random, hands, k.mayHold, k.surelyHolds)) return;
        }
        else
        {
            Span<uint> planted = stackalloc uint[4];
            for (int tries = 1; ; tries++)
            {
                PlantRuns(k, random, planted);
                if (!TrySample(k, random, hands, k.mayHold, planted) && !TrySample(k, random, hands, k.mayHold, k.surelyHolds)) break;
                if (FitsWhatWasSaid(k, hands)) return;
                if (tries < AnnouncedTries) continue;
                Mend(k, random, hands);
                return;
            }
        }
        Span<uint> loose = stackalloc uint[4];
        Span<uint> none = stackalloc uint[4];
        for (int s = 0; s < 4; s++) loose[s] = s == k.seat ? k.ownHand : k.unseen;
        if (TrySample(k, random, hands, loose, k.surelyHolds)) return;
        TrySample(k, random, hands, loose, none);
    }

    /// <summary>Whether every other seat that has spoken would have said the same of the hand it began with in this deal.</summary>
    public static bool FitsWhatWasSaid(SeatKnowledge k, ReadOnlySpan<uint> hands)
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
    private static void PlantRuns(SeatKnowledge k, Random random, Span<uint> planted)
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
    private static void Mend(SeatKnowledge k, Random random, Span<uint> hands)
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

    private static bool TrySample(SeatKnowledge k, Random random, Span<uint> hands, ReadOnlySpan<uint> mayHold, ReadOnlySpan<uint> surely)
    {
        Span<int> others = stackalloc int[3];
        Span<int> room = stackalloc int[3];
        uint free = k.unseen;
        for (int i = 0, s = 0; s < 4; s++)
        {
            hands[s] = s == k.seat ? k.ownHand : surely[s] & k.unseen;
            if (s == k.seat) continue;
            others[i] = s;
            room[i] = k.handSize[s] - Cards32.Size(hands[s]);
            if (room[i] < 0) return false;
            free &= ~hands[s];
            i++;
        }
        Span<int> cards = stackalloc int[Cards32.Count];
        Span<int> groupOf = stackalloc int[Cards32.Count];
        Span<int> waiting = stackalloc int[8];
        int n = 0;
        for (uint rest = free; rest != 0; rest &= rest - 1)
        {
            int card = BitOperations.TrailingZeroCount(rest);
            int group = 0;
            for (int i = 0; i < 3; i++)
                if ((mayHold[others[i]] & Cards32.Bit(card)) != 0) group |= 1 << i;
            groupOf[card] = group;
            waiting[group]++;
            cards[n++] = card;
        }
        if (n != room[0] + room[1] + room[2] || !Fits(waiting, room)) return false;
        for (int i = n - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
        Span<int> weights = stackalloc int[3];
        foreach (int card in cards[..n])
        {
            int group = groupOf[card];
            waiting[group]--;
            int total = 0;
            for (int i = 0; i < 3; i++)
            {
                weights[i] = 0;
                if ((group & (1 << i)) == 0 || room[i] == 0) continue;
                room[i]--;
                if (Fits(waiting, room)) weights[i] = room[i] + 1;
                room[i]++;
                total += weights[i];
            }
            if (total == 0) return false;
            int pick = random.Next(total), to = 0;
            while (pick >= weights[to]) pick -= weights[to++];
            room[to]--;
            hands[others[to]] |= Cards32.Bit(card);
        }
        return true;
    }

    // Hall's condition for placing cards in seats with room: no group of seats is asked to take
    // more cards than it has room for.
    private static bool Fits(ReadOnlySpan<int> waiting, ReadOnlySpan<int> room)
    {
        if (waiting[0] > 0) return false;
        for (int groupSet = 1; groupSet < 8; groupSet++)
        {
            int need = 0, space = 0;
            for (int g = 1; g < 8; g++)
                if ((g & ~groupSet) == 0) need += waiting[g];
            for (int i = 0; i < 3; i++)
                if ((groupSet & (1 << i)) != 0) space += room[i];
            if (need > space) return false;
        }
        return true;
    }
}
