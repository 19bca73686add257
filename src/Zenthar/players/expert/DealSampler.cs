using System.Numerics;

namespace Zenthar.Expert;

/// <summary>
/// Deals the cards a seat has not seen to the other three seats, each card only to a seat that may
/// hold it and every seat to its hand size. Cards go one by one in a random order, each to one of
/// the seats that can take it with chances weighed by the room left, and never so that the rest
/// could no longer be placed: for every group of seats, the cards only that group may hold must
/// fit in the group's room (with three seats, seven groups to check). What the seats said they
/// announce is checked on the whole deal (<see cref="AnnouncedDeals"/>): a deal that does not fit
/// it is dealt again a few times, then mended. When the bidding or the play is to weigh the
/// deals, a deal is kept with the chance that its seats would have bid and played as they did, or dealt again.
/// It reads only what the seat knows, so the same knowledge and the same random numbers always
/// give the same deal.
/// </summary>
internal static class DealSampler
{
    /// <summary>Deals tried for one that fits what was announced, before the last is mended.</summary>
    public const int AnnouncedTries = 16;

    /// <summary>Deals weighed by the bidding and the play before the likeliest is kept whatever its weight.</summary>
    public const int WeighingTries = 32;

    /// <summary>
    /// Fills <paramref name="hands"/> with a deal that fits the knowledge, as likely as the bidding
    /// and the play make it. When the rules' inferences cannot all hold together, it deals with the voids only, then freely.
    /// </summary>
    public static void Sample(SeatKnowledge k, Random random, Span<uint> hands)
    {
        bool weighed = false;
        for (int s = 0; s < 4; s++) weighed |= s != k.seat && k.bidding?.Informs(s) == true;
        bool playsTell = k.readsPlays && PlayReading.Informs(k);
        if (!weighed && !playsTell)
        {
            Deal(k, random, hands);
            return;
        }
        Span<uint> likeliest = stackalloc uint[4];
        double most = -1;
        for (int tries = 0; tries < WeighingTries; tries++)
        {
            Deal(k, random, hands);
            double weight = BiddingWeight(k, hands) * (playsTell ? PlayReading.Weight(k, hands) : 1);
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
                AnnouncedDeals.PlantRuns(k, random, planted);
                if (!TrySample(k, random, hands, k.mayHold, planted) && !TrySample(k, random, hands, k.mayHold, k.surelyHolds)) break;
                if (AnnouncedDeals.Fit(k, hands)) return;
                if (tries < AnnouncedTries) continue;
                AnnouncedDeals.Mend(k, random, hands);
                return;
            }
        }
        Span<uint> loose = stackalloc uint[4];
        Span<uint> none = stackalloc uint[4];
        for (int s = 0; s < 4; s++) loose[s] = s == k.seat ? k.ownHand : k.unseen;
        if (TrySample(k, random, hands, loose, k.surelyHolds)) return;
        TrySample(k, random, hands, loose, none);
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
