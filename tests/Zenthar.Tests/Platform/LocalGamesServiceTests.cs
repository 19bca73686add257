/*
 * Checks sign-in and score boards that are kept in a preferences store. Callbacks store their
 * answers in local variables that are read straight after the call, so they must run before it
 * returns.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class LocalGamesServiceTests
{
    [Theory]
    [InlineData("Ayla", true)]
    [InlineData("  ", false)]
    [InlineData("", false)]
    public void SignInSucceedsWithAName(string name, bool signedIn)
    {
        var games = new LocalGamesService(new MemoryPreferences());
        // Starts as null, so a callback that never runs fails the comparison even when false is
        // expected.
        bool? answer = null;
        games.Authenticate(name, ok => answer = ok);

        Assert.Equal(signedIn, answer);
        Assert.Equal(signedIn, games.authenticated);
    }

    [Fact]
    public void EachPlayerKeepsTheBestScoreReportedAndTheBoardListsTheHighestFirst()
    {
        var store = new MemoryPreferences();
        var games = new LocalGamesService(store);
        // Reported before anyone has signed in, so 999 must not appear on the board.
        games.ReportScore(999, "gold", _ => { });
        games.Authenticate("Ayla", _ => { });
        games.ReportScore(300, "gold", _ => { });
        // Lower than Ayla's 300, which therefore stays.
        games.ReportScore(120, "gold", _ => { });
        games.Authenticate("Deniz", _ => { });
        games.ReportScore(450, "gold", _ => { });
        games.ReportScore(7, "other", _ => { });

        IReadOnlyList<(string, long)>? board = null;
        // A new service on the same store shows that scores live in the store, not in the
        // instance.
        new LocalGamesService(store).LoadScores("gold", scores => board = scores);

        Assert.Equal([("Deniz", 450L), ("Ayla", 300L)], board);
    }

    [Fact]
    public void ADamagedBoardReadsAsEmptyAndTheNextReportRewritesIt()
    {
        var store = new MemoryPreferences();
        // The board's name is also its key in the store.
        store.SetString("gold", "{not json");
        var games = new LocalGamesService(store);
        games.Authenticate("Ayla", _ => { });
        IReadOnlyList<(string, long)>? board = null;

        games.LoadScores("gold", scores => board = scores);
        Assert.Empty(board!);
        games.ReportScore(50, "gold", _ => { });
        games.LoadScores("gold", scores => board = scores);
        Assert.Equal([("Ayla", 50L)], board);
    }
}
