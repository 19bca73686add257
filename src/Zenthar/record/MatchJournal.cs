namespace Zenthar;

/// <summary>How a journal file read.</summary>
public enum JournalCondition
{
    /// <summary>No file, or an empty one.</summary>
    None,
    /// <summary>Not a journal of this game: a wrong first line.</summary>
    Foreign,
    /// <summary>Every line is good (a last line cut short by a crash is no damage: it is dropped).</summary>
    Whole,
    /// <summary>A line with good lines before it is damaged: the lines from there on are not trusted.</summary>
    Damaged,
}

/// <summary>
/// The journal of the match in progress, as read back: the entries it can trust. It is written as
/// a header line and then one line per entry, appended as play goes on, so a crash cuts it at most
/// in the middle of its last line.
/// </summary>
public sealed class MatchJournal(JournalCondition condition, List<JournalEntry> entries)
{
    public const string FileName = "match-journal";
    public const string Magic = "zenthar-match-journal";
    public const int Version = 1;

    public readonly JournalCondition condition = condition;
    public readonly List<JournalEntry> entries = entries;

    /// <summary>The first line of every journal.</summary>
    public static string Header() => JournalEntry.Signed($"{Magic} {Version}");

    /// <summary>Whether the match's gold was granted: the match is over and nothing is left to resume.</summary>
    public bool finished => entries.Exists(e => e.kind == EntryKind.Gold);

    /// <summary>Whether the journal holds a decision: before the first one there is nothing to resume.</summary>
    public bool started => entries.Exists(e => e.kind == EntryKind.Decision);

    /// <summary>The match's number; 0 in a journal written before matches had numbers.</summary>
    public int number => entries.Count > 0 && entries[0].kind == EntryKind.Match ? entries[0].us : 0;

    /// <summary>The gold of each grant, in order: the match's own, then a reward video's.</summary>
    public IEnumerable<int> grants => entries.Where(e => e.kind == EntryKind.Gold).Select(e => e.us);

    /// <summary>The totals after the last scored round; (0, 0) before the first.</summary>
    public (int us, int them) totals => entries.LastOrDefault(e => e.kind == EntryKind.RoundScored) is { kind: EntryKind.RoundScored } last
        ? (last.us, last.them) : (0, 0);

    public static MatchJournal Read(string? text)
    {
        if (string.IsNullOrEmpty(text)) return new MatchJournal(JournalCondition.None, []);
        var lines = text.Split('\n');
        if (lines[0] + "\n" != Header()) return new MatchJournal(JournalCondition.Foreign, []);
        var entries = new List<JournalEntry>();
        var order = new LineOrder();
        // The piece after the last line feed is a line the crash cut short, or nothing.
        for (int i = 1; i < lines.Length - 1; i++)
        {
            if (JournalEntry.Parse(lines[i]) is not { } entry || !order.Follows(entry))
                return new MatchJournal(JournalCondition.Damaged, Trusted(entries));
            entries.Add(entry);
        }
        return new MatchJournal(JournalCondition.Whole, entries);
    }

    /// <summary>
    /// What a match can write after what it wrote: its number only first, and gold only at its
    /// end, of the amount its totals give, with nothing but a reward video's after it.
    /// </summary>
    private sealed class LineOrder
    {
        private int lines, granted, matchGold;
        private JournalEntry last;

        public bool Follows(JournalEntry entry)
        {
            bool follows = entry.kind switch
            {
                EntryKind.Match => lines == 0,
                EntryKind.Gold => granted switch
                {
                    0 => last.kind == EntryKind.RoundScored && entry.us == (matchGold = GameManager.MatchGold(last.us, last.them)),
                    1 => entry.us == GameManager.VideoGold(matchGold),
                    _ => false,
                },
                _ => granted == 0,
            };
            if (entry.kind == EntryKind.Gold) granted++;
            (last, lines) = (entry, lines + 1);
            return follows;
        }
    }

    // Gold that did not end the journal was not the match's end: the untrusted part begins there.
    private static List<JournalEntry> Trusted(List<JournalEntry> entries)
    {
        int firstGold = entries.FindIndex(e => e.kind == EntryKind.Gold);
        return firstGold < 0 ? entries : entries[..firstGold];
    }

    /// <summary>
    /// How many entries lead to the last place a resume can trust on its own: the end of the last
    /// scored round, or else the first deal of the match (its draws, before any decision).
    /// </summary>
    public static int LastBoundary(IReadOnlyList<JournalEntry> entries, int within)
    {
        for (int i = Math.Min(within, entries.Count) - 1; i >= 0; i--)
            if (entries[i].kind == EntryKind.RoundScored) return i + 1;
        int draws = 0;
        while (draws < Math.Min(within, entries.Count) && entries[draws].kind is EntryKind.Draw or EntryKind.Match) draws++;
        return draws;
    }

    /// <summary>The file's text for these entries.</summary>
    public static string Text(IReadOnlyList<JournalEntry> entries) => Header() + Lines(entries, 0);

    /// <summary>The lines of the entries from <paramref name="first"/> on.</summary>
    public static string Lines(IReadOnlyList<JournalEntry> entries, int first)
    {
        if (entries.Count - first == 1) return entries[first].ToLine();
        var text = new System.Text.StringBuilder();
        for (int i = first; i < entries.Count; i++) text.Append(entries[i].ToLine());
        return text.ToString();
    }
}
