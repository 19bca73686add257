using System.Numerics;

namespace Zenthar.Platform;

/// <summary>One button of a modal dialog and what it does after the dialog has closed.</summary>
public sealed record DialogChoice(string label, Action action);

/// <summary>
/// A modal box above the whole scene: a dimmed backdrop that takes every click, a panel with a
/// title, a message and its buttons (two side by side, more stacked). A button or the back key
/// closes it first and then runs its action, so an action may open the next dialog.
/// </summary>
public sealed class ModalDialog : Behaviour
{
    private const float PanelWidth = 620f;
    private const float Padding = 36f;
    private const float TitleHeight = 60f;
    private const float MessageHeight = 150f;
    private const float ButtonHeight = 88f;
    private const float Gap = 20f;

    private static readonly Color backdropColor = new(0f, 0f, 0f, 0.6f);
    private static readonly Color panelColor = new(0.98f, 0.96f, 0.9f);
    private static readonly Color titleColor = new(0.06f, 0.3f, 0.17f);
    private static readonly Color messageColor = new(0.2f, 0.2f, 0.2f);
    private static readonly Color primaryColor = new(0.1f, 0.5f, 0.28f);
    private static readonly Color secondaryColor = new(0.45f, 0.45f, 0.45f);

    private Action onBack = () => { };

    /// <summary>
    /// Whether a dialog, or a full-screen ad, is open in the scene; while one is, it answers the
    /// back key itself and the game's own back key stays quiet.
    /// </summary>
    public static bool IsOpen(Scene scene)
    {
        // Asked several times a frame: a plain walk, which allocates nothing.
        var layers = scene.root.Children;
        for (int i = 0; i < layers.Count; i++)
            if (!layers[i].destroyed && (layers[i].HasComponent<ModalDialog>() || layers[i].HasComponent<AdOverlay>())) return true;
        return false;
    }

    /// <summary>Opens a dialog; the first choice is the suggested one. The back key runs <paramref name="back"/>.</summary>
    public static ModalDialog Show(Scene scene, string title, string message, IReadOnlyList<DialogChoice> choices, Action back)
    {
        var backdrop = UiParts.Picture("ModalDialog", scene.root, scene.root.size / 2f, scene.root.size, null, backdropColor).node;

        bool stacked = choices.Count > 2;
        float buttonsHeight = stacked ? choices.Count * ButtonHeight + (choices.Count - 1) * Gap : ButtonHeight;
        float height = 2 * Padding + TitleHeight + MessageHeight + buttonsHeight + 2 * Gap;
        var panel = UiParts.Rounded("Panel", backdrop, Vector2.Zero, new Vector2(PanelWidth, height), panelColor, 28).node;

        float innerWidth = PanelWidth - 2 * Padding;
        float top = height / 2f - Padding;
        AddText(panel, "Title", title, new Vector2(innerWidth, TitleHeight), top - TitleHeight / 2f, 40f, titleColor, bold: true);
        top -= TitleHeight + Gap;
        AddText(panel, "Message", message, new Vector2(innerWidth, MessageHeight), top - MessageHeight / 2f, 32f, messageColor, bold: false);
        top -= MessageHeight + Gap;

        var dialog = backdrop.AddComponent<ModalDialog>();
        dialog.onBack = back;
        float buttonWidth = stacked ? innerWidth : (innerWidth - Gap) / 2f;
        for (int i = 0; i < choices.Count; i++)
        {
            // Side by side, the suggested choice stands on the right, as the platform dialogs have it.
            float x = stacked || choices.Count == 1 ? 0 : (i == 0 ? 1 : -1) * (buttonWidth + Gap) / 2f;
            float y = stacked ? top - ButtonHeight / 2f - i * (ButtonHeight + Gap) : top - ButtonHeight / 2f;
            dialog.AddButton(panel, choices[i], i == 0, new Vector2(x, y), new Vector2(buttonWidth, ButtonHeight));
        }
        return dialog;
    }

    protected internal override void Update()
    {
        if (node.scene!.input.KeyUp(Key.Back)) Choose(onBack);
    }

    private void Choose(Action action)
    {
        node.Destroy();
        action();
    }

    private void AddButton(Node panel, DialogChoice choice, bool primary, Vector2 at, Vector2 size) =>
        UiParts.LabelledButton("Button " + choice.label, panel, at, size, primary ? primaryColor : secondaryColor, 20,
            choice.label, 32f, () => Choose(choice.action)).label.wrap = true;

    private static void AddText(Node parent, string name, string text, Vector2 size, float y, float fontSize, Color color, bool bold) =>
        UiParts.Text(name, parent, text, new Vector2(0, y), size, fontSize, color, bold).wrap = true;
}
