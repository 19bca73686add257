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
