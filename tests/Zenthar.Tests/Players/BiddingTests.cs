using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Players;

public class BiddingTests
{
    private const int Hearts = 3;

    [Theory]
    // T = offered cards above the eight, A = side aces plus tens standing after their ace.
    [InlineData("Jh 9h 7c 8d Qs", false)] // T2 A0
    [InlineData("Jh 9h Ac 8d Qs", true)] // T2 A1
    [InlineData("7h 8h 9h Ac Qd", false)] // T1 A1: seven and eight not counted
    [InlineData("9h Ac Ad 8s 7s", true)] // T1 A2
    [InlineData("9h Ac Tc 8s 7s", true)] // ten after its ace
    [InlineData("9h Ac 7d Tc 8s", true)] // ten after its ace, a card between
    [InlineData("9h Tc Ac 8s 7s", false)] // ten before its ace adds nothing
    [InlineData("9h Td Ac 8s 7s", false)] // ten without its ace adds nothing
    [InlineData("Ah 7h Ac 8s 7s", false)] // the offered ace is no side ace
    [InlineData("Ah Th 7c 8s 7d", false)] // T2 A0 although ace and ten of the offered suit
    [InlineData("9h Th Qh 7c 7d", true)] // T3 A0
    [InlineData("7h Ac Tc Ad As", false)] // T0 whatever A
    public void TakesByTrumpLengthAndSideStrength(string hand, bool takes)
    {
        var bid = new BiddingTable(seat: 0, Hearts, hand);

        bid.Decide(bid.ai.SelectTrump);

        Assert.Equal(takes ? Hearts : 0, bid.gm.gameTrumpType);
        Assert.Equal(takes ? 0 : 1, bid.gm.currentPlayer);
        Assert.Equal(takes, bid.turned.parent == bid.gm.playerList[0]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void AFirstTurnTakeFixesTheOfferedSuitForTheSeatsTeam(int seat, int dealMaker)
    {
        var bid = new BiddingTable(seat, Hearts, "Jh 9h Th 7c 7d");

        bid.Decide(bid.ai.SelectTrump);

        AssertTaken(bid, Hearts, dealMaker, "HEARTS");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void APassShowsPassAndHandsTheTurnOnAfterTheWait(int seat, int next)
    {
        var bid = new BiddingTable(seat, Hearts, "7h 8h Kc Qd 9s", offerSelectCount: 2);
        var log = DevLog.Capture();

        bid.ai.SelectTrump();
        bid.table.scene.Step(0.69f);
        Assert.Equal((2, false, seat), (bid.gm.offerSelectCount, bid.bubble.activeSelf, bid.gm.currentPlayer));
        bid.table.scene.Step(0.01f);
        DevLog.StopCapture();

        Assert.Equal((3, true, "PASS", next), (bid.gm.offerSelectCount, bid.bubble.activeSelf, bid.bubbleText, bid.gm.currentPlayer));
        Assert.Equal(["Sıra : " + bid.seatIndex, "AI : " + bid.seatIndex + " - false"], log);
        Assert.Equal(0, bid.gm.gameTrumpType);
    }

    [Theory]
    [InlineData(Hearts, "Jc 8c Kc 9d Ah", 2)] // the eight counts towards the three
    [InlineData(Hearts, "9s Js Ks 7c Ah", 4)]
    [InlineData(Hearts, "9d Jd Qd 9s Js Qs", 1)] // a tie goes to the lower suit
    [InlineData(Hearts, "7h 8h 9h Th Ac", 0)] // the offered suit is never named
    [InlineData(2, "7c 8c 9c Tc 7d", 0)]
    [InlineData(Hearts, "7c 8c 9d Td Ah", 0)] // two of a suit are not enough
    [InlineData(Hearts, "7c 8c Kc 9d Ah", 0)] // three clubs, too weak for the first turn's rule
    [InlineData(Hearts, "Kc Qc Tc Ad 7s", 0)] // strong enough, but neither jack nor nine
    public void TheSecondTurnNamesTheLongestOtherSuitOfAtLeastThreeWhenStrong(int offered, string hand, int named)
    {
        var bid = new BiddingTable(seat: 2, offered, hand, offerSelectCount: 4);

        bid.Decide(bid.ai.SelectTrumpType);

        Assert.Equal(5, bid.gm.offerSelectCount);
        Assert.Equal(named, bid.gm.gameTrumpType);
        Assert.Equal(named == 0 ? 3 : 2, bid.gm.currentPlayer);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void ASecondTurnTakeIsShownAndScoredLikeAnyOtherTake(int seat, int dealMaker)
    {
        var bid = new BiddingTable(seat, Hearts, "9s Js Ks 9h Ad", offerSelectCount: 5);

        bid.Decide(bid.ai.SelectTrumpType);

        Assert.Equal(6, bid.gm.offerSelectCount);
        AssertTaken(bid, 4, dealMaker, "SPADES");
    }

    [Fact]
    public void ASecondTurnPassLogsSaysPassAndHandsTheTurnOn()
    {
        var bid = new BiddingTable(seat: 1, Hearts, "7s 8s Kd 9h Ac", offerSelectCount: 5);
        var log = DevLog.Capture();

        bid.Decide(bid.ai.SelectTrumpType);
        DevLog.StopCapture();

        Assert.Equal((6, 2, true, "PASS"), (bid.gm.offerSelectCount, bid.gm.currentPlayer, bid.bubble.activeSelf, bid.bubbleText));
        Assert.Equal(["AI : " + bid.seatIndex + " - false"], log);
    }

    [Theory]
    [InlineData(false, "7h 8h Kc Qd 9s", "PASSE")]
    [InlineData(false, "Jh 9h Th 7c 7d", "CŒUR")]
    [InlineData(true, "9s Js Ks 9h Ad", "PIQUE")]
    [InlineData(true, "7s 8s Kd 9h Ac", "PASSE")]
    public void TheBubbleSpeaksTheCurrentLanguage(bool secondTurn, string hand, string said)
    {
        var bid = new BiddingTable(seat: 0, Hearts, hand, offerSelectCount: secondTurn ? 4 : 0);
        bid.texts.SelectLanguage(3); // French
        // An earlier human take has left the suit names translated.
        bid.gm.trumpNames = ["CARREAUX", "TREFLES", "COEUR", "PIQUE"];

        bid.Decide(secondTurn ? bid.ai.SelectTrumpType : bid.ai.SelectTrump);

        Assert.Equal(said, bid.bubbleText);
    }

    private static void AssertTaken(BiddingTable bid, int trump, int dealMaker, string suitName)
    {
        var gm = bid.gm;
        Assert.Equal((trump, dealMaker, bid.seat), (gm.gameTrumpType, gm.dealMaker, gm.currentPlayer));
        Assert.Equal((true, suitName), (bid.bubble.activeSelf, bid.bubbleText));
        var badge = gm.smallKozImage[bid.seat];
        Assert.True(badge.activeSelf);
        Assert.Same(gm.smallKozSprites[trump - 1], badge.GetComponent<Picture>()!.sprite);
        Assert.Equal([0, 0, 3, 4, 10, 11, 14, 20], gm.cardRemains[trump - 1]);
        Assert.All(gm.isSoldOut.Cast<int>(), cell => Assert.Equal(0, cell));
        Assert.Same(bid.turned, gm.playerList[bid.seat].GetChild(5));

        bid.table.scene.Step(0.29f);
        Assert.Equal(bid.seat, gm.currentPlayer);
        bid.table.scene.Step(0.21f);
        bid.table.scene.Step(0.01f);
        Assert.Equal(gm.dealStartWith, gm.currentPlayer); // the rest of the deal began on arrival
        Assert.All(gm.turnGlow, glow => Assert.False(glow.activeSelf));
        var seatPosition = gm.playerList[bid.seat].position;
        Assert.Equal(new Vector3(seatPosition.X, seatPosition.Y, 0), bid.turned.position);
        float[] tilts = [-90, 0, 90];
        Assert.Equal(Node.NormalizeAngle(tilts[bid.seat]), Node.NormalizeAngle(bid.turned.localEulerAngles.Z), 3);
    }
}
