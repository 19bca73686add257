using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The scene files' builders, on the platform's parts: places, pictures, rounded boxes, texts
/// (which may carry colour tags), buttons, rimmed boxes, slide panels and text fields.
/// </summary>
internal static class SceneKit
{
    public const float ButtonFont = 30;
    /// <summary>No text is drawn smaller: at the smallest window it is still 13 px high.</summary>
    public const float SmallestFont = 24;
    private static readonly Vector2 closeSize = new(56, 56);

    public static Node Place(string name, Node parent, Vector2 at) => UiParts.Place(name, parent, at);

    /// <summary>A picture of the desktop's art (or a content sprite) over a rectangle.</summary>
    public static Picture Picture(string name, Node parent, Vector2 at, Vector2 size, Sprite? sprite, Color color) =>
        UiParts.Picture(name, parent, at, size, sprite, color);

    /// <summary>An interface shape drawn at its own size, such as "circle" or "glow".</summary>
    public static Sprite Art(string art, Vector2 size) => UiParts.Art(art, size);

    public static Picture Box(string name, Node parent, Vector2 at, Vector2 size, Color color, int radius) =>
        UiParts.Rounded(name, parent, at, size, color, radius);

    public static Label Text(string name, Node parent, string text, Vector2 at, Vector2 size, float fontSize, Color color, bool bold = false) =>
        UiParts.Text(name, parent, text, at, size, fontSize, color, bold, richText: true);

    public static Label Aligned(this Label label, TextAlign alignment, bool wrap = false)
    {
        label.alignment = alignment;
        label.wrap = wrap;
        return label;
    }

    /// <summary>A rounded button with a centred label as its first child.</summary>
    public static (Button button, Label label) LabelledButton(string name, Node parent, string text, Vector2 at, Vector2 size, Color color, Action click, float fontSize = 32) =>
        UiParts.LabelledButton(name, parent, at, size, color, 20, text, fontSize, click, richText: true);

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// A dark box inside a thin gold rim; the box is returned, the rim is its parent. The rim is
    /// opaque; the box too unless it lets the table show through.
    /// </summary>
    public static Node RimmedBox(string name, Node parent, Vector2 at, Vector2 size, float opacity = 1)
    {
        var rim = Box(name, parent, at, size + new Vector2(8, 8), rimColor, 30).node;
        return Box("Box", rim, Vector2.Zero, size, panelColor.WithAlpha(opacity), 26).node;
    }

    /// <summary>The round "×" in a box's top-right corner.</summary>
    public static Button CloseButton(Node box, Action onClick)
    {
        var at = box.size / 2f - closeSize / 2f - new Vector2(16, 16);
        return LabelledButton("Close", box, "×", at, closeSize, warningColor, onClick, 40).button;
    }

    /// <summary>
    /// A slide panel covering the canvas: its picture is the backdrop (transparent until slid in)
    /// and its first child the content. Hidden until shown.
    /// </summary>
    public static Node SlidePanel(string name, Node canvas)
    {
        var panel = Picture(name, canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight / 2),
            new Vector2(Scene.CanvasWidth, Scene.CanvasHeight), Art("round:0", new Vector2(Scene.CanvasWidth, Scene.CanvasHeight)), Color.clear).node;
        _ = new Node("Content", panel);
        return panel.Hidden();
    }

    /// <summary>A slide panel whose content is a rimmed box at the canvas centre.</summary>
    public static (Node panel, Node box) BoxedSlidePanel(string name, Node canvas, Vector2 boxSize, float opacity = 1)
    {
        var panel = SlidePanel(name, canvas);
        return (panel, RimmedBox("Rim", panel.GetChild(0), Vector2.Zero, boxSize, opacity));
    }

    /// <summary>A light text field whose typed text and placeholder sit inset from its edges.</summary>
    public static InputField Field(string name, Node parent, Vector2 at, Vector2 size, string placeholder, float fontSize, bool multiLine)
    {
        var box = Box(name, parent, at, size, fieldColor, 14).node;
        var field = box.AddComponent<InputField>();
        field.multiLine = multiLine;
        var inner = size - new Vector2(32, 20);
        field.textComponent = Text("Text", box, "", Vector2.Zero, inner, fontSize, fieldTextColor).Aligned(TextAlign.Left, multiLine);
        field.placeholder = Text("Placeholder", box, placeholder, Vector2.Zero, inner, fontSize, placeholderColor).Aligned(TextAlign.Left);
        // A message box fills from its top.
        field.textComponent.topAligned = field.placeholder.topAligned = multiLine;
        return field;
    }
}
