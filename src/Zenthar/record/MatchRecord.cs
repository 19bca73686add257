using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The record controller: the rounds of the match in progress, the tricks of the round just
/// played and the statistics kept across matches. The table controller tells it what happened.
/// </summary>
public sealed partial class MatchRecord : Behaviour
{
    [ThreadStatic] public static MatchRecord? instance;

    /// <summary>Every scored round of the match in progress, in order.</summary>
    public List<RoundLine> rounds = [];
    /// <summary>The tricks of the round last scored: what the trick review shows.</summary>
    public List<TrickLine> roundTricks = [];
    public PlayStatistics statistics = new();

    // The tricks of the round in play.
    private List<TrickLine> tricksInPlay = [];

    private IDataFiles files => node.scene!.services.files;

    protected internal override void Awake()
    {
        instance = this;
        statistics = PlayStatistics.Load(files);
    }

    /// <summary>A new match: its history starts empty.</summary>
    public void MatchStarted()
    {
        rounds = [];
        roundTricks = [];
        tricksInPlay = [];
    }

    public void TrickTaken(TrickLine trick) => tricksInPlay.Add(trick);

    /// <summary>A round was scored: it joins the history and the statistics.</summary>
    public void RoundScored(RoundLine line)
    {
        roundTricks = tricksInPlay;
        tricksInPlay = [];
        rounds.Add(line);
        bool capot = roundTricks.Count == 8 && roundTricks.All(t => GameManager.TeamOf(t.winner) == RoundLine.UsTeam);
        statistics.CountRound(line, capot);
        statistics.Save(files);
    }

    public void MatchEnded(int usTotal, int themTotal)
    {
        statistics.CountMatch(usTotal, themTotal);
        statistics.Save(files);
    }

    public void GoldEarned(int gold)
    {
        statistics.CountGold(gold);
        statistics.Save(files);
    }

    /// <summary>Every figure back to zero, on file too.</summary>
    public void ResetStatistics()
    {
        statistics = new PlayStatistics();
        statistics.Save(files);
    }
}
