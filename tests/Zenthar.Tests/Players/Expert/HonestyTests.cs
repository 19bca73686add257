using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

/// <summary>The expert decides from what its seat knows and nothing else.</summary>
public class HonestyTests
{
    private static readonly SearchBudget small = new(2, 2, long.MaxValue);

    public static TheoryData<string> RuleSets => new() { "none", "obligations", "announcements", "all" };

    [Theory]
    [MemberData(nameof(RuleSets))]
    public void EverySampledDealFitsTheKnowledgeAndTheTrueDealFitsItToo(string rulesName)
    {
        var rules = HouseRules.Parse(rulesName)!.Value;
        var random = new Random(21);
        Span<uint> hands = stackalloc uint[4];
        for (int i = 0; i < 1000; i++)
        {
            var played = Deals.PlayRandomly(random, random.Next(31), rules);
            foreach (var view in played.views)
            {
                AssertFits(view, played.hands);
                Assert.True(AnnouncedDeals.Fit(view, played.hands), "true deal");
                DealSampler.Sample(view, random, hands);
                AssertFits(view, hands.ToArray());
                Assert.True(AnnouncedDeals.Fit(view, hands), $"sampled {i}");
            }
        }
    }

    private static void AssertFits(SeatKnowledge view, uint[] hands)
    {
        Assert.Equal(view.ownHand, hands[view.seat]);
        Assert.Equal(~view.played, hands[0] | hands[1] | hands[2] | hands[3]);
        for (int s = 0; s < 4; s++)
        {
            Assert.Equal(view.handSize[s], Cards32.Size(hands[s]));
            Assert.Equal(0u, hands[s] & ~view.mayHold[s]);
            Assert.Equal(view.surelyHolds[s], hands[s] & view.surelyHolds[s]);
        }
    }

    /// <summary>
    /// The unseen cards are dealt again among the other seats in a way the seat cannot tell from the
    /// true deal (every card to a seat that may hold it); the same play, replayed on that deal, is
    /// legal all the way and leaves the seat with the same decision for the same seed.
    /// </summary>
    [Fact]
    public void PermutingTheUnseenCardsNeverChangesTheDecision()
    {
        var random = new Random(22);
        var search = new CardSearch();
        Span<uint> now = stackalloc uint[4];
        int moved = 0;
        for (int i = 0; i < 1000; i++)
        {
            // Mostly later in the round, where a search is quick; a first lead now and then.
            int cards = i % 50 == 0 ? 0 : random.Next(1, 31);
            var dealt = Deals.Shuffled(random);
            int trumpSlot = random.Next(4), taker = random.Next(4), leader = random.Next(4);
            var played = Deals.Replay(dealt, trumpSlot, taker, leader, random, cards, []);
            var view = played.views[played.views[0].toMove];

            DealSampler.Sample(view, new Random(i), now);
            var permuted = new uint[4];
            for (int s = 0; s < 4; s++) permuted[s] = now[s];
            foreach (int card in played.plays) permuted[view.playedBy[card]] |= Cards32.Bit(card);
            if (!permuted.SequenceEqual(dealt)) moved++;
            var again = Deals.Replay(permuted, trumpSlot, taker, leader, null, cards, played.plays);
            var sameView = again.views[view.seat];

            int seed = random.Next();
            var first = search.Decide(view, small, seed);
            var second = search.Decide(sameView, small, seed);
            Assert.Equal(first.card, second.card);
            Assert.Equal(first.value, second.value);
            Assert.NotEqual(0u, PlayRules32.Legal(view.ownHand, view.trick.ToArray(), trumpSlot) & Cards32.Bit(first.card));
        }
        // Late in a round few cards are unseen and a new deal often comes out as the true one.
        Assert.True(moved > 800, $"only {moved} deals were permuted");
    }
}
