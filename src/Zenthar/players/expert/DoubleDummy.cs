using System.Numerics;

namespace Zenthar.Expert;

/// <summary>
/// Solves the rest of a round with every hand in view, under the rules in force: the
/// <see cref="TakerTally"/> the taking side wins from the cards still in the hands and on the
/// table (its card points, the last trick's 10 when it counts, and its tricks when capot means all
/// eight), both sides playing their best. Alpha-beta over the tally (the round's score rises with
/// it, so the best play for the tally is the best for the contract too), moves ordered by a few
/// rules of thumb, and a transposition table of bounds at the start of each trick, keyed by the
/// four hands and the seat to lead; every <see cref="Restart"/> starts it afresh, so an answer
/// depends on its question alone.
/// </summary>
[System.Runtime.CompilerServices.SkipLocalsInit]
internal sealed class DoubleDummy
{
    private struct Entry
    {
        public ulong low, high;
        public int generation;
        public short lower, upper;
        public sbyte leader, best;
    }

    private const int TableBits = 18;
    private const int TableMask = (1 << TableBits) - 1;

    // Made at the first set-up: 8 MB each, and a table without expert seats never searches.
    private Entry[]? table;
    private readonly uint[] hands = new uint[4];
    private readonly int[] trick = new int[4];
    // The position in play order of the card winning the trick after each of its cards.
    private readonly int[] winning = new int[4];
    private int trickCount;
    private int leader;
    private int trumpSlot;
    private int takerParity;
    private HouseRules rules;
    private TakerTally tally = new(1, 0);
    private int lastTrickPoints;
    /// <summary>The tally still to be won: the points in the hands and on the table, the last trick's 10 when it counts, the tricks left.</summary>
    public int remaining { get; private set; }
    private int[] points = Cards32.Points(0);
    private int generation;

    /// <summary>Positions searched since the counter was last cleared.</summary>
    public long nodes;

    /// <summary>
    /// Once <see cref="nodes"/> passes this, or the clock passes <see cref="deadline"/>, every search
    /// gives up at once and <see cref="stopped"/> tells that its answers mean nothing.
    /// </summary>
    public long nodeLimit = long.MaxValue;
    public long deadline = long.MaxValue;
    public bool stopped { get; private set; }

    /// <summary>Whether the clock, not the count, stopped the searches: the safety net was reached.</summary>
    public bool timedOut { get; private set; }

    // The clock is read once in this many positions.
    private const int ClockEvery = 1 << 14;

    /// <summary>Clears the counter, the stop and the table of bounds, with new limits.</summary>
    public void Restart(long limit, long deadlineTimestamp)
    {
        nodes = 0;
        nodeLimit = limit;
        deadline = deadlineTimestamp;
        stopped = timedOut = false;
        generation++;
    }

    /// <summary>
    /// Sets up a position: the four hands, the trump, the taking seat, the seat that led the trick
    /// under way and its cards, and the rules. A new trump, taker or rules forget what the table learned.
    /// </summary>
    public void Setup(ReadOnlySpan<uint> seatHands, int trump, int taker, int trickLeader, ReadOnlySpan<int> cardsOnTable, HouseRules houseRules)
    {
        table ??= new Entry[1 << TableBits];
        if (generation == 0 || trump != trumpSlot || (taker & 1) != takerParity || houseRules != rules) generation++;
        trumpSlot = trump;
        takerParity = taker & 1;
        rules = houseRules;
        tally = TakerTally.For(rules);
        lastTrickPoints = rules.lastTrickPoints;
        points = Cards32.Points(trump);
        seatHands[..4].CopyTo(hands);
        cardsOnTable.CopyTo(trick);
        trickCount = cardsOnTable.Length;
        for (int i = 0; i < trickCount; i++) winning[i] = i == 0 ? 0 : PlayRules32.Winner(cardsOnTable[..(i + 1)], trump);
        leader = trickLeader;
        uint inPlay = hands[0] | hands[1] | hands[2] | hands[3];
        int pointsLeft = Cards32.PointsOf(inPlay, points) + lastTrickPoints;
        foreach (int card in cardsOnTable) pointsLeft += points[card];
        remaining = tally.Of(pointsLeft, (Cards32.Size(inPlay) + trickCount) / 4);
    }

    /// <summary>The seat whose turn it is in the set-up position.</summary>
    public int toMove => (leader + trickCount) & 3;

    /// <summary>The cards the seat to move may play.</summary>
    public uint LegalMoves() =>
        trickCount == 0 ? hands[toMove] : PlayRules32.Legal(hands[toMove], PlayRules32.Demand.Of(trick.AsSpan(0, trickCount), trumpSlot, winning[trickCount - 1]), trumpSlot, rules.classicObligations);

    /// <summary>The tally the taking side wins from here on.</summary>
    public int Solve() => Search(0, remaining + 1);

    /// <summary>Whether the taking side wins a tally of at least <paramref name="wanted"/> from here on.</summary>
    public bool Reaches(int wanted) => Search(wanted - 1, wanted) >= wanted;

    /// <summary>The tally the taking side wins from here on after the seat to move plays <paramref name="card"/>.</summary>
    public int SolveAfter(int card) => Child(card, 0, remaining + 1);

    /// <summary>Whether the taking side wins a tally of at least <paramref name="wanted"/> from here on after <paramref name="card"/>.</summary>
    public bool ReachesAfter(int card, int wanted) => Child(card, wanted - 1, wanted) >= wanted;

    private bool IsTaker(int seat) => (seat & 1) == takerParity;

    private int Search(int alpha, int beta)
    {
        if (stopped) return alpha;
        if (++nodes > nodeLimit)
        {
            stopped = true;
            return alpha;
        }
        if ((nodes & (ClockEvery - 1)) == 0 && System.Diagnostics.Stopwatch.GetTimestamp() > deadline)
        {
            stopped = timedOut = true;
            return alpha;
        }
        int ttSlot = -1, ttBest = -1;
        if (trickCount == 0)
        {
            if (hands[leader] == 0) return 0;
            if ((hands[leader] & (hands[leader] - 1)) == 0) return LastTrick();
            if (beta > remaining) beta = remaining;
            if (alpha < 0) alpha = 0;
            if (alpha >= beta) return alpha;
            ttSlot = Probe(ref alpha, ref beta, out ttBest, out int known);
            if (known >= 0) return known;
        }
        int alphaStart = alpha, betaStart = beta;
        int seat = toMove;
        bool maximizing = IsTaker(seat);
        Span<int> moves = stackalloc int[8];
        int count = OrderedMoves(seat, ttBest, moves);
        int best = maximizing ? -1 : int.MaxValue, bestMove = moves[0];
        for (int i = 0; i < count; i++)
        {
            int v = Child(moves[i], alpha, beta);
            if (maximizing ? v > best : v < best) (best, bestMove) = (v, moves[i]);
            if (maximizing) alpha = Math.Max(alpha, best);
            else beta = Math.Min(beta, best);
            if (alpha >= beta) break;
        }
        if (ttSlot >= 0 && !stopped) Store(ttSlot, best, alphaStart, betaStart, bestMove);
        return best;
    }

    private int Child(int card, int alpha, int beta)
    {
        int seat = toMove;
        hands[seat] &= ~Cards32.Bit(card);
        int leading = trickCount == 0 ? 0 : winning[trickCount - 1];
        winning[trickCount] = trickCount > 0 && PlayRules32.Beats(card, trick[leading], trumpSlot) ? trickCount : leading;
        trick[trickCount++] = card;
        int value;
        if (trickCount < 4)
        {
            value = Search(alpha, beta);
        }
        else
        {
            int c0 = trick[0], c1 = trick[1], c2 = trick[2], c3 = trick[3], w1 = winning[1], w2 = winning[2];
            int winner = (leader + winning[3]) & 3;
            int won = tally.Of(points[c0] + points[c1] + points[c2] + points[c3] + (hands[seat] == 0 ? lastTrickPoints : 0), 1);
            int gained = IsTaker(winner) ? won : 0;
            int oldLeader = leader;
            leader = winner;
            trickCount = 0;
            remaining -= won;
            value = gained + Search(alpha - gained, beta - gained);
            remaining += won;
            leader = oldLeader;
            (trick[0], trick[1], trick[2], trick[3]) = (c0, c1, c2, c3);
            (winning[1], winning[2]) = (w1, w2);
            trickCount = 4;
        }
        trickCount--;
        hands[seat] |= Cards32.Bit(card);
        return value;
    }

    // One card in every hand: nothing left to choose.
    private int LastTrick()
    {
        Span<int> last = stackalloc int[4];
        for (int i = 0; i < 4; i++) last[i] = Cards32.Lowest(hands[(leader + i) & 3]);
        int winner = (leader + PlayRules32.Winner(last, trumpSlot)) & 3;
        return IsTaker(winner) ? remaining : 0;
    }

    /// <summary>
    /// The legal cards, best guesses first, leaving out a card that plays exactly like a lower one
    /// of the same hand (same suit, same points, nothing left in play between them).
    /// </summary>
    private int OrderedMoves(int seat, int ttBest, Span<int> moves)
    {
        uint hand = hands[seat];
        uint legal = LegalMoves();
        uint inPlay = hands[0] | hands[1] | hands[2] | hands[3];
        for (int i = 0; i < trickCount; i++) inPlay |= Cards32.Bit(trick[i]);
        uint others = inPlay & ~hand;
        Span<int> scores = stackalloc int[8];
        int count = 0, previous = -1;
        for (uint rest = legal; rest != 0; rest &= rest - 1)
        {
            int card = BitOperations.TrailingZeroCount(rest);
            if (previous >= 0 && PlaysLike(previous, card, inPlay))
            {
                previous = card;
                continue;
            }
            previous = card;
            int score = card == ttBest ? 1000 : MoveScore(seat, card, others);
            int at = count++;
            for (; at > 0 && scores[at - 1] < score; at--) (moves[at], scores[at]) = (moves[at - 1], scores[at - 1]);
            (moves[at], scores[at]) = (card, score);
        }
        return count;
    }

    // A card plays exactly like a lower one of the same hand when both are of one suit, worth the
    // same points, with nothing left in play between them.
    private bool PlaysLike(int lower, int card, uint inPlay) =>
        Cards32.SlotOf(lower) == Cards32.SlotOf(card) && points[lower] == points[card]
        && (inPlay & ((Cards32.Bit(card) - 1) & ~((2u << lower) - 1))) == 0;

    /// <summary>The lowest card the seat to move may play that plays exactly like <paramref name="card"/>: both are worth the same from here on.</summary>
    public int SameAs(int card)
    {
        uint legal = LegalMoves();
        uint inPlay = hands[0] | hands[1] | hands[2] | hands[3];
        for (uint below = legal & (Cards32.Bit(card) - 1); below != 0;)
        {
            int lower = 31 - BitOperations.LeadingZeroCount(below);
            if (!PlaysLike(lower, card, inPlay)) break;
            card = lower;
            below &= ~Cards32.Bit(lower);
        }
        return card;
    }

    private int MoveScore(int seat, int card, uint others)
    {
        int value = points[card];
        if (trickCount == 0)
        {
            // Lead a master (nothing stronger of its suit left elsewhere) for its points, else low.
            bool master = (Cards32.Above(card) & others) == 0;
            if (master) return 100 + value;
            // A low card towards the partner's master of the suit.
            uint partner = hands[(seat + 2) & 3];
            uint suit = Cards32.SuitMask(Cards32.SlotOf(card));
            uint opponents = others & ~partner & suit;
            bool partnerMaster = (partner & suit) != 0 && (Cards32.Above(31 - BitOperations.LeadingZeroCount(partner & suit)) & opponents) == 0;
            return partnerMaster ? 50 - value : -value;
        }
        int position = winning[trickCount - 1];
        bool sideWinning = IsTaker((leader + position) & 3) == IsTaker(seat);
        bool takesLead = PlayRules32.Beats(card, trick[position], trumpSlot);
        if (sideWinning) return takesLead ? -value - 50 : value;
        if (!takesLead) return -value - 100;
        // Last to play wins with the richest card; earlier, with the cheapest.
        return trickCount == 3 ? 100 + value : 100 - (card & 7);
    }

    private int Probe(ref int alpha, ref int beta, out int best, out int known)
    {
        ulong low = hands[0] | ((ulong)hands[1] << 32), high = hands[2] | ((ulong)hands[3] << 32);
        int slot = (int)(((low * 0x9E3779B97F4A7C15UL) ^ (high * 0xC2B2AE3D27D4EB4FUL) ^ (ulong)leader) >> (64 - TableBits)) & TableMask;
        best = -1;
        known = -1;
        ref var e = ref table![slot];
        if (e.generation != generation || e.low != low || e.high != high || e.leader != leader) return slot;
        best = e.best;
        if (e.lower >= beta) known = e.lower;
        else if (e.upper <= alpha) known = e.upper;
        else if (e.lower == e.upper) known = e.lower;
        else
        {
            alpha = Math.Max(alpha, e.lower);
            beta = Math.Min(beta, e.upper);
        }
        return slot;
    }

    private void Store(int slot, int value, int alpha, int beta, int bestMove)
    {
        ulong low = hands[0] | ((ulong)hands[1] << 32), high = hands[2] | ((ulong)hands[3] << 32);
        ref var e = ref table![slot];
        bool same = e.generation == generation && e.low == low && e.high == high && e.leader == leader;
        int lower = same ? e.lower : 0, upper = same ? e.upper : short.MaxValue;
        if (value > alpha) lower = Math.Max(lower, value);
        if (value < beta) upper = Math.Min(upper, value);
        e = new Entry { low = low, high = high, generation = generation, leader = (sbyte)leader, best = (sbyte)bestMove, lower = (short)lower, upper = (short)upper };
    }
}
