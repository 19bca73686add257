using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The record controller: the rounds of the match in progress, the tricks of the round just
/// played and the statistics kept across matches. The table controller tells it what happened.
/// </summary>
public sealed partial class MatchRecord : Behaviour
{
    [ThreadStatic] public static MatchRecord? instance;

    /// <summary>The table whose match this records; the scene hands it in.</summary>
    public GameManager table = null!;

    /// <summary>Every scored round of the match in progress, in order.</summary>
    public List<RoundLine> rounds = [];
    /// <summary>The tricks of the round last scored: the tricks its deal view shows.</summary>
    public List<TrickLine> roundTricks = [];
    public PlayStatistics statistics = new();

    // The tricks of the round in play.
    private List<TrickLine> tricksInPlay = [];
    // How many grants the match in progress has made.
    private int grantsMade;

    private IDataFiles files => node.scene!.services.files;

    protected internal override void Awake()
    {
        instance = this;
        statistics = PlayStatistics.Load(files);
        draws = Enum.GetValues<DrawPurpose>().Select(p => new Rng(new JournalledRandom(this, p, DrawSources.LiveFor(p, node.scene!.services)))).ToArray();
        PlanResume();
    }

    protected internal override void Start()
    {
        table.decisionMade += d =>
        {
            Heard(d);
            Raise(JournalEntry.Of(d));
        };
        if (plannedReplay != null) node.scene!.afterBoot.Add(Resume);
    }

    /// <summary>A new match: its history starts empty, and so does its journal (or it replays the one being resumed).</summary>
    public void MatchStarted()
    {
        rounds = [];
        roundTricks = [];
        tricksInPlay = [];
        deals.Clear();
        dealInPlay = null;
        StartJournal();
    }

    public void TrickTaken(TrickLine trick) => tricksInPlay.Add(trick);

    /// <summary>A round was scored: it joins the history, and the statistics unless they counted it before.</summary>
    public void RoundScored(RoundLine line)
    {
        roundTricks = tricksInPlay;
        tricksInPlay = [];
        rounds.Add(line);
        DealScored();
        Raise(JournalEntry.Scored(line.usTotal, line.themTotal));
        if (!statistics.NewRound(matchNumber, rounds.Count)) return;
        bool capot = roundTricks.Count == 8 && roundTricks.All(t => GameManager.TeamOf(t.winner) == RoundLine.UsTeam);
        statistics.CountRound(line, capot);
        statistics.Save(files);
    }

    /// <summary>The next round was asked for.</summary>
    public void NextRound() => Raise(JournalEntry.nextRound);

    /// <summary>
    /// The match ended with <paramref name="gold"/> for the player: the journal records the grant
    /// first, then the statistics count it. Returns the grant, for the balance to take unless it
    /// holds it already.
    /// </summary>
    public MatchMark MatchEnded(int usTotal, int themTotal, int gold) => Grant(1, gold, (usTotal, themTotal));

    /// <summary>A reward video was watched after the match's end: its grant, or null when the match has not ended or was rewarded.</summary>
    public MatchMark? VideoWatched(int gold) => grantsMade == 1 ? Grant(2, gold, default) : null;

    private MatchMark Grant(int grant, int gold, (int us, int them) totals)
    {
        Raise(JournalEntry.Granted(gold));
        grantsMade = grant;
        CountGrant(matchNumber, grant, gold, totals);
        return new MatchMark(matchNumber, 0, grant);
    }

    // The first grant of a match is its end; every grant adds its gold. Each counts once.
    private bool CountGrant(int match, int grant, int gold, (int us, int them) totals)
    {
        if (!statistics.NewGrant(match, grant)) return false;
        if (grant == 1) statistics.CountMatch(totals.us, totals.them);
        statistics.CountGold(gold);
        statistics.Save(files);
        return true;
    }

    /// <summary>Every figure back to zero, on file too; what was counted stays marked, so nothing counts again.</summary>
    public void ResetStatistics()
    {
        statistics = new PlayStatistics { counted = statistics.counted };
        statistics.Save(files);
    }
}
