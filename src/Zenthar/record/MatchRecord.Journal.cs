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
        if (replay != null && replay.NextDraw(purpose) is { } replayed)
        {
            if (fits(replayed)) return replayed;
            replay.Fail($"a {purpose} draw out of its range");
        }
        double value = fresh();
        pendingDraws.Add(JournalEntry.Draw(purpose, value));
        return value;
    }

    // The journal of a new match starts with its header; a resumed one with what it replays.
    private void StartJournal()
    {
        pendingDraws.Clear();
        if (plannedReplay is { } entries)
        {
            plannedReplay = null;
            replay = new Replay(entries);
            opponentsWritten = entries.Exists(e => e.kind == EntryKind.Opponents);
            files.Write(MatchJournal.FileName, MatchJournal.Text(entries));
            return;
        }
        replay = null;
        opponentsWritten = false;
        files.Write(MatchJournal.FileName, MatchJournal.Header());
    }

    /// <summary>
    /// Something happened that the journal keeps. True when it is new and written now; false when
    /// a resume is replaying it (it is in the journal already) or it is not what the journal says.
    /// </summary>
    private bool Raise(JournalEntry entry)
    {
        if (replay is { done: false } replaying) return replaying.Meet(entry);
        // The draws come first: they were drawn before anything they led to.
        string text = string.Concat(pendingDraws.Select(d => d.ToLine()));
        if (!opponentsWritten)
        {
            text += JournalEntry.Players(Opponents()).ToLine();
            opponentsWritten = true;
        }
        text += entry.ToLine();
        pendingDraws.Clear();
        files.Append(MatchJournal.FileName, text);
        return true;
    }

    /// <summary>The computer players' names and portraits, seat by seat.</summary>
    private static IEnumerable<string> Opponents()
    {
        var gm = GameManager.instance!;
        return gm.AIProfileName.Select((label, seat) => label.text + "/" + (gm.AIProfilePic[seat].sprite?.name ?? ""));
    }
}
