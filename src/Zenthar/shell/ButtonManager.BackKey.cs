using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The back key, read every frame; only the first open thing in this order answers it.</summary>
    protected internal override void Update()
    {
        var scene = node.scene!;
        // An open dialog answers the back key itself.
        if (!scene.input.KeyUp(Key.Back) || ModalDialog.IsOpen(scene)) return;
        var gm = GameManager.instance!;
        if (rootPanel.activeInHierarchy) SlideOutPanel(rootPanel);
        else if (gm.finishPanel.activeInHierarchy) NewGameButton();
        else if (gm.gameEndPanel.activeInHierarchy) ContinueRoundButton();
        else if (profileSelectPanel.activeInHierarchy) SlideOutPanel(profileSelectPanel);
        else if (settingsPopUp.activeInHierarchy) OpenSettings();
        else AskToQuit();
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
