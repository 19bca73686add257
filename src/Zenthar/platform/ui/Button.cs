namespace Zenthar.Platform;

/// <summary>
/// A pressable control. Its tints multiply the picture on the same node; a click fires when the
/// pointer is released over the button it went down on.
/// </summary>
public sealed class Button : Component
{
    public bool interactable = true;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public readonly List<Action> onClick = [];
    /// <summary>Run when the player presses the button while it may not be pressed, so it can say why.</summary>
    public readonly List<Action> onRefused = [];

    internal bool hovered;
    internal bool held;

    /// <summary>The tint the host multiplies into the button's picture this frame.</summary>
    public Color tint => !interactable ? disabledColor : held ? pressedColor : hovered ? highlightedColor : normalColor;

    /// <summary>Presses the button as the player would; when it is not pressable only its refusal runs.</summary>
    public void Click()
    {
        if (!node.activeInHierarchy) return;
        if (!interactable)
        {
            foreach (var action in onRefused.ToList()) action();
            return;
        }
        var scene = node.scene;
        if (scene != null) scene.selected = node;
        foreach (var action in onClick.ToList()) action();
    }
}
