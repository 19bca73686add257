/*
 * Checks how the statistics and the folder store behind them treat real files on disk: saving,
 * loading, damage, failed writes and leftovers. The tests work in a temporary folder and judge the
 * outcome both by what is read back and by which names remain there.
 */
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Record;

public sealed class StatisticsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's files; Dispose ends the
    /// folder's use.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FiguresSurviveARestartAndEveryWriteLeavesOnlyTheFile()
    {
        var files = new FolderDataFiles(folder.path);
        var figures = new PlayStatistics();
        figures.CountMatch(520, 310);
        figures.CountGold(104);
        figures.Save(files);
        Assert.Equal([PlayStatistics.FileName], folder.Names());

        // A second store on the same folder stands for the restart, so the figures can come only
        // from disk.
        var loaded = PlayStatistics.Load(new FolderDataFiles(folder.path));
        Assert.Equal(figures.ToJson(), loaded.ToJson());
        // The margin is the difference of the scores: 520 - 310 = 210.
        Assert.Equal((1, 1, 104, 210), (loaded.matchesPlayed, loaded.matchesWon, loaded.goldEarned, loaded.margins.Single()));
    }

    /// <summary>
    /// The first case is cut short; the others are complete JSON with a wrong shape, a wrong type
    /// or impossible figures, such as more wins than matches.
    /// </summary>
    [Theory]
    [InlineData("{ \"matchesPlayed\": 3, ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"matchesPlayed\": \"many\" }")]
    [InlineData("{ \"matchesPlayed\": 1, \"matchesWon\": 2 }")]
    [InlineData("{ \"roundsTaken\": -4 }")]
    [InlineData("{ \"margins\": null }")]
    public void ADamagedFileIsKeptAsideAndPlayStartsAfresh(string damaged)
    {
        File.WriteAllText(folder.File(PlayStatistics.FileName), damaged);

        var loaded = PlayStatistics.Load(new FolderDataFiles(folder.path));

        Assert.Equal(new PlayStatistics().ToJson(), loaded.ToJson());
        // A single name means that the damaged file was moved, not copied.
        var backup = Assert.Single(folder.Names());
        Assert.StartsWith(PlayStatistics.FileName + ".damaged-", backup);
        Assert.Equal(damaged, File.ReadAllText(folder.File(backup)));
    }

    [Fact]
    public void AWriteThatCannotFinishFailsQuietlyAndLeavesNoTemporaryFile()
    {
        var files = new FolderDataFiles(folder.path);
        // Nothing can be renamed over a folder.
        Directory.CreateDirectory(folder.File(PlayStatistics.FileName));

        Assert.False(files.Write(PlayStatistics.FileName, "new"));
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void ATemporaryFileLeftByAKilledWriteGoesAtTheNextRead()
    {
        File.WriteAllText(folder.File(PlayStatistics.FileName + ".0123abcd.tmp"), "{ half");
        File.WriteAllText(folder.File("match-journal.0123abcd.tmp"), "not the statistics'");

        Assert.Null(new FolderDataFiles(folder.path).Read(PlayStatistics.FileName));
        // Reading one file clears only the leftovers that bear its own name, as another file's
        // write may own the rest.
        Assert.Equal(["match-journal.0123abcd.tmp"], folder.Names());
    }

    [Fact]
    public void AppendsAddToTheEndAndAbsentFilesReadAsNothing()
    {
        var files = new FolderDataFiles(folder.path);
        Assert.Null(files.Read("match-journal"));
        // The first append creates the file, as the read above found none.
        files.Append("match-journal", "a\n");
        files.Append("match-journal", "b\n");
        Assert.Equal("a\nb\n", files.Read("match-journal"));
        files.Delete("match-journal");
        Assert.Empty(folder.Names());
    }
}
