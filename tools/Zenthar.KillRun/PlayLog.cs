using System.Globalization;

namespace Zenthar.KillRun;

/// <summary>
/// What a played window tells the checker, one line per event, flushed at once so a kill loses
/// none: "table US THEM" (the totals it came up with), "phase NAME" (each change), "ended ID GOLD"
/// (a match it saw end, with the gold its journal granted).
/// </summary>
internal sealed class PlayLog(string path) : IDisposable
{
    private readonly StreamWriter writer = new(path, append: true) { AutoFlush = true };

    public void Table(int us, int them) => writer.WriteLine(FormattableString.Invariant($"table {us} {them}"));

    public void Phase(TablePhase phase) => writer.WriteLine("phase " + TablePhases.Name(phase));

    public void Ended(string match, int gold) => writer.WriteLine(FormattableString.Invariant($"ended {match} {gold}"));

    public void Dispose() => writer.Dispose();

    /// <summary>A log as read back after the kill.</summary>
    public sealed record Seen((int us, int them)? table, string lastPhase, List<(string match, int gold)> ended);

    public static Seen Read(string path)
    {
        (int, int)? table = null;
        string phase = "start";
        var ended = new List<(string, int)>();
        foreach (var line in File.Exists(path) ? File.ReadLines(path) : [])
        {
            var w = line.Split(' ');
            switch (w)
            {
                case ["table", var us, var them]:
                    table = (Int(us), Int(them));
                    break;
                case ["phase", var name]:
                    phase = name;
                    break;
                case ["ended", var match, var gold]:
                    ended.Add((match, Int(gold)));
                    break;
            }
        }
        return new Seen(table, phase, ended);
    }

    private static int Int(string word) => int.Parse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
