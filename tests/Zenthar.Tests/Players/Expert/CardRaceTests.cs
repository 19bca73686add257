using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

public class CardRaceTests
{
    /// <summary>
    /// Three cards over the same deals: the first leads, the second trails it by a steady 20 points,
    /// the third as much on average but by 100 one deal and -60 the next (too noisy to tell apart). Only the steady one
    /// drops, and not before <see cref="CardRace.From"/> deals; without dropping nothing ever does.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DropsOnlyACardClearlyBehindAndOnlyOnceEnoughDealsAreIn(bool drop)
    {
        var race = new CardRace();
        race.Start(3);
        var totals = new long[3];
        for (int deal = 1; deal <= 2 * CardRace.From; deal++)
        {
            int lead = deal % 3 * 50;
            int[] worths = [lead, lead - 20, lead - (deal % 2 == 0 ? 100 : -60)];
            for (int c = 0; c < 3; c++) totals[c] += worths[c];
            race.Add(worths, totals, deal, drop);
            bool dropped = drop && deal >= CardRace.From;
            Assert.Equal(!dropped, race.Runs(1));
            Assert.True(race.Runs(0) && race.Runs(2));
        }
        Assert.Equal(drop ? 0b101 : 0b111, race.running);
    }
}
