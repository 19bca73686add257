using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>Hearts are trump and the human, seat 3, is to play; the trick's first card was led by seat 3 - n.</summary>
public class LegalCardsTests
{
    [Theory]
    // Seat 2 led a club, the human has none: the opponent is winning, so trump.
    [InlineData("sinek_12", "kupa_6 kupa_9 karo_13 maca_8", "kupa_6 kupa_9")]
    // The partner's ace of clubs is winning: no need to trump.
    [InlineData("sinek_7 sinek_13 karo_8", "kupa_6 karo_13 maca_9", "all")]
    // A trumped club trick: every club may follow, beating or not.
    [InlineData("sinek_12 sinek_7 kupa_11", "sinek_6 sinek_13 kupa_10 karo_6", "sinek_6 sinek_13")]
    // No club: over-trump the queen with the ten.
    [InlineData("sinek_12 sinek_7 kupa_11", "kupa_9 kupa_6 karo_6", "kupa_9")]
    // No trump can beat the jack: every card, not a forced lower trump.
    [InlineData("sinek_12 sinek_7 kupa_10", "kupa_8 kupa_6 maca_13", "all")]
    // The partner trumped and is winning: every card.
    [InlineData("sinek_12 kupa_10 sinek_7", "kupa_13 karo_6", "all")]
    // Trump led with the nine: the jack must beat it; with nothing higher, every trump.
    [InlineData("kupa_8", "kupa_10 kupa_6 sinek_6", "kupa_10")]
    [InlineData("kupa_8", "kupa_13 kupa_6 sinek_6", "kupa_13 kupa_6")]
    // Trump led and the partner winning: still over-trump.
    [InlineData("kupa_8 kupa_7", "kupa_10 kupa_6 karo_6", "kupa_10")]
    // Trump led, no trump in hand: every card.
    [InlineData("kupa_8", "karo_6 sinek_6", "all")]
    // Clubs led with the king: beat it when able; with the ace down, every club.
    [InlineData("sinek_12", "sinek_13 sinek_9 sinek_6", "sinek_13 sinek_9")]
    [InlineData("sinek_12 sinek_13", "sinek_9 sinek_6 kupa_6", "sinek_9 sinek_6")]
    // The partner's king of clubs is winning: still beat it.
    [InlineData("sinek_12 sinek_6", "sinek_13 sinek_7 kupa_6", "sinek_13")]
    // Not trumped, no spade, the partner winning: every card.
    [InlineData("maca_12 maca_6", "kupa_6 karo_6", "all")]
    // Spades led, neither spades nor hearts: every card.
    [InlineData("maca_10", "karo_6 sinek_13", "all")]
    public void OnlyTheLegalCardsStayClickable(string trick, string hand, string playable)
    {
        var table = new TableFixture(trump: 3);
        table.gm.roundState.Lay(currentPlayer: 3);
        var played = table.Table(trick.Split(' '));
        var names = hand.Split(' ');
        var held = table.HumanHand(names);

        table.gm.ThrowableCards();

        var expected = playable == "all" ? names : playable.Split(' ');
        Assert.Equal(expected, table.Clickable());
        // The simulator's second reading of the rules agrees.
        var legal = RuleBook.Legal(SetOf(held), [.. played.Select(Id)], leader: 3 - played.Count, trump: 3);
        Assert.Equal(SetOf(held.Where(c => expected.Contains(GameManager.CardOf(c).cardSprite!.name))), legal);
    }

    private static CardId Id(Node card) => CardId.Of(GameManager.CardOf(card));

    private static CardSet SetOf(IEnumerable<Node> cards) => CardSet.From(cards.Select(Id));

    [Fact]
    public void ALeadMarksNothing()
    {
        var table = new TableFixture(trump: 3);
        table.gm.roundState.Lay(currentPlayer: 3);
        table.HumanHand("kupa_6", "karo_6");

        table.gm.ThrowableCards();

        Assert.Equal(["kupa_6", "karo_6"], table.Clickable());
    }
}
