using System.Text.Json;

namespace Zenthar.Platform;

/// <summary>
/// The desktop's games service. A player signs in with a name; each leaderboard keeps every
/// player's best reported score in the service's own store, one JSON map per leaderboard.
/// Callbacks run at once, on the caller's thread.
/// </summary>
public sealed class LocalGamesService(IPreferences store) : IGamesService
{
    public bool authenticated => localUserName.Length > 0;

    public string localUserName { get; private set; } = "";

    public string? unsavedFile => store.unsavedFile;

    /// <summary>The service's file in the user's configuration folder.</summary>
    public static LocalGamesService OpenDefault() => new(new JsonFilePreferences(JsonFilePreferences.DefaultPath("scores.json")));

    public void Authenticate(string userName, Action<bool> done)
    {
        var name = (userName ?? "").Trim();
        if (name.Length > 0) localUserName = name;
        done(name.Length > 0);
    }

    public void SignOut() => localUserName = "";

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (!authenticated)
        {
            done(false);
            return;
        }
        var board = Load(leaderboardId);
        if (!board.TryGetValue(localUserName, out long best) || score > best)
        {
            board[localUserName] = score;
            store.SetString(leaderboardId, StoredJson.Text(board, LeaderboardJson.Default.DictionaryStringInt64));
        }
        done(true);
    }

    /// <summary>The leaderboard's best scores, highest first.</summary>
    public void LoadScores(string leaderboardId, Action<IReadOnlyList<(string user, long score)>> done) =>
        done(Load(leaderboardId).OrderByDescending(e => e.Value).ThenBy(e => e.Key, StringComparer.Ordinal)
            .Select(e => (e.Key, e.Value)).ToList());

    // A damaged leaderboard starts again empty; the next report rewrites it.
    private Dictionary<string, long> Load(string leaderboardId)
    {
        var text = store.GetString(leaderboardId);
        if (text.Length == 0) return [];
        try
        {
            return JsonSerializer.Deserialize(text, LeaderboardJson.Default.DictionaryStringInt64) ?? [];
        }
        catch (JsonException)
        {
            DevLog.Log("leaderboard damaged, starting empty");
            return [];
        }
    }
}

/// <summary>A leaderboard is kept on one line, as a value among the preferences.</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, long>))]
internal sealed partial class LeaderboardJson : System.Text.Json.Serialization.JsonSerializerContext;
