using Zenthar.Tests.Players.Expert;

namespace Zenthar.Tests.Rules;

/// <summary>The rules of play over card sets alone, without a scene: positions in short codes ("Kc": king of clubs).</summary>
public class CardSetRulesTests
{
    private const int Hearts = 3;

    [Theory]
    // Follow and beat the king of clubs; the classic obligations only ask to follow.
    [InlineData("Kc", "7c Ac 8h", "Ac", "7c Ac")]
    // An opponent trumped: any club, under both.
    [InlineData("Kc Qh", "7c Ac", "7c Ac", "7c Ac")]
    // No club: trump an opponent's card...
    [InlineData("Kc", "8h 7d", "8h", "8h")]
    // ...but not the partner's, who is winning.
    [InlineData("Ac 7c", "8h 7d", "8h 7d", "8h 7d")]
    // Over-trump an opponent's queen when able; without a higher trump any card will do.
    [InlineData("Kc Qh", "8h Kh 7d", "Kh", "Kh")]
    [InlineData("Kc Ah", "8h 7d", "8h 7d", "8h 7d")]
    // A trump lead asks for a higher trump, under both.
    [InlineData("9h", "Jh 7h 7c", "Jh", "Jh")]
    // A lead may be any card.
    [InlineData("", "7c Jh", "7c Jh", "7c Jh")]
    public void TheLegalCardsUnderEachSetOfObligations(string trick, string hand, string legal, string legalClassic)
    {
        // Every combination of the house options: only the obligations change what may be played.
        for (int on = 0; on <= (int)HouseRules.All.on; on++)
        {
            var rules = new HouseRules((HouseRule)on);
            string expected = rules.classicObligations ? legalClassic : legal;
            Assert.Equal(Deals.Set(expected, Hearts), PlayRules32.Legal(Deals.Set(hand, Hearts), Deals.Cards(trick, Hearts), Hearts - 1, rules));
        }
    }

    [Theory]
    [InlineData(Hearts, "Kc", 0)]
    [InlineData(Hearts, "Kc Qc Jc 7h", 3)] // the seven of trump beats every club
    [InlineData(Hearts, "9h Jh Ah", 1)] // trump jack beats nine and ace
    [InlineData(Hearts, "Qc 7h 8h", 2)] // two zero-point trumps: the eight wins
    [InlineData(Hearts, "9c 8c 7c", 0)] // a plain nine leads and holds
    [InlineData(Hearts, "7s Ad 8s", 2)] // a rich discard never wins
    [InlineData(0, "9h Jh Ah", 2)] // no trump yet: the led suit decides, the ace highest
    public void TheWinnerIsTheBestTrumpOrElseTheBestCardOfTheLedSuit(int trump, string trick, int winner)
    {
        Assert.Equal(winner, PlayRules32.Winner(Deals.Cards(trick, trump), trump - 1));
    }

    [Theory]
    [InlineData("Jh", Hearts, 20)]
    [InlineData("9h", Hearts, 14)]
    [InlineData("Jc", Hearts, 2)]
    [InlineData("9c", Hearts, 0)]
    [InlineData("Tc", 0, 10)]
    [InlineData("Ad", 0, 11)]
    public void OneTableOfPoints(string card, int trump, int points)
    {
        Assert.Equal(points, Cards32.PointsOf("dchs".IndexOf(card[1]) + 1, "789TJQKA".IndexOf(card[0]) + 7, trump));
    }

    [Fact]
    public void APackHolds152PointsUnderEveryTrumpAnd120BeforeTheFirst()
    {
        for (int trump = 1; trump <= 4; trump++) Assert.Equal(Cards32.RoundPoints, Cards32.PointsOf(uint.MaxValue, Cards32.Points(trump - 1)));
        Assert.Equal(4 * 30, Cards32.PointsOf(uint.MaxValue, Cards32.Points(-1)));
    }
}
