using System.Globalization;

namespace Zenthar.Sim;

/// <summary>
/// How well an expert side's bids foresee their contracts: its takes grouped by the chance of
/// making it estimated when it took, and how many of each group it really made. A side whose
/// estimates are true makes about as many as the group's mean estimate.
/// </summary>
internal sealed class Calibration
{
    // Buckets of a tenth from 0.5 up; an estimate under 0.5 counts in a bucket of its own.
    private const double Lowest = 0.5, Width = 0.1;
    private const int Buckets = 6;

    private readonly (int takes, int made, double estimated)[] buckets = new (int, int, double)[Buckets];

    public void Add(double estimate, bool made)
    {
        if (double.IsNaN(estimate)) return;
        int b = estimate < Lowest ? 0 : Math.Min(Buckets - 1, 1 + (int)((estimate - Lowest) / Width + 1e-9));
        var (takes, count, sum) = buckets[b];
        buckets[b] = (takes + 1, count + (made ? 1 : 0), sum + estimate);
    }

    /// <summary>One row a bucket that holds any takes: its takes, their mean estimate and the share made.</summary>
    public IEnumerable<(string name, string value)> Rows(string side)
    {
        for (int b = 0; b < Buckets; b++)
        {
            var (takes, made, sum) = buckets[b];
            if (takes == 0) continue;
            string range = b == 0 ? $"< {D(Lowest)}" : $"{D(Lowest + (b - 1) * Width)}-{D(Lowest + b * Width)}";
            yield return ($"{side} takes estimated {range}: takes / estimate / made", $"{takes} / {P(sum / takes)} / {P((double)made / takes)}");
        }
    }

    private static string D(double x) => x.ToString("0.0", CultureInfo.InvariantCulture);

    private static string P(double x) => (100 * x).ToString("0.0", CultureInfo.InvariantCulture) + " %";
}
