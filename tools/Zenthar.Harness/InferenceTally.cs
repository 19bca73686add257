using Zenthar.Expert;

namespace Zenthar.Harness;

/// <summary>
/// How well an expert side's sampled deals read the hidden hands: at each of its card searches a
/// few deals are sampled as the search samples them and laid beside the true hands. It counts the
/// hidden cards (unseen and not known for sure) each deal places in the right hand, and, for a
/// defender at the first trick after a second-turn take, where the deals put the jack of trump
/// and how many trumps they give the taker, against the truth.
/// </summary>
public sealed class InferenceTally
{
    /// <summary>Deals sampled at each decision; few, as the figures are means over thousands of decisions.</summary>
    public const int DealsPerDecision = 8;

    public long decisions, firstTrickDecisions;
    public double placedRight, hidden, firstTrickPlacedRight, firstTrickHidden;
    // Defenders at the first trick after a second-turn take, the jack unseen by them.
    public long secondTurnReads;
    public double jackWithTaker, jackTrulyWithTaker, takerTrumps, takerTrulyTrumps;

    private readonly Random random = new(1);

    public void Add(InferenceTally other)
    {
        decisions += other.decisions;
        firstTrickDecisions += other.firstTrickDecisions;
        placedRight += other.placedRight;
        hidden += other.hidden;
        firstTrickPlacedRight += other.firstTrickPlacedRight;
        firstTrickHidden += other.firstTrickHidden;
        secondTurnReads += other.secondTurnReads;
        jackWithTaker += other.jackWithTaker;
        jackTrulyWithTaker += other.jackTrulyWithTaker;
        takerTrumps += other.takerTrumps;
        takerTrulyTrumps += other.takerTrulyTrumps;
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
        Span<uint> hands = stackalloc uint[4];
        double right = 0;
        for (int d = 0; d < DealsPerDecision; d++)
        {
            DealSampler.Sample(k, random, hands);
            for (int s = 0; s < 4; s++) right += Cards32.Size(hands[s] & truth[s] & open);
            if (!readsJack) continue;
            if ((hands[k.taker] & Cards32.Bit(jack)) != 0) jackWithTaker += 1.0 / DealsPerDecision;
            takerTrumps += (double)Cards32.Size(hands[k.taker] & trumps) / DealsPerDecision;
        }
        right /= DealsPerDecision;
        decisions++;
        placedRight += right;
        hidden += Cards32.Size(open);
        if (firstTrick)
        {
            firstTrickDecisions++;
            firstTrickPlacedRight += right;
            firstTrickHidden += Cards32.Size(open);
        }
        if (!readsJack) return;
        secondTurnReads++;
        if ((truth[k.taker] & Cards32.Bit(jack)) != 0) jackTrulyWithTaker++;
        takerTrulyTrumps += Cards32.Size(truth[k.taker] & trumps);
    }
}
