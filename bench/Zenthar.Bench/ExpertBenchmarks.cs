using BenchmarkDotNet.Attributes;
using Zenthar.Expert;

namespace Zenthar.Bench;

/// <summary>
/// One card decision of the expert player with its in-game budget, on one thread: a random deal
/// played (lowest legal card) for <see cref="cardsPlayed"/> cards, the seat to move deciding.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class ExpertBenchmarks
{
    private readonly CardSearch search = new();
    private SeatKnowledge view = null!;

    [Params(0, 1, 4, 12, 20)]
    public int cardsPlayed;

    [Params(1, 2)]
    public int seed;

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(seed);
        var pack = Enumerable.Range(0, Cards32.Count).OrderBy(_ => random.Next()).ToArray();
        var hands = new uint[4];
        for (int i = 0; i < pack.Length; i++) hands[i / 8] |= Cards32.Bit(pack[i]);
        int trumpSlot = random.Next(4), taker = random.Next(4), leader = random.Next(4);
        var views = Enumerable.Range(0, 4).Select(s => new SeatKnowledge(s, hands[s], trumpSlot, taker, -1, leader)).ToArray();
        for (int n = 0; n < cardsPlayed; n++)
        {
            int seat = views[0].toMove;
            uint legal = PlayRules32.Legal(hands[seat], views[0].trick.ToArray(), trumpSlot);
            int card = Cards32.Lowest(legal);
            hands[seat] &= ~Cards32.Bit(card);
            foreach (var v in views) v.Observe(card);
        }
        view = views[views[0].toMove];
    }

    // A new seed every time: the same seed would deal the same samples, all answered by the table of bounds.
    private int decisions;

    [Benchmark]
    public int CardDecision() => search.Decide(view, SearchBudget.Card, seed * 100_000 + decisions++).card;
}
