namespace Zenthar.Tests.Rules;

public class RoundScoreTests
{
    private static (int, int, int, int) Score(int t, int d, int takerTricks, int takerBonus, int defenderBonus, string rules)
    {
        var score = RoundScoring.ScoreRound(new(t, takerTricks, takerBonus), new(d, 8 - takerTricks, defenderBonus), HouseRules.Parse(rules)!.Value);
        return (score.addTaker, score.addDefender, score.roundTaker, score.roundDefender);
    }

    [Theory]
    // taker points, defender points, taker belote, defender belote -> added to taker, to defender, round values
    [InlineData(82, 70, false, false, 90, 70, 80, 70)]
    [InlineData(95, 57, true, false, 130, 60, 120, 60)]
    [InlineData(84, 68, false, true, 90, 90, 80, 90)]
    [InlineData(85, 67, false, false, 100, 70, 90, 70)]
    [InlineData(81, 71, false, false, 0, 160, 81, 71)]
    [InlineData(81, 71, true, false, 20, 160, 81, 71)]
    [InlineData(81, 71, false, true, 0, 180, 81, 71)]
    [InlineData(152, 0, false, false, 260, 0, 250, 0)]
    [InlineData(152, 0, true, false, 280, 0, 270, 0)]
    [InlineData(152, 0, false, true, 260, 0, 250, 0)]
    [InlineData(0, 152, false, false, 0, 260, 0, 152)]
    [InlineData(0, 152, false, true, 0, 280, 0, 152)]
    [InlineData(0, 152, true, false, 0, 260, 0, 152)]
    [InlineData(1, 151, false, false, 0, 160, 1, 151)]
    public void EveryCaseOfARound(int t, int d, bool takerBelote, bool defenderBelote, int addT, int addD, int roundT, int roundD)
    {
        // The game's own rules count card points only, so the tricks behind them do not matter.
        Assert.Equal((addT, addD, roundT, roundD), Score(t, d, 4, takerBelote ? 20 : 0, defenderBelote ? 20 : 0, "none"));
    }

    [Theory]
    // The last trick's 10 is among the card points (162 a round) and takes the place of the contract's 10.
    [InlineData(92, 70, 5, 0, 0, 90, 70, 90, 70)]
    [InlineData(82, 80, 4, 0, 0, 80, 80, 80, 80)]
    [InlineData(95, 67, 5, 20, 0, 120, 70, 120, 70)]
    [InlineData(81, 81, 4, 0, 0, 0, 160, 81, 81)]
    [InlineData(81, 81, 4, 20, 20, 20, 180, 81, 81)]
    [InlineData(162, 0, 8, 0, 0, 250, 0, 250, 0)]
    [InlineData(162, 0, 8, 20, 0, 270, 0, 270, 0)]
    [InlineData(0, 162, 0, 0, 20, 0, 270, 0, 162)]
    public void TheLastTrickWorthTen(int t, int d, int takerTricks, int takerBonus, int defenderBonus, int addT, int addD, int roundT, int roundD) =>
        Assert.Equal((addT, addD, roundT, roundD), Score(t, d, takerTricks, takerBonus, defenderBonus, "last-trick"));

    [Theory]
    // All eight tricks make a capot, 250 and the contract's 10 as the game counts it.
    [InlineData(152, 0, 8, 0, 0, "capot", 260, 0, 250, 0)]
    [InlineData(152, 0, 8, 20, 0, "capot", 280, 0, 270, 0)]
    // The defenders took a trick of no points: no capot, the contract is made.
    [InlineData(152, 0, 7, 0, 0, "capot", 160, 0, 150, 0)]
    [InlineData(152, 0, 7, 0, 20, "capot", 160, 20, 150, 20)]
    // The taker took a trick of no points: the contract fails, no capot against it.
    [InlineData(0, 152, 1, 0, 0, "capot", 0, 160, 0, 152)]
    [InlineData(0, 152, 0, 20, 20, "capot", 0, 280, 0, 152)]
    // With the last trick's 10 a capot is the common 250.
    [InlineData(162, 0, 8, 0, 0, "capot,last-trick", 250, 0, 250, 0)]
    [InlineData(10, 152, 1, 0, 0, "capot,last-trick", 0, 160, 10, 152)]
    [InlineData(0, 162, 0, 0, 0, "capot,last-trick", 0, 250, 0, 162)]
    public void CapotAsAllEightTricks(int t, int d, int takerTricks, int takerBonus, int defenderBonus, string rules, int addT, int addD, int roundT, int roundD) =>
        Assert.Equal((addT, addD, roundT, roundD), Score(t, d, takerTricks, takerBonus, defenderBonus, rules));

    [Theory]
    // A bonus of belote and announcements: counted like the belote, never towards the 82, lost by a side that is capot.
    [InlineData(82, 70, 6, 70, 0, 160, 70, 150, 70)]
    [InlineData(76, 76, 4, 50, 0, 50, 160, 76, 76)]
    [InlineData(60, 92, 3, 50, 120, 50, 280, 60, 92)]
    [InlineData(152, 0, 8, 120, 0, 380, 0, 370, 0)]
    [InlineData(152, 0, 8, 0, 100, 260, 0, 250, 0)]
    [InlineData(0, 152, 0, 200, 20, 0, 280, 0, 152)]
    public void AnnouncementsCountLikeTheBelote(int t, int d, int takerTricks, int takerBonus, int defenderBonus, int addT, int addD, int roundT, int roundD) =>
        Assert.Equal((addT, addD, roundT, roundD), Score(t, d, takerTricks, takerBonus, defenderBonus, "announcements"));

    [Theory]
    [InlineData(84, 80)]
    [InlineData(85, 90)]
    [InlineData(80, 80)]
    [InlineData(0, 0)]
    [InlineData(115, 120)]
    public void RoundingToTensRoundsFivesUp(int x, int expected) => Assert.Equal(expected, RoundScoring.Round10(x));
}
