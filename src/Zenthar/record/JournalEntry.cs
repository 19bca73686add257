using System.Globalization;

namespace Zenthar;

/// <summary>What a line of the match journal says.</summary>
public enum EntryKind
{
    /// <summary>A value the match drew from the random generator (the pack's order, the opponents, a cut, the rules, a deal's secret).</summary>
    Draw,
    /// <summary>The opponents' names and portraits, to tell a journal of other players apart.</summary>
    Opponents,
    Decision,
    /// <summary>The next round was asked for from the round result.</summary>
    NextRound,
    /// <summary>A round was scored; the totals after it.</summary>
    RoundScored,
    /// <summary>Gold was granted: first the match's own at its end, then a reward video's.</summary>
    Gold,
    /// <summary>The match's number, its first line: the stores know by it what they have counted and paid.</summary>
    Match,
}

/// <summary>What a journalled draw decided, so each is answered in its own order however the draws interleave.</summary>
public enum DrawPurpose { Pack, Players, Cut, Rules, CarriedTrump, Secret }

/// <summary>
/// One line of the match journal. A line is its words separated by spaces, then " #" and a
/// checksum of the words, so a damaged or foreign line is told from a good one.
/// </summary>
public readonly record struct JournalEntry(EntryKind kind, Decision decision = default, DrawPurpose purpose = default,
    double value = 0, int us = 0, int them = 0, string text = "")
{
    public static JournalEntry Draw(DrawPurpose purpose, double value) => new(EntryKind.Draw, purpose: purpose, value: value);

    public static JournalEntry Of(Decision decision) => new(EntryKind.Decision, decision);

    public static JournalEntry Scored(int us, int them) => new(EntryKind.RoundScored, us: us, them: them);

    public static JournalEntry Granted(int gold) => new(EntryKind.Gold, us: gold);

    public static JournalEntry Numbered(int match) => new(EntryKind.Match, us: match);

    public static readonly JournalEntry nextRound = new(EntryKind.NextRound);

    public static JournalEntry Players(IEnumerable<string> names) => new(EntryKind.Opponents, text: string.Join('|', names.Select(Uri.EscapeDataString)));

    private static readonly string[] kindWords = ["R", "O", "D", "C", "E", "G", "M"];

    public string ToLine() => Signed(Words());

    private string Words() => kind switch
    {
        EntryKind.Draw => $"R {(int)purpose} {Number(value)}",
        EntryKind.Opponents => "O " + text,
        EntryKind.Decision => $"D {decision.seat} {(int)decision.kind} {decision.suit} {decision.number}",
        EntryKind.RoundScored => $"E {us} {them}",
        EntryKind.Gold => $"G {us}",
        EntryKind.Match => $"M {us}",
        _ => "C",
    };

    /// <summary>A line's words with their checksum, ending in a line feed.</summary>
    public static string Signed(string words) => $"{words} #{Checksum(words):x8}\n";

    /// <summary>The entry of a line without its line feed; null when the line is damaged or says nothing known.</summary>
    public static JournalEntry? Parse(string line)
    {
        string? words = Verified(line);
        if (words == null) return null;
        var w = words.Split(' ');
        int kindIndex = Array.IndexOf(kindWords, w[0]);
        if (kindIndex < 0) return null;
        var kind = (EntryKind)kindIndex;
        try
        {
            return kind switch
            {
                EntryKind.Draw when w.Length == 3 && Enum.IsDefined((DrawPurpose)Int(w[1])) => Draw((DrawPurpose)Int(w[1]), double.Parse(w[2], NumberStyles.Float, CultureInfo.InvariantCulture)),
                EntryKind.Opponents when w.Length == 2 => new JournalEntry(EntryKind.Opponents, text: w[1]),
                EntryKind.Decision when w.Length == 5 && Enum.IsDefined((DecisionKind)Int(w[2])) =>
                    Of(new Decision(Int(w[1]), (DecisionKind)Int(w[2]), Int(w[3]), Int(w[4]))),
                EntryKind.NextRound when w.Length == 1 => nextRound,
                EntryKind.RoundScored when w.Length == 3 => Scored(Int(w[1]), Int(w[2])),
                EntryKind.Gold when w.Length == 2 => Granted(Int(w[1])),
                EntryKind.Match when w.Length == 2 && Int(w[1]) > 0 => Numbered(Int(w[1])),
                _ => null,
            };
        }
        catch (FormatException)
        {
            return null;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    /// <summary>The words of a line whose checksum holds, else null.</summary>
    public static string? Verified(string line)
    {
        int mark = line.LastIndexOf(" #", StringComparison.Ordinal);
        if (mark <= 0) return null;
        string words = line[..mark];
        return line[(mark + 2)..] == Checksum(words).ToString("x8", CultureInfo.InvariantCulture) ? words : null;
    }

    private static int Int(string word) => int.Parse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    // FNV-1a over the line's characters: cheap, and any damage to a line changes it.
    private static uint Checksum(string words)
    {
        uint hash = 2166136261;
        foreach (char c in words)
        {
            hash ^= c;
            hash *= 16777619;
        }
        return hash;
    }
}
