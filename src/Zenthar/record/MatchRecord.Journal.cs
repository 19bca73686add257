using Zenthar.Platform;

namespace Zenthar;

// The journal of the match in progress: every draw that decides the match and every event, in
// order, appended beside the preferences as play goes on.
public sealed partial class MatchRecord
{
    private Rng[] draws = [];
    // Draws wait to be written with the next line, so a deal costs no write of its own.
    private readonly List<JournalEntry> pendingDraws = [];
    private bool opponentsWritten;

    /// <summary>The generator of one kind of the match's deciding draws.</summary>
    public Rng DrawsFor(DrawPurpose purpose) => draws[(int)purpose];

    /// <summary>A deciding draw: the journal's value while a resume replays one of this kind, else a fresh one, journalled.</summary>
    internal double Draw(DrawPurpose purpose, Func<double> fresh, Func<double, bool> fits)
    {
        if (practice != null) return fresh();
        if (replay != null && replay.NextDraw(purpose) is { } replayed)
        {
            if (fits(replayed)) return replayed;
            replay.Fail($"a {purpose} draw out of its range");
        }
        double value = fresh();
        pendingDraws.Add(JournalEntry.Draw(purpose, value));
        return value;
    }

    /// <summary>The number of the match in progress.</summary>
    public int matchNumber { get; private set; }
    // Every entry of the match's journal, as the file should hold it.
    private readonly List<JournalEntry> journalled = [];
    // An append failed: the file may end in a torn piece, so nothing is appended to it until the
    // whole journal has been written again.
    private bool journalBroken;

    // The journal of a new match starts with its header and number; a resumed one with what it replays.
    private void StartJournal()
    {
        pendingDraws.Clear();
        grantsMade = 0;
        if (plannedReplay is { } entries)
        {
            plannedReplay = null;
            // A journal from before matches had numbers gets one.
            if (entries.Count == 0 || entries[0].kind != EntryKind.Match) entries = [JournalEntry.Numbered(NextMatchNumber()), .. entries];
            matchNumber = entries[0].us;
            replay = new Replay(entries);
            opponentsWritten = entries.Exists(e => e.kind == EntryKind.Opponents);
            // Back from a practice round the file holds the journal as it was: nothing to write.
            if (!restoring) WriteJournal(entries);
            return;
        }
        replay = null;
        opponentsWritten = false;
        matchNumber = NextMatchNumber();
        WriteJournal([JournalEntry.Numbered(matchNumber)]);
    }

    // Above every number a store has seen, so a new match is new to all of them.
    private int NextMatchNumber() =>
        new[] { statistics.counted.match, table.PaidMark().match, foundNumber, matchNumber }.Max() + 1;

    private void WriteJournal(IEnumerable<JournalEntry> entries)
    {
        journalled.Clear();
        journalled.AddRange(entries);
        journalBroken = !files.Write(MatchJournal.FileName, MatchJournal.Text(journalled));
    }

    /// <summary>
    /// Something happened that the journal keeps. True when it is new (written now, or kept to be
    /// written once the file takes it again); false when a resume is replaying it (it is in the
    /// journal already) or it is not what the journal says.
    /// </summary>
    private bool Raise(JournalEntry entry)
    {
        if (practice != null) return false;
        if (replay is { done: false } replaying) return replaying.Meet(entry);
        // The draws come first: they were drawn before anything they led to.
        int first = journalled.Count;
        journalled.AddRange(pendingDraws);
        pendingDraws.Clear();
        if (!opponentsWritten)
        {
            journalled.Add(JournalEntry.Players(Opponents()));
            opponentsWritten = true;
        }
        journalled.Add(entry);
        journalBroken = journalBroken
            ? !files.Write(MatchJournal.FileName, MatchJournal.Text(journalled))
            : !files.Append(MatchJournal.FileName, MatchJournal.Lines(journalled, first));
        return true;
    }

    /// <summary>The computer players' names and portraits, seat by seat.</summary>
    private IEnumerable<string> Opponents() =>
        table.AIProfileName.Select((label, seat) => label.text + "/" + (table.AIProfilePic[seat].sprite?.name ?? ""));
}
