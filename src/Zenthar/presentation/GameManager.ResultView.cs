using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

// The round and match results as the table shows them: the panels' rows, the counters that run
// to the new totals, the winner in words, the crowns and the win's glow. The round's scoring
// decides; this only shows.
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
    /// <summary>The match result's title, which names the winner once the match is over.</summary>
    public Label matchTitle = null!;
    /// <summary>The soft glow behind the match result's box when we won.</summary>
    public Picture winGlow = null!;

    private const float GlowFadeTime = 0.3f;
    private const float GlowDelay = 1f;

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

    /// <summary>The match result's winner in words, crowns, glow and sound, for whichever side won (both crowns for a tie).</summary>
    private void ShowMatchResult()
    {
        bool won = totalUsPoints > totalThemPoints, lost = totalUsPoints < totalThemPoints;
        crownIcon1.SetActive(!lost);
        crownIcon2.SetActive(!won);
        // Keyed, so a change of language while the panel is up keeps the winner.
        LocalizationManager.instance?.RegisterKeyed(matchTitle, won ? "MATCH_WON" : lost ? "MATCH_LOST" : "MATCH_TIED");
        if (won) Tween.Fade(winGlow, 1f, GlowFadeTime).SetDelay(GlowDelay);
        if (lost) ButtonManager.instance!.PlayLose();
        else ButtonManager.instance!.PlayWin();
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

    /// <summary>A new match: the glow goes, and a fade still due must not bring it back.</summary>
    private void HideWinGlow()
    {
        foreach (var fade in node.scene!.tweens.On(winGlow.node).ToList()) fade.Cancel();
        winGlow.color = winGlow.color.WithAlpha(0);
    }
}
