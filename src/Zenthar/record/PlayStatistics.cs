using System.Text.Json;
using System.Text.Json.Serialization;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// How the human's side does over time, kept in its own file. Rounds count as they are scored,
/// matches as they end; the margins of the last matches feed the chart.
/// </summary>
public sealed class PlayStatistics
{
    public const string FileName = "statistics.json";
    public const int MarginsKept = 20;

    public int matchesPlayed { get; set; }
    public int matchesWon { get; set; }
    public int roundsTaken { get; set; }
    public int roundsMade { get; set; }
    public int capots { get; set; }
    public int belotes { get; set; }
    public int goldEarned { get; set; }
    public int longestStreak { get; set; }
    public int currentStreak { get; set; }
    /// <summary>Our final total minus theirs, oldest first, at most <see cref="MarginsKept"/>.</summary>
    public List<int> margins { get; set; } = [];

    /// <summary>Matches won as a whole percentage of matches played; 0 before the first.</summary>
    [JsonIgnore]
    public int winRate => matchesPlayed == 0 ? 0 : (int)Math.Round(100.0 * matchesWon / matchesPlayed, MidpointRounding.AwayFromZero);

    /// <summary>Counts a scored round; <paramref name="capot"/> when our side took all eight tricks.</summary>
    public void CountRound(RoundLine line, bool capot)
    {
        if (line.usTook)
        {
            roundsTaken++;
            if (line.contractMade) roundsMade++;
        }
        if (capot) capots++;
        if (line.beloteTeam == RoundLine.UsTeam) belotes++;
    }

    /// <summary>Counts an ended match; a tie is not a win and ends the streak.</summary>
    public void CountMatch(int usTotal, int themTotal)
    {
        matchesPlayed++;
        if (usTotal > themTotal)
        {
            matchesWon++;
            currentStreak++;
            longestStreak = Math.Max(longestStreak, currentStreak);
        }
        else
        {
            currentStreak = 0;
        }
        margins.Add(usTotal - themTotal);
        if (margins.Count > MarginsKept) margins.RemoveRange(0, margins.Count - MarginsKept);
    }

    public void CountGold(int gold) => goldEarned += Math.Max(0, gold);

    public string ToJson() => StoredJson.Text(this, StoredJson.Default.PlayStatistics);

    /// <summary>The stored figures; a file that does not read as sound figures is kept aside and play starts afresh.</summary>
    public static PlayStatistics Load(IDataFiles files)
    {
        string? text = files.Read(FileName);
        if (text == null) return new PlayStatistics();
        try
        {
            if (JsonSerializer.Deserialize(text, StoredJson.Default.PlayStatistics) is { } loaded && loaded.Sound()) return loaded;
        }
        catch (JsonException)
        {
        }
        files.KeepAside(FileName);
        return new PlayStatistics();
    }

    public void Save(IDataFiles files) => files.Write(FileName, ToJson());

    // Figures no play can produce mean the file was damaged.
    private bool Sound() =>
        margins != null && margins.Count <= MarginsKept
        && new[] { matchesPlayed, matchesWon, roundsTaken, roundsMade, capots, belotes, goldEarned, longestStreak, currentStreak }.All(n => n >= 0)
        && matchesWon <= matchesPlayed && roundsMade <= roundsTaken && currentStreak <= longestStreak && longestStreak <= matchesWon;
}
