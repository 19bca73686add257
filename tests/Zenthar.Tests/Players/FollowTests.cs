using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Players;

public class FollowTests
{
    private const int Hearts = 3;
    private const int Seat = 1;

    /// <summary>Seat 1 to follow the trick on the table (hearts trump, fresh memory).</summary>
    private static (TableFixture table, AIScript ai) Following(string trick, string hand)
    {
        var table = new TableFixture(Hearts);
        table.gm.AddCardRemainPoints();
        table.gm.roundState.Lay(currentPlayer: Seat);
        var ai = table.Computer(Seat);
        table.Trick(trick);
        table.Deal(Seat, hand);
        return (table, ai);
    }

    private static string Face(Node card) => GameManager.CardOf(card).cardSprite!.name;

    /// <summary>The choice was recorded: one entry of its suit forgotten, a void marked when it did not follow.</summary>
    private static void AssertRecorded(TableFixture table, Node chosen)
    {
        var gm = table.gm;
        int suit = GameManager.CardOf(chosen).cardTypeNumber;
        int led = GameManager.CardOf(gm.throwArea.GetChild(0)).cardTypeNumber;
        for (int s = 1; s <= 4; s++)
        {
            Assert.Equal(s == suit ? 7 : 8, gm.cardRemains[s - 1].Count);
            Assert.Equal(s == led && suit != led ? 1 : 0, gm.isSoldOut[Seat, s - 1]);
        }
    }

    [Theory]
    // Partner (index 1) winning a plain suit: still take it with the lowest card that beats it.
    [InlineData("8c Kc 9c", "Tc 7c", "Tc")]
    [InlineData("8c Ac 9c", "Tc 7c", "7c")]
    [InlineData("8c Kc 9c", "9h Kh Ad", "Kh")] // void in clubs: the lowest trump
    [InlineData("8c Kc 9c", "Qd 7s", "7s")]
    // Partner winning a trump lead: over it if possible, else the lowest trump.
    [InlineData("7h Jh 8h", "9h Ah", "Ah")]
    // Partner has trumped: follow the led suit, else discard, trump only with nothing else.
    [InlineData("7c 9h 8c", "Kc Jh 7d", "Kc")]
    [InlineData("7c 9h 8c", "Qs Jh 7d", "7d")]
    [InlineData("7c 9h 8c", "Jh 8h", "8h")]
    public void TheLowChoice(string trick, string hand, string chosen)
    {
        var (table, ai) = Following(trick, hand);

        var card = ai.ThrowSmallCard(table.gm.throwArea.GetChild(0), 1);

        Assert.Equal(TableFixture.Face(chosen), Face(card));
        AssertRecorded(table, card);
    }

    [Theory]
    // Under the classic obligations the partner's winning card need not be beaten: the lowest of the suit.
    [InlineData("8c Kc 9c", "Tc 7c", "7c")]
    [InlineData("8c Kc 9c", "9h Kh Ad", "Kh")]
    [InlineData("7c 9h 8c", "Kc Jh 7d", "Kc")]
    // A trump lead must still be over-trumped when able.
    [InlineData("7h Jh 8h", "9h Ah", "Ah")]
    [InlineData("7h 9h 8h", "Jh Qh", "Jh")]
    public void TheLowChoiceUnderTheClassicObligations(string trick, string hand, string chosen)
    {
        var (table, ai) = Following(trick, hand);
        table.gm.rules = HouseRules.Default.With(HouseRule.ClassicObligations, true);

        var card = ai.ThrowSmallCard(table.gm.throwArea.GetChild(0), 1);

        Assert.Equal(TableFixture.Face(chosen), Face(card));
        AssertRecorded(table, card);
    }

    [Theory]
    [InlineData("Tc", 0, "Ac 7c", "Ac")]
    [InlineData("Tc", 0, "Kc 7c", "7c")]
    [InlineData("Kc 7c", 0, "Ac 8c", "Ac")] // over the partner's king
    [InlineData("Ac", 0, "Jh 9h 7d", "9h")] // void: the lowest trump
    [InlineData("Ac", 0, "Qd 7d 7s", "7d")] // void and no trump: the lowest card, the earlier of equals
    [InlineData("9h", 0, "Jh 7h", "Jh")]
    [InlineData("9h", 0, "Ah 7h", "7h")]
    // Trumped trick: the led suit first, then the lowest trump over the winner, else the lowest card.
    [InlineData("7c Qh", 1, "Kc Ah", "Kc")]
    [InlineData("7c Qh", 1, "8h Th Qs", "Th")]
    [InlineData("7c Ah", 1, "8h Th Qs", "8h")] // no trump beats the ace: eight of trump (0) below the queen (3)
    [InlineData("7d Ah", 1, "7c 8h", "7c")] // equal points, lower number: the trump is kept
    public void TheHighChoice(string trick, int hasTrick, string hand, string chosen)
    {
        var (table, ai) = Following(trick, hand);

        var card = ai.ThrowBigCard(table.gm.throwArea.GetChild(0), hasTrick);

        Assert.Equal(TableFixture.Face(chosen), Face(card));
        AssertRecorded(table, card);
    }

    [Theory]
    [InlineData("7c 9h 8c", "Jh 7d", "7d")] // last, partner (index 1) has trumped: low choice
    [InlineData("7c 8c 9h", "Jh 7d", "Jh")] // last, opponent (index 2) has trumped: high choice
    [InlineData("7c 9h", "Jh 7d", "Jh")] // third, opponent (index 1) has trumped: high choice
    [InlineData("Tc", "7c Ac", "Ac")] // second: high choice against the led card
    public void TheFollowingPositionPicksTheChoice(string trick, string hand, string chosen)
    {
        var (table, ai) = Following(trick, hand);

        var card = ai.ChooseCard();

        Assert.Equal(TableFixture.Face(chosen), Face(card));
        AssertRecorded(table, card);
    }

    [Fact]
    public void ThePlayedCardShowsItsFaceAndGoesToTheTable()
    {
        var (table, ai) = Following("Tc", "7c Ac");
        var ace = table.gm.playerList[Seat].GetChild(1);
        ace.GetComponent<Picture>()!.sprite = table.gm.cardBG;

        ai.AIThrow();
        Assert.Same(GameManager.CardOf(ace).cardSprite, ace.GetComponent<Picture>()!.sprite);
        table.scene.Step(0.4f);

        Assert.Same(ace, table.gm.throwArea.GetChild(1));
    }
}
