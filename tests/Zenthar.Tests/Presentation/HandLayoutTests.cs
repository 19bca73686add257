/*
 * Checks how the human hand is laid out on an arc of precomputed points, and how that arc depends
 * on the screen size. Tests build a table for a given width and height and read the arc straight
 * from the game manager, or deal a hand, call SortCards and let the scene run before reading where
 * the cards ended up. GetCardPosition links the two: it turns an arc index into the x, y and tilt
 * a card should reach.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Presentation;

public class HandLayoutTests
{
    /// <summary>
    /// Listed in the order sorting produces, so a card keeps its slot number through SortCards; the
    /// flipping test reverses the list to make sorting visible.
    /// </summary>
    private static readonly string[] eightCards = ["karo_6", "karo_7", "sinek_6", "sinek_7", "kupa_6", "kupa_7", "maca_6", "maca_7"];

    private static void AssertPoint(float[] expected, float[] actual, int digits = 2)
    {
        Assert.Equal(expected[0], actual[0], digits);
        Assert.Equal(expected[1], actual[1], digits);
        Assert.Equal(expected[2], actual[2], digits);
    }

    [Fact]
    public void OnA1080By1920ScreenTheArcHas90PointsAndPlacesEightCardsAsWorkedOut()
    {
        var table = new TableFixture(width: 1080, height: 1920);
        var gm = table.gm;

        Assert.Equal(316.64f, gm.show_startY, 2);
        Assert.Equal(90, gm.curve_size);
        Assert.Equal(540f, gm.curve_points_x[45]);
        Assert.Equal(gm.show_startY, gm.curve_points_y[45], 3);
        // Eight cards stand 9 indices apart, so the first is at 45 - 63 / 2 = 14 and the last at
        // 14 + 63 = 77. Points are 12 apart in x: index 14 is at 540 - 31 * 12 = 168, and the 4.5
        // shift to the left gives 163.5.
        AssertPoint([163.5f, 283.65f, 12.28f], gm.GetCardPosition(14));
        AssertPoint([919.5f, 281.04f, -12.28f], gm.GetCardPosition(77));

        var cards = table.HumanHand(eightCards);
        gm.SortCards();
        // The condition never holds, so the scene runs on past the card movement and the values
        // read below are final ones.
        table.scene.RunUntil(() => false);

        Assert.Equal(163.5f, cards[0].position.X, 2);
        Assert.Equal(283.65f, cards[0].position.Y, 2);
        Assert.Equal(12.28f, cards[0].localEulerAngles.Z, 2);
        Assert.Equal(919.5f, cards[7].position.X, 2);
        Assert.Equal(-12.28f, cards[7].localEulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(8, 63)]
    [InlineData(7, 60)]
    [InlineData(6, 55)]
    [InlineData(5, 56)]
    [InlineData(1, 0)]
    public void CardsAreSpacedByHandSizeAndCentredOnTheArc(int count, int span)
    {
        var table = new TableFixture(width: 1080, height: 1920);
        var gm = table.gm;
        var cards = table.HumanHand(eightCards[..count]);

        gm.SortCards();
        table.scene.RunUntil(() => false);

        // Integer division rounds half the span down: six cards span 55, so they start at 45 - 27
        // = 18 and end at 73.
        int first = gm.curve_size / 2 - (count - 1) * gm.distanceBetweenCards / 2;
        Assert.Equal(span, (count - 1) * gm.distanceBetweenCards);
        for (int i = 0; i < count; i++)
        {
            var p = gm.GetCardPosition(first + i * gm.distanceBetweenCards);
            Assert.Equal(p[0], cards[i].position.X, 3);
            Assert.Equal(p[1], cards[i].position.Y, 3);
            Assert.Equal(p[2], cards[i].localEulerAngles.Z, 3);
        }
        if (count == 1) Assert.InRange(cards[0].localEulerAngles.Z, -1f, 1f);
    }

    [Theory]
    [InlineData(480, 854, 55.808f, -2.5f)]
    [InlineData(599, 1066, 69.64f, -2.5f)]
    [InlineData(600, 1067, 119.9f, -4.5f)]
    [InlineData(1440, 2560, 119.9f, -4.5f)]
    public void NarrowScreensScaleTheArcHeightAndShiftLess(float width, float height, float arcHeight, float offset)
    {
        var gm = new TableFixture(width: width, height: height).gm;

        int middle = gm.curve_size / 2;
        // Below a width of 600 the height grows with the width (55.808 / 480 and 69.64 / 599 are
        // both about 0.116); from 600 on it stays at 119.9.
        Assert.Equal(arcHeight, gm.curve_points_y[middle] - gm.curve_points_y[0], 1);
        Assert.Equal(offset, gm.GetCardPosition(5)[0] - gm.curve_points_x[5], 4);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(89, 89)]
    [InlineData(90, 88)]
    [InlineData(500, 88)]
    public void IndicesOutsideTheArcAreClamped(int order, int index)
    {
        var gm = new TableFixture(width: 1080, height: 1920).gm;

        var p = gm.GetCardPosition(order);

        // An index past the end lands on the last point but one, 88, while 89 itself is still
        // accepted. Only x carries the shift; y is the raw point.
        Assert.Equal(gm.curve_points_x[index] - 4.5f, p[0]);
        Assert.Equal(gm.curve_points_y[index], p[1]);
        if (index == 0) Assert.Equal(0f, p[2]);
    }

    [Fact]
    public void AScreenTooNarrowForTheArcLaysTheHandOutWithoutFailing()
    {
        var table = new TableFixture(width: 60, height: 100);
        var cards = table.HumanHand("karo_6", "karo_7");

        table.gm.SortCards();
        table.scene.RunUntil(() => false);

        // With no points to stand on, the cards must fall back to x 0 instead of indexing an empty
        // arc.
        Assert.Equal(0, table.gm.curve_size);
        Assert.All(cards, c => Assert.Equal(0f, c.position.X));
    }

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(8, false, true)]
    [InlineData(5, true, false)]
    [InlineData(6, false, false)]
    public void FlippingTheLastCardOfFiveOrEightStartsTheSorting(int count, bool lastFaceUp, bool sorted)
    {
        var table = new TableFixture();
        var gm = table.gm;
        var names = eightCards[..count].Reverse().ToArray();
        var cards = table.HumanHand(names);
        // Turns every card face down, or leaves just the last one face up, which is the case where
        // no flip of the last card can trigger sorting.
        foreach (var card in cards.SkipLast(lastFaceUp ? 1 : 0)) card.GetComponent<Picture>()!.sprite = gm.cardBG;

        gm.SortCards();
        table.scene.RunUntil(() => false);

        Assert.All(cards, c => Assert.False(gm.ShowsBack(c)));
        Assert.All(cards, c => Assert.Equal(0f, Node.NormalizeAngle(c.localEulerAngles.Y)));
        var order = gm.handCards.Select(c => GameManager.CardOf(c).cardSprite!.name);
        // Without sorting the reversed deal order must survive, although the cards have all been
        // turned face up either way.
        Assert.Equal(sorted ? names.Reverse() : names, order);
    }
}
