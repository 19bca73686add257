/*
 * Plays the auction of a round on a stacked table, clicking the human's buttons and letting the
 * computer seats answer on the virtual clock. Opened stacks hands on which the computers pass, so
 * the human at seat 3 meets both bidding turns; HumanToBid then runs the clock to the human's next
 * decision. The tests check what the two panels show, who took which suit, how many answers were
 * counted, and what follows: the rest of the deal after a take, or a gathered, cut and redealt
 * pack after eight passes.
 */
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Round;

public class BiddingFlowTests
{
    /// <summary>
    /// Hands that the computer seats pass in both turns on the seven of <paramref name="turnedSuit"/>:
    /// nothing of that suit, no side ace, never three cards of one suit.
    /// </summary>
    private static string[] WeakHands(char turnedSuit = 'h')
    {
        // The remaining suits keep the order d, c, h, s, so a turned 'h' gives a = d, b = c and c
        // = s.
        var others = "dchs".Where(suit => suit != turnedSuit).ToArray();
        char a = others[0], b = others[1], c = others[2];
        // Twenty different cards: all eight of a, all eight of b and the 7, 8, 9 and T of c. None
        // repeats the turned seven. Only the first three hands are free of aces; the fourth holds
        // two.
        return [$"7{a} 8{a} 7{b} 8{b} 7{c}", $"9{a} T{a} 9{b} T{b} 8{c}", $"J{a} Q{a} J{b} Q{b} 9{c}", $"K{a} A{a} K{b} A{b} T{c}"];
    }

    private static RoundTable Opened(int firstSeat, char turnedSuit = 'h')
    {
        var table = new RoundTable(firstSeat);
        table.Stack(WeakHands(turnedSuit), "7" + turnedSuit);
        return table;
    }

    /// <summary>
    /// Serves both turns: after the human's pass, the same wait runs on through the computers'
    /// answers to the second turn.
    /// </summary>
    private static void HumanToBid(RoundTable table) => table.RunUntil(() => table.gm.humanBidding);

    private static Node Button(RoundTable table, string name) => NodeSearch.Find(table.gm.trumpPanel, name)!;

    private static Label ConfirmLabel(RoundTable table) => table.menu.selectTrumpButton.node.GetChild(0).GetComponent<Label>()!;

    /// <summary>
    /// Dividing by 255f keeps the fraction, about 0.463; integer division would give 0, and the
    /// exact colour comparisons below would fail.
    /// </summary>
    private static readonly Color confirmGrey = new(118 / 255f, 118 / 255f, 118 / 255f);

    /// <summary>
    /// The counts are the answers given before the human's. From seat 3 nobody has spoken, so 0;
    /// from seat 1, seats 1 and 2 have passed, so 2. A full circle of four passes later they are 4
    /// and 6.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(1, 2, 6)]
    public void TheHumanSeesTheTakePanelInTheFirstTurnAndTheSuitsInTheSecond(int firstSeat, int firstCount, int secondCount)
    {
        var table = Opened(firstSeat);
        var gm = table.gm;

        HumanToBid(table);
        Assert.Equal((firstCount, 3), (gm.offerSelectCount, gm.currentPlayer));
        Assert.Equal((true, true, false), (gm.trumpPanel.activeSelf, gm.offerPanel.activeSelf, gm.selectPanel.activeSelf));
        Assert.Same(GameManager.CardOf(table.Card("7h")).cardSprite, gm.offerCard.sprite);
        table.scene.Step(0.5f);
        Assert.Equal(0f, gm.trumpPanel.GetComponent<Picture>()!.color.a);

        table.Click(Button(table, "Pass"));
        // The turn moves on at the click, before the clock does, and wraps from seat 3 to seat 0.
        // The panel needs the half second below to close.
        Assert.Equal((0, firstCount + 1), (gm.currentPlayer, gm.offerSelectCount));
        table.scene.Step(0.5f);
        Assert.False(gm.trumpPanel.activeSelf);
        Assert.Equal("PASS", table.BubbleText(3).text);

        HumanToBid(table);
        Assert.Equal(secondCount, gm.offerSelectCount);
        Assert.Equal((true, false, true), (gm.trumpPanel.activeSelf, gm.offerPanel.activeSelf, gm.selectPanel.activeSelf));
        Assert.Same(gm.offerCard.sprite, gm.offer2Card.sprite);
        Assert.False(table.menu.selectTrumpButton.interactable);
        Assert.Equal(confirmGrey, ConfirmLabel(table).color);
    }

    /// <summary>
    /// Picture names are the suit number less one: d is "0", c is "1", h is "2" and s is "3". With
    /// 'c' turned, "1" drops out and the others keep their order.
    /// </summary>
    [Theory]
    [InlineData('d', new[] { "1", "2", "3" })]
    [InlineData('c', new[] { "0", "2", "3" })]
    [InlineData('h', new[] { "0", "1", "3" })]
    [InlineData('s', new[] { "0", "1", "2" })]
    public void ThePickedSuitLightsTheConfirmButtonAndTheTurnedSuitIsNeverOffered(char turned, string[] suitPictures)
    {
        var table = Opened(firstSeat: 0, turned);
        var gm = table.gm;
        HumanToBid(table);
        table.Click(Button(table, "Pass"));
        HumanToBid(table);

        var suits = gm.trumpItemParent.Children;
        Assert.Equal(suitPictures, suits.Select(b => b.GetComponent<Picture>()!.sprite!.name));
        table.Click(suits[2]);

        Assert.Equal(int.Parse(suitPictures[2]) + 1, table.menu.pickedSuit);
        // The picked suit's own button goes dead while the other two stay open, so a change of
        // mind is possible; the click on suits[0] below moves the dead button from last to first.
        Assert.Equal([true, true, false], suits.Select(b => b.GetComponent<Button>()!.interactable));
        Assert.True(table.menu.selectTrumpButton.interactable);
        Assert.Equal(Color.white, ConfirmLabel(table).color);
        table.Click(suits[0]);
        Assert.Equal(int.Parse(suitPictures[0]) + 1, table.menu.pickedSuit);
        Assert.Equal([false, true, true], suits.Select(b => b.GetComponent<Button>()!.interactable));
    }

    [Fact]
    public void ASecondTurnPassAfterAPickKeepsTheTurnedSuitOfferedAndTheNextOfferStartsWithNoPick()
    {
        var table = Opened(firstSeat: 3);
        var gm = table.gm;
        HumanToBid(table);
        table.Click(Button(table, "Pass"));
        HumanToBid(table);
        // With hearts turned, child 0 is diamonds, suit 1. The offered suit must still read 3
        // after the pass, which shows that a pick alone never replaces it.
        table.Click(gm.trumpItemParent.GetChild(0));

        table.Click(Button(table, "Pass2"));
        // A suit pressed while the panel slides away changes nothing.
        table.Click(gm.trumpItemParent.GetChild(2));
        // Seat 3 opened, so its second pass is the fifth answer: four from the first circle and
        // this one.
        Assert.Equal((3, 5, 0), (gm.offeredTrumpType, gm.offerSelectCount, gm.currentPlayer));
        table.scene.Step(0.3f);
        Assert.Equal("PASS", table.BubbleText(3).text);

        // A new turned card starts with no pick: the confirm button is grey and takes nothing,
        // since the human may name only another suit in the second turn.
        table.RunUntil(() => gm.offerSelectCount == 0 && !gm.ShowsBack(gm.TopOfPack()));
        Assert.False(table.menu.selectTrumpButton.interactable);
        Assert.Equal(confirmGrey, ConfirmLabel(table).color);
        HumanToBid(table);
        table.Click(Button(table, "Pass"));
        HumanToBid(table);
        Assert.True(gm.selectPanel.activeSelf);
        int answers = gm.offerSelectCount;
        // Calls the handler directly, because a click on the greyed button might never reach it.
        // Without a pick it must leave the taker at 0, the count as it was and the human still to
        // bid.
        table.menu.SelectTrump();
        Assert.Equal((0, answers, true), (gm.dealMaker, gm.offerSelectCount, gm.humanBidding));
    }

    [Fact]
    public void AFirstTurnTakeGivesTheHumanTheTurnedCardThenTwoMoreWhileEveryOtherSeatGetsThree()
    {
        var table = Opened(firstSeat: 2);
        var gm = table.gm;
        HumanToBid(table);
        var turned = table.Card("7h");

        table.Click(Button(table, "Take"));
        // The second click must do nothing. Seat 2 passed and the human took, so the count stays
        // at 2 and would be 3 if both clicks were counted.
        table.Click(Button(table, "Take"));

        Assert.Equal((2, 3, 2), (gm.dealMaker, gm.gameTrumpType, gm.offerSelectCount));
        Assert.Same(gm.anchorPanel, turned.parent);
        Assert.Equal(6, gm.anchorPanel.childCount);
        Assert.Contains(turned, gm.handCards);
        Assert.True(turned.GetComponent<Button>()!.interactable);
        Assert.Equal((true, gm.smallKozSprites[2]), (gm.smallKozImage[3].activeSelf, gm.smallKozImage[3].GetComponent<Picture>()!.sprite));
        Assert.Equal("HEARTS", table.BubbleText(3).text);
        // Counted once the turned card is in the human's hand, so the differences below cover only
        // the second part of the deal.
        var before = gm.playerList.Select(p => p.childCount).ToArray();

        table.RunUntil(() => gm.deckHolder.childCount == 0 && gm.turnGlow[2].activeSelf);
        Assert.False(gm.trumpPanel.activeSelf);
        // The eleven cards left after twenty dealt and one turned: three for each of seats 0 to 2,
        // and two for the human, whose six become eight.
        Assert.Equal([3, 3, 3, 2], gm.playerList.Select((p, s) => p.childCount - before[s]));
        Assert.Equal(2, gm.currentPlayer);
    }

    [Fact]
    public void ASecondTurnConfirmTakesThePickedSuitAndTurnsTheConfirmButtonOffAgain()
    {
        var table = Opened(firstSeat: 0);
        var gm = table.gm;
        HumanToBid(table);
        table.Click(Button(table, "Pass"));
        HumanToBid(table);
        // With hearts turned, the buttons are diamonds, clubs and spades, so child 1 is clubs,
        // suit 2.
        table.Click(gm.trumpItemParent.GetChild(1));

        table.Click(table.menu.selectTrumpButton.node);

        // Seat 0 opened, which makes the human last in each circle; the confirm is therefore the
        // eighth answer.
        Assert.Equal((2, 2, 8), (gm.gameTrumpType, gm.dealMaker, gm.offerSelectCount));
        Assert.Equal("CLUBS", table.BubbleText(3).text);
        Assert.False(table.menu.selectTrumpButton.interactable);
        Assert.Equal(confirmGrey, ConfirmLabel(table).color);
        table.RunUntil(() => gm.deckHolder.childCount == 0);
        Assert.All(gm.playerList, p => Assert.Equal(8, p.childCount));
    }

    /// <summary>
    /// The next deal starts one seat further round, modulo four: 3 leads to 0, and 1 leads to 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 2)]
    public void EightPassesGatherTheCardsInOrderCutThemAndDealFromTheNextSeat(int firstSeat, int nextSeat)
    {
        var table = Opened(firstSeat);
        var gm = table.gm;
        HumanToBid(table);
        table.Click(Button(table, "Pass"));
        HumanToBid(table);
        table.Click(Button(table, "Pass2"));
        // Noted before the cards move, in the order they must be gathered: the rest of the pack
        // first, then seats 0 to 3.
        var pack = new[] { gm.deckHolder }.Concat(gm.playerList).Select(table.Codes).ToList();

        table.RunUntil(() => gm.deckHolder.childCount == 32);
        Assert.Equal(string.Join(" ", pack.Where(codes => codes.Length > 0)), table.Codes(gm.deckHolder));
        Assert.Equal((nextSeat, nextSeat), (gm.dealStartWith, gm.currentPlayer));
        Assert.Equal(Enumerable.Range(0, 4).Select(s => s == nextSeat), gm.starterImages.Select(m => m.activeSelf));
        Assert.True(gm.ShowsBack(table.Card("7h")));
        var gathered = gm.deckHolder.Children.ToList();

        table.RunUntil(() => gm.deckHolder.childCount < 32);
        // The cut is read back from the recorded draws. Taking the last one with these bounds
        // skips any earlier draw in the same range.
        int cut = table.random.draws.Last(d => d.min == 10 && d.max == 25).value;
        // The first cut cards move behind the rest, and dealing takes from the end of the list.
        // With a cut of 12 the order is 12 to 31, then 0 to 11, so card 11 is dealt first and is
        // the one missing here.
        Assert.Equal(gathered.Skip(cut).Concat(gathered.Take(cut)).SkipLast(1), gm.deckHolder.Children);
        Assert.Same(gathered[cut - 1], gm.playerList[nextSeat].GetChild(0));
        // Cards that were in the human's hand had buttons; they must lose them when gathered, or
        // they would stay clickable in another seat's hand.
        Assert.All(gathered, card => Assert.True(card.parent == gm.anchorPanel || !card.HasComponent<Button>()));
        Assert.Equal("0", gm.usPointText.text);
        Assert.Equal(0, gm.dealMaker);
    }

    [Theory]
    [InlineData(1, "PASS")]
    [InlineData(2, "Passe")]
    [InlineData(3, "PASSE")]
    [InlineData(0, "PAS")]
    public void TheHumansPassInEitherTurnSpeaksTheCurrentLanguage(int language, string said)
    {
        var table = Opened(firstSeat: 3);
        // Chosen after the table is built but before any bid, so the bubble has to look the word
        // up when the human passes.
        LocalizationManager.instance!.SelectLanguage(language);
        HumanToBid(table);
        table.Click(Button(table, "Pass"));
        Assert.Equal(said, table.BubbleText(3).text);

        HumanToBid(table);
        table.scene.Step(0.5f);
        table.Click(Button(table, "Pass2"));
        Assert.Equal(said, table.BubbleText(3).text);
    }
}
