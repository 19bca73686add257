/*
 * Checks that a card's suit, number and points come from the face it was made with and from the
 * trump of the round. Cards are made through a TableFixture, which is given the trump suit, 0
 * meaning that no suit is trump. The remaining tests cover a card without a face, the order of the
 * pack and the sum of its points.
 */
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Table;

public class CardIdentityTests
{
    /// <summary>
    /// The number in the name is one lower than the card's own, so "kupa_10" is number 11. That
    /// card is worth 20 when its suit is trump and 2 otherwise, and number 9 is worth 14 or 0.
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
    public void IdentityAndPointsComeFromTheCardTheNodeWasMadeAs(string name, int suit, _Color color, int number, int trump, int points)
    {
        var table = new TableFixture(trump);
        var card = GameManager.CardOf(table.MakeCard(name, table.gm.deckHolder));

        Assert.Equal((suit, color, number, points), (card.cardTypeNumber, card.typeOfItem, card._cardnumber, card.cardPoint));
    }

    // The picture is only what the node shows: a card keeps its identity whatever its picture is called.
    [Fact]
    public void ACardIsWhatTheRoundDealtNotWhatItsPictureIsCalled()
    {
        var table = new TableFixture(trump: 3);
        var card = GameManager.CardOf(table.MakeCard("kupa_10", table.gm.deckHolder));

        // Gives the card face 4/7 together with the picture of 3/11. As trump, 3/11 would be worth
        // 20 points, so the expected 0 shows that the picture is not consulted.
        card.Show(new CardFace(4, 7), table.gm.spriteList[new CardFace(3, 11).index]);

        Assert.Equal((4, 7, 0), (card.cardTypeNumber, card._cardnumber, card.cardPoint));
        Assert.Equal(new CardFace(4, 7), card.face);
    }

    [Fact]
    public void ANodeMadeWithoutACardIsWorthNothing()
    {
        var card = new Card();
        card.TileGetValue();

        Assert.Equal((0, 0, _Color.NONE), (card.cardTypeNumber, card.cardPoint, card.typeOfItem));
    }

    [Fact]
    public void EveryCardOfThePackHasItsOwnPlaceInThePacksOrder()
    {
        var faces = CardFace.Pack().ToList();

        // The indexes have to run from 0 without gaps in the order of Pack, and AtIndex has to
        // lead back to the same face.
        Assert.Equal(Enumerable.Range(0, CardFace.PackSize), faces.Select(f => f.index));
        Assert.Equal(faces, faces.Select(f => CardFace.AtIndex(f.index)));
        Assert.Equal(32, faces.Distinct().Count());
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
            // A plain suit adds up to 11 + 10 + 4 + 3 + 2 = 30, so four make 120 without trump. In
            // the trump suit number 11 gains 18 and number 9 gains 14, which gives 152.
            Assert.Equal(trump == 0 ? 120 : 152, sum);
        }
    }
}
