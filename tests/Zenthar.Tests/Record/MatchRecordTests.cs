/*
 * Plays scripted matches to the end and checks what MatchRecord keeps of them: the round lines,
 * the tricks of the latest round, and the figures in memory and in the stored file. A second
 * PlayStatistics, fed by hand from the same rounds, serves as the expected result. The other test
 * starts the game on stored figures, first readable and then broken.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

public class MatchRecordTests
{
    /// <summary>
    /// Both tables are indexed by card number less 7, so the trump 9 is at index 2 and worth 14,
    /// and the ace, number 14, is at index 7.
    /// </summary>
    private static readonly int[] trumpPoints = [0, 0, 14, 10, 20, 3, 4, 11];
    private static readonly int[] plainPoints = [0, 0, 0, 10, 2, 3, 4, 11];

    private static int Points(CardFace card, int trump) => (card.suit == trump ? trumpPoints : plainPoints)[card.number - 7];

    private static (MatchDriver match, MemoryDataFiles files) Match(int seed)
    {
        var files = new MemoryDataFiles();
        var match = new MatchDriver(seed, files: files) { takes = count => count % 2 == 0 };
        return (match, files);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void AScriptedMatchLeavesItsRoundsTricksAndFigures(int seed)
    {
        var (match, files) = Match(seed);
        var record = MatchRecord.instance!;
        int usSum = 0, themSum = 0;
        var expected = new PlayStatistics();
        while (true)
        {
            match.RunUntil(() => match.RoundResultShown || match.MatchResultShown);
            var line = record.rounds[^1];
            Assert.Equal(match.gm.roundsEnded, record.rounds.Count);
            (usSum, themSum) = (usSum + line.usAdded, themSum + line.themAdded);
            Assert.Equal((usSum, themSum), (line.usTotal, line.themTotal));
            Assert.Equal((match.gm.totalUsPoints, match.gm.totalThemPoints), (line.usTotal, line.themTotal));
            Assert.Equal(line.takerTeam, GameManager.TeamOf(line.takerSeat));

            // The review's eight tricks hold the pack once; each side's tricks make its card points.
            var tricks = record.roundTricks;
            Assert.Equal(8, tricks.Count);
            Assert.Equal(32, tricks.SelectMany(t => t.cards).Distinct().Count());
            // The winner of a trick leads the next one, so the list must be in the order of play.
            Assert.All(tricks.Zip(tricks.Skip(1)), pair => Assert.Equal(pair.First.winner, pair.Second.leader));
            int usPoints = tricks.Where(t => GameManager.TeamOf(t.winner) == 2).Sum(t => t.cards.Sum(c => Points(c, line.trump)));
            // The pack's card values add up to 152, 62 in trump and 30 in each other suit, so one
            // side's sum gives the other's.
            Assert.Equal((usPoints, 152 - usPoints), (line.usCardPoints, line.themCardPoints));

            expected.CountRound(line, tricks.All(t => GameManager.TeamOf(t.winner) == 2));
            // The loop must stop before Continue is pressed, because the match result is left
            // through the finish panel instead.
            if (match.MatchResultShown) break;
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
        expected.CountMatch(match.gm.totalUsPoints, match.gm.totalThemPoints);
        int gold = match.gm.usGold;
        // The whole balance is counted as earned, which holds only if the game began with no gold.
        expected.CountGold(gold);
        // Every round and the match's grant are marked counted, under the match's number.
        Assert.Equal(new MatchMark(record.matchNumber, record.rounds.Count, 1), record.statistics.counted);
        // The hand-fed figures never pass through NewRound or NewGrant here, so the mark is copied
        // over before the two are compared as JSON.
        expected.counted = record.statistics.counted;

        Assert.Equal(expected.ToJson(), record.statistics.ToJson());
        Assert.Equal(expected.ToJson(), files.files[PlayStatistics.FileName]);
        Assert.Equal(1, record.statistics.matchesPlayed);

        // A new match starts an empty history; the figures stay.
        MatchDriver.Press(match.gm.finishPanel, "NewGame");
        // Waiting for cards in seat 3 makes sure the new match is being dealt before its history
        // is checked.
        match.scene.RunUntil(() => !match.gm.finishPanel.activeSelf && match.gm.playerList[3].childCount > 0);
        Assert.Empty(record.rounds);
        Assert.Empty(record.roundTricks);
        Assert.Equal(1, MatchRecord.instance!.statistics.matchesPlayed);
    }

    [Fact]
    public void StoredFiguresAreReadAtStartAndADamagedFileIsKeptAside()
    {
        var files = new MemoryDataFiles();
        files.files[PlayStatistics.FileName] = "{ \"matchesPlayed\": 7, \"matchesWon\": 2, \"longestStreak\": 1, \"margins\": [5, -3] }";
        _ = new MatchDriver(1, files: files);
        var stored = MatchRecord.instance!.statistics;
        Assert.Equal((7, 2), (stored.matchesPlayed, stored.matchesWon));
        Assert.Equal([5, -3], stored.margins);

        files.files[PlayStatistics.FileName] = "{ broken";
        // Each new MatchDriver starts the game again on the same files. This start finds text it
        // can't read, so the figures begin at zero and the text is set aside unchanged.
        _ = new MatchDriver(1, files: files);
        Assert.Equal(0, MatchRecord.instance!.statistics.matchesPlayed);
        Assert.Equal((PlayStatistics.FileName, "{ broken"), files.keptAside.Single());
    }
}
