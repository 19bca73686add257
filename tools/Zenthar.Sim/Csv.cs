using System.Globalization;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>One line per match.</summary>
internal static class Csv
{
    /// <summary>Opens the file before the run, so a path that cannot be written fails at once; null with a message then.</summary>
    public static StreamWriter? Open(string path, out string? error)
    {
        error = null;
        try
        {
            return new StreamWriter(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            error = $"cannot write {path}: {e.Message}";
            return null;
        }
    }

    public static void Write(StreamWriter writer, IEnumerable<MatchResult> results)
    {
        writer.WriteLine("seed,us,them,rounds,redeals,made,failed,capots,belotes,gold");
        foreach (var r in results)
        {
            var t = r.tally!;
            int[] row = [r.seed, r.usTotal, r.themTotal, r.rounds, t.redeals, t.made, t.failed, t.capots, t.belotes, r.goldEarned];
            writer.WriteLine(string.Join(",", row.Select(n => n.ToString(CultureInfo.InvariantCulture))));
        }
    }
}
