/*
 * Builds nodes for flat UI from code: every helper creates a node under the given parent and hands
 * back the component it put there, so callers go on through that component's node. Rounded is Box
 * with a corner radius written into the art string, and Pill stacks a button and a text on a
 * Rounded.
 */
using System.Numerics;

namespace Zenthar.Platform;

/// <summary>Building blocks of the platform's own screens (dialogs, house ads): boxes, texts and pills.</summary>
internal static class UiParts
{
    public static Picture Box(string name, Node parent, Vector2 at, Vector2 size, Color color, string art)
    {
        var node = new Node(name, parent) { localPosition = new Vector3(at, 0), size = size };
        var picture = node.AddComponent<Picture>();
        picture.sprite = new Sprite(name, size.X, size.Y, art);
        picture.color = color;
        return picture;
    }

    public static Picture Rounded(string name, Node parent, Vector2 at, Vector2 size, Color color, int radius) =>
        Box(name, parent, at, size, color, $"round:{radius}");

    public static Label Text(string name, Node parent, string text, Vector2 at, Vector2 size, float fontSize, Color color,
        bool bold = false, TextAlign alignment = TextAlign.Center)
    {
        var node = new Node(name, parent) { localPosition = new Vector3(at, 0), size = size };
        var label = node.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        label.alignment = alignment;
        label.richText = false;
        return label;
    }

    /// <summary>A pill-shaped control with a centred label.</summary>
    public static Button Pill(string name, Node parent, Vector2 at, Vector2 size, Color color, string text, float fontSize, Action click)
    {
        // Half the height, cut to a whole number, makes the ends semicircular: a 64-high pill gets
        // "round:32".
        var node = Rounded(name, parent, at, size, color, (int)(size.Y / 2)).node;
        var button = node.AddComponent<Button>();
        button.onClick.Add(click);
        // Added first, so it is child 0 of the pill; AdOverlay finds its close countdown by that
        // index.
        Text("Label", node, text, Vector2.Zero, size, fontSize, Color.white, bold: true);
        return button;
    }
}
