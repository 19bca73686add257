namespace Zenthar;

/// <summary>
/// The entries a resume replays: the draws of each kind, handed out in their order, and the
/// events, met one after the other as the replayed match raises them again.
/// </summary>
internal sealed class Replay
{
    public readonly List<JournalEntry> entries;
    private readonly Queue<double>[] draws;
    private readonly List<JournalEntry> events = [];
    // Where each event stands among the entries.
    private readonly List<int> eventAt = [];

    public Replay(List<JournalEntry> entries)
    {
        this.entries = entries;
        draws = Enum.GetValues<DrawPurpose>().Select(_ => new Queue<double>()).ToArray();
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].kind == EntryKind.Draw)
            {
                draws[(int)entries[i].purpose].Enqueue(entries[i].value);
                continue;
            }
            // The match's number is the record's own: the match does not raise it again.
            if (entries[i].kind == EntryKind.Match) continue;
            events.Add(entries[i]);
            eventAt.Add(i);
        }
    }

    /// <summary>How many events have been met.</summary>
    public int cursor { get; private set; }

    /// <summary>Why the replay went wrong, null while it goes well.</summary>
    public string? failure { get; private set; }

    public bool done => failure == null && cursor >= events.Count;

    /// <summary>The event the replay waits for next.</summary>
    public JournalEntry next => events[cursor];

    /// <summary>How many entries lie behind the last event met (the draws before it included).</summary>
    public int reached => cursor == 0 ? 0 : eventAt[cursor - 1] + 1;

    public double? NextDraw(DrawPurpose purpose) => draws[(int)purpose].TryDequeue(out double value) ? value : null;

    /// <summary>The replayed match raised an event: it must be the next one of the journal. Always false: nothing is new.</summary>
    public bool Meet(JournalEntry raised)
    {
        if (failure != null) return false;
        if (raised == next) cursor++;
        else Fail($"{raised.kind} where the journal has {next.kind}");
        return false;
    }

    /// <summary>The next event is one the replay checks for itself (the opponents) and it holds.</summary>
    public void Checked() => cursor++;

    public void Fail(string why) => failure ??= why;
}
