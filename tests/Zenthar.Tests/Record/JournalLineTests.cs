/*
 * Checks that journal entries survive being written as a line and parsed back, and that Parse
 * answers null for a line it can't accept. One test spoils signed lines a character at a time; the
 * other signs unknown or malformed words properly, so that only their content can cause the
 * refusal.
 */
namespace Zenthar.Tests.Record;

public class JournalLineTests
{
    public static TheoryData<JournalEntry> Entries() =>
    [
        JournalEntry.Draw(DrawPurpose.Pack, 30),
        JournalEntry.Draw(DrawPurpose.Players, 0.9987709715569237),
        JournalEntry.Draw(DrawPurpose.CarriedTrump, 0),
        JournalEntry.Players(["Zoë/opponent_1", "Jean Paul|x/opponent_2", ""]),
        JournalEntry.Of(new Decision(3, DecisionKind.Play, 4, 11)),
        JournalEntry.Of(new Decision(0, DecisionKind.NameSuit, 2)),
        JournalEntry.nextRound,
        JournalEntry.Scored(1010, -1),
        JournalEntry.Granted(202),
        JournalEntry.Numbered(2_000_000_000),
    ];

    [Theory]
    [MemberData(nameof(Entries))]
    public void EveryLineReadsBackAsItsEntryAndAnyChangeToItIsSeen(JournalEntry entry)
    {
        string line = entry.ToLine();
        Assert.EndsWith("\n", line);
        Assert.Equal(entry, JournalEntry.Parse(line[..^1]));
        // The closing newline is left out, as Parse is given the line without it. A 7 becomes 8
        // and any other character becomes 7, so each pass alters exactly one character.
        for (int i = 0; i < line.Length - 1; i++)
        {
            char changed = line[i] == '7' ? '8' : '7';
            Assert.Null(JournalEntry.Parse(line[..i] + changed + line[(i + 1)..^1]));
        }
    }

    [Theory]
    [InlineData("D 3 9 1 7")]
    [InlineData("R 9 1")]
    [InlineData("E 1")]
    [InlineData("Q")]
    [InlineData("M 0")]
    [InlineData("M 1 2")]
    [InlineData("D 3 3 x 7")]
    public void AWellSignedLineThatSaysNothingKnownIsRejected(string words)
    {
        Assert.Null(JournalEntry.Parse(JournalEntry.Signed(words)[..^1]));
    }
}
