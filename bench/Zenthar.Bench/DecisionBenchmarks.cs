using BenchmarkDotNet.Attributes;
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Bench;

/// <summary>
/// One card-play decision of a computer seat, taken again and again on the same table: the seat
/// to play holds seven cards and follows to a trick with one or two cards on it.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class DecisionBenchmarks
{
    private AIScript player = null!;

    [Params(1, 2)]
    public int seed;

    [GlobalSetup]
    public void Setup()
    {
        var table = new HeadlessTable(seed, watched: false);
        var gm = table.gm;
        // The seat's decision is made; its card waits face up in its hand for 0.4 s before it moves.
        table.RunUntil(() => gm.currentPlayer != 3 && gm.throwArea.childCount is 1 or 2
            && gm.playerList[gm.currentPlayer].childCount == 7);
        player = gm.playerList[gm.currentPlayer].GetComponent<AIScript>()!;
    }

    [Benchmark]
    public Node Decision() => player.ChooseCard();
}
