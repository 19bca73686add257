using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Rules;

/// <summary>
/// Hearts are trump and the human, seat 3, is to play; the trick's first card was led by seat 3 - n.
/// Each case gives the playable cards under the game's own obligations and under the classic ones
/// ("same" when they agree).
/// </summary>
public class LegalCardsTests
{
    [Theory]
    // Seat 2 led a club, the human has none: the opponent is winning, so trump.
    [InlineData("sinek_12", "kupa_6 kupa_9 karo_13 maca_8", "kupa_6 kupa_9", "same")]
    // The partner's ace of clubs is winning: no need to trump.
    [InlineData("sinek_7 sinek_13 karo_8", "kupa_6 karo_13 maca_9", "all", "same")]
    // A trumped club trick: every club may follow, beating or not.
    [InlineData("sinek_12 sinek_7 kupa_11", "sinek_6 sinek_13 kupa_10 karo_6", "sinek_6 sinek_13", "same")]
    // No club: over-trump the queen with the ten.
    [InlineData("sinek_12 sinek_7 kupa_11", "kupa_9 kupa_6 karo_6", "kupa_9", "same")]
    // No trump can beat the jack: every card, not a forced lower trump.
    [InlineData("sinek_12 sinek_7 kupa_10", "kupa_8 kupa_6 maca_13", "all", "same")]
    // The partner trumped and is winning: every card.
    [InlineData("sinek_12 kupa_10 sinek_7", "kupa_13 karo_6", "all", "same")]
    // Trump led with the nine: the jack must beat it; with nothing higher, every trump.
    [InlineData("kupa_8", "kupa_10 kupa_6 sinek_6", "kupa_10", "same")]
    [InlineData("kupa_8", "kupa_13 kupa_6 sinek_6", "kupa_13 kupa_6", "same")]
    // Trump led and the partner winning: still over-trump.
    [InlineData("kupa_8 kupa_7", "kupa_10 kupa_6 karo_6", "kupa_10", "same")]
    // Trump led, no trump in hand: every card.
    [InlineData("kupa_8", "karo_6 sinek_6", "all", "same")]
    // Clubs led with the king: beat it when able (under the classic obligations just follow); with the ace down, every club.
    [InlineData("sinek_12", "sinek_13 sinek_9 sinek_6", "sinek_13 sinek_9", "all")]
    [InlineData("sinek_12 sinek_13", "sinek_9 sinek_6 kupa_6", "sinek_9 sinek_6", "same")]
    // The partner's king of clubs is winning: still beat it, unless the obligations are the classic ones.
    [InlineData("sinek_12 sinek_6", "sinek_13 sinek_7 kupa_6", "sinek_13", "sinek_13 sinek_7")]
    // Not trumped, no spade, the partner winning: every card.
    [InlineData("maca_12 maca_6", "kupa_6 karo_6", "all", "same")]
    // Spades led, neither spades nor hearts: every card.
    [InlineData("maca_10", "karo_6 sinek_13", "all", "same")]
    public void OnlyTheLegalCardsStayClickable(string trick, string hand, string playable, string classicPlayable)
    {
        var names = hand.Split(' ');
        foreach (bool classic in new[] { false, true })
        {
            var table = new TableFixture(trump: 3);
            table.gm.rules = HouseRules.Default.With(HouseRule.ClassicObligations, classic);
            table.gm.currentPlayer = 3;
            table.Table(trick.Split(' '));
            table.HumanHand(names);

            table.gm.ThrowableCards();

            string expected = classic && classicPlayable != "same" ? classicPlayable : playable;
            Assert.Equal(expected == "all" ? names : expected.Split(' '), table.Clickable());
        }
    }

    [Fact]
    public void ALeadMarksNothing()
    {
        var table = new TableFixture(trump: 3);
        table.gm.currentPlayer = 3;
        table.HumanHand("kupa_6", "karo_6");

        table.gm.ThrowableCards();

        Assert.Equal(["kupa_6", "karo_6"], table.Clickable());
    }
}
