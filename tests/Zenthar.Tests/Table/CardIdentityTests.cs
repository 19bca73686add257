/*
 * Checks how a card gets its suit, number and points from the name of its face and the current
 * trump. The tests make cards in a TableFixture built for a given trump and read the result
 * through GameManager.CardOf.
 */
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Table;

public class CardIdentityTests
{
    /// <summary>
    /// The number is the one in the name plus one: "kupa_10" becomes 11, the jack. It is worth 20
    /// when its suit is trump and 2 otherwise; a nine is worth 14 or 0. Trump 0 matches no suit.
    /// </summary>
    [Theory]
    [InlineData("kupa_10", 3, _Color.KUPA, 11, 3, 20)]
    [InlineData("kupa_10", 3, _Color.KUPA, 11, 0, 2)]
    [InlineData("karo_13", 1, _Color.KARO, 14, 1, 11)]
    [InlineData("sinek_8", 2, _Color.SINEK, 9, 2, 14)]
    [InlineData("sinek_8", 2, _Color.SINEK, 9, 0, 0)]
    [InlineData("maca_6", 4, _Color.MACA, 7, 4, 0)]
    [InlineData("maca_7", 4, _Color.MACA, 8, 4, 0)]
    [InlineData("karo_9", 1, _Color.KARO, 10, 1, 10)]
    [InlineData("karo_11", 1, _Color.KARO, 12, 2, 3)]
    [InlineData("kupa_12", 3, _Color.KUPA, 13, 3, 4)]
    public void IdentityAndPointsComeFromTheFaceName(string name, int suit, _Color color, int number, int trump, int points)
    {
        var table = new TableFixture(trump);
        var card = GameManager.CardOf(table.MakeCard(name, table.gm.deckHolder));

        Assert.Equal((suit, color, number, points), (card.cardTypeNumber, card.typeOfItem, card._cardnumber, card.cardPoint));
    }

    [Theory]
    [InlineData("joker_3")]
    [InlineData("kupa")]
    [InlineData("kupa_x")]
    public void ANameWithoutSuitWordOrNumberLeavesACardWorthNothing(string name)
    {
        var table = new TableFixture(trump: 3);
        var card = GameManager.CardOf(table.MakeCard(name, table.gm.deckHolder));

        Assert.Equal(0, card._cardnumber);
        Assert.Equal(0, card.cardPoint);
        // The suit is read separately from the number: "kupa" and "kupa_x" keep suit 3, while
        // "joker_3" gets 0.
        Assert.Equal(name.StartsWith("kupa") ? 3 : 0, card.cardTypeNumber);
    }

    [Fact]
    public void PointsOfAWholePackAre152UnderAnyTrump()
    {
        for (int trump = 0; trump <= 4; trump++)
        {
            var table = new TableFixture(trump);
            int sum = 0;
            for (int suit = 1; suit <= 4; suit++)
                for (int number = 7; number <= 14; number++)
                    sum += GameManager.CardOf(table.MakeCard(TableFixture.Name(suit, number), table.gm.deckHolder)).cardPoint;
            // A plain suit gives 11 + 10 + 4 + 3 + 2 = 30, so four give 120. Trump adds 18 for the
            // jack and 14 for the nine, which makes 152.
            Assert.Equal(trump == 0 ? 120 : 152, sum);
        }
    }
}
