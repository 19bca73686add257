namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Rounds scored so far in this scene, for tests and tools that follow the play.</summary>
    internal int roundsEnded;

    /// <summary>Round result of the taking side T and the defenders D: what each adds to its total and its round value.</summary>
    internal readonly record struct RoundScore(int addTaker, int addDefender, int roundTaker, int roundDefender);

    /// <summary>
    /// What one side took in a round: its card points (the last trick's 10 among them when it
    /// counts), its tricks, and its bonus: 20 for the belote, and its announcements when it won them.
    /// </summary>
    internal readonly record struct SideTake(int points, int tricks, int bonus);

    public const int ContractPoints = 82;
    public const int CapotPoints = 250;
    public const int FailedContractPoints = 160;
    /// <summary>The game's own 10 for a made contract; with the last trick worth 10 that trick's winner has it instead.</summary>
    public const int ContractBonus = 10;
    public const int BelotePoints = 20;

    /// <summary>Nearest multiple of ten, a units digit of 5 or more rounding up.</summary>
    internal static int Round10(int x) => (x + 5) / 10 * 10;

    /// <summary>
    /// The four cases of a round: made, capot for the taker, failed, capot against the taker. The
    /// bonus never helps to make the contract, and a side that is capot loses it. A capot is worth
    /// 250 and the contract's 10 (260 in the game's own rules, 250 when the last trick counts 10).
    /// </summary>
    internal static RoundScore ScoreRound(SideTake taker, SideTake defender, HouseRules rules)
    {
        int contractBonus = ContractBonusOf(rules);
        switch (OutcomeOf(taker, defender, rules))
        {
            case RoundOutcome.CapotForTaker:
                int capot = CapotPoints + taker.bonus;
                return new RoundScore(capot + contractBonus, 0, capot, 0);
            case RoundOutcome.CapotAgainstTaker:
                return new RoundScore(0, CapotPoints + contractBonus + defender.bonus, taker.points, defender.points);
            case RoundOutcome.Made:
                int t = Round10(taker.points + taker.bonus);
                int d = Round10(defender.points + defender.bonus);
                return new RoundScore(t + contractBonus, d, t, d);
            default:
                return new RoundScore(taker.bonus, FailedContractPoints + defender.bonus, taker.points, defender.points);
        }
    }

    /// <summary>Which of the four cases a round is.</summary>
    internal static RoundOutcome OutcomeOf(SideTake taker, SideTake defender, HouseRules rules)
    {
        bool takerCapot = rules.capotAllTricks ? defender.tricks == 0 : taker.points >= ContractPoints && defender.points == 0;
        bool defenderCapot = rules.capotAllTricks ? taker.tricks == 0 : taker.points == 0;
        if (takerCapot) return RoundOutcome.CapotForTaker;
        if (defenderCapot) return RoundOutcome.CapotAgainstTaker;
        return taker.points >= ContractPoints ? RoundOutcome.Made : RoundOutcome.Failed;
    }

    internal static int ContractBonusOf(HouseRules rules) => rules.lastTrickTen ? 0 : ContractBonus;

    /// <summary>Scores the round after its eighth trick and shows the round or match result.</summary>
    private void TotalPoint()
    {
        roundsEnded++;
        int usCardPoints = usPoints, themCardPoints = themPoints;
        int addUs = 0, addThem = 0;
        if (dealMaker is 1 or 2)
        {
            bool usTook = dealMaker == 2;
            var (taker, defender) = (SideTakeOf(dealMaker), SideTakeOf(3 - dealMaker));
            var score = ScoreRound(taker, defender, rules);
            TellRound(usTook, RoundStory.Of(taker, defender, belote == dealMaker, belote == 3 - dealMaker, rules));
            addUs = usTook ? score.addTaker : score.addDefender;
            addThem = usTook ? score.addDefender : score.addTaker;
            roundState.Score(usTook ? score.roundTaker : score.roundDefender, usTook ? score.roundDefender : score.roundTaker, addUs, addThem);
            ShowRoundScore(addUs, addThem);
        }

        RecordRound(usCardPoints, themCardPoints, addUs, addThem);
        roundState.ForgetBelote();
        NameAnnouncements();
        ForgetAnnouncements();
        ShowTotals();

        var panel = gameEndPanel;
        if (totalThemPoints >= rules.matchTarget || totalUsPoints >= rules.matchTarget)
        {
            EndMatch();
            panel = finishPanel;
        }
        ButtonManager.instance!.SlidePanel(panel, 1f);
    }

    /// <summary>What the side of team code <paramref name="team"/> took this round; its tricks lie in its seats' piles.</summary>
    private SideTake SideTakeOf(int team)
    {
        int tricks = Enumerable.Range(0, 4).Where(s => TeamOf(s) == team).Sum(s => garbageList[s].Children.Count(c => c.HasComponent<Card>())) / 4;
        int bonus = (belote == team ? BelotePoints : 0) + (announcementTeam == team ? announcementPoints : 0);
        return new SideTake(team == 2 ? usPoints : themPoints, tricks, bonus);
    }

    private void EndMatch()
    {
        ShowMatchResult();
        AddGold();
    }
}
