using System.Diagnostics;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>
/// Duplicate mode: every seed is played twice, dealt the same, with the two levels' seats swapped,
/// by the rules given; pairs are shared out over the threads, both matches of a pair on one thread.
/// </summary>
internal static class DuplicateRun
{
    public static int Run(SimOptions options)
    {
        var pairs = new (DuplicateMatch, DuplicateMatch)[options.pairs];
        var violations = new List<(int seed, InvariantViolationException violation)>();
        int next = -1, done = 0;
        var progress = new Progress(options.pairs);
        var clock = Stopwatch.StartNew();

        void Work()
        {
            for (int i = Interlocked.Increment(ref next); i < options.pairs; i = Interlocked.Increment(ref next))
            {
                lock (violations) if (violations.Count > 0) return;
                int seed = options.seed + i;
                try
                {
                    pairs[i] = DuplicateMatch.PlayPair(seed, options.us, options.them, options.rules);
                }
                catch (InvariantViolationException v)
                {
                    lock (violations) violations.Add((seed, v));
                    return;
                }
                Interlocked.Increment(ref done);
            }
        }

        var workers = Enumerable.Range(0, Math.Min(options.threads, options.pairs)).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(w => w.Start());
        while (!workers.All(w => w.Join(100))) progress.Show(Volatile.Read(ref done));
        progress.Show(done, force: true);
        if (violations.Count > 0)
        {
            var (seed, first) = violations.MinBy(v => v.seed);
            Console.Error.WriteLine($"violation in the pair of seed {seed}, round {first.round}: {first.Message}");
            return 1;
        }
        string us = DuplicateMatch.levelNames[(int)options.us], them = DuplicateMatch.levelNames[(int)options.them];
        // One level against itself: the rows name the sides.
        if (us == them) (us, them) = (us + " (us)", them + " (them)");
        DuplicateReport.Print(pairs, us, them, options.rules, clock.Elapsed);
        return 0;
    }
}
