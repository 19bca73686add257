using System.Globalization;
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    public const int MatchTarget = 501;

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

    /// <summary>Nearest multiple of ten, a units digit of 5 or more rounding up.</summary>
    internal static int Round10(int x) => (x + 5) / 10 * 10;

    /// <summary>The four cases of a round: made, capot for the taker, failed, capot against the taker.</summary>
    internal static RoundScore ScoreRound(int t, int d, bool takerBelote, bool defenderBelote)
    {
        if (t >= 82 && d > 0)
        {
            int taker = Round10(t + (takerBelote ? 20 : 0));
            int defender = Round10(d + (defenderBelote ? 20 : 0));
            return new RoundScore(taker + 10, defender, taker, defender);
        }
        if (t >= 82)
        {
            int capot = takerBelote ? 280 : 260;
            return new RoundScore(capot, 0, capot - 10, 0);
        }
        if (t >= 1) return new RoundScore(takerBelote ? 20 : 0, defenderBelote ? 180 : 160, t, d);
        return new RoundScore(0, defenderBelote ? 280 : 260, t, d);
    }

    /// <summary>Scores the round after its eighth trick and shows the round or match result.</summary>
    private void TotalPoint()
    {
        roundsEnded++;
        int addUs = 0, addThem = 0;
        if (dealMaker is 1 or 2)
        {
            bool usTook = dealMaker == 2;
            var score = ScoreRound(usTook ? usPoints : themPoints, usTook ? themPoints : usPoints,
                belote == dealMaker, belote == 3 - dealMaker);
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

        belote = -1;
        totalThemPointTableText.text = totalThemPoints.ToString(CultureInfo.InvariantCulture);
        totalUsPointTableText.text = totalUsPoints.ToString(CultureInfo.InvariantCulture);
        foreach (var glow in turnGlow)
        {
            var g = glow;
            Tween.Fade(g.GetComponent<Picture>()!, 0f, 0.2f).SetDelay(0.8f).OnComplete(() => g.SetActive(false));
        }

        var panel = gameEndPanel;
        if (totalThemPoints >= MatchTarget || totalUsPoints >= MatchTarget)
        {
            EndMatch();
            panel = finishPanel;
        }
        StartInterstitial();
        ButtonManager.instance!.SlidePanel(panel, 1f);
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

    /// <summary>Counts two labels down from t to 0, one step per 0.01 s.</summary>
    public IEnumerator<object?> CountToZero(int t, Label tr, Label tr1)
    {
        for (int i = t; i >= 0; i--)
        {
            ShowBoth(tr, tr1, i);
            yield return new WaitForSeconds(0.01f);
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

    private void StartInterstitial()
    {
        var ads = AdManager.instance;
        if (ads != null) ads.StartCoroutine(ads.ShowInterstitalAd());
    }

    /// <summary>Stops the win effect's turning (a new match makes the effect transparent anyway).</summary>
    private void StopEffectTurn()
    {
        effectTurn?.Cancel();
        effectTurn = null;
        effectImage.node.localEulerAngles = Vector3.Zero;
    }
}
