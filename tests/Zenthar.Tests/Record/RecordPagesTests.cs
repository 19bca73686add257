/*
 * Plays matches through a MatchDriver and checks what the history, deal and statistics pages show
 * against the data behind them. The tests reach a page by pressing buttons or calling the menu,
 * let its animation finish where needed, then find nodes by name and compare label text, pictures
 * and counts. Expected values come from the static MatchRecord.instance or from figures planted by
 * the test, so the driver is built before the record is read or replaced. Keys and clicks go
 * through the scene, which must be stepped before a key takes effect.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Record;

public class RecordPagesTests
{
    /// <summary>
    /// Matches by node name and skips nodes that are inactive themselves or under an inactive
    /// parent. Results keep tree order, which the index arithmetic on table cells relies on. A
    /// matching node without a Label fails the test.
    /// </summary>
    private static IEnumerable<string> Shown(Node under, string name) =>
        Descendants(under).Where(n => n.name == name && n.activeInHierarchy).Select(n => RichText.Plain(n.GetComponent<Label>()!.text));

    /// <summary>
    /// Walks depth first with each parent before its own children, and leaves out the starting
    /// node.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node n) => n.Children.SelectMany(c => Descendants(c).Prepend(c));

    /// <summary>
    /// Stops on the result of the last round wanted, with Continue not yet pressed, so its buttons
    /// are still there to use. The count must be at least 1: with 0 the exit test compares i with
    /// -1 and never holds.
    /// </summary>
    private static MatchDriver AfterRounds(int rounds)
    {
        var match = new MatchDriver(5) { takes = count => count == 0 };
        for (int i = 0; ; i++)
        {
            match.RunUntil(() => match.RoundResultShown);
            CloseAd(match);
            if (i == rounds - 1) return match;
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
    }

    // The interstitial that may follow a round result covers everything until it is closed.
    private static void CloseAd(MatchDriver match)
    {
        // A destroyed overlay can still be among the root's children, so it is skipped; finding
        // none is normal and means there is nothing to close.
        var overlay = match.scene.root.Children.FirstOrDefault(n => n.name == "AdOverlay" && !n.destroyed);
        if (overlay == null) return;
        var close = NodeSearch.Find(overlay, "Close")!.GetComponent<Button>()!;
        // The Close button starts out unusable for a while, so clicking before it becomes
        // interactable would not close the overlay.
        Assert.True(match.scene.RunUntil(() => close.interactable, maxSeconds: 30));
        close.Click();
        Assert.True(match.scene.RunUntil(() => !ModalDialog.IsOpen(match.scene), maxSeconds: 5));
    }

    private static void Settle(MatchDriver match) => match.scene.RunUntil(() => !match.scene.animating);

    [Fact]
    public void TheHistoryFromTheRoundResultListsEveryRoundWithItsTotals()
    {
        var match = AfterRounds(2);
        MatchDriver.Press(match.gm.gameEndPanel, "HistoryButton");
        Settle(match);

        var page = match.menu.historyPanel;
        Assert.True(page.activeInHierarchy);
        var rounds = MatchRecord.instance!.rounds;
        var cells = Shown(page, "Cell").ToList();
        // Six headers, then six cells a round (the trump is a picture).
        Assert.Equal(6 + 6 * rounds.Count, cells.Count);
        // Cells run row by row, so the last one is the totals cell of the newest round.
        Assert.Equal($"{rounds[1].usTotal} : {rounds[1].themTotal}", cells[^1]);
        // Past the headers, each sixth cell starting from the first is the round number: indices 0
        // and 6 give 1 and 2.
        Assert.Equal(["1", "2"], cells.Skip(6).Where((_, i) => i % 6 == 0));
        Assert.Equal(2, Descendants(page).Count(n => n.name == "Trump"));
        Assert.Equal(2 * 2, Descendants(page).Count(n => n.name == "Segment"));

        // The back key closes the page and leaves the round result.
        match.scene.input.released.Add(Key.Back);
        // A released key is only queued on the input; this step lets the scene handle it.
        match.scene.Step(0.01f);
        Assert.True(match.scene.RunUntil(() => !page.activeSelf, maxSeconds: 2));
        Assert.True(match.RoundResultShown);
    }

    [Fact]
    public void ALongHistoryOpensAtItsLastPageAndTurnsBack()
    {
        var match = new MatchDriver(2);
        // Ten rows to a page puts 23 rounds on three pages: 1 to 10, 11 to 20 and 21 to 23.
        var lines = Enumerable.Range(1, 23).Select(i => new RoundLine(3, 2, 1, true, 82, 70, 0, 10, 10, 10 * i, 10 * i)).ToList();
        MatchRecord.instance!.rounds = lines;
        match.menu.OpenHistory();
        var view = match.menu.historyPanel.GetComponentInChildren<HistoryView>()!;

        // The view counts pages from zero, so 2 of 3 is the last, while the label checked below
        // counts from one.
        Assert.Equal((2, 3), (view.page, view.pageCount));
        Assert.Equal(["21", "22", "23"], Shown(match.menu.historyPanel, "Cell").Skip(6).Where((_, i) => i % 6 == 0));
        NodeSearch.Find(match.menu.historyPanel, "Previous")!.GetComponent<Button>()!.Click();
        Assert.Equal("11", Shown(match.menu.historyPanel, "Cell").ElementAt(6));
        Assert.Equal("2 / 3", Shown(match.menu.historyPanel, "Page").Single());
    }

    [Fact]
    public void TheDealViewShowsTheHandsAsDealtThenStepsThroughTheTricks()
    {
        var match = AfterRounds(1);
        MatchDriver.Press(match.gm.gameEndPanel, "DealButton");
        Settle(match);
        var page = match.menu.dealPanel;
        var deal = MatchRecord.instance!.lastDeal!;
        var tricks = MatchRecord.instance.roundTricks;
        Assert.Same(tricks, deal.tricks);

        // The deal first: the 32 cards in four hands, the seat that took and in which turn, every bid.
        var dealt = Descendants(page).Where(n => n.name == "HandCard").Select(n => n.GetComponent<Picture>()!.sprite!.name).ToList();
        // Both sides are sorted, so this proves that the whole pack is shown once, not which seat
        // holds which card.
        Assert.Equal(CardFace.Pack().Select(c => CardPictures.FaceName(c.suit, c.number)).Order(), dealt.Order());
        Assert.Single(Descendants(page), n => n.name == "TurnedRim");
        var (take, turn) = deal.take!.Value;
        Assert.Equal($"{RecordTextsProbe.SeatName(match, take.seat)} took in the {(turn == 1 ? "first" : "second")} turn", Shown(page, "Take").Single());
        Assert.Equal(deal.bids.Count(b => b.kind == DecisionKind.Pass), Shown(page, "Bid").Count());
        // The turned card is the twelfth of the pack, at index 11.
        Assert.Equal(deal.deal.turned, deal.deal.pack[11]);

        // Takes the trick's index from zero, while the caption counts from one. The pictures are
        // compared in order, so they must follow the order of tricks[i].cards.
        void ShowsTrick(int i)
        {
            Assert.Equal($"Trick {i + 1} of 8", Shown(page, "Caption").Single());
            var faces = Descendants(page).Where(n => n.name == "Card").Select(n => n.GetComponent<Picture>()!.sprite!.name);
            Assert.Equal(tricks[i].cards.Select(c => CardPictures.FaceName(c.suit, c.number)), faces);
            Assert.Single(Descendants(page), n => n.name == "WinnerRim");
            Assert.Equal($"Won by {RecordTextsProbe.SeatName(match, tricks[i].winner)}", Shown(page, "WonBy").Single());
        }

        var keys = new[] { Key.Right, Key.Right, Key.Left };
        // Minus one stands for the deal itself, the page before the first trick. The three keys
        // then lead to tricks 0, 1 and 0.
        int at = -1;
        foreach (var key in keys)
        {
            match.scene.input.released.Add(key);
            match.scene.Step(0.01f);
            at += key == Key.Right ? 1 : -1;
            ShowsTrick(at);
        }
        // After the last trick, the seal ends the pages.
        for (int i = 0; i < 10; i++) NodeSearch.Find(page, "Next")!.GetComponent<Button>()!.Click();
        // From trick 0, seven clicks reach trick 7 and the eighth the seal; the two left over must
        // not move past it.
        Assert.Equal(deal.seal.text, Shown(page, "Text").Single());
        Assert.False(NodeSearch.Find(page, "Next")!.GetComponent<Button>()!.interactable);
        NodeSearch.Find(page, "Previous")!.GetComponent<Button>()!.Click();
        ShowsTrick(7);
    }

    [Fact]
    public void ResettingTheStatisticsAsksFirst()
    {
        var files = new MemoryDataFiles();
        // Three wins in four matches give 75 %, and the four margins give four bars.
        files.files[PlayStatistics.FileName] = "{ \"matchesPlayed\": 4, \"matchesWon\": 3, \"longestStreak\": 2, \"margins\": [5, 8, -3, 40] }";
        var match = new MatchDriver(1, files: files);
        match.menu.OpenSettings();
        MatchDriver.Press(match.menu.settingsPopUp, "PageStatistics");
        Settle(match);
        var page = match.menu.statisticsPanel;
        Assert.Equal(["4", "3", "75 %"], Shown(page, "Value").Take(3));
        Assert.Equal(4, Descendants(page).Count(n => n.name == "Bar"));

        MatchDriver.Press(page, "Reset");
        DialogProbe.Press(match.scene, "No");
        match.scene.Step(0.01f);
        Assert.Equal("4", Shown(page, "Value").First());

        MatchDriver.Press(page, "Reset");
        DialogProbe.Press(match.scene, "Yes");
        match.scene.Step(0.01f);
        Assert.Equal(["0", "0", "0 %"], Shown(page, "Value").Take(3));
        Assert.DoesNotContain(Descendants(page), n => n.name == "Bar");
        // The reset must reach the stored file too, or the old figures would return at the next
        // start.
        Assert.Equal(new PlayStatistics().ToJson(), files.files[PlayStatistics.FileName]);
    }
}

/// <summary>The names the pages show at each seat.</summary>
internal static class RecordTextsProbe
{
    /// <summary>
    /// Seat 3 has its name in a label of its own; the other seats index the AI profile names
    /// directly.
    /// </summary>
    public static string SeatName(MatchDriver match, int seat) => seat == 3 ? match.gm.usNameText.text : match.gm.AIProfileName[seat].text;
}
