using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

public class CardSearchTests
{
    public static TheoryData<string> RuleSets => new() { "none", "all" };

    /// <summary>
    /// The search's card and its average worth are those of solving every legal card of every
    /// sampled deal exactly and reading its worth: learning only the step of the worth a card
    /// reaches, and solving once the cards that play alike, lose nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(RuleSets))]
    public void AveragesTheExactWorthOfEveryCard(string rulesName)
    {
        var rules = HouseRules.Parse(rulesName)!.Value;
        var random = new Random(31);
        var search = new CardSearch();
        const int samples = 6;
        for (int i = 0; i < 80; i++)
        {
            var played = Deals.PlayRandomly(random, 12 + random.Next(17), rules);
            var view = played.views[played.views[0].toMove];
            int seed = random.Next();
            var choice = search.Decide(view, new SearchBudget(samples, samples, long.MaxValue), seed);
            // A lone legal card is played without a search.
            if (choice.samples == 0) continue;
            var (card, value) = Reference(view, samples, seed);
            Assert.Equal(value, choice.value);
            Assert.Equal(card, choice.card);
        }
    }

    /// <summary>However small the budget, the first deal of a decision is solved to the end: a real card, not the fallback.</summary>
    [Fact]
    public void AFirstLeadOnATinyBudgetStillSolvesOneDeal()
    {
        var played = Deals.PlayRandomly(new Random(32), 0);
        var view = played.views[played.views[0].toMove];

        var choice = new CardSearch().Decide(view, new SearchBudget(1, 64, 1), 7);

        Assert.Equal(1, choice.samples);
        Assert.NotEqual(0u, view.ownHand & Cards32.Bit(choice.card));
    }

    private static (int card, double value) Reference(SeatKnowledge k, int samples, int seed)
    {
        var random = new Random(seed);
        var solver = new DoubleDummy();
        var moves = Deals.Members(PlayRules32.Legal(k.ownHand, k.trick.ToArray(), k.trumpSlot, k.rules)).ToArray();
        var totals = new long[moves.Length];
        int sign = (k.seat & 1) == (k.taker & 1) ? 1 : -1;
        int takerSoFar = TakerTally.For(k.rules).Of(k.takerPoints, k.takerTricks);
        var hands = new uint[4];
        for (int n = 0; n < samples; n++)
        {
            DealSampler.Sample(k, random, hands);
            var (takerBonus, defenderBonus) = DealBonuses.Of(k, hands);
            var worth = ContractValue.For(k.rules, takerBonus, defenderBonus);
            solver.Setup(hands, k.trumpSlot, k.taker, k.trickLeader, k.trick.ToArray(), k.rules);
            for (int i = 0; i < moves.Length; i++) totals[i] += sign * worth.ForTaker(takerSoFar + solver.SolveAfter(moves[i]));
        }
        int best = 0;
        for (int i = 1; i < moves.Length; i++)
            if (totals[i] > totals[best]) best = i;
        return (moves[best], (double)totals[best] / samples);
    }
}
