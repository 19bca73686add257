using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;

namespace Zenthar.Scenes;

/// <summary>The menus' own pieces, in the table's dark-and-gold look.</summary>
internal static class ShellWidgets
{
    public static readonly Color rimColor = new(0.85f, 0.7f, 0.32f);
    public static readonly Color boxColor = new(0.06f, 0.14f, 0.1f);
    public static readonly Color titleColor = rimColor;
    public static readonly Color textColor = new(0.93f, 0.93f, 0.89f);
    public static readonly Color primaryColor = new(0.18f, 0.6f, 0.3f);
    public static readonly Color secondaryColor = new(0.22f, 0.36f, 0.5f);
    public static readonly Color warningColor = new(0.72f, 0.2f, 0.18f);
    public static readonly Color fieldColor = new(0.96f, 0.96f, 0.93f);
    public static readonly Color fieldTextColor = new(0.12f, 0.12f, 0.14f);
    public static readonly Color placeholderColor = new(0.45f, 0.45f, 0.45f);

    public const float ButtonFont = 30;
    private static readonly Vector2 closeSize = new(56, 56);

    /// <summary>A dark box inside a thin gold rim; the box is returned, the rim is its parent. Both opaque.</summary>
    public static Node RimmedBox(string name, Node parent, Vector2 at, Vector2 size)
    {
        var rim = Box(name, parent, at, size + new Vector2(8, 8), rimColor, 30).node;
        return Box("Box", rim, Vector2.Zero, size, boxColor, 26).node;
    }

    /// <summary>The round "×" in a box's top-right corner.</summary>
    public static Button CloseButton(Node box, Action onClick)
    {
        var at = box.size / 2f - closeSize / 2f - new Vector2(16, 16);
        return LabelledButton("Close", box, "×", at, closeSize, warningColor, onClick, 40).button;
    }

    /// <summary>A slide panel whose content is a rimmed box at the canvas centre.</summary>
    public static (Node panel, Node box) BoxedSlidePanel(string name, Node canvas, Vector2 boxSize)
    {
        var panel = SlidePanel(name, canvas);
        return (panel, RimmedBox("Rim", panel.GetChild(0), Vector2.Zero, boxSize));
    }

    public static Label Aligned(this Label label, TextAlign alignment, bool wrap = false)
    {
        label.alignment = alignment;
        label.wrap = wrap;
        return label;
    }

    /// <summary>A light text field whose typed text and placeholder sit inset from its edges.</summary>
    public static InputField Field(string name, Node parent, Vector2 at, Vector2 size, string placeholder, float fontSize, bool multiLine)
    {
        var box = Box(name, parent, at, size, fieldColor, 14).node;
        var field = box.AddComponent<InputField>();
        var inner = size - new Vector2(32, 20);
        field.textComponent = Text("Text", box, "", Vector2.Zero, inner, fontSize, fieldTextColor).Aligned(TextAlign.Left, multiLine);
        field.placeholder = Text("Placeholder", box, placeholder, Vector2.Zero, inner, fontSize, placeholderColor).Aligned(TextAlign.Left);
        return field;
    }
}
