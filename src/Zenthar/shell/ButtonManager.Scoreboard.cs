namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The games-service leaderboard of gold balances (a setting).</summary>
    public string LEADERBOARDID = "";

    /// <summary>Reports the balance while the player is signed in; otherwise the report is dropped.</summary>
    public void ReportScore(int score)
    {
        var games = node.scene!.services.games;
        if (games == null || !games.authenticated) return;
        games.ReportScore(score, LEADERBOARDID, _ => { });
    }
}
