using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The games-service leaderboard of gold balances (a setting).</summary>
    public string LEADERBOARDID = "";
    public Node loginButton = null!;
    public Node leaderBoardButton = null!;
    /// <summary>Slide panel with the refusal notice of a refused device.</summary>
    public Node rootPanel = null!;
    /// <summary>The in-game scoreboard: a slide panel with a title and one name and balance label per place.</summary>
    public Node leaderboardPanel = null!;
    public Label leaderboardTitle = null!;
    public List<Label> leaderboardNames = [];
    public List<Label> leaderboardScores = [];
    /// <summary>Shown instead of the places while nobody has a reported balance.</summary>
    public Label leaderboardEmpty = null!;

    private bool deviceRefused => RootChecker.instance?.isRooted == true;

    private IGamesService? games => node.scene!.services.games;

    /// <summary>Reports the balance while the player is signed in on a trusted device; otherwise the report is dropped.</summary>
    public void ReportScore(int score)
    {
        if (deviceRefused || games is not { authenticated: true } service) return;
        service.ReportScore(score, LEADERBOARDID, _ => { });
    }

    /// <summary>The sign-in button. It never signs out; only a success brings the scoreboard button.</summary>
    public void ConnectOrDisconnectOnGamesService()
    {
        if (deviceRefused)
        {
            SlidePanel(rootPanel, 0);
            return;
        }
        if (games is { } service) service.Authenticate(PlayerName(), SignedIn);
        else SignedIn(false);
    }

    /// <summary>The scoreboard button: the best reported balances in the scoreboard panel.</summary>
    public void OpenLeaderBoardScore()
    {
        if (deviceRefused)
        {
            SlidePanel(rootPanel, 0);
            return;
        }
        if (games is not { authenticated: true } service)
        {
            DevLog.Log("Cannot show leaderboard: not authenticated");
            return;
        }
        DevLog.Debug("logged in");
        service.LoadScores(LEADERBOARDID, ShowLeaderboard);
    }

    /// <summary>Asks the service for the scores and leaves the answer alone.</summary>
    public void LoadScore(int score)
    {
        if (deviceRefused)
        {
            SlidePanel(rootPanel, 0);
            return;
        }
        if (games is { authenticated: true } service) service.LoadScores(LEADERBOARDID, _ => { });
    }

    private void SignedIn(bool success)
    {
        DevLog.Log(success ? "Login Sucess" : "Login failed");
        loginButton.SetActive(!success);
        leaderBoardButton.SetActive(success);
    }

    // The name the player sees at the seat: the stored one, or the scene's default.
    private static string PlayerName() => GameManager.instance!.usNameText.text;

    private void ShowLeaderboard(IReadOnlyList<(string user, long score)> scores)
    {
        leaderboardTitle.text = LocalizationManager.instance!.GetLocalizedText("textList_3");
        for (int i = 0; i < leaderboardNames.Count; i++)
        {
            bool filled = i < scores.Count;
            leaderboardNames[i].node.SetActive(filled);
            leaderboardScores[i].node.SetActive(filled);
            if (!filled) continue;
            leaderboardNames[i].text = (i + 1).ToString(CultureInfo.InvariantCulture) + ".  " + scores[i].user;
            leaderboardScores[i].text = scores[i].score.ToString(CultureInfo.InvariantCulture);
        }
        leaderboardEmpty.node.SetActive(scores.Count == 0);
        SlidePanel(leaderboardPanel, 0);
    }
}
