using Zenthar.Platform;

namespace Zenthar.Tests.Keyboard;

/// <summary>The hint's answer draws the keyboard's focus, so Enter carries it out.</summary>
public class HintFocusTests
{
    // The expert's searches end on their work, not the clock: the same position gets the same advice however busy the machine is.
    private static KeyTable Table(int seed) => new(seed);

    private static HintButton Hint(KeyTable table) => table.scene.root.Find("Hint")!.GetComponent<HintButton>()!;

    // The hint asked as the player would: its key, or a click of its button with the mouse.
    private static void Ask(KeyTable table, bool byKey)
    {
        // The button shows itself the frame after the turn comes.
        table.scene.Step(0);
        if (byKey) table.Press(Key.H);
        else Hint(table).button.GetComponent<Button>()!.Click();
        // The answer comes at the start of the next frame.
        table.scene.Step(0);
        Assert.True(Hint(table).message.node.activeInHierarchy);
    }

    private static void UseTheMouse(KeyTable table)
    {
        table.scene.input.pointerDown = true;
        table.scene.Step(0);
        Assert.False(table.keys.keyboardInUse);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    public void AtTheHumansCardTurnTheFocusGoesToTheAdvisedCardAndEnterPlaysIt(int seed, bool byKey)
    {
        var table = Table(seed);
        table.RunUntil(() => table.HumanPlays && table.Hand.Count(c => c.node.GetComponent<Button>()!.interactable) > 2);
        var advice = ExpertPlayers.instance!.AdviseHumanNow()!.Value;
        var advised = table.Hand.Single(c => c.cardTypeNumber == advice.suit && c._cardnumber == advice.number).node;
        // Where the turn's focus would land anyway is no test of the advice.
        Assert.NotSame(table.Hand.First(c => c.node.GetComponent<Button>()!.interactable).node, advised);
        if (byKey)
        {
            // The arrows had put the focus elsewhere: the advice draws it all the same.
            table.Press(Key.Right, Key.Right);
            if (table.keys.focused!.node == advised) table.Press(Key.Right);
        }
        else UseTheMouse(table);

        Ask(table, byKey);
        if (byKey) Assert.Same(advised, table.keys.focused?.node);
        int decided = table.decisions.Count;
        table.Press(Key.Enter);

        Assert.Equal(new Decision(GameManager.HumanSeat, DecisionKind.Play, advice.suit, advice.number), table.decisions.Skip(decided).Single());
    }

    // In the second turn H names hearts: there the mouse asks for the hint.
    [Theory]
    [InlineData(1, DecisionKind.Pass, true)]
    [InlineData(1, DecisionKind.Pass, false)]
    [InlineData(1, DecisionKind.Take, true)]
    [InlineData(7, DecisionKind.NameSuit, false)]
    public void InTheBiddingTheFocusGoesToTheButtonOfTheAdvisedBidAndEnterGivesIt(int seed, DecisionKind kind, bool firstTurn)
    {
        var table = Table(seed);
        var gm = table.gm;
        Hint advice;
        // The first bidding turn of that kind where the hint advises that bid; the turns before it are passed.
        for (int turn = 0; ; turn++)
        {
            Assert.True(turn < 200, "no such turn came");
            table.RunUntil(() => table.HumanBids || table.match.MatchResultShown);
            if (table.match.MatchResultShown)
            {
                table.Press(Key.Enter);
                continue;
            }
            advice = ExpertPlayers.instance!.AdviseHumanNow()!.Value;
            if (advice.kind == kind && gm.firstBiddingTurn == firstTurn) break;
            table.Press(Key.P);
        }
        if (!firstTurn) UseTheMouse(table);
        Ask(table, byKey: firstTurn);
        if (firstTurn) Assert.Same(Hint(table).advised, table.keys.focused);
        int decided = table.decisions.Count;

        table.Press(Key.Enter);

        // A suit to name is picked with its button, and named with the confirm button.
        if (kind == DecisionKind.NameSuit) Assert.Equal(advice.suit, table.match.menu.pickedSuit);
        else Assert.Equal(new Decision(GameManager.HumanSeat, kind, advice.suit), table.decisions.Skip(decided).Single());
    }
}
