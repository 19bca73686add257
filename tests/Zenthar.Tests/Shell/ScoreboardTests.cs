/*
 * Covers signing in to the games service, reporting the gold balance and showing the scoreboard,
 * including a device that fails the integrity check. GoldChange moves the balance the way a
 * finished match does, and Board reads back what reached the service. The tests then compare the
 * service's scores with the panels and buttons the menu shows.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class ScoreboardTests
{
    /// <summary>
    /// The list is filled by the callback and returned at once, so this relies on LoadScores
    /// calling back before it returns. Otherwise the board would look empty.
    /// </summary>
    private static IReadOnlyList<(string user, long score)> Board(ShellFixture shell)
    {
        IReadOnlyList<(string, long)> board = [];
        shell.games.LoadScores(Settings.defaults.leaderboardId, scores => board = scores);
        return board;
    }

    /// <summary>A change of the balance as the game makes it: a new match ends with nothing for us, and its reward video is granted.</summary>
    private static void GoldChange(ShellFixture shell, int reward)
    {
        shell.gm.SetUpNewMatch();
        shell.gm.AddGold();
        shell.gm.rewardedReward = reward;
        shell.gm.AddRewarded();
    }

    [Theory]
    [InlineData("sign-in")]
    [InlineData("scoreboard")]
    [InlineData("load")]
    public void OnARefusedDeviceEveryScoreboardButtonShowsTheRefusalAndGoldReportsNothing(string pressed)
    {
        var shell = new ShellFixture(refused: true);
        // Signs in on the service directly, past the menu, so an empty board below comes from the
        // refusal and not from being signed out.
        shell.games.Authenticate("Ayla", _ => { });

        if (pressed == "sign-in") shell.menu.ConnectOrDisconnectOnGamesService();
        if (pressed == "scoreboard") shell.menu.OpenLeaderBoardScore();
        if (pressed == "load") shell.menu.LoadScore(0);
        GoldChange(shell, 40);
        shell.Settle();

        Assert.True(shell.menu.rootPanel.activeSelf);
        // Zero is the resting place of the sliding child, so the refusal has fully arrived on
        // screen.
        Assert.Equal(0f, shell.menu.rootPanel.GetChild(0).localPosition.Y);
        Assert.False(shell.menu.leaderboardPanel.activeSelf);
        Assert.True(shell.menu.loginButton.activeSelf);
        Assert.Empty(Board(shell));
    }

    [Fact]
    public void SignedOutNothingIsReportedAndAfterSigningInTheNextChangeReportsTheWholeBalance()
    {
        var shell = new ShellFixture();
        // Capture is global to DevLog, so it is stopped in the finally block even when an
        // assertion fails; otherwise it would run on into other tests.
        var lines = DevLog.Capture();
        try
        {
            GoldChange(shell, 30);
            shell.menu.OpenLeaderBoardScore();
            Assert.Empty(Board(shell));
            Assert.Contains("Cannot show leaderboard: not authenticated", lines);
            Assert.False(shell.menu.leaderboardPanel.activeSelf);

            shell.menu.ConnectOrDisconnectOnGamesService();
            Assert.Contains("Login Sucess", lines);
        }
        finally
        {
            DevLog.StopCapture();
        }
        Assert.False(shell.menu.loginButton.activeSelf);
        Assert.True(shell.menu.leaderBoardButton.activeSelf);
        Assert.Empty(Board(shell));

        GoldChange(shell, 20);
        // The 30 earned while signed out was not reported, but it still counts: the next change
        // sends 30 + 20 = 50, not just the 20.
        Assert.Equal([(shell.gm.usNameText.text, 50L)], Board(shell));
    }

    /// <summary>
    /// Two separate causes of failure: a name of only spaces with the service present, and a good
    /// name with no service at all.
    /// </summary>
    [Theory]
    [InlineData("   ", true)]
    [InlineData("Ayla", false)]
    public void AFailedSignInKeepsTheSignInButton(string name, bool withService)
    {
        var shell = new ShellFixture();
        shell.gm.usNameText.text = name;
        if (!withService) shell.scene.services.games = null;

        shell.menu.ConnectOrDisconnectOnGamesService();

        Assert.True(shell.menu.loginButton.activeSelf);
        Assert.False(shell.menu.leaderBoardButton.activeSelf);
        Assert.False(shell.games.authenticated);
    }

    [Fact]
    public void SignedInTheScoreboardButtonShowsTheBestBalancesHighestFirst()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "fr"));
        // Deniz signs in and scores first, so the board holds a second player before the menu
        // signs in as Ayla.
        shell.games.Authenticate("Deniz", _ => { });
        shell.games.ReportScore(900, Settings.defaults.leaderboardId, _ => { });
        shell.gm.usNameText.text = "Ayla";
        shell.menu.ConnectOrDisconnectOnGamesService();
        GoldChange(shell, 120);

        shell.menu.OpenLeaderBoardScore();
        shell.Settle();

        Assert.True(shell.menu.leaderboardPanel.activeSelf);
        Assert.Equal("CLASSEMENT", shell.menu.leaderboardTitle.text);
        // Names and scores are parallel lists paired by position. Unused rows are hidden, not
        // removed, so only active ones are compared.
        var shown = shell.menu.leaderboardNames.Zip(shell.menu.leaderboardScores)
            .Where(row => row.First.node.activeSelf).Select(row => (row.First.text, row.Second.text));
        Assert.Equal([("1.  Deniz", "900"), ("2.  Ayla", "120")], shown);
        Assert.False(shell.menu.leaderboardEmpty.node.activeSelf);
    }
}
