/*
 * Checks the first key pressed after the mouse was in use, in a card turn, a bidding turn and on
 * the round result. Each case drives a KeyTable to its situation, clicks on empty felt so that the
 * mouse takes over, rests the pointer where the case asks, and then presses one key. The effect is
 * read from the decisions made since, the place of the focus ring, or the result panel leaving.
 */
using System.Numerics;
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Keyboard;

/// <summary>After the mouse, the first key does its part at once, from what the pointer rests on or where the focus lands.</summary>
public class MouseThenKeysTests
{
    public enum Situation { HumanPlays, HumanBids, RoundResult }

    public enum Pointer { Away, OnALaterPlayableCard }

    public enum Effect { PlaysThePointedCard, PlaysTheFirstPlayableCard, RingOnTheCardAfterThePointedOne, RingOnTheSecondPlayableCard, Passes, GoesOnToTheNextRound }

    // Over the felt left of the trick, clear of every button.
    private static readonly Vector2 awayFromButtons = new(120, 700);

    /// <summary>
    /// From the left, in the order the arrows walk, so an index here counts steps of the focus.
    /// </summary>
    private static List<Node> Playable(KeyTable table) =>
        [.. table.Hand.Where(c => c.node.GetComponent<Button>()!.interactable).Select(c => c.node)];

    [Theory]
    [InlineData(Situation.HumanPlays, Pointer.OnALaterPlayableCard, Key.Enter, Effect.PlaysThePointedCard)]
    [InlineData(Situation.HumanPlays, Pointer.Away, Key.Enter, Effect.PlaysTheFirstPlayableCard)]
    [InlineData(Situation.HumanPlays, Pointer.Away, Key.Space, Effect.PlaysTheFirstPlayableCard)]
    [InlineData(Situation.HumanPlays, Pointer.OnALaterPlayableCard, Key.Right, Effect.RingOnTheCardAfterThePointedOne)]
    [InlineData(Situation.HumanPlays, Pointer.Away, Key.Right, Effect.RingOnTheSecondPlayableCard)]
    [InlineData(Situation.HumanBids, Pointer.Away, Key.Enter, Effect.Passes)]
    [InlineData(Situation.RoundResult, Pointer.Away, Key.Enter, Effect.GoesOnToTheNextRound)]
    public void TheFirstKeyAfterTheMouseDoesItsPartAtOnce(Situation situation, Pointer pointer, Key key, Effect effect)
    {
        var table = new KeyTable(3);
        // Three playable cards or more keep the first, the second and the one after a pointed card
        // apart: with the second card pointed at, the next is the third.
        Func<bool> reached = situation switch
        {
            Situation.HumanPlays => () => table.HumanPlays && Playable(table).Count > 2,
            Situation.HumanBids => () => table.HumanBids,
            _ => () => table.match.RoundResultShown,
        };
        table.RunUntil(reached);
        // The playable cards have risen out of the fan.
        table.scene.Step(0.3f);
        var playable = Playable(table);
        // A later card the pointer reaches at its centre, which no other card covers.
        var pointed = playable.Skip(1).FirstOrDefault(card => NodeSearch.At<Button>(table.scene, Centre(card))?.node == card);
        // A deal without such a card fails here, not later on a null.
        if (pointer == Pointer.OnALaterPlayableCard) Assert.NotNull(pointed);

        table.scene.input.pointer = awayFromButtons;
        // Down and up in one frame make a whole click, which hits no button but ends the
        // keyboard's use.
        table.scene.input.pointerDown = table.scene.input.pointerUp = true;
        table.scene.Step(0);
        // The pointer moves only after the click's frame, or the click itself could play the card.
        // The next frame then runs with the pointer resting there.
        if (pointer == Pointer.OnALaterPlayableCard) table.scene.input.pointer = Centre(pointed!);
        table.scene.Step(0);
        Assert.False(table.keys.keyboardInUse);
        // The bids and cards that led here are already in the list, so only what comes after this
        // count belongs to the key.
        int decided = table.decisions.Count;

        table.Press(key);

        var made = table.decisions.Skip(decided).ToList();
        switch (effect)
        {
            case Effect.PlaysThePointedCard:
                Assert.Equal([PlayOf(pointed!)], made);
                break;
            case Effect.PlaysTheFirstPlayableCard:
                // With the pointer on no button, Enter acts on the card where the focus lands,
                // while Right starts from that card and goes on to the second.
                Assert.Equal([PlayOf(playable[0])], made);
                break;
            case Effect.RingOnTheCardAfterThePointedOne or Effect.RingOnTheSecondPlayableCard:
                // The remainder wraps round the hand: of three cards with the last pointed at, (2
                // + 1) % 3 gives the first.
                var expected = effect == Effect.RingOnTheSecondPlayableCard ? playable[1] : playable[(playable.IndexOf(pointed!) + 1) % playable.Count];
                Assert.Same(expected, table.keys.focused?.node);
                Assert.True(expected.Find("FocusRing")?.activeInHierarchy);
                // An arrow moves the ring and must decide nothing.
                Assert.Empty(made);
                break;
            case Effect.Passes:
                Assert.Equal([new Decision(GameManager.HumanSeat, DecisionKind.Pass)], made);
                break;
            // Left for GoesOnToTheNextRound, which shows as the result panel leaving and not as a
            // decision.
            default:
                Assert.True(table.match.menu.IsLeaving(table.gm.gameEndPanel));
                break;
        }
    }

    private static Vector2 Centre(Node card) => new(card.position.X, card.position.Y);

    /// <summary>
    /// Must match the recorded decision in seat, kind, suit and number.
    /// </summary>
    private static Decision PlayOf(Node card)
    {
        var face = GameManager.CardOf(card);
        return new Decision(GameManager.HumanSeat, DecisionKind.Play, face.cardTypeNumber, face._cardnumber);
    }
}
