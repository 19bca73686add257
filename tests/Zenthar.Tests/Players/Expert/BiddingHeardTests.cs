using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

/// <summary>What the answers of seats bidding by the Normal rule tell about their cards.</summary>
public class BiddingHeardTests
{
    private const int Hearts = 3;
    private static readonly CardFace turned = new(Hearts, 8);

    private static Bidder[] ByRule(params int[] seats) => [.. Enumerable.Range(0, 4).Select(s => seats.Contains(s) ? Bidder.Rule : Bidder.Unread)];

    private static CardFace[] Faces(string codes) =>
        [.. codes.Split(' ').Select(c => new CardFace("dchs".IndexOf(c[1]) + 1, "789TJQKA".IndexOf(c[0]) + 7))];

    private static IEnumerable<T[]> Orders<T>(T[] items) =>
        items.Length <= 1 ? [items] : items.SelectMany((item, i) => Orders([.. items.Where((_, j) => j != i)]).Select(rest => (T[])[item, .. rest]));

    /// <summary>The chance over the orders the cards came in is that of trying every one of the 120 orders of five cards.</summary>
    [Fact]
    public void TheChanceOfAnAnswerIsTheShareOfOrdersThatGiveIt()
    {
        var random = new Random(41);
        var pack = CardFace.Pack().ToArray();
        for (int i = 0; i < 400; i++)
        {
            // Every other hand heavy in aces and tens, where the order tells.
            var five = i % 2 == 0 ? pack.OrderBy(_ => random.Next()).Take(5).ToArray()
                : [.. pack.Where(c => c.number is 10 or 14).OrderBy(_ => random.Next()).Take(3), .. pack.Where(c => c.number is 9 or 11).OrderBy(_ => random.Next()).Take(2)];
            int offered = random.Next(1, 5);
            var orders = Orders(five).ToList();
            foreach (int first in new[] { 0, 1 })
                Assert.Equal(orders.Count(o => NormalBidding.Takes(o, offered) == (first == 1)) / 120.0, NormalBidding.ChanceOf(five, offered, first, -1), 9);
            foreach (int named in new[] { 0, 1, 2, 3, 4 }.Where(s => s != offered))
                Assert.Equal(orders.Count(o => !NormalBidding.Takes(o, offered) && NormalBidding.Named(o, offered) == named) / 120.0, NormalBidding.ChanceOf(five, offered, 0, named), 9);
        }
    }

    [Theory]
    // A first-turn take of hearts by a seat now holding seven cards besides the turned one: its
    // first five held the jack, nine and ace of hearts (6 of the 21 fives), or two of them and a side ace.
    [InlineData("Jh 9h Ah 7c 8c 7d 8d", "take", 6.0 / 21)]
    [InlineData("Jh 9h Ac 7c 8c 7d 8d", "take", 6.0 / 21)]
    // A pass with nothing to take: any five pass.
    [InlineData("7h 8h 7c 8c 9c 7d 8d 9d", "pass", 1.0)]
    // A pass holding the jack, nine and ace: the fives with all three would have taken (10 of 56).
    [InlineData("Jh 9h Ah 7c 8c 7d 8d 9d", "pass", 46.0 / 56)]
    public void ACardsChanceOfItsAnswersOnceTheDealIsComplete(string held, string answer, double chance)
    {
        var heard = new BiddingHeard(turned, [new Decision(1, answer == "take" ? DecisionKind.Take : DecisionKind.Pass, answer == "take" ? Hearts : 0)], ByRule(1));

        Assert.True(heard.Informs(1));
        Assert.False(heard.Informs(2));
        Assert.Equal(chance, heard.ChanceInPlay(1, Faces(held)), 9);
    }

    /// <summary>
    /// At the first card, seat 2 having taken hearts by the rule: the deals the expert samples give
    /// it first fives that could have taken, where deals dealt blind often cannot.
    /// </summary>
    [Fact]
    public void TheBiddingWeighsTheSampledDeals()
    {
        var random = new Random(42);
        Span<uint> hands = stackalloc uint[4];
        int weighedMisfits = 0, blindMisfits = 0;
        for (int i = 0; i < 300; i++)
        {
            var dealt = Deals.Shuffled(random);
            var view = new SeatKnowledge(0, dealt[0], 2, 2, -1, 1);
            view.bidding = new BiddingHeard(turned, [new Decision(1, DecisionKind.Pass), new Decision(2, DecisionKind.Take, Hearts)], ByRule(1, 2));
            DealSampler.Sample(view, random, hands);
            if (DealSampler.BiddingWeight(view, hands) == 0) weighedMisfits++;
            view.bidding = null;
            DealSampler.Sample(view, random, hands);
            view.bidding = new BiddingHeard(turned, [new Decision(1, DecisionKind.Pass), new Decision(2, DecisionKind.Take, Hearts)], ByRule(1, 2));
            if (DealSampler.BiddingWeight(view, hands) == 0) blindMisfits++;
        }
        Assert.True(weighedMisfits < 15 && blindMisfits > 100, $"{weighedMisfits} weighed and {blindMisfits} blind deals that cannot be");
    }
}
