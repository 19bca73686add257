/*
 * Fixes the exact JSON text of the statistics by counting a few sample results and comparing the
 * whole output, spacing included.
 */
namespace Zenthar.Tests.Record;

public class StatisticsTextTests
{
    // The file a player already has must read and write the same: its layout, names and order are fixed.
    [Fact]
    public void TheStatisticsFileIsWrittenExactlyAsBefore()
    {
        var figures = new PlayStatistics();
        figures.CountRound(new RoundLine(3, 2, 1, true, 0, 0, 2, 0, 0, 0, 0), capot: true);
        figures.CountMatch(520, 310);
        // A loss by 101 gives the margin -101 and sets the current streak back to 0, while the
        // longest stays at 1.
        figures.CountMatch(400, 501);
        figures.CountGold(104);
        // The accepted grant is what puts match 7 and grants 2 under "counted".
        Assert.True(figures.NewGrant(7, 2));

        Assert.Equal("""
            {
              "matchesPlayed": 2,
              "matchesWon": 1,
              "roundsTaken": 1,
              "roundsMade": 1,
              "capots": 1,
              "belotes": 1,
              "goldEarned": 104,
              "longestStreak": 1,
              "currentStreak": 0,
              "margins": [
                210,
                -101
              ],
              "counted": {
                "match": 7,
                "rounds": 0,
                "grants": 2
              }
            }
            """, figures.ToJson());
    }
}
