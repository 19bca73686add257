using System.Globalization;
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

// The round and match results as the table shows them: the panels' rows, the counters that run
// to the new totals, the crowns and the win effect. The round's scoring decides; this only shows.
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

    /// <summary>Both result panels show the scored round: its story, its additions, the announcements and the totals.</summary>
    private void ShowRoundResult(RoundResult result)
    {
        TellStory(result);
        if (result.story != null) ShowRoundScore(result);
        ShowTotals(result.line);
    }

    /// <summary>The round's additions on the result panel, its points counting down and the totals counting up on the table.</summary>
    private void ShowRoundScore(RoundResult result)
    {
        var line = result.line;
        usPointTableText.text = "+" + line.usAdded.ToString(CultureInfo.InvariantCulture);
        themPointTableText.text = "+" + line.themAdded.ToString(CultureInfo.InvariantCulture);
        usPointTableText1.text = usPointTableText.text;
        themPointTableText1.text = themPointTableText.text;
        StartCoroutine(CountToZero(result.usValue, usPointText, usPointText1));
        StartCoroutine(CountToZero(result.themValue, themPointText, themPointText1));
        StartCoroutine(CountPoint(line.usAdded, usTotalPointText, usTotalPointText1, line.usTotal, line.usTotal - line.usAdded));
        StartCoroutine(CountPoint(line.themAdded, themTotalPointText, themTotalPointText1, line.themTotal, line.themTotal - line.themAdded));
    }

    /// <summary>The match totals on the result panel; the turn glows fade out.</summary>
    private void ShowTotals(RoundLine line)
    {
        totalThemPointTableText.text = line.themTotal.ToString(CultureInfo.InvariantCulture);
        totalUsPointTableText.text = line.usTotal.ToString(CultureInfo.InvariantCulture);
        foreach (var glow in turnGlow)
        {
            var g = glow;
            Tween.Fade(g.GetComponent<Picture>()!, 0f, 0.2f).SetDelay(0.8f).OnComplete(() => g.SetActive(false));
        }
    }

    /// <summary>The match result's crowns, effect and sound, for whichever side won (both crowns for a tie).</summary>
    private void ShowMatchResult()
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
