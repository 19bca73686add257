using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

public class ContractValueTests
{
    [Theory]
    // Rules, the bonuses of the takers and of the defenders, what the takers won: the round's worth to them.
    [InlineData("none", 0, 0, 81, 4, -160)]
    [InlineData("none", 0, 0, 82, 4, 20)]
    [InlineData("none", 20, 0, 81, 4, -140)]
    // Capot by points: a trick of no points does not save the defenders, nor does one save the takers.
    [InlineData("none", 0, 0, 152, 7, 260)]
    [InlineData("none", 0, 0, 0, 1, -260)]
    // Capot by tricks: that trick counts.
    [InlineData("capot", 0, 0, 152, 7, 160)]
    [InlineData("capot", 0, 0, 152, 8, 260)]
    [InlineData("capot", 0, 0, 0, 1, -160)]
    [InlineData("capot", 0, 20, 0, 0, -280)]
    // The last trick's 10 replaces the contract's.
    [InlineData("last-trick", 0, 0, 82, 4, 0)]
    [InlineData("last-trick", 0, 0, 162, 8, 250)]
    // Announcements count like the belote: not towards the 82, lost by a side that is capot.
    [InlineData("announcements", 0, 50, 90, 4, -10)]
    [InlineData("announcements", 100, 0, 81, 4, -60)]
    [InlineData("announcements", 0, 100, 152, 7, 260)]
    public void WorthOfARound(string rulesName, int takerBonus, int defenderBonus, int points, int tricks, int worth)
    {
        var rules = HouseRules.Parse(rulesName)!.Value;
        int tally = TakerTally.For(rules).Of(points, tricks);

        Assert.Equal(worth, ContractValue.For(rules, takerBonus, defenderBonus).ForTaker(tally));
    }

    /// <summary>The search reads the worth only at its steps, which is right only when it never falls as the tally rises.</summary>
    [Fact]
    public void TheWorthNeverFallsAsTheTallyRises()
    {
        foreach (var rules in Enumerable.Range(0, 32).Select(on => new HouseRules((HouseRule)on)))
            foreach (var (taker, defenders) in new[] { (0, 0), (20, 0), (0, 20), (150, 20), (20, 250) })
            {
                var value = ContractValue.For(rules, taker, defenders);
                int whole = TakerTally.For(rules).Whole(rules);
                for (int t = 1; t <= whole; t++) Assert.True(value.ForTaker(t) >= value.ForTaker(t - 1), $"{rules} {taker}/{defenders} at {t}");
                Assert.All(value.steps, step => Assert.NotEqual(value.ForTaker(step - 1), value.ForTaker(step)));
            }
    }

    [Theory]
    // Hearts trump: seat 0 holds the belote, seat 1 the only announcement (a fifty in hearts).
    [InlineData("none", 0, 20, 0)]
    [InlineData("announcements", 0, 20, 50)]
    [InlineData("announcements", 1, 50, 20)]
    [InlineData("announcements", 3, 50, 20)]
    public void BonusesOfADeal(string rulesName, int taker, int takerBonus, int defenderBonus)
    {
        uint[] hands = [.. new[] { "Qh Kh 7d 9d 7c 9c 7s 9s", "8h 9h Th Jh 8d Jd 8c Jc", "7h Ah Td Qd Tc Qc Ts Qs", "Kd Ad Kc Ac 8s Js Ks As" }.Select(h => Deals.Set(h, 3))];
        var view = new SeatKnowledge(2, hands[2], 2, taker, -1, 0, HouseRules.Parse(rulesName)!.Value);

        Assert.Equal((takerBonus, defenderBonus), DealBonuses.Of(view, hands));
        Assert.Equal((takerBonus, defenderBonus), DealBonuses.OfDeal(hands, 2, taker, 0, HouseRules.Parse(rulesName)!.Value));
    }

    [Theory]
    // Rules, the takers' bonus, what they won: each side's addition and whether the contract is made.
    [InlineData("none", 20, 81, 4, 20, 160, false)]
    [InlineData("none", 20, 82, 4, 110, 70, true)]
    [InlineData("none", 0, 152, 7, 260, 0, true)]
    [InlineData("none", 0, 0, 1, 0, 260, false)]
    [InlineData("capot", 0, 152, 7, 160, 0, true)]
    [InlineData("last-trick", 0, 162, 8, 250, 0, true)]
    public void AdditionsOfARound(string rulesName, int takerBonus, int points, int tricks, int takerAdds, int defendersAdd, bool made)
    {
        var rules = HouseRules.Parse(rulesName)!.Value;
        var value = ContractValue.For(rules, takerBonus, 0);
        int tally = TakerTally.For(rules).Of(points, tricks);

        Assert.Equal((takerAdds, defendersAdd), value.Adds(tally));
        Assert.Equal(made, value.Made(tally));
        Assert.Equal(value.ForTaker(tally), takerAdds - defendersAdd);
    }
}
