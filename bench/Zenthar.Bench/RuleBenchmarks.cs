using BenchmarkDotNet.Attributes;
using Zenthar.Harness;

namespace Zenthar.Bench;

/// <summary>
/// The legal cards of a seat that follows to a trick with one or two cards on it, holding seven:
/// by the rules over card sets alone, and as the round asks them, from its record of the cards.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class RuleBenchmarks
{
    private GameManager gm = null!;
    private int seat;
    private uint hand;
    private int[] trick = [];
    private int trumpSlot;

    [Params(1, 2)]
    public int seed;

    [GlobalSetup]
    public void Setup()
    {
        var table = new HeadlessTable(seed, watched: false);
        gm = table.gm;
        table.RunUntil(() => gm.currentPlayer != 3 && gm.throwArea.childCount is 1 or 2
            && gm.playerList[gm.currentPlayer].childCount == 7);
        seat = gm.currentPlayer;
        int trump = gm.gameTrumpType;
        trumpSlot = trump - 1;
        hand = Cards32.ForTrump(gm.roundCards.Hand(seat), trump);
        trick = [.. gm.roundCards.trickCards.Select(c => Cards32.Index(c.suit, c.number, trump))];
    }

    [Benchmark]
    public uint Legal() => PlayRules32.Legal(hand, trick, trumpSlot, gm.rules);

    [Benchmark]
    public int LegalCardsOfTheRound() => gm.LegalCards(seat).Count;
}
