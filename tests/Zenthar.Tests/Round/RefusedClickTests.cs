/*
 * Presses cards the rules hold back and checks that the player is told why while the game state
 * stays as it was. The constructor runs before each test, as xUnit builds a new instance per test,
 * and leaves the human on turn with the hand marked and canThrow set. The tests then act by tap,
 * key or direct click and read the notice, the tweens and the list of decisions.
 */
using System.Numerics;
using Zenthar.Platform;
using Zenthar.Tests.Ads;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>The human's turn to follow the king of clubs with hearts trump, the hand laid out on the fan.</summary>
public class RefusedClickTests
{
    private readonly TableFixture table = new(trump: 3);
    private readonly List<Node> hand;
    /// <summary>
    /// Filled by the decisionMade event; it stays empty as long as no press is taken as a play.
    /// </summary>
    private readonly List<Decision> decisions = [];

    public RefusedClickTests()
    {
        // The three cards cover three cases against the king: the ace of clubs may be played, the
        // seven of clubs is too low, and the diamond does not follow suit.
        var gm = table.gm;
        table.Table("sinek_12");
        hand = table.HumanHand("sinek_13", "sinek_6", "karo_13");
        // Pressed where it is drawn, as the player does.
        foreach (var card in hand) card.size = new Vector2(CardPictures.cardWidth, CardPictures.cardHeight);
        gm.roundState.Lay(currentPlayer: 3);
        gm.roundInPlay = true;
        gm.SortCards();
        // Lets the sorted fan come to rest, since the tests read card positions and tap at them.
        AdProbe.Wait(table.scene, 1);
        gm.ThrowableCards();
        gm.canThrow = true;
        gm.decisionMade += decisions.Add;
    }

    private Node Card(int i) => hand[i];

    [Fact]
    public void APressOnAGreyCardShakesItAndNamesTheRuleAndNothingElseChanges()
    {
        var gm = table.gm;
        var diamond = Card(2);
        // Read before the tap, so that the end of the shake can be compared with the tilt the fan
        // gave the card.
        float tilt = diamond.localEulerAngles.Z;
        var at = new Vector2(diamond.position.X, diamond.position.Y);

        AdProbe.Tap(table.scene, at);

        Assert.True(table.scene.tweens.On(diamond).Any(), "the card shakes");
        Assert.True(gm.refusalNotice.node.activeSelf);
        Assert.Equal("Follow the suit led", gm.refusalNotice.text.text);
        AdProbe.Wait(table.scene, 0.5);
        Assert.Equal(tilt, diamond.localEulerAngles.Z, 0.01f);
        Assert.Same(gm.anchorPanel, diamond.parent);
        // Still the human's turn and still allowed to play, with the king alone on the table and
        // three cards in hand.
        Assert.Equal((3, true, 1, 3), (gm.currentPlayer, gm.canThrow, gm.throwArea.childCount, gm.anchorPanel.childCount));
        Assert.Empty(decisions);

        AdProbe.Wait(table.scene, RefusalNotice.StaySeconds + 2 * RefusalNotice.FadeSeconds);
        Assert.False(gm.refusalNotice.node.activeSelf);
    }

    [Fact]
    public void TheKeyOfAGreyCardIsToldTheSameWay()
    {
        // Digit2 stands for the second card, the seven of clubs: it follows suit, so the rule told
        // is the one about playing higher.
        table.scene.input.released.Add(Key.Digit2);
        table.scene.Step(0.02f);

        Assert.Equal("You must play higher than the best card in the trick", table.gm.refusalNotice.text.text);
        Assert.True(table.gm.refusalNotice.node.activeSelf);
        Assert.Same(table.gm.anchorPanel, Card(1).parent);
        Assert.Empty(decisions);
    }

    [Fact]
    public void ThePressWhenItIsNotTheHumansTurnSaysNothing()
    {
        table.gm.canThrow = false;
        table.gm.roundState.Lay(currentPlayer: 2);

        // Clicks the button directly, so the silence must come from the turn check and not from a
        // tap that missed.
        Card(2).GetComponent<Button>()!.Click();

        Assert.False(table.gm.refusalNotice.node.activeSelf);
        Assert.False(table.scene.tweens.On(Card(2)).Any());
    }

    [Fact]
    public void OnlyThePlayableCardRisesOutOfTheFan()
    {
        var before = hand.Select(c => c.position).ToList();
        table.scene.Step(0.02f);
        AdProbe.Wait(table.scene, PlayableRise.RiseSeconds + 0.1);

        // Only the ace of clubs beats the king.
        Assert.Equal(PlayableRise.Rise, Vector3.Distance(before[0], Card(0).position), 0.01f);
        // The distance above has no direction, so this adds that the move is upward.
        Assert.True(Card(0).position.Y > before[0].Y);
        Assert.Equal(before[1], Card(1).position);
        Assert.Equal(before[2], Card(2).position);
    }
}
