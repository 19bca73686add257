using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

/// <summary>What the answers of the expert seats and of the person tell about their cards.</summary>
public class BidModelTests
{
    private const int Hearts = 3, Spades = 4;

    private static CardFace[] Faces(string codes) =>
        [.. codes.Split(' ').Select(c => new CardFace("dchs".IndexOf(c[1]) + 1, "789TJQKA".IndexOf(c[0]) + 7))];

    [Theory]
    // Hearts turned: a take with the jack, nine and ace of trump is all but sure, one with nothing is not.
    [InlineData("Jh 9h Ah 8c 7d", "8h", 1, -1, 0.8, 1)]
    [InlineData("7c 8c 9d 7s 8s", "8h", 1, -1, 0, 0.1)]
    [InlineData("7c 8c 9d 7s 8s", "8h", 0, -1, 0.9, 1)]
    // Spades named in the second turn: likely with the jack, nine and ace of spades, not with the turned suit's.
    [InlineData("Js 9s As 7c 8d", "8h", 0, Spades, 0.7, 1)]
    [InlineData("Jh 9h Ah 7c 8d", "8h", 0, Spades, 0, 0.1)]
    public void AnExpertsAnswersFollowItsTrumps(string five, string turned, int firstTurn, int secondTurn, double low, double high)
    {
        var cards = Faces(five);
        var up = Faces(turned)[0];
        double expert = BidModel.ChanceOf(cards, up, firstTurn, secondTurn, person: false);
        double person = BidModel.ChanceOf(cards, up, firstTurn, secondTurn, person: true);

        Assert.InRange(expert, low, high);
        // A person's answer says the same, less firmly.
        Assert.InRange(person, Math.Min(expert, 0.5), Math.Max(expert, 0.5));
        Assert.NotEqual(expert, person, 3);
    }

    /// <summary>Once play has begun, the chance of a bidder's answers is the mean over the fives its cards could have begun with.</summary>
    [Fact]
    public void InPlayTheChanceIsTheMeanOverEveryFive()
    {
        var random = new Random(5);
        var pack = CardFace.Pack().ToArray();
        for (int i = 0; i < 60; i++)
        {
            var cards = pack.OrderBy(_ => random.Next()).Take(7 + i % 2).ToArray();
            var turned = pack.Except(cards).First();
            int firstTurn = i % 3 == 0 ? 1 : 0, secondTurn = firstTurn == 1 ? -1 : i % 4 == 0 ? 0 : 1 + (turned.suit % 4);
            var fives = Enumerable.Range(0, 1 << cards.Length).Where(pick => System.Numerics.BitOperations.PopCount((uint)pick) == 5)
                .Select(pick => cards.Where((_, j) => (pick & (1 << j)) != 0).ToArray()).ToList();
            double mean = fives.Average(five => BidModel.ChanceOf(five, turned, firstTurn, secondTurn, person: false));

            Assert.Equal(mean, BidModel.ChanceInPlay(cards, turned, firstTurn, secondTurn, person: false), 9);
        }
    }

    /// <summary>
    /// At the first card, expert seat 2 having named hearts in the second turn: the deals seat 1
    /// samples put the jack of hearts, when seat 1 does not hold it, with the taker far more often
    /// than deals dealt blind, which give it to the taker one time in three.
    /// </summary>
    [Fact]
    public void AnExpertTakersNamedSuitWeighsTheSampledDeals()
    {
        var random = new Random(43);
        Span<uint> hands = stackalloc uint[4];
        var bidders = new[] { Bidder.Expert, Bidder.Unread, Bidder.Expert, Bidder.Person };
        Decision[] answers = [.. Enumerable.Range(0, 4).Select(s => new Decision(s, DecisionKind.Pass)), new(0, DecisionKind.Pass), new(1, DecisionKind.Pass), new(2, DecisionKind.NameSuit, Hearts)];
        int asked = 0, weighed = 0, blind = 0;
        for (int i = 0; i < 300; i++)
        {
            var dealt = Deals.Shuffled(random);
            int jack = Deals.Card("Jh", Hearts);
            if ((dealt[1] & Cards32.Bit(jack)) != 0) continue;
            asked++;
            var view = new SeatKnowledge(1, dealt[1], Hearts - 1, 2, -1, 3);
            view.bidding = new BiddingHeard(new CardFace(Spades, 8), answers, bidders);
            DealSampler.Sample(view, random, hands);
            if ((hands[2] & Cards32.Bit(jack)) != 0) weighed++;
            view.bidding = null;
            DealSampler.Sample(view, random, hands);
            if ((hands[2] & Cards32.Bit(jack)) != 0) blind++;
        }
        Assert.True(weighed > 0.6 * asked && blind < 0.45 * asked, $"jack with the taker: {weighed} weighed and {blind} blind of {asked}");
    }
}
