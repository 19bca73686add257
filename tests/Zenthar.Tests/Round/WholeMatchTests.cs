/*
 * Plays seeded matches from the first deal to the final result and keeps its own sum of the points
 * shown after each round. The loop waits for a round or match result, compares the sums with the
 * game's totals, and presses Continue until the match result appears.
 */
using System.Globalization;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

public class WholeMatchTests
{
    private static int Added(Label label) => int.Parse(label.text.TrimStart('+'), CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1, "none")]
    [InlineData(2, "none")]
    [InlineData(3, "none")]
    [InlineData(4, "none")]
    [InlineData(5, "none")]
    [InlineData(6, "none")]
    [InlineData(7, "1001")]
    [InlineData(8, "all")]
    public void SeededMatchesReachTheTargetAndTheTotalsAreTheSumOfTheRounds(int seed, string options)
    {
        var prefs = new MemoryPreferences();
        var rules = HouseRules.Parse(options)!.Value;
        // The rules go into the preferences before the driver is built on them.
        rules.Store(prefs);
        int target = rules.matchTarget;
        var match = new MatchDriver(seed, prefs) { takes = count => count % 3 == 0 };
        int usSum = 0, themSum = 0, rounds = 0;
        while (true)
        {
            match.RunUntil(() => match.RoundResultShown || match.MatchResultShown);
            rounds++;
            bool over = match.MatchResultShown;
            // The last round is shown on the match result, which has its own labels, so the source
            // of the added points depends on which result is up.
            usSum += Added(over ? match.gm.usPointTableText1 : match.gm.usPointTableText);
            themSum += Added(over ? match.gm.themPointTableText1 : match.gm.themPointTableText);
            Assert.Equal((usSum, themSum), (match.gm.totalUsPoints, match.gm.totalThemPoints));
            Assert.Equal(-1, match.gm.belote);
            if (over) break;
            Assert.True(match.gm.totalUsPoints < target && match.gm.totalThemPoints < target);
            // Without this press the next wait would end at once on the same result and count the
            // round twice.
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }

        Assert.True(match.gm.totalUsPoints >= target || match.gm.totalThemPoints >= target);
        Assert.Equal(rounds, match.gm.roundsEnded);
        Assert.Equal(match.gm.totalUsPoints.ToString(CultureInfo.InvariantCulture), match.gm.totalUsPointTableText1.text);
    }
}
