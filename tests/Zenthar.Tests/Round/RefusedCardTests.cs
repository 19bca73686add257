using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>
/// Hearts are trump and the human, seat 3, is to play to the trick (led by seat 3 - n): a card the
/// rules hold back is told by the rule that holds it, and every other card by none.
/// </summary>
public class RefusedCardTests
{
    [Theory]
    // The king of clubs led: a diamond does not follow; the seven does not beat it while the ace could.
    [InlineData("sinek_12", "sinek_6 kupa_6 karo_13", "karo_13", GameManager.RefusedFollow)]
    [InlineData("sinek_12", "sinek_13 sinek_6 kupa_6", "sinek_6", GameManager.RefusedHigher)]
    // The partner leads with the king of clubs: the human must still beat it.
    [InlineData("sinek_12 sinek_6", "sinek_13 sinek_7 kupa_6", "sinek_7", GameManager.RefusedHigher)]
    // No club, the opponent winning: trump.
    [InlineData("sinek_12", "kupa_6 kupa_9 karo_13", "karo_13", GameManager.RefusedTrump)]
    // No club on a trumped trick: beat the queen of hearts, with the ten; neither the seven nor a diamond.
    [InlineData("sinek_12 sinek_7 kupa_11", "kupa_9 kupa_6 karo_6", "kupa_6", GameManager.RefusedHigherTrump)]
    [InlineData("sinek_12 sinek_7 kupa_11", "kupa_9 kupa_6 karo_6", "karo_6", GameManager.RefusedHigherTrump)]
    // The nine of hearts led: the jack must beat it; a club does not follow the trump.
    [InlineData("kupa_8", "kupa_10 kupa_6 sinek_6", "kupa_6", GameManager.RefusedHigherTrump)]
    [InlineData("kupa_8", "kupa_13 kupa_6 sinek_6", "sinek_6", GameManager.RefusedFollow)]
    // Cards that may be played are held back by nothing.
    [InlineData("kupa_8", "kupa_13 kupa_6 sinek_6", "kupa_6", null)]
    [InlineData("maca_10", "karo_6 sinek_13", "karo_6", null)]
    public void TheRuleThatHoldsTheCardBack(string trick, string hand, string clicked, string? expected)
    {
        var table = Deal(trick, hand, HouseRules.Default);
        var card = table.gm.anchorPanel.Children.Single(c => GameManager.CardOf(c).cardSprite!.name == clicked);

        Assert.Equal(expected, table.gm.RefusedRule(3, GameManager.CardOf(card)));
    }

    // Exactly the cards the marking greys out are told a rule, under either obligations.
    [Theory]
    [InlineData("sinek_12", "sinek_13 sinek_6 kupa_6 karo_13")]
    [InlineData("sinek_12 sinek_6", "sinek_13 sinek_7 kupa_6")]
    [InlineData("sinek_12 sinek_7 kupa_11", "kupa_9 kupa_6 karo_6 maca_13")]
    [InlineData("kupa_8 kupa_7", "kupa_10 kupa_6 karo_6")]
    [InlineData("sinek_7 sinek_13 karo_8", "kupa_6 karo_13 maca_9")]
    public void ARuleIsToldForEveryGreyCardAndNoOther(string trick, string hand)
    {
        foreach (var rules in new[] { HouseRules.Default, HouseRules.Default.With(HouseRule.ClassicObligations, true) })
        {
            var table = Deal(trick, hand, rules);
            table.gm.ThrowableCards();
            var told = table.gm.anchorPanel.Children.Where(c => table.gm.RefusedRule(3, GameManager.CardOf(c)) == null)
                .Select(c => GameManager.CardOf(c).cardSprite!.name);
            Assert.Equal(table.Clickable(), told);
        }
    }

    private static TableFixture Deal(string trick, string hand, HouseRules rules)
    {
        var table = new TableFixture(trump: 3);
        table.gm.rules = rules;
        table.gm.roundState.Lay(currentPlayer: 3);
        table.Table(trick.Split(' '));
        table.HumanHand(hand.Split(' '));
        return table;
    }
}
