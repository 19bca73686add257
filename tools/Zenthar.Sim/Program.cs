/*
 * Picks one mode from the options; duplicate, comparison timing and model fitting each return
 * early, and what remains is the plain run of matches. That run checks its output paths first,
 * then lets worker threads claim match indexes from a shared counter while the main thread shows
 * progress. Results are read only after all workers have ended. Exit code 2 means unusable options
 * or paths, 1 a violation.
 */
using System.Diagnostics;
using System.Globalization;
using Zenthar.Harness;
using Zenthar.Sim;

// Plays whole matches headless, checking the rules after every step; exits 1 with the seed and round of the first violation.
var options = SimOptions.Parse(args, out string? error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(SimOptions.Usage);
    return 2;
}
if (options.duplicate) return DuplicateRun.Run(options);
if (options.compareDeals > 0) return CompareTiming.Run(options);
if (options.fitHands > 0)
{
    BidModelFit.Run(options.fitHands, options.seed, options.threads);
    return 0;
}
// Opened before any match is played, and disposed on every return below.
using var csv = options.csv == null ? null : Csv.Open(options.csv, out error);
if (options.csv != null && csv == null)
{
    Console.Error.WriteLine(error);
    return 2;
}

if (options.journals != null)
{
    try
    {
        Directory.CreateDirectory(options.journals);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"cannot keep the journals in {options.journals}: {e.Message}");
        return 2;
    }
}

// Slot i belongs to the worker that claimed index i, so the array needs no lock and stays in seed
// order whatever the threads' timing.
var results = new MatchResult?[options.matches];
var violations = new List<(int seed, InvariantViolationException violation)>();
// Starts at -1 because Interlocked.Increment returns the new value, making the first claimed index
// 0.
int next = -1, done = 0;
var progress = new Progress(options.matches);
var clock = Stopwatch.StartNew();
var before = RunCost.Now();

void Work()
{
    for (int i = Interlocked.Increment(ref next); i < options.matches; i = Interlocked.Increment(ref next))
    {
        // After a violation the other workers finish the match in hand and stop here at their next
        // claim.
        lock (violations) if (violations.Count > 0) return;
        int seed = options.seed + i;
        try
        {
            var journal = options.journals == null ? null : new System.Text.StringBuilder();
            results[i] = HeadlessMatch.Play(seed, options.human, rules: options.rules, speed: options.speed, levels: options.levels, journal: journal);
            if (journal != null) File.WriteAllText(Path.Combine(options.journals!, $"{seed}.journal"), journal.ToString());
        }
        catch (InvariantViolationException v)
        {
            lock (violations) violations.Add((seed, v));
            return;
        }
        Interlocked.Increment(ref done);
    }
}

// One scene per thread: each match builds its own scene on the thread that plays it.
var workers = Enumerable.Range(0, Math.Min(options.threads, options.matches)).Select(_ => new Thread(Work)).ToList();
workers.ForEach(w => w.Start());
while (!workers.All(w => w.Join(100))) progress.Show(Volatile.Read(ref done));
// All workers have been joined, so done and violations can be read from here on without Volatile
// or a lock.
progress.Show(done, force: true);

if (violations.Count > 0)
{
    // Several threads may each have recorded one; the lowest seed among them is reported.
    var (seed, first) = violations.MinBy(v => v.seed);
    Console.Error.WriteLine($"violation in the match of seed {seed}, round {first.round}: {first.Message}");
    return 1;
}

// Without a violation every claimed match was stored, so no slot is null here; the return above
// must stay ahead of this.
var played = results.Select(r => r!).ToList();
if (csv != null) Csv.Write(csv, played);
Console.WriteLine("house rules: " + options.rules);
Console.WriteLine($"partner / opponents: {options.levels.partner} / {options.levels.opponents}");
Summary.Print(played, clock.Elapsed, RunCost.Now() - before);
return 0;
