namespace Zenthar;

// A practice round is played on the match's own table while the match waits: the journal takes
// nothing of it, and leaving it plays the match again out of sight from its journal, as a resume
// does, so the table stands exactly where it stood. A kill meanwhile resumes the match the same way.
public sealed partial class MatchRecord
{
    /// <summary>The practice round in play, null while the match is played.</summary>
    public PracticeRound? practice { get; private set; }

    // True while the match is played again after a practice: its journal is on file already.
    private bool restoring;
    // Draws of the match taken before the practice began and not written yet.
    private List<JournalEntry> heldDraws = [];

    /// <summary>A practice round begins (or begins again) on the table; the match's own round waits.</summary>
    public void PracticeStarted(PracticeRound round)
    {
        if (practice == null) heldDraws = [.. pendingDraws];
        practice = round;
        tricksInPlay = [];
    }

    /// <summary>The practice round was scored, or every seat passed (no result).</summary>
    public void PracticeEnded(RoundResult? result)
    {
        practice?.Ended(result, tricksInPlay);
        tricksInPlay = [];
    }

    /// <summary>The practice is left: the match is played again from its journal up to where it stood.</summary>
    public void PracticeLeft()
    {
        if (practice == null) return;
        practice = null;
        var kept = journalled.ToList();
        plannedReplay = [.. kept, .. heldDraws];
        restoring = true;
        try
        {
            table.RestartMatch();
        }
        finally
        {
            restoring = false;
        }
        journalled.Clear();
        journalled.AddRange(kept);
        pendingDraws.AddRange(heldDraws);
        Resume();
    }
}
