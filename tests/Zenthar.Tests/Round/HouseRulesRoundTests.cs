namespace Zenthar.Tests.Round;

/// <summary>The house options as the round plays them: the last trick's 10, the announcements said and scored.</summary>
public class HouseRulesRoundTests
{
    private const int Hearts = 3;

    private static RoundTable Stopped(HouseRules rules)
    {
        var table = new RoundTable(firstSeat: 0);
        table.StopDeal(Hearts);
        table.gm.rules = rules;
        return table;
    }

    private static HouseRules Rules(string names) => HouseRules.Parse(names)!.Value;

    // Three cards already on the table, led by seat 0; the human plays the fourth.
    private static void HumanEndsTheTrick(RoundTable table, string onTable, string fourth)
    {
        table.OnTable(onTable);
        table.gm.roundState.Lay(currentPlayer: 3);
        table.gm.canThrow = true;
        Assert.True(table.gm.PlayCard(3, GameManager.CardOf(table.Card(fourth))));
    }

    [Theory]
    // options, a card left in every hand after the trick?, points credited to the winner (seat 1, us)
    [InlineData("none", false, 25)]
    [InlineData("last-trick", true, 25)]
    [InlineData("last-trick", false, 35)]
    public void TheLastTrickBringsItsWinnerTenMore(string options, bool moreTricks, int credited)
    {
        var table = Stopped(Rules(options));
        table.Give(3, moreTricks ? "Kc Qd" : "Kc");
        if (moreTricks)
            for (int s = 0; s < 3; s++) table.Give(s, "8d Qc 9d".Split(' ')[s]);

        HumanEndsTheTrick(table, "Tc Ac 7c", "Kc");
        table.RunUntil(() => table.gm.garbageList[1].childCount == 4);

        Assert.Equal((credited, 0), (table.gm.usPoints, table.gm.themPoints));
    }

    [Theory]
    // the seat's hand, trick already won?, belote held by the seat's side?, the bubble's text (null: none)
    [InlineData("7d 8d 9d Js", false, false, "Tierce")]
    [InlineData("Jd Jc Jh Js", false, false, "Four jacks")]
    [InlineData("7d 8d 9d Js", true, false, null)]
    [InlineData("7d 9d Jd Js", false, false, null)]
    [InlineData("Kh Qh Jh 7s", false, true, "Tierce\nBELOTE")]
    public void ASeatSaysItsHighestAnnouncementWithItsFirstCard(string hand, bool laterTrick, bool belote, string? said)
    {
        var table = Stopped(Rules("announcements"));
        var gm = table.gm;
        table.Give(0, hand);
        var cards = gm.playerList[0].Children.Select(GameManager.CardOf).ToList();
        gm.roundState.Lay(announcements: [Announcement.Find(cards.Select(c => c.face)), [], [], []]);
        if (laterTrick) table.Card("As").SetParent(gm.garbageList[1]);
        if (belote) gm.roundState.Lay(beloteTeam: 1);
        gm.roundState.Lay(currentPlayer: 0);

        Assert.True(gm.PlayCard(0, cards[0]));
        table.scene.Step(0.5f);

        Assert.Equal(said != null, gm.chatBubbles[0].activeSelf);
        if (said != null) Assert.Equal(said, table.BubbleText(0).text);
    }

    [Theory]
    // options -> our total after the round; seven tricks are ours already, we take the last and all announcements
    [InlineData("capot,announcements", 280)]
    [InlineData("capot,announcements,last-trick", 270)]
    public void TheRoundResultNamesTheAnnouncementsOfTheSideThatScoredThem(string options, int usTotal)
    {
        var table = Stopped(Rules(options));
        var gm = table.gm;
        table.Give(3, "9c");
        var ours = gm.deckHolder.Children.Where(c => !RoundTable.Codes("7c Ac 8c").Contains(RoundTable.Code(c))).ToList();
        foreach (var card in ours) card.SetParent(gm.garbageList[1]);
        var held = Announcement.Find(RoundTable.Codes("Td Jd Qd").Select(c => GameManager.CardOf(table.Card(c)).face));
        gm.roundState.Lay(points: (ours.Sum(c => GameManager.CardOf(c).cardPoint), 0), takerTeam: 2, announced: (2, 20), announcements: [[], held, [], []]);

        HumanEndsTheTrick(table, "7c Ac 8c", "9c");
        table.RunUntil(() => gm.roundsEnded == 1);

        Assert.Equal((usTotal, 0), (gm.totalUsPoints, gm.totalThemPoints));
        foreach (var view in gm.storyViews)
        {
            Assert.Equal(["Announcements  +20", "Tierce"], view.usRows.Select(r => r.text).Where(t => t.StartsWith("Announcements") || t == "Tierce"));
            Assert.DoesNotContain(view.themRows, r => r.text == "Tierce");
        }
        Assert.Equal(0, gm.announcementTeam);
    }
}
