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
    /// <summary>How far the figures have counted the latest match they counted: a round or a grant is counted once, whatever replays it.</summary>
    public MatchMark counted { get; set; }
    /// <summary>How the cards fell to our side over the deals played; none until the first, so a file from before it is written as it was.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public LuckTally? luck { get; set; }

    /// <summary>Whether round <paramref name="round"/> (from 1) of the match is new to the figures; it is marked counted.</summary>
    public bool NewRound(int match, int round)
    {
        var mark = counted.In(match);
        if (mark is not { } m || round <= m.rounds) return false;
        counted = m with { rounds = round };
        return true;
    }

    /// <summary>Whether grant <paramref name="grant"/> (from 1) of the match is new to the figures; it is marked counted.</summary>
    public bool NewGrant(int match, int grant)
    {
        var mark = counted.In(match);
        if (mark is not { } m || grant <= m.grants) return false;
        counted = m with { grants = grant };
        return true;
    }

    /// <summary>Matches won as a whole percentage of matches played; 0 before the first.</summary>
    [JsonIgnore]
    public int winRate => matchesPlayed == 0 ? 0 : (int)Math.Round(100.0 * matchesWon / matchesPlayed, MidpointRounding.AwayFromZero);

    /// <summary>Counts a scored round; <paramref name="capot"/> when our side took all eight tricks.</summary>
    public void CountRound(RoundLine line, bool capot)
    {
        if (line.usTook)
        {
            roundsTaken = Plus(roundsTaken, 1);
            if (line.contractMade) roundsMade = Plus(roundsMade, 1);
        }
        if (capot) capots = Plus(capots, 1);
        if (line.beloteTeam == RoundLine.UsTeam) belotes = Plus(belotes, 1);
        if (line.seal is { } seal && line.takerSeat >= 0 && line.trump is >= 1 and <= 4) (luck ??= new()).Count(seal.deal, line.takerSeat, line.trump);
    }

    /// <summary>Counts an ended match; a tie is not a win and ends the streak.</summary>
    public void CountMatch(int usTotal, int themTotal)
    {
        matchesPlayed = Plus(matchesPlayed, 1);
        if (usTotal > themTotal)
        {
            matchesWon = Plus(matchesWon, 1);
            currentStreak = Plus(currentStreak, 1);
            longestStreak = Math.Max(longestStreak, currentStreak);
        }
        else
        {
            currentStreak = 0;
        }
        margins.Add(usTotal - themTotal);
        if (margins.Count > MarginsKept) margins.RemoveRange(0, margins.Count - MarginsKept);
    }

    public void CountGold(int gold) => goldEarned = Plus(goldEarned, Math.Max(0, gold));

    // A figure held at the largest number instead of running over: a wrapped one would read as damage.
    internal static int Plus(int figure, int by) => (int)Math.Min((long)figure + by, int.MaxValue);

    public string ToJson() => StoredJson.Text(this, StatisticsJson.Default.PlayStatistics);

    /// <summary>The stored figures; a file that does not read as sound figures is kept aside and play starts afresh.</summary>
    public static PlayStatistics Load(IDataFiles files)
    {
        string? text = files.Read(FileName);
        if (text == null) return new PlayStatistics();
        try
        {
            if (JsonSerializer.Deserialize(text, StatisticsJson.Default.PlayStatistics) is { } loaded && loaded.Sound()) return loaded;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            // Not figures, or a name that does not decode.
        }
        files.KeepAside(FileName);
        return new PlayStatistics();
    }

    public void Save(IDataFiles files) => files.Write(FileName, ToJson());

    // Figures no play can produce mean the file was damaged.
    private bool Sound() =>
        margins != null && margins.Count <= MarginsKept && (luck == null || luck.Sound())
        && new[] { matchesPlayed, matchesWon, roundsTaken, roundsMade, capots, belotes, goldEarned, longestStreak, currentStreak }.All(n => n >= 0)
        && counted.match >= 0 && counted.rounds >= 0 && counted.grants >= 0
        && matchesWon <= matchesPlayed && roundsMade <= roundsTaken && currentStreak <= longestStreak && longestStreak <= matchesWon;
}
