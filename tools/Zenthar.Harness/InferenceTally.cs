using Zenthar.Expert;

namespace Zenthar.Harness;

/// <summary>
/// How well an expert side's sampled deals read the hidden hands: at each of its card searches a
/// few deals are sampled as the search samples them and laid beside the true hands. It counts the
/// hidden cards (unseen and not known for sure) each deal places in the right hand, and, for a
/// defender at the first trick after a second-turn take, where the deals put the jack of trump
/// and how many trumps they give the taker, against the truth. The same is counted at the same
/// decisions for deals weighed by the play as well (<see cref="PlayReading"/>) and for deals dealt
/// blind (nothing weighed), to tell what each weighing adds.
/// </summary>
public sealed class InferenceTally
{
    /// <summary>Deals sampled at each decision; few, as the figures are means over thousands of decisions.</summary>
    public const int DealsPerDecision = 8;

    public long decisions, firstTrickDecisions;
    public double hidden, firstTrickHidden;
    // Defenders at the first trick after a second-turn take, the jack unseen by them.
    public long secondTurnReads;
    public double jackTrulyWithTaker, takerTrulyTrumps;
    /// <summary>What the deals as the side samples them, with the play read as well, and dealt blind read.</summary>
    public readonly Reading weighed = new(), withPlays = new(), blind = new();

    public sealed class Reading
    {
        public double placedRight, firstTrickPlacedRight, jackWithTaker, takerTrumps;

        public void Add(Reading other)
        {
            placedRight += other.placedRight;
            firstTrickPlacedRight += other.firstTrickPlacedRight;
            jackWithTaker += other.jackWithTaker;
            takerTrumps += other.takerTrumps;
        }
    }

    private readonly Random random = new(1);

    public void Add(InferenceTally other)
    {
        decisions += other.decisions;
        firstTrickDecisions += other.firstTrickDecisions;
        hidden += other.hidden;
        firstTrickHidden += other.firstTrickHidden;
        secondTurnReads += other.secondTurnReads;
        jackTrulyWithTaker += other.jackTrulyWithTaker;
        takerTrulyTrumps += other.takerTrulyTrumps;
        weighed.Add(other.weighed);
        withPlays.Add(other.withPlays);
        blind.Add(other.blind);
    }

    /// <summary>Reads the seat's knowledge now, as its search did, against the table's true hands.</summary>
    internal void Observe(ExpertPlayers expert, GameManager gm, int seat, bool secondTurnTake)
    {
        var k = expert.KnowledgeFor(seat);
        Span<uint> truth = stackalloc uint[4];
        for (int s = 0; s < 4; s++) truth[s] = Cards32.ForTrump(gm.roundCards.Hand(s), gm.gameTrumpType);
        uint known = 0;
        foreach (uint sure in k.surelyHolds) known |= sure;
        uint open = k.unseen & ~known;
        bool firstTrick = Cards32.Size(k.played) < 4;
        int jack = k.trumpSlot * 8 + 7;
        uint trumps = Cards32.SuitMask(k.trumpSlot);
        bool readsJack = firstTrick && secondTurnTake && (k.seat & 1) != (k.taker & 1) && (open & Cards32.Bit(jack)) != 0;
        Read(k, truth, open, firstTrick, readsJack, weighed);
        k.readsPlays = true;
        Read(k, truth, open, firstTrick, readsJack, withPlays);
        k.bidding = null;
        k.readsPlays = false;
        Read(k, truth, open, firstTrick, readsJack, blind);
        decisions++;
        hidden += Cards32.Size(open);
        if (firstTrick)
        {
            firstTrickDecisions++;
            firstTrickHidden += Cards32.Size(open);
        }
        if (!readsJack) return;
        secondTurnReads++;
        if ((truth[k.taker] & Cards32.Bit(jack)) != 0) jackTrulyWithTaker++;
        takerTrulyTrumps += Cards32.Size(truth[k.taker] & trumps);
    }

    private void Read(SeatKnowledge k, ReadOnlySpan<uint> truth, uint open, bool firstTrick, bool readsJack, Reading into)
    {
        int jack = k.trumpSlot * 8 + 7;
        Span<uint> hands = stackalloc uint[4];
        double right = 0;
        for (int d = 0; d < DealsPerDecision; d++)
        {
            DealSampler.Sample(k, random, hands);
            for (int s = 0; s < 4; s++) right += Cards32.Size(hands[s] & truth[s] & open);
            if (!readsJack) continue;
            if ((hands[k.taker] & Cards32.Bit(jack)) != 0) into.jackWithTaker += 1.0 / DealsPerDecision;
            into.takerTrumps += (double)Cards32.Size(hands[k.taker] & Cards32.SuitMask(k.trumpSlot)) / DealsPerDecision;
        }
        into.placedRight += right / DealsPerDecision;
        if (firstTrick) into.firstTrickPlacedRight += right / DealsPerDecision;
    }
}
