using BenchmarkDotNet.Attributes;
using Zenthar.Harness;

namespace Zenthar.Bench;

/// <summary>
/// The game played headless on one thread, with and without the rule checks after every step: one
/// round and one whole 501-point match, each on a fresh table. The checks should cost at most half again.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class PlayBenchmarks
{
    [Params(1, 2, 3)]
    public int seed;

    [Params(false, true)]
    public bool watched;

    [Benchmark]
    public int Round()
    {
        var table = new HeadlessTable(seed, watched: watched);
        table.RunUntil(() => table.gm.roundsEnded == 1);
        return table.gm.totalUsPoints;
    }

    [Benchmark]
    public int Match() => HeadlessMatch.Play(seed, watched: watched).usTotal;
}
