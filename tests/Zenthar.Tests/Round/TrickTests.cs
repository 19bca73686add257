/*
 * Lays chosen cards on a table whose deal was stopped, with hearts trump, and checks belote, its
 * calls, the human's turn and the credit for a full trick. Each test starts from Stopped, hands
 * out cards with Give or OnTable, and lets a seat act, mostly through Play. Card flights and the
 * computers' answers take time on the virtual clock, so the scene must be stepped before their
 * results are read.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Round;

public class TrickTests
{
    /// <summary>
    /// Suits count from 1 in the order d, c, h, s used by RoundTable.Code, which makes h number 3.
    /// </summary>
    private const int Hearts = 3;

    private static RoundTable Stopped()
    {
        var table = new RoundTable(firstSeat: 0);
        table.StopDeal(Hearts);
        return table;
    }

    /// <summary>Seat <paramref name="seat"/> plays <paramref name="code"/> as the game would: a click for the human, the play decision for a computer.</summary>
    private static void Play(RoundTable table, int seat, string code)
    {
        // The card must already be in the seat's hand: for seat 3 the click needs the button that
        // Give adds. The turn is set by hand, so a test can start with whichever seat it likes.
        var card = table.Card(code);
        table.gm.roundState.Lay(currentPlayer: seat);
        if (seat == 3)
        {
            table.gm.canThrow = true;
            table.Click(card);
            return;
        }
        table.gm.PlayCard(seat, GameManager.CardOf(card));
    }

    [Theory]
    [InlineData(new[] { 2 }, "Kh Qh", 1)]
    [InlineData(new[] { 1 }, "Qh Kh", 2)]
    [InlineData(new[] { 3, 0 }, "Kh Qh", -1)] // king and queen in two hands
    [InlineData(new[] { 0 }, "Kc Qc", -1)] // not trump
    public void TheSideOfTheSeatHoldingKingAndQueenOfTrumpHoldsTheBelote(int[] seats, string cards, int belote)
    {
        var table = Stopped();
        var codes = RoundTable.Codes(cards);
        // When there are fewer seats than cards, the last seat takes the rest: { 2 } gives both
        // cards to seat 2, while { 3, 0 } splits them.
        for (int i = 0; i < codes.Length; i++) table.Give(seats[Math.Min(i, seats.Length - 1)], codes[i]);
        table.Give(3, "7s 8s");

        table.gm.checkBelote();

        Assert.Equal(belote, table.gm.belote);
    }

    /// <summary>
    /// Columns are the seat, the side holding belote, the calls made so far, the card, the text
    /// expected and the calls afterwards. The count picks the word: 0 gives BELOTE, 1 gives
    /// REBELOTE, and at 2 nothing more is said.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, "Qh", "BELOTE", 1)]
    [InlineData(3, 2, 1, "Kh", "REBELOTE", 2)]
    [InlineData(3, 2, 2, "Kh", null, 2)]
    [InlineData(3, 1, 0, "Qh", null, 0)] // the human speaks only for its own side's belote
    [InlineData(3, 2, 0, "Qc", null, 0)]
    [InlineData(0, 1, 0, "Kh", "BELOTE", 1)]
    [InlineData(2, 1, 1, "Qh", "REBELOTE", 2)]
    [InlineData(1, 2, 0, "Kh", "BELOTE", 1)]
    [InlineData(0, -1, 0, "Kh", null, 0)]
    public void KingOrQueenOfTrumpFromTheBeloteSideIsCalledInThePlayersBubble(int seat, int belote, int beloteClick, string code, string? said, int clicksAfter)
    {
        var table = Stopped();
        var gm = table.gm;
        string[] others = ["7c", "8c", "9c", "Tc"];
        // The other seats hold one low club each, so no king or queen of trump from them can raise
        // a call of its own.
        for (int s = 0; s < 4; s++) table.Give(s, s == seat ? code + " 7d" : others[s]);
        gm.roundState.Lay(beloteTeam: belote);
        gm.beloteClick = beloteClick;

        Play(table, seat, code);
        table.scene.Step(0.45f);

        Assert.Equal(clicksAfter, gm.beloteClick);
        Assert.Equal(said != null, gm.chatBubbles[seat].activeSelf);
        if (said != null) Assert.Equal(said, table.BubbleText(seat).text);
        Assert.All(gm.chatBubbles.Where((_, s) => s != seat), b => Assert.False(b.activeSelf));
    }

    [Fact]
    public void TheHumanPlaysOneLegalCardPerTurnAndTheNextSeatFollows()
    {
        var table = Stopped();
        var gm = table.gm;
        table.OnTable("Tc");
        table.Give(3, "Kc 7h Qd");
        table.Give(0, "8c");
        gm.roundState.Lay(currentPlayer: 3);
        gm.ThrowableCards();

        // Legal but too early: canThrow is not yet set, so only the ten stays on the table.
        table.Click(table.Card("Kc"));
        Assert.Empty(gm.throwArea.Children.Skip(1));
        gm.canThrow = true;
        // With a club in hand the trump seven is refused and leaves the turn open. The king is
        // then accepted and uses the turn up, so the queen of diamonds stays in hand.
        table.Click(table.Card("7h"));
        table.Click(table.Card("Kc"));
        table.Click(table.Card("Qd"));

        Assert.Equal("Tc Kc", table.Codes(gm.throwArea));
        Assert.Equal("7h Qd", string.Join(" ", gm.handCards.Select(RoundTable.Code)));
        Assert.All(gm.anchorPanel.Children, c => Assert.True(c.GetComponent<Button>()!.interactable));
        Assert.False(table.Card("Kc").HasComponent<Button>());
        table.scene.Step(0.41f);
        var played = table.Card("Kc");
        Assert.Equal(gm.throwPos.GetChild(3).position, played.position);
        Assert.Equal(0.85f, played.localScale.X, 3);
        // Accepts a tilt from -7 to 6 degrees; adding 7 shifts that to 0 to 13, a range that does
        // not straddle zero.
        Assert.InRange(Node.NormalizeAngle(played.localEulerAngles.Z + 7), 0, 13);
        Assert.Equal(0, gm.currentPlayer);
        table.scene.Step(0.41f);
        Assert.Equal("Tc Kc 8c", table.Codes(gm.throwArea));
    }

    [Theory]
    // leader, the three cards on the table in play order, the fourth card, winner, points
    [InlineData(0, "Tc Ac 7h", "Kc", 2, 25)] // the seven of trump beats every club
    [InlineData(1, "9c 8c Jc", "7c", 3, 2)]
    [InlineData(2, "Ad Td Kd", "7d", 2, 25)]
    [InlineData(3, "7s 8s As", "Ks", 1, 15)]
    [InlineData(3, "7s 8s As", "9h", 2, 25)]
    [InlineData(2, "Js 7s 8s", "9s", 2, 2)] // the led card wins
    public void AFullTrickIsCreditedToTheWinnersSideShownAsTheLastTrickAndTheWinnerLeads(int leader, string onTable, string fourth, int winner, int points)
    {
        var table = Stopped();
        var gm = table.gm;
        // Three seats after the leader: leader 2 makes it seat 1.
        int last = (leader + 3) % 4;
        table.OnTable(onTable);
        // Spare cards that leave every fourth card legal: seat 2 holds no spade beside its trump.
        string[] spares = ["Qd", "Qc", "8d", "Jd"];
        // Each seat keeps a spare after the trick, so the winner has a card to lead with.
        for (int s = 0; s < 4; s++) table.Give(s, s == last ? fourth + " " + spares[s] : spares[s]);
        var trick = RoundTable.Codes(onTable).Append(fourth).Select(table.Card).ToList();
        int soundsBefore = table.audio.played.Count(c => c == "trick");

        Play(table, last, fourth);
        // Four cards in the pile are not enough: their tweens must also have ended before the
        // scale is checked.
        table.RunUntil(() => gm.garbageList[winner].childCount == 4 && !trick.Any(c => table.scene.tweens.On(c).Any()));

        // Seats 1 and 3 are us, 0 and 2 them. In the first row seat 2 wins 10 + 11 + 0 + 4 = 25,
        // so them gets 25 and us nothing.
        bool us = winner % 2 == 1;
        Assert.Equal((us ? points : 0, us ? 0 : points), (gm.usPoints, gm.themPoints));
        Assert.Equal(points.ToString(), (us ? gm.usPointText1 : gm.themPointText1).text);
        Assert.Equal(us ? 1 : 0, table.audio.played.Count(c => c == "trick") - soundsBefore);
        Assert.Equal(trick, gm.garbageList[winner].Children);
        Assert.All(trick, c => Assert.Equal(Vector3.Zero, c.localScale));
        for (int i = 0; i < 4; i++)
        {
            // Frames go by seat and the trick by order of play: with leader 2, the third card
            // belongs to seat 0. All four frames are active, but only the winner's own picture is
            // opaque.
            var frame = gm.lastTaken[(leader + i) % 4];
            Assert.True(frame.activeSelf);
            Assert.Same(gm.AddSmallCard(trick[i]), frame.GetChild(0).GetComponent<Picture>()!.sprite);
            Assert.Equal(frame == gm.lastTaken[winner] ? 1f : 0f, frame.GetComponent<Picture>()!.color.a);
        }
        Assert.True(gm.lastTakenLabel.activeSelf);
        Assert.Equal(winner, gm.currentPlayer);
        if (winner == 3)
        {
            Assert.True(gm.canThrow);
        }
        else
        {
            // A computer winner leads without further help, and its spare lies alone because the
            // old trick has left the table.
            table.scene.Step(0.41f);
            Assert.Equal(spares[winner], table.Codes(gm.throwArea));
        }
    }
}
