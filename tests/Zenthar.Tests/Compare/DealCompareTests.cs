/*
 * Checks that comparing a played round with the expert's gives the same outcome each time, and
 * that the expert's own round earns no marks. A seeded round is played with random cards for the
 * human seat and compared twice as a waited-on job. The first comparison's expert round is then
 * fed back in as the played one.
 */
using Zenthar.Harness;

namespace Zenthar.Tests.Compare;

public class DealCompareTests
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    // The first round of the seed's match, the player's cards chosen at random.
    private static DealRecord FirstRound(int seed)
    {
        var table = new HeadlessTable(seed, CardChoice.Random, watched: false);
        table.RunUntil(() => MatchRecord.instance!.DealOf(1) != null);
        return MatchRecord.instance!.DealOf(1)!;
    }

    private static DealComparison Compared(DealRecord played)
    {
        var job = CompareJob.Start(played, PlayerLevels.Default, _ => { });
        Assert.True(job.Wait(patience), "the comparison did not end");
        return job.result ?? throw new Xunit.Sdk.XunitException("the comparison failed");
    }

    private static string Described(DealComparison c) =>
        string.Join(" ", c.expertRound.tricks.SelectMany(t => t.cards)) + $" | {c.expertRound.result?.line} | "
        + string.Join(" ", c.bids) + " | " + string.Join(" ", c.cards);

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void AComparisonIsTheSameEveryTimeAndTheExpertsOwnRoundEarnsNoMark(int seed)
    {
        var played = FirstRound(seed);
        var first = Compared(played);
        Assert.Equal(Described(first), Described(Compared(played)));
        Assert.NotEmpty(first.cards);
        // Cards lie in playing order, so the human's index counts seats from the trick's leader;
        // adding 4 keeps it from going negative: a leader one seat past the human gives -1 + 4 =
        // 3, the last card.
        Assert.All(first.cards, mark => Assert.Equal(played.tricks[mark.trick].cards[(GameManager.HumanSeat - played.tricks[mark.trick].leader + 4) % 4], mark.played));

        var ofTheExpert = Compared(first.expertRound);
        Assert.Empty(ofTheExpert.cards);
        Assert.Empty(ofTheExpert.bids);
        Assert.Equal(first.expertRound.tricks.SelectMany(t => t.cards), ofTheExpert.expertRound.tricks.SelectMany(t => t.cards));
    }
}
