using BenchmarkDotNet.Attributes;
using Zenthar.Harness;

namespace Zenthar.Bench;

/// <summary>The game played headless on one thread, without the rule checks: one round and one whole 501-point match, each on a fresh table.</summary>
[MemoryDiagnoser, MedianColumn]
public class PlayBenchmarks
{
    [Params(1, 2, 3)]
    public int seed;

    [Benchmark]
    public int Round()
    {
        var table = new HeadlessTable(seed, watched: false);
        table.RunUntil(() => table.gm.roundsEnded == 1);
        return table.gm.totalUsPoints;
    }

    [Benchmark]
    public int Match() => HeadlessMatch.Play(seed, watched: false).usTotal;
}
