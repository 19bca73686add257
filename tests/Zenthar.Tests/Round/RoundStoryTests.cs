using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>The result panels tell what a round's score is made of, in each of its four cases.</summary>
public class RoundStoryTests
{
    public static TheoryData<int, int, int, int, int, int, string, string, string, string> Cases() => new()
    {
        // taker side (2 us, 1 them), us card points, them card points, belote side, our announcements,
        // the seat that took the last trick when it counts 10 (-1: the game's own rules),
        // us rows, them rows (rows joined by "|"), the line, the points added "us / them"
        { 2, 96, 56, 2, 0, -1, "Card points  96|Belote  +20|Taker's bonus  +10", "Card points  56", "Contract made: 96 taken, 82 needed; scores rounded to tens", "+130 / +60" },
        { 1, 94, 58, -1, 0, -1, "Card points  94|Contract failed  +160", "Card points  58", "Contract failed: 82 needed, 58 taken", "+160 / +0" },
        { 1, 90, 62, 1, 0, -1, "Card points  90|Contract failed  +160", "Card points  62|Belote  +20", "Contract failed: 82 needed, 62 taken", "+160 / +20" },
        { 2, 152, 0, 1, 0, -1, "Card points  152|Capot  +250|Taker's bonus  +10", "Card points  0", "Capot: the defenders took no card points", "+260 / +0" },
        { 1, 152, 0, 2, 50, -1, "Card points  152|Capot  +260|Belote  +20|Announcements  +50", "Card points  0", "Capot against the taker: the takers took no card points", "+330 / +0" },
        { 2, 100, 52, -1, 20, -1, "Card points  100|Announcements  +20|Taker's bonus  +10", "Card points  52", "Contract made: 100 taken, 82 needed; scores rounded to tens", "+130 / +50" },
        // The last trick's 10 is told apart from the cards of the side that took it, and adds where the cards do.
        { 2, 106, 56, 2, 0, 3, "Card points  96|Last trick  +10|Belote  +20", "Card points  56", "Contract made: 106 taken, 82 needed; scores rounded to tens", "+130 / +60" },
        { 2, 96, 66, -1, 0, 0, "Card points  96", "Card points  56|Last trick  +10", "Contract made: 96 taken, 82 needed; scores rounded to tens", "+100 / +70" },
        { 1, 92, 70, 1, 0, 1, "Card points  82|Last trick  10|Contract failed  +160", "Card points  70|Belote  +20", "Contract failed: 82 needed, 70 taken", "+160 / +20" },
        { 2, 162, 0, -1, 0, 3, "Card points  152|Last trick  10|Capot  +250", "Card points  0", "Capot: the defenders took no card points", "+250 / +0" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BothPanelsShowEachSidesRowsAndWhatHappened(int taker, int us, int them, int belote, int announced, int lastTrick, string usRows, string themRows, string line, string added)
    {
        var table = new TableFixture(trump: 3);
        var gm = table.gm;
        gm.rules = HouseRules.Default.With(HouseRule.LastTrickTen, lastTrick >= 0);
        gm.roundState.Lay(takerTeam: taker, points: (us, them), beloteTeam: belote, currentPlayer: 3, announced: announced > 0 ? (2, announced) : (0, 0),
            trickWinner: lastTrick);

        gm.Throw();

        Assert.Equal(2, gm.storyViews.Count);
        foreach (var view in gm.storyViews)
        {
            Assert.Equal(usRows, Shown(view.usRows));
            Assert.Equal(themRows, Shown(view.themRows));
            Assert.Equal(line, view.line.text);
            Assert.Equal((taker == 2, taker == 1), (view.usTrump.node.activeSelf, view.themTrump.node.activeSelf));
            Assert.Equal(gm.smallKozSprites[2], (taker == 2 ? view.usTrump : view.themTrump).sprite);
        }
        Assert.Equal(added, gm.usPointTableText.text + " / " + gm.themPointTableText.text);
    }

    /// <summary>
    /// Rows without text are left out, so the joined string holds just what the player can read, in
    /// panel order.
    /// </summary>
    private static string Shown(List<Label> rows) => string.Join("|", rows.Select(r => r.text).Where(t => t.Length > 0));
}
