using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

/// <summary>What a seat's card, played last to a trick, tells about the cards it kept.</summary>
public class PlayReadingTests
{
    private const int Hearts = 3;

    [Theory]
    // Seat 0's ace of clubs wins: seat 3's ten given to it tells against a lower club kept (10 points short with the nine, 6 with the king).
    [InlineData("Ac 7c 8c", "Tc", "9c 7d 8d 9d 7s 8s 9s", -1.0)]
    [InlineData("Ac 7c 8c", "Tc", "Kc 7d 8d 9d 7s 8s 9s", -0.6)]
    // No other club: the ten was forced and tells nothing.
    [InlineData("Ac 7c 8c", "Tc", "7d 8d 9d 7s 8s 9s Ts", 0)]
    // Partner's ace wins: the nine given to it tells against a ten kept.
    [InlineData("7c Ac 8c", "9c", "Tc 7d 8d 9d 7s 8s 9s", -1.0)]
    [InlineData("7c Ac 8c", "9c", "Jd 7d 8d 9d 7s 8s 9s", 0)]
    public void ACardPlayedLastWeighsWhatTheSeatKept(string firstThree, string last, string kept, double logWeight)
    {
        var before = Deals.Cards(firstThree, Hearts);
        int played = Deals.Card(last, Hearts);
        var k = new SeatKnowledge(2, Deals.Set("8c Ah Th Kh Qh Jh 9h 8h", Hearts), Hearts - 1, 0, -1, 0);
        k.readsPlays = true;
        foreach (int card in before) k.Observe(card);
        k.Observe(played);
        var hands = new uint[4];
        hands[2] = k.ownHand;
        hands[3] = Deals.Set(kept, Hearts);

        Assert.True(PlayReading.Informs(k));
        Assert.Equal(Math.Exp(logWeight), PlayReading.Weight(k, hands), 9);
    }

    [Fact]
    public void TheReadersOwnLastCardTellsNothing()
    {
        var k = new SeatKnowledge(3, Deals.Set("Tc 9c 7d 8d 9d 7s 8s 9s", Hearts), Hearts - 1, 0, -1, 0);
        foreach (int card in Deals.Cards("Ac 7c 8c Tc", Hearts)) k.Observe(card);

        Assert.False(PlayReading.Informs(k));
    }
}
