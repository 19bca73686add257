/*
 * Checks the scoring of a finished round and its rounding to tens as pure calculations, without a
 * table or scene.
 */
namespace Zenthar.Tests.Round;

public class RoundScoreTests
{
    /// <summary>
    /// The contract needs 82 card points, and belote does not help to reach it: 81 with belote
    /// still fails and keeps just the 20. When made, 95 with belote gives 100 + 20 = 120 as the
    /// round value and 130 with the taker's 10.
    /// </summary>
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
        var score = GameManager.ScoreRound(t, d, takerBelote, defenderBelote);

        Assert.Equal((addT, addD, roundT, roundD), (score.addTaker, score.addDefender, score.roundTaker, score.roundDefender));
    }

    /// <summary>
    /// The row 85 to 90 rules out rounding halves to the even ten, which would give 80.
    /// </summary>
    [Theory]
    [InlineData(84, 80)]
    [InlineData(85, 90)]
    [InlineData(80, 80)]
    [InlineData(0, 0)]
    [InlineData(115, 120)]
    public void RoundingToTensRoundsFivesUp(int x, int expected) => Assert.Equal(expected, GameManager.Round10(x));
}
