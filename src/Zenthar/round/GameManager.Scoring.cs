using System.Globalization;
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    // Round result panel and match result panel rows.
    public Label usPointTableText = null!;
    public Label themPointTableText = null!;
    public Label usPointTableText1 = null!;
    public Label themPointTableText1 = null!;
    public Label totalUsPointTableText = null!;
    public Label totalThemPointTableText = null!;
    public Label totalUsPointTableText1 = null!;
    public Label totalThemPointTableText1 = null!;
    // Running match totals on the table.
    public Label usTotalPointText = null!;
    public Label usTotalPointText1 = null!;
    public Label themTotalPointText = null!;
    public Label themTotalPointText1 = null!;
    public Node gameEndPanel = null!;
    public Node finishPanel = null!;
    public Node crownIcon1 = null!;
    public Node crownIcon2 = null!;
    public Picture effectImage = null!;
    public bool effectisAlive;

    private Tween? effectTurn;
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
            usPoints = usTook ? score.roundTaker : score.roundDefender;
            themPoints = usTook ? score.roundDefender : score.roundTaker;
            totalUsPoints += addUs;
            totalThemPoints += addThem;

            usPointTableText.text = "+" + addUs.ToString(CultureInfo.InvariantCulture);
            themPointTableText.text = "+" + addThem.ToString(CultureInfo.InvariantCulture);
            usPointTableText1.text = usPointTableText.text;
            themPointTableText1.text = themPointTableText.text;
            StartCoroutine(CountToZero(usPoints, usPointText, usPointText1));
            StartCoroutine(CountToZero(themPoints, themPointText, themPointText1));
            StartCoroutine(CountPoint(addUs, usTotalPointText, usTotalPointText1, totalUsPoints, totalUsPoints - addUs));
            StartCoroutine(CountPoint(addThem, themTotalPointText, themTotalPointText1, totalThemPoints, totalThemPoints - addThem));
        }

        RecordRound(usCardPoints, themCardPoints, addUs, addThem);
        belote = -1;
        NameAnnouncements();
        ForgetAnnouncements();
        totalThemPointTableText.text = totalThemPoints.ToString(CultureInfo.InvariantCulture);
        totalUsPointTableText.text = totalUsPoints.ToString(CultureInfo.InvariantCulture);
        foreach (var glow in turnGlow)
        {
            var g = glow;
            Tween.Fade(g.GetComponent<Picture>()!, 0f, 0.2f).SetDelay(0.8f).OnComplete(() => g.SetActive(false));
        }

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
        var buttons = ButtonManager.instance!;
        if (totalUsPoints < totalThemPoints)
        {
            crownIcon1.SetActive(false);
            crownIcon2.SetActive(true);
            effectisAlive = false;
            effectImage.color = new Color(1f, 0f, 0f, 0f);
            buttons.PlayLose();
        }
        else if (totalUsPoints > totalThemPoints)
        {
            crownIcon1.SetActive(true);
            crownIcon2.SetActive(false);
            effectisAlive = true;
            effectImage.color = new Color(1f, 0.92f, 0.016f, 0f);
            InfiniteRotate(180f, effectImage.node, effectisAlive);
            buttons.PlayWin();
        }
        else
        {
            crownIcon1.SetActive(true);
            crownIcon2.SetActive(true);
            effectisAlive = false;
            effectImage.color = new Color(1f, 1f, 1f, 0f);
            buttons.PlayWin();
        }
        Tween.Fade(effectImage, 1f, 0.3f).SetDelay(1f);
        AddGold();
        totalThemPointTableText1.text = totalThemPointTableText.text;
        totalUsPointTableText1.text = totalUsPointTableText.text;
    }

    /// <summary>Counts two labels down from t to 0, one step per <see cref="RoundTimings.CountStep"/>.</summary>
    public IEnumerator<object?> CountToZero(int t, Label tr, Label tr1)
    {
        for (int i = t; i >= 0; i--)
        {
            ShowBoth(tr, tr1, i);
            yield return countStep;
        }
        ShowBoth(tr, tr1, 0);
    }

    private static void ShowBoth(Label tr, Label tr1, int value)
    {
        string shown = value.ToString(CultureInfo.InvariantCulture);
        tr.text = shown;
        tr1.text = shown;
    }

    /// <summary>Turns the win effect half a turn every 20 s with a flashing ease, until a new match is set up.</summary>
    private void InfiniteRotate(float angle, Node tr, bool isalive)
    {
        if (!isalive) return;
        float next = angle is 0f or 360f ? 180f : 360f;
        effectTurn = Tween.RotateZ(tr, angle, 20f).SetEase(Ease.Flash).OnComplete(() => InfiniteRotate(next, tr, isalive));
    }

    /// <summary>Stops the win effect's turning (a new match makes the effect transparent anyway).</summary>
    private void StopEffectTurn()
    {
        effectTurn?.Cancel();
        effectTurn = null;
        effectImage.node.localEulerAngles = Vector3.Zero;
    }
}
