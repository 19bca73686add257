using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

public class TrickWinnerTests
{
    [Theory]
    [InlineData(3, "", -1)]
    [InlineData(3, "sinek_9", 0)]
    [InlineData(3, "sinek_9 sinek_13 sinek_12 kupa_6", 3)] // the seven of trump beats every club
    [InlineData(3, "kupa_8 kupa_10 kupa_13", 1)] // trump jack 20 beats nine 14 and ace 11
    [InlineData(3, "sinek_12 kupa_6 kupa_7", 2)] // two zero-point trumps: the eight wins
    [InlineData(3, "sinek_8 sinek_7 sinek_6", 0)] // a plain nine leads and holds
    [InlineData(3, "maca_7 karo_13 maca_8", 2)] // a rich discard never wins
    [InlineData(0, "kupa_8 kupa_10 kupa_13", 2)] // no trump yet: the led suit decides by plain points
    public void TheWinnerIsThePositionOfTheBestTrumpOrElseTheBestCardOfTheLedSuit(int trump, string trick, int winner)
    {
        var table = new TableFixture(trump);
        table.Table(trick.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(winner, table.gm.WhoHasTrick());
    }
}
