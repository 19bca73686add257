using System.Globalization;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

public class WholeMatchTests
{
    private static int Added(Label label) => int.Parse(label.text.TrimStart('+'), CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void SeededMatchesReach501AndTheTotalsAreTheSumOfTheRounds(int seed)
    {
        var match = new MatchDriver(seed) { takes = count => count % 3 == 0 };
        int usSum = 0, themSum = 0, rounds = 0;
        while (true)
        {
            match.RunUntil(() => match.RoundResultShown || match.MatchResultShown);
            rounds++;
            bool over = match.MatchResultShown;
            usSum += Added(over ? match.gm.usPointTableText1 : match.gm.usPointTableText);
            themSum += Added(over ? match.gm.themPointTableText1 : match.gm.themPointTableText);
            Assert.Equal((usSum, themSum), (match.gm.totalUsPoints, match.gm.totalThemPoints));
            Assert.Equal(-1, match.gm.belote);
            if (over) break;
            Assert.True(match.gm.totalUsPoints < GameManager.MatchTarget && match.gm.totalThemPoints < GameManager.MatchTarget);
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }

        Assert.True(match.gm.totalUsPoints >= GameManager.MatchTarget || match.gm.totalThemPoints >= GameManager.MatchTarget);
        Assert.Equal(rounds, match.gm.roundsEnded);
        Assert.Equal(match.gm.totalUsPoints.ToString(CultureInfo.InvariantCulture), match.gm.totalUsPointTableText1.text);
    }
}
