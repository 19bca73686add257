/*
 * Plays the real scene through KeyTable with keys and checks the keyboard from end to end: a whole
 * match, the walk of the focus, its ring, the hint, the help page and scrolling. Tests first use
 * RunUntil to reach a situation, then press single keys, each of which runs one frame without time
 * passing. Where a panel opens or closes, Step(1) lets a second of game time go by before the
 * check.
 */
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Keyboard;

public class KeyboardPlayTests
{
    /// <summary>
    /// Climbs the parents up to the root; the panel itself does not count as under it.
    /// </summary>
    private static bool Under(Node node, Node panel) => node.parent is { } parent && (parent == panel || Under(parent, panel));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWholeMatchIsPlayedWithKeysAlone(int seed)
    {
        var table = new KeyTable(seed);
        // The human takes in the first bidding turn when the offer count is 0, 3, 6 and so on, and
        // passes otherwise, so a match holds both kinds of bid.
        table.RunUntil(() => table.match.MatchResultShown, takes: count => count % 3 == 0);

        int target = HouseRules.Default.matchTarget;
        Assert.True(table.gm.totalUsPoints >= target || table.gm.totalThemPoints >= target);
        Assert.Contains(table.decisions, d => d.seat == GameManager.HumanSeat && d.kind == DecisionKind.Play);
        Assert.Contains(table.decisions, d => d.seat == GameManager.HumanSeat && d.kind == DecisionKind.Pass);

        table.Press(Key.Enter);
        // Both totals back at zero with the human to play show that Enter on the match result led
        // into a new match.
        table.RunUntil(() => table.gm.totalUsPoints == 0 && table.gm.totalThemPoints == 0 && table.HumanPlays);
    }

    [Fact]
    public void TheFocusWalksThePlayableCardsAndThePanelButtonsOnlyAndWrapsRound()
    {
        var table = new KeyTable(3);
        // The bounds rule out a single playable card, where the focus would have nowhere to walk,
        // and a full hand of eight with nothing to skip.
        table.RunUntil(() => table.HumanPlays && table.Hand.Count(c => c.node.GetComponent<Button>()!.interactable) is > 1 and < 8);
        var playable = table.Hand.Where(c => c.node.GetComponent<Button>()!.interactable).Select(c => c.node).ToList();
        var visited = new List<Node>();
        // One press more than there are playable cards shows the wrap: three cards A, B, C are
        // visited as A, B, C, A.
        for (int i = 0; i < playable.Count + 1; i++)
        {
            table.Press(Key.Right);
            visited.Add(table.keys.focused!.node);
        }
        Assert.Equal(playable.Append(playable[0]), visited);
        // The focus is on the first card again, so one step left must wrap to the last.
        table.Press(Key.Left);
        Assert.Same(playable[^1], table.keys.focused!.node);

        table.RunUntil(() => table.match.RoundResultShown);
        table.Press(Key.Right);
        var panelButtons = new HashSet<Node>();
        // The press sits in the loop's step, so the focus from the press above is checked first.
        // The set takes repeats, as the walk may wrap within six stops.
        for (int i = 0; i < 6; i++, table.Press(Key.Right))
        {
            var focused = table.keys.focused!;
            Assert.True(focused.interactable && focused.node.activeInHierarchy);
            Assert.True(Under(focused.node, table.gm.gameEndPanel));
            panelButtons.Add(focused.node);
        }
        Assert.Contains(panelButtons, b => b.name == "Continue");
    }

    [Fact]
    public void TheRingShowsAfterAKeyFollowsEachNewTurnAndHidesAtAPressOfTheMouse()
    {
        var table = new KeyTable(3);
        table.RunUntil(() => table.HumanPlays);
        Assert.Null(table.keys.focused);

        table.Press(Key.Right);
        // Kept to the end of the test: the same ring node must later hang under the next focused
        // card.
        var ring = table.keys.focused!.node.Find("FocusRing")!;
        Assert.True(ring.activeInHierarchy);

        table.Press(Key.Enter);
        table.RunUntil(() => table.HumanPlays);
        // The frame after the turn comes round puts the focus on it.
        table.scene.Step(0);
        Assert.NotNull(table.keys.focused);
        Assert.Same(table.keys.focused!.node, ring.parent);

        // The press is only noticed when the next frame runs.
        table.scene.input.pointerDown = true;
        table.scene.Step(0);
        Assert.Null(table.keys.focused);
        Assert.False(ring.activeInHierarchy);
    }

    [Fact]
    public void HAsksForTheHintAtTheHumansTurnAndDoesNothingAtAComputers()
    {
        var table = new KeyTable(3);
        var hint = table.scene.root.Find("Hint")!.GetComponent<HintButton>()!;
        // A card on the table and another seat to play: a computer's turn within a trick.
        table.RunUntil(() => table.gm.throwArea.childCount > 0 && table.gm.currentPlayer != GameManager.HumanSeat);
        table.Press(Key.H);
        // The hint answers a frame after it is asked, so without this step the check would pass
        // too early.
        table.scene.Step(0);
        Assert.False(hint.message.node.activeSelf);

        table.RunUntil(() => table.HumanPlays);
        int decided = table.decisions.Count;
        table.Press(Key.H);
        table.scene.Step(0);
        Assert.True(hint.message.node.activeSelf);
        // The hint advises; the human still decides.
        Assert.Equal(decided, table.decisions.Count);
        Assert.True(table.HumanPlays);
    }

    [Fact]
    public void F1OpensAndClosesHowToPlayWithItsKeysAndADialogKeepsItShut()
    {
        var table = new KeyTable(3);
        var page = table.scene.root.Find("HowToPlayPage")!;
        table.RunUntil(() => table.HumanPlays);

        table.Press(Key.F1);
        table.scene.Step(1);
        Assert.True(page.activeSelf);
        Assert.Same(page, KeyboardFocus.TopPanel(table.scene));
        // The page must name the keys; F11 stands in its text as one of them.
        Assert.Contains(NodeSearch.Find(page, "Reading")!.Find("Content")!.Children,
            n => n.GetComponent<Label>()!.text.Contains("F11", StringComparison.Ordinal));
        table.Press(Key.F1);
        table.scene.Step(1);
        Assert.False(page.activeSelf);

        // With the dialog on top, F1 must leave the page shut.
        table.scene.services.alert!.Show("Zenthar", "?", "Yes", () => { }, "No", () => { });
        table.Press(Key.F1);
        table.scene.Step(1);
        Assert.False(page.activeSelf);
    }

    [Fact]
    public void UpDownAndThePageKeysScrollThePageOnTopAndTheFocusBringsWhatItReachesIntoView()
    {
        var table = new KeyTable(3);
        table.RunUntil(() => table.HumanPlays);
        table.Press(Key.F1);
        table.scene.Step(1);
        var view = table.scene.root.Find("HowToPlayPage")!.GetComponentInChildren<ScrollView>()!;
        // With more than a whole view left to scroll, PageDown is not cut short at the end.
        Assert.True(view.maxOffset > view.node.size.Y, "the page is longer than its view");

        table.Press(Key.PageDown, Key.Down, Key.Down);
        // A page is the view's height less the overlap, and each Down adds one line.
        Assert.Equal(view.node.size.Y - ScrollView.PageOverlap + 2 * ScrollView.LineStep, view.offset, 3);
        // Takes back one line and the page, which leaves one line of the two.
        table.Press(Key.Up, Key.PageUp);
        Assert.Equal(ScrollView.LineStep, view.offset, 3);
        // The second Up would go one line above the top, so the offset must stop at 0.
        table.Press(Key.Up, Key.Up);
        Assert.Equal(0, view.offset);
        table.Press(Key.F1);
        table.scene.Step(1);

        // The Rules page holds more than its view: the focus walks every choice, each one in sight when reached.
        var menu = ButtonManager.instance!;
        var rules = table.scene.root.Find("RulesPage")!;
        menu.OpenSettings();
        // Brings the page above the settings popup, so that the focus walks its buttons and not
        // those beneath.
        rules.SetAsLastSibling();
        menu.OpenPage(rules);
        table.scene.Step(1);
        var rows = rules.GetComponentInChildren<ScrollView>()!;
        Assert.True(rows.maxOffset > 0, "the rules are longer than their view");
        var seen = new HashSet<Button>();
        // Each press must reach a new button: with ten options, 21 presses must give 21 different
        // ones, so nothing is skipped back to or visited twice.
        for (int i = 0; i < 2 * HouseRules.options.Length + 1; i++)
        {
            table.Press(Key.Right);
            var focused = table.keys.focused!;
            seen.Add(focused);
            // Buttons outside a scroll view are in no need of scrolling.
            if (ScrollView.Around(focused.node) is not { } around) continue;
            // A position is the centre and Y grows upwards: a view at 500 with height 400 spans
            // 300 to 700. The button's centre is what must lie within it.
            float top = around.node.position.Y + around.node.size.Y / 2, bottom = top - around.node.size.Y;
            Assert.InRange(focused.node.position.Y, bottom, top);
        }
        Assert.Equal(2 * HouseRules.options.Length + 1, seen.Count);
        // The walk must have scrolled the rows, or the range checks would say nothing about
        // bringing them into view.
        Assert.True(rows.offset > 0);
    }
}
