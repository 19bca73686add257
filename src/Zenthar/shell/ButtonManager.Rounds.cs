namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The match result panel's button (and the settings' new game): a new match.</summary>
    public void NewGameButton()
    {
        var gm = GameManager.instance!;
        gm.StartCoroutine(gm.NewGame());
        CloseSettings();
        SlideOutPanel(gm.finishPanel);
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
        gm.StartCoroutine(gm.NewRound());
        SlideOutPanel(gm.gameEndPanel);
    }
}
