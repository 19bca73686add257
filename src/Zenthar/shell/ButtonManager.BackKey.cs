using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    // One thing the back key may close: its panel, whether it is on screen, whether it is open
    // (on screen and not on its way out), and how it closes.
    private sealed record BackStep(Node panel, bool shown, bool open, Action close);

    /// <summary>
    /// The back key, read every frame: it closes the thing drawn on top (a page, a form, a pop-up,
    /// the settings, a result panel) and nothing under it; with nothing on screen it asks whether
    /// to quit. A thing on its way out takes the key and does nothing, so a second press while it
    /// goes closes nothing more. A result panel that has not landed yet ignores the key: the
    /// player has not seen it.
    /// </summary>
    protected internal override void Update()
    {
        var scene = node.scene!;
        // An open dialog answers the back key itself.
        if (!scene.input.KeyUp(Key.Back) || ModalDialog.IsOpen(scene)) return;
        BackStep? top = null;
        foreach (var step in BackSteps())
            if (step.shown && (top == null || LayerOrder(step.panel) > LayerOrder(top.panel))) top = step;
        if (top == null) AskToQuit();
        else if (top.open) top.close();
    }

    private IEnumerable<BackStep> BackSteps()
    {
        var gm = GameManager.instance!;
        yield return new BackStep(settingsPopUp, settingsPopUp.activeSelf, settingsOpen, OpenSettings);
        yield return Slide(gm.finishPanel, () => AnswerIfLanded(gm.finishPanel, NewGameButton));
        yield return Slide(gm.gameEndPanel, () => AnswerIfLanded(gm.gameEndPanel, ContinueRoundButton));
        foreach (var panel in MenuPanels()) yield return Slide(panel, () => SlideOutPanel(panel));
        yield return Slide(practicePanel, LeavePractice);
        yield return Slide(welcomePanel, CloseWelcome);
    }

    private BackStep Slide(Node panel, Action close) => new(panel, panel.activeInHierarchy, IsStaying(panel), close);

    // Where the panel's layer lies in drawing order: a later layer is drawn over an earlier one.
    private static int LayerOrder(Node panel)
    {
        var layer = panel;
        while (layer.parent is { parent: not null } parent) layer = parent;
        return layer.GetSiblingIndex();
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
            texts.GetLocalizedText("Yes"), AppQuit, texts.GetLocalizedText("No"), () => DevLog.Debug("dismiss listener"));
    }

    // The platform ends the game cleanly: its frame loop stops, preferences are already on disk.
    private void AppQuit() => node.scene!.services.device.Quit();
}
