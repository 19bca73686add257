using System.Globalization;
using Zenthar.Platform;

namespace Zenthar.KillRun;

/// <summary>
/// After a kill: what the killed window showed and logged, and the folder it left as the next
/// start leaves it, against what the run has seen so far. Nothing stored may be lost or damaged: the gold granted is the gold
/// counted, every match seen to end is counted once, the journal reads whole (a last line cut
/// short by the kill aside), and the start before the kill showed the totals it owed.
/// </summary>
internal sealed class KillCheck
{
    public readonly List<string> failures = [];
    public int passed;
    private string figures = "";

    public static KillCheck Run(string folder, string ledgerPath, string logPath)
    {
        var ledger = Ledger.Load(ledgerPath);
        var check = Of(StoredFolder.Read(folder, Settings.LoadBesideExecutable()), ledger, PlayLog.Read(logPath));
        ledger.Save(ledgerPath);
        return check;
    }

    /// <summary>Checks one kill and moves the ledger on to what the next start owes.</summary>
    public static KillCheck Of(StoredFolder stored, Ledger ledger, PlayLog.Seen seen)
    {
        var check = new KillCheck();
        var owedBefore = ledger.owed;
        foreach (var (match, gold) in seen.ended) ledger.Ended(match, gold);
        // A match may end just before the kill, before the window logged it, or at the next start's
        // replay: its journal tells.
        if (stored.ended is { } ended) ledger.Ended(MatchIdentity.Of(ended), MatchIdentity.Gold(ended));
        var stats = stored.statistics;

        check.That(seen.table is { } t && t.us >= owedBefore.us && t.them >= owedBefore.them,
            $"the start showed {Totals(seen.table)}, behind the {Totals(owedBefore)} of the journal before it");
        check.That(stored.damaged.Length == 0, "kept aside as damaged: " + string.Join(", ", stored.damaged));
        check.That(stored.journal.condition is JournalCondition.Whole or JournalCondition.None,
            $"the journal reads {stored.journal.condition}, after {stored.journal.entries.Count} good entries");
        check.That(stored.gold != null && !stored.goldKeptAside, "the stored gold does not read as a balance");
        check.That(stored.gold == stats.goldEarned, $"gold {stored.gold} is not the {stats.goldEarned} earned");
        check.That(stats.matchesPlayed == ledger.ended.Count, $"{stats.matchesPlayed} matches played, {ledger.ended.Count} seen to end");
        check.That(stats.goldEarned == ledger.endedGold, $"{stats.goldEarned} gold earned, the matches seen to end granted {ledger.endedGold}");

        ledger.owed = stored.owed;
        check.figures = string.Create(CultureInfo.InvariantCulture,
            $"at {seen.lastPhase}: gold {Shown(stored.gold)}, earned {stats.goldEarned}, played {stats.matchesPlayed}, ended {ledger.ended.Count}, " +
            $"journal {stored.journal.condition.ToString().ToLowerInvariant()}{(stored.tornLastLine ? " torn" : "")} {stored.journal.entries.Count} entries, " +
            $"scored {Totals(stored.lastScored)}, came up {Totals(seen.table)} owing {Totals(owedBefore)}, damaged {stored.damaged.Length}");
        return check;
    }

    private void That(bool holds, string failure)
    {
        if (holds) passed++;
        else failures.Add(failure);
    }

    /// <summary>One line of figures, ending with the checks passed and failed.</summary>
    public string Line() => string.Create(CultureInfo.InvariantCulture, $"{figures}: {passed} passed, {failures.Count} failed");

    private static string Totals((int us, int them)? totals) => totals is { } t ? $"{t.us}-{t.them}" : "nothing";

    private static string Shown(int? gold) => gold?.ToString(CultureInfo.InvariantCulture) ?? "unreadable";
}
