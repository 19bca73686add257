/*
 * Checks PlayStatistics by calling its counting methods directly, with no match played. Rounds,
 * matches and gold each have their own method, and NewRound and NewGrant decide whether something
 * may be counted at all by comparing it with the mark in counted. The tests cover ordinary sums,
 * the limits of the margin list and of int, and repeated or outdated rounds and grants.
 */
namespace Zenthar.Tests.Record;

public class PlayStatisticsTests
{
    /// <summary>
    /// Seat 3 stands for team 2, the human's side, and seat 0 for team 1. A beloteTeam of 0 means
    /// that neither side held it.
    /// </summary>
    private static RoundLine Line(int takerTeam, bool made, int beloteTeam = 0) =>
        new(takerTeam == 2 ? 3 : 0, takerTeam, 1, made, 0, 0, beloteTeam, 0, 0, 0, 0);

    public static TheoryData<string, RoundLine, bool, (int taken, int made, int capots, int belotes)> Rounds() => new()
    {
        { "we take and make it", Line(2, made: true), false, (1, 1, 0, 0) },
        { "we take and fail", Line(2, made: false), false, (1, 0, 0, 0) },
        { "we fail holding the belote", Line(2, made: false, beloteTeam: 2), false, (1, 0, 0, 1) },
        { "we take every trick", Line(2, made: true), true, (1, 1, 1, 0) },
        { "we defend and take every trick", Line(1, made: false), true, (0, 0, 1, 0) },
        { "they make it, we hold the belote", Line(1, made: true, beloteTeam: 2), false, (0, 0, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ARoundCountsForTheHumansSideOnly(string round, RoundLine line, bool capot, (int taken, int made, int capots, int belotes) expected)
    {
        var figures = new PlayStatistics();
        figures.CountRound(line, capot);
        Assert.True(expected == (figures.roundsTaken, figures.roundsMade, figures.capots, figures.belotes), round);
    }

    [Fact]
    public void StreaksEndOnALossOrATieAndOnlyTheLastMarginsAreKept()
    {
        var figures = new PlayStatistics();
        (int us, int them)[] matches = [(510, 300), (520, 100), (400, 501), (505, 480), (505, 505), (600, 200), (601, 0), (501, 500)];
        foreach (var (us, them) in matches) figures.CountMatch(us, them);

        // Six wins in eight make 75 per cent. The loss at 400 to 501 and the tie at 505 each end a
        // run, so the streak goes 1, 2, 0, 1, 0, 1, 2, 3.
        Assert.Equal((8, 6, 75), (figures.matchesPlayed, figures.matchesWon, figures.winRate));
        Assert.Equal((3, 3), (figures.longestStreak, figures.currentStreak));
        Assert.Equal(matches.Select(m => m.us - m.them), figures.margins);

        for (int i = 0; i < 30; i++) figures.CountMatch(i, 0);
        Assert.Equal(PlayStatistics.MarginsKept, figures.margins.Count);
        // Of 38 margins the oldest 18 have been dropped, leaving 10 to 29. The first match of the
        // loop is a 0 to 0 tie that ends the old streak, so the 29 wins after it make the longest
        // one.
        Assert.Equal(Enumerable.Range(10, 20), figures.margins);
        Assert.Equal(29, figures.longestStreak);
    }

    [Fact]
    public void FiguresAtTheLargestNumberStayThereAndStillReadBack()
    {
        // Adding 100 to this gold, or 1 to this matchesPlayed, would pass int.MaxValue, so the
        // counts must stop there instead of wrapping to a negative number. The matchesWon figure
        // reaches the limit exactly.
        var figures = new PlayStatistics { goldEarned = int.MaxValue - 5, matchesPlayed = int.MaxValue, matchesWon = int.MaxValue - 1, longestStreak = 3, currentStreak = 3 };
        figures.CountGold(100);
        figures.CountMatch(600, 100);

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (figures.goldEarned, figures.matchesPlayed, figures.matchesWon));
        var files = new Zenthar.Platform.MemoryDataFiles();
        figures.Save(files);
        Assert.Equal(figures.ToJson(), PlayStatistics.Load(files).ToJson());
        Assert.Empty(files.keptAside);
    }

    [Fact]
    public void ARoundOrAGrantCountsOnceAndNeverForAnOlderMatch()
    {
        var figures = new PlayStatistics();
        // The order of the calls matters, since each accepted one moves the mark. Match 4 is
        // refused even with the higher round 9, because match 5 has already been counted. Round 1
        // of match 6 then starts a new mark with its grants back at 0, so a second grant for match
        // 5 comes too late.
        bool[] taken = [figures.NewRound(5, 1), figures.NewRound(5, 1), figures.NewRound(5, 2), figures.NewGrant(5, 1), figures.NewGrant(5, 1),
            figures.NewRound(4, 9), figures.NewGrant(4, 2), figures.NewRound(6, 1), figures.NewGrant(5, 2)];

        Assert.Equal([true, false, true, true, false, false, false, true, false], taken);
        Assert.Equal(new MatchMark(6, 1, 0), figures.counted);
    }
}
