using Zenthar.Platform;

namespace Zenthar;

// Resume: a journal of an unfinished match found at start is replayed headless on the virtual
// clock, every decision through the round's own calls, until the table stands as it was.
public sealed partial class MatchRecord
{
    // A replay that makes no progress for this long on the virtual clock is stuck.
    private const double StallSeconds = 120;

    private List<JournalEntry>? plannedReplay;
    private Replay? replay;
    // The journal as found at start, kept aside whole if it cannot be trusted.
    private string? journalText;

    /// <summary>True while a resume replays the journal: nothing it replays is granted or counted again.</summary>
    public bool replaying => replay is { done: false };

    // The number of the journal found at start: a new match takes a higher one.
    private int foundNumber;
    // The grants of the finished match found at start, for the balance to take those it lacks.
    private List<(MatchMark grant, int gold)> lastMatchGrants = [];

    /// <summary>The grants of the finished match whose journal was found at start (none for a journal without a number).</summary>
    public IReadOnlyList<(MatchMark grant, int gold)> GrantsOfTheLastMatch() => lastMatchGrants;

    // What the journal found at start allows: nothing, the whole match, or up to its last trusted round.
    private void PlanResume()
    {
        journalText = files.Read(MatchJournal.FileName);
        var journal = MatchJournal.Read(journalText);
        foundNumber = journal.number;
        if (journal.condition is JournalCondition.Foreign or JournalCondition.Damaged)
        {
            DevLog.Log("match journal " + journal.condition.ToString().ToLowerInvariant());
            files.KeepAside(MatchJournal.FileName);
            journalText = null;
        }
        if (journal.finished) CountTheLastMatch(journal);
        if (journal.condition is JournalCondition.None or JournalCondition.Foreign || journal.finished || !journal.started) return;
        var entries = journal.entries;
        plannedReplay = journal.condition == JournalCondition.Damaged ? entries[..MatchJournal.LastBoundary(entries, entries.Count)] : entries;
    }

    // A run that died between the journal's grant and the statistics' save left them uncounted:
    // they are counted now, by the journal's own record of them.
    private void CountTheLastMatch(MatchJournal journal)
    {
        if (journal.number == 0) return;
        lastMatchGrants = journal.grants.Select((gold, i) => (new MatchMark(journal.number, 0, i + 1), gold)).ToList();
        foreach (var (grant, gold) in lastMatchGrants)
            if (CountGrant(grant.match, grant.grants, gold, journal.totals)) DevLog.Log("statistics of the last match counted at start");
    }

    // Run once every controller has started: the replay, or the fallbacks when it goes wrong.
    private void Resume()
    {
        var scene = node.scene!;
        var gm = table;
        var audio = scene.services.audio;
        scene.services.audio = new SilentAudio();
        gm.computersWait = true;
        try
        {
            if (Drive(scene, gm)) return;
            var failed = replay!;
            DevLog.Log("match journal not replayed: " + failed.failure);
            if (journalText != null)
            {
                files.Write(MatchJournal.FileName, journalText);
                files.KeepAside(MatchJournal.FileName);
                journalText = null;
            }
            int boundary = MatchJournal.LastBoundary(failed.entries, failed.reached);
            if (boundary > 0)
            {
                plannedReplay = failed.entries[..boundary];
                gm.RestartMatch();
                if (Drive(scene, gm)) return;
                DevLog.Log("match journal not replayed to its last round: " + replay!.failure);
            }
            plannedReplay = null;
            gm.RestartMatch();
        }
        finally
        {
            gm.ReleaseComputers();
            scene.services.audio = audio;
        }
    }

    // Steps the scene deadline by deadline, bringing about each decision when its seat is asked.
    private bool Drive(Scene scene, GameManager gm)
    {
        var r = replay!;
        int metBefore = -1;
        double progressAt = scene.time;
        try
        {
            while (!r.done && r.failure == null)
            {
                if (r.cursor != metBefore) (metBefore, progressAt) = (r.cursor, scene.time);
                if (scene.time - progressAt > StallSeconds) r.Fail("no progress");
                else if (!TryNext(r, gm) && !scene.StepToNextDeadline()) r.Fail("nothing due");
            }
        }
        catch (Exception e)
        {
            // A journal that leads the round into a fault is not one to trust: the resume falls back.
            r.Fail(e.GetType().Name + ": " + e.Message);
        }
        return r.failure == null;
    }

    // Brings about the next event when the match is ready for it; false while it must play on first.
    private bool TryNext(Replay r, GameManager gm)
    {
        var next = r.next;
        switch (next.kind)
        {
            case EntryKind.Opponents:
                if (next.text == JournalEntry.Players(Opponents()).text) r.Checked();
                else r.Fail("other opponents");
                return true;
            case EntryKind.Decision:
                if (!gm.Awaits(next.decision)) return false;
                if (!gm.Decide(next.decision)) r.Fail("refused: " + next.decision);
                return true;
            case EntryKind.NextRound:
                var menu = ButtonManager.instance!;
                if (!gm.gameEndPanel.activeSelf || menu.IsLeaving(gm.gameEndPanel)) return false;
                menu.ContinueRoundButton();
                return true;
            // A reward video watched after the match's end: only a match played again after a practice meets one.
            case EntryKind.Gold when grantsMade == 1:
                gm.AddRewarded();
                return true;
            default:
                return false;
        }
    }
}
