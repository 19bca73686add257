using static Zenthar.RoundScoring;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Rounds scored so far in this scene, for tests and tools that follow the play.</summary>
    internal int roundsEnded;

    /// <summary>The last round scored, as its result panels show it; null before the first.</summary>
    public RoundResult? lastResult;

    /// <summary>How the last scored round ended for its taker.</summary>
    public RoundOutcome? lastOutcome => lastResult?.story?.outcome;

    /// <summary>Scores the round after its eighth trick and shows the round or match result.</summary>
    private void TotalPoint()
    {
        if (practising)
        {
            EndPractice(ScoreTheRound());
            return;
        }
        roundsEnded++;
        lastResult = ScoreTheRound();
        ShowRoundResult(lastResult);
        MatchRecord.instance?.RoundScored(lastResult.line);
        roundState.ForgetBelote();
        ForgetAnnouncements();

        var panel = gameEndPanel;
        if (totalThemPoints >= rules.matchTarget || totalUsPoints >= rules.matchTarget)
        {
            EndMatch();
            panel = finishPanel;
        }
        ButtonManager.instance!.SlidePanel(panel, 1f);
    }

    // The round's values and the new totals go into the round's state; the result is what they came from.
    private RoundResult ScoreTheRound()
    {
        int usCardPoints = usPoints, themCardPoints = themPoints;
        int addUs = 0, addThem = 0;
        RoundStory? story = null;
        if (dealMaker is 1 or 2)
        {
            bool usTook = dealMaker == 2;
            var (taker, defender) = (SideTakeOf(dealMaker), SideTakeOf(3 - dealMaker));
            var score = ScoreRound(taker, defender, rules);
            story = RoundStory.Of(taker, defender, belote == dealMaker, belote == 3 - dealMaker, TeamOf(roundState.trickWinner) == dealMaker, rules);
            addUs = usTook ? score.addTaker : score.addDefender;
            addThem = usTook ? score.addDefender : score.addTaker;
            roundState.Score(usTook ? score.roundTaker : score.roundDefender, usTook ? score.roundDefender : score.roundTaker, addUs, addThem);
        }
        var line = new RoundLine(roundState.takerSeat, dealMaker, gameTrumpType, (dealMaker == 2 ? usCardPoints : themCardPoints) >= ContractPoints,
            usCardPoints, themCardPoints, Math.Max(0, belote), addUs, addThem, totalUsPoints, totalThemPoints, roundState.seal);
        var announced = Enumerable.Range(0, 4).Where(seat => TeamOf(seat) == announcementTeam)
            .SelectMany(roundState.AnnouncementsOf).OrderByDescending(a => a.points).ToList();
        return new RoundResult(line, usPoints, themPoints, story, announcementTeam, announced);
    }

    /// <summary>What the side of team code <paramref name="team"/> took this round; its tricks lie in its seats' piles.</summary>
    private SideTake SideTakeOf(int team)
    {
        int tricks = Enumerable.Range(0, 4).Where(s => TeamOf(s) == team).Sum(s => RoundCards.Size(roundCards.Pile(s))) / CardsPerTrick;
        int bonus = (belote == team ? BelotePoints : 0) + (announcementTeam == team ? announcementPoints : 0);
        return new SideTake(team == 2 ? usPoints : themPoints, tricks, bonus);
    }

    private void EndMatch()
    {
        ShowMatchResult();
        AddGold();
    }
}
