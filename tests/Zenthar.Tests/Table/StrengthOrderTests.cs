/*
 * Checks the ranking of the eight hearts by sorting them with Beats. Points decide first, so as
 * trump the jack (20) and nine (14) lead; cards without points fall back to their number.
 */
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Table;

public class StrengthOrderTests
{
    [Theory]
    [InlineData(3, "J 9 A 10 K Q 8 7")]
    [InlineData(1, "A 10 K Q J 9 8 7")]
    [InlineData(0, "A 10 K Q J 9 8 7")]
    public void CardsOfASuitRankByPointsThenNumber(int trump, string strongestFirst)
    {
        var table = new TableFixture(trump);
        var hearts = Enumerable.Range(7, 8)
            .Select(n => GameManager.CardOf(table.MakeCard(TableFixture.Name(3, n), table.gm.deckHolder))).ToList();

        // Returns -1 when the first card wins, which puts the strongest card at the front.
        hearts.Sort((a, b) => a.Beats(b) ? -1 : b.Beats(a) ? 1 : 0);

        string[] ranks = ["7", "8", "9", "10", "J", "Q", "K", "A"];
        Assert.Equal(strongestFirst, string.Join(' ', hearts.Select(c => ranks[c._cardnumber - 7])));
    }
}
