/*
 * Checks the table's memory of unplayed cards: cardRemains holds the point values left in each
 * suit, and isSoldOut marks which seat has shown a void in which suit. AddCardRemainPoints must
 * fill the first and clear the second before RecordPlayedCard can take values out, so the
 * recording tests call it first. Suits are numbered from 1 but stored from index 0.
 */
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Players;

public class CardMemoryTests
{
    /// <summary>
    /// Ascending, with one entry per card; the comparisons depend on this order. As trump the jack
    /// counts 20 and the nine 14, against 2 and 0 in a plain suit.
    /// </summary>
    private static readonly int[] trumpSuit = [0, 0, 3, 4, 10, 11, 14, 20];
    private static readonly int[] plainSuit = [0, 0, 0, 2, 3, 4, 10, 11];

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)] // no trump fixed yet
    [InlineData(5, 0)]
    public void TheBuildGivesTheTrumpSuitItsValuesAndForgetsEveryVoid(int gameTrumpType, int trumpSuitBuilt)
    {
        // A trump type of 5 matches none of the four suits, so all are expected to get plain
        // values, just as with 0.
        var gm = new TableFixture(gameTrumpType).gm;
        gm.isSoldOut[2, 1] = 1;

        gm.AddCardRemainPoints();

        for (int suit = 1; suit <= 4; suit++)
            Assert.Equal(suit == trumpSuitBuilt ? trumpSuit : plainSuit, gm.cardRemains[suit - 1]);
        Assert.All(gm.isSoldOut.Cast<int>(), cell => Assert.Equal(0, cell));
    }

    [Theory]
    [InlineData("9c", "7c", new[] { 0, 0, 2, 3, 4, 10, 11 }, 0)] // a plain nine is one of the zeros
    [InlineData("Jh", "7h", new[] { 0, 0, 3, 4, 10, 11, 14 }, 0)] // the nine becomes the master trump
    [InlineData("7h", "Ac", new[] { 0, 3, 4, 10, 11, 14, 20 }, 2)] // trumping a club: void in clubs, not in trump
    [InlineData("Kd", "Ac", new[] { 0, 0, 0, 2, 3, 10, 11 }, 2)] // a discard
    public void ARecordForgetsTheCardsPointsAndMarksAVoidInTheLedSuit(string played, string led, int[] suitLeft, int voidSuit)
    {
        var table = new TableFixture(trump: 3);
        var gm = table.gm;
        gm.AddCardRemainPoints();
        gm.roundState.Lay(currentPlayer: 1);
        var cards = table.Deal(1, played + " " + led);
        int playedSuit = GameManager.CardOf(cards[0]).cardTypeNumber;

        // The first card is the one played, the second the one led; the void goes to
        // currentPlayer, laid as seat 1 above. For Kd on Ac, a 4 leaves diamonds and clubs is
        // marked.
        gm.RecordPlayedCard(cards[0], cards[1]);

        Assert.Equal(suitLeft, gm.cardRemains[playedSuit - 1]);
        for (int seat = 0; seat < 4; seat++)
            for (int suit = 1; suit <= 4; suit++)
                Assert.Equal(seat == 1 && suit == voidSuit ? 1 : 0, gm.isSoldOut[seat, suit - 1]);
    }

    [Fact]
    public void ACardWhosePointsAreGoneStillMarksTheVoid()
    {
        var table = new TableFixture(trump: 3);
        var gm = table.gm;
        gm.AddCardRemainPoints();
        gm.roundState.Lay(currentPlayer: 2);
        var cards = table.Deal(2, "Jh 7c");
        // Led and played are the same card here, so this takes the 20 out of hearts without
        // marking a void.
        gm.RecordPlayedCard(cards[0], cards[0]);

        // No 20 is left to remove, so hearts must stay as it was while seat 2 is still marked void
        // in clubs.
        gm.RecordPlayedCard(cards[0], cards[1]);

        Assert.Equal([0, 0, 3, 4, 10, 11, 14], gm.cardRemains[2]);
        Assert.Equal(1, gm.isSoldOut[2, 1]);
    }
}
