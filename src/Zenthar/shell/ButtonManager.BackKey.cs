using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>
    /// The back key, read every frame; only the first open thing in this order answers it. The
    /// panels opened from the settings lie above everything and close first, so a typed message is
    /// never one reflex away from the quit question. A result panel that has not landed yet ignores
    /// the key: the player has not seen it.
    /// </summary>
    protected internal override void Update()
    {
        var scene = node.scene!;
        // An open dialog answers the back key itself.
        if (!scene.input.KeyUp(Key.Back) || ModalDialog.IsOpen(scene)) return;
        var gm = GameManager.instance!;
        if (IsStaying(supportPanel)) SlideOutPanel(supportPanel);
        else if (IsStaying(leaderboardPanel)) SlideOutPanel(leaderboardPanel);
        else if (StayingSettingsPage() is { } page) SlideOutPanel(page);
        else if (rootPanel.activeInHierarchy) SlideOutPanel(rootPanel);
        else if (IsStaying(welcomePanel)) CloseWelcome();
        else if (gm.finishPanel.activeInHierarchy) AnswerIfLanded(gm.finishPanel, NewGameButton);
        else if (gm.gameEndPanel.activeInHierarchy) AnswerIfLanded(gm.gameEndPanel, ContinueRoundButton);
        else if (profileSelectPanel.activeInHierarchy) SlideOutPanel(profileSelectPanel);
        else if (settingsPopUp.activeInHierarchy) OpenSettings();
        else AskToQuit();
    }

    private bool IsStaying(Node panel) => panel.activeInHierarchy && !IsLeaving(panel);

    private void AnswerIfLanded(Node panel, Action answer)
    {
        if (!IsArriving(panel)) answer();
    }

    private void AskToQuit()
    {
        var services = node.scene!.services;
        var texts = LocalizationManager.instance!;
        if (services.alert == null)
        {
            DevLog.Log("quit question unavailable");
            return;
        }
        services.alert.Show(services.settings.gameTitle, texts.GetLocalizedText("Are you sure you want to quit?"),
            texts.GetLocalizedText("Yes"), AppQuit, texts.GetLocalizedText("No"), () => DevLog.Log("dismiss listener"));
    }

    // The platform ends the game cleanly: its frame loop stops, preferences are already on disk.
    private void AppQuit() => node.scene!.services.device.Quit();
}
