using System.Globalization;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>One line per match.</summary>
internal static class Csv
{
    public static void Write(string path, IEnumerable<MatchResult> results)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine("seed,us,them,rounds,redeals,made,failed,capots,belotes,gold");
        foreach (var r in results)
        {
            var t = r.tally!;
            int[] row = [r.seed, r.usTotal, r.themTotal, r.rounds, t.redeals, t.made, t.failed, t.capots, t.belotes, r.goldEarned];
            writer.WriteLine(string.Join(",", row.Select(n => n.ToString(CultureInfo.InvariantCulture))));
        }
    }
}
