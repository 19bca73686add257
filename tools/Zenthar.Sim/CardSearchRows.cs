namespace Zenthar.Sim;

/// <summary>
/// The duplicate report's rows on one level's searched card decisions trick by trick: the deals
/// each solved (median, fewest, share under <see cref="EnoughSamples"/>) and their time.
/// </summary>
internal static class CardSearchRows
{
    /// <summary>The deals the first tricks' decisions are meant to solve at least.</summary>
    public const int EnoughSamples = 32;

    public static IEnumerable<(string, string)> For(string level, IReadOnlyList<SearchTime> cards)
    {
        foreach (var byTrick in cards.GroupBy(s => s.trick).OrderBy(g => g.Key))
        {
            var samples = byTrick.Select(s => (double)s.samples).Order().ToList();
            var times = byTrick.Select(s => s.milliseconds).Order().ToList();
            double few = (double)samples.Count(n => n < EnoughSamples) / samples.Count;
            yield return ($"{level} trick {byTrick.Key} samples median / min / under {EnoughSamples}; ms median / p95 / max",
                $"{DuplicateReport.N((int)DuplicateReport.Quantile(samples, 0.5))} / {DuplicateReport.N((int)samples[0])} / {DuplicateReport.P(few)}; "
                + $"{DuplicateReport.F(DuplicateReport.Quantile(times, 0.5))} / {DuplicateReport.F(DuplicateReport.Quantile(times, 0.95))} / {DuplicateReport.F(times[^1])} of {DuplicateReport.N(times.Count)}");
        }
    }
}
