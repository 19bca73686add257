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
        draws = Enum.GetValues<DrawPurpose>().Select(p => new Rng(new JournalledRandom(this, p, node.scene!.random))).ToArray();
        PlanResume();
    }

    protected internal override void Start()
    {
        GameManager.instance!.decisionMade += d => Raise(JournalEntry.Of(d));
        if (plannedReplay != null) node.scene!.afterBoot.Add(Resume);
    }

    /// <summary>A new match: its history starts empty, and so does its journal (or it replays the one being resumed).</summary>
    public void MatchStarted()
    {
        rounds = [];
        roundTricks = [];
        tricksInPlay = [];
        StartJournal();
    }

    public void TrickTaken(TrickLine trick) => tricksInPlay.Add(trick);

    /// <summary>A round was scored: it joins the history, and the statistics unless a resume is only replaying it.</summary>
    public void RoundScored(RoundLine line)
    {
        roundTricks = tricksInPlay;
        tricksInPlay = [];
        rounds.Add(line);
        if (!Raise(JournalEntry.Scored(line.usTotal, line.themTotal))) return;
        bool capot = roundTricks.Count == 8 && roundTricks.All(t => GameManager.TeamOf(t.winner) == RoundLine.UsTeam);
        statistics.CountRound(line, capot);
        statistics.Save(files);
    }

    /// <summary>The next round was asked for.</summary>
    public void NextRound() => Raise(JournalEntry.nextRound);

    /// <summary>
    /// The match ended with <paramref name="gold"/> for the player. True when that gold is to be
    /// granted now; false when a resume replays a match whose gold was granted before.
    /// </summary>
    public bool MatchEnded(int usTotal, int themTotal, int gold)
    {
        if (!Raise(JournalEntry.Granted(gold))) return false;
        statistics.CountMatch(usTotal, themTotal);
        statistics.CountGold(gold);
        statistics.Save(files);
        return true;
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
