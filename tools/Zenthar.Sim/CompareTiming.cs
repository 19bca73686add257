using System.Diagnostics;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>
/// How long comparing a round with the expert takes: the first round of each seed's match, the
/// player's cards at random, compared on one thread while nothing else runs; the slowest counts.
/// </summary>
internal static class CompareTiming
{
    public static int Run(SimOptions options)
    {
        var times = new List<double>();
        for (int i = 0; i < options.compareDeals; i++)
        {
            int seed = options.seed + i;
            var table = new HeadlessTable(seed, CardChoice.Random, watched: false, rules: options.rules);
            table.RunUntil(() => MatchRecord.instance!.DealOf(1) != null);
            var played = MatchRecord.instance!.DealOf(1)!;
            var clock = Stopwatch.StartNew();
            var job = CompareJob.Start(played, options.levels, _ => { });
            job.Wait(Timeout.InfiniteTimeSpan);
            times.Add(clock.Elapsed.TotalSeconds);
            string marks = job.result == null ? "failed" : $"{job.result.bids.Count} bid and {job.result.cards.Count} card marks";
            Console.WriteLine($"seed {seed}: {clock.Elapsed.TotalSeconds:0.00} s, {marks}");
        }
        Console.WriteLine($"compare of a round: mean {times.Average():0.00} s, slowest {times.Max():0.00} s");
        return 0;
    }
}
