using System.Globalization;

namespace Zenthar.KillRun;

/// <summary>
/// What the run has seen across its kills, kept in a file of its own beside the game's folder:
/// the matches seen to end with the gold each granted ("ended ID GOLD"), and the totals the next
/// start owes the player ("owed US THEM": the last scored round of the unfinished match).
/// </summary>
internal sealed class Ledger
{
    public readonly Dictionary<string, int> ended = [];
    public (int us, int them) owed;

    public int endedGold => ended.Values.Sum();

    /// <summary>A match seen to end; seen twice (by the window and in the journal) it counts once.</summary>
    public void Ended(string match, int gold) => ended.TryAdd(match, gold);

    public static Ledger Load(string path)
    {
        var ledger = new Ledger();
        foreach (var line in File.Exists(path) ? File.ReadLines(path) : [])
        {
            switch (line.Split(' '))
            {
                case ["ended", var match, var gold]:
                    ledger.Ended(match, Int(gold));
                    break;
                case ["owed", var us, var them]:
                    ledger.owed = (Int(us), Int(them));
                    break;
            }
        }
        return ledger;
    }

    public void Save(string path) =>
        File.WriteAllLines(path, [.. ended.Select(m => FormattableString.Invariant($"ended {m.Key} {m.Value}")),
            FormattableString.Invariant($"owed {owed.us} {owed.them}")]);

    private static int Int(string word) => int.Parse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
