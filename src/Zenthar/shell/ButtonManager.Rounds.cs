using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    // Time for a result panel to slide out of view before the full-screen ad may cover the table,
    // and how often the next deal looks whether the ad has been closed.
    private const float AdAfterPanelSeconds = 0.3f;
    private const float AdClosedPollSeconds = 0.1f;

    /// <summary>The match result panel's button (and the settings' new game): a new match.</summary>
    public void NewGameButton()
    {
        var gm = GameManager.instance!;
        bool fromResult = gm.finishPanel.activeSelf;
        if (fromResult && IsLeaving(gm.finishPanel)) return;
        CloseSettings();
        SlideOutPanel(gm.finishPanel);
        if (fromResult) gm.StartCoroutine(AfterTheAd(gm.NewGame()));
        else gm.StartCoroutine(gm.NewGame());
    }

    /// <summary>The settings' new game: while a match is under way it asks first, as the match would be lost.</summary>
    public void NewGameFromSettings()
    {
        var gm = GameManager.instance!;
        var services = node.scene!.services;
        if (gm.finishPanel.activeInHierarchy || services.alert == null)
        {
            NewGameButton();
            return;
        }
        var texts = LocalizationManager.instance!;
        services.alert.Show(texts.GetLocalizedText("textList_4"), texts.GetLocalizedText("NewGameQuestion"),
            texts.GetLocalizedText("Yes"), NewGameButton, texts.GetLocalizedText("No"), () => { });
    }

    /// <summary>The round result panel's button: the next round.</summary>
    public void ContinueRoundButton()
    {
        var gm = GameManager.instance!;
        // One next round per showing of the panel, however often it is pressed while it slides out.
        if (IsLeaving(gm.gameEndPanel)) return;
        SlideOutPanel(gm.gameEndPanel);
        gm.StartCoroutine(AfterTheAd(gm.NewRound()));
    }

    // The full-screen ad never covers play or a result: it comes between a result panel and the
    // next deal, which waits until the ad is closed. The table controller runs this wait, so a new
    // match asked for meanwhile ends it.
    private static IEnumerator<object?> AfterTheAd(IEnumerator<object?> next)
    {
        var ads = AdManager.instance;
        // A resume replaying the match shows no ad: the player saw it then.
        if (ads != null && MatchRecord.instance?.replaying != true)
        {
            yield return new WaitForSeconds(AdAfterPanelSeconds);
            yield return ads.ShowInterstitalAd();
            while (ads.interstitialOpen) yield return new WaitForSeconds(AdClosedPollSeconds);
        }
        yield return next;
    }
}
