using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// Building blocks of every screen: places, pictures, boxes, texts and labelled controls. The
/// platform's own screens (dialogs, house ads) use them directly; the game's scene through its kit.
/// </summary>
internal static class UiParts
{
    public static Node Place(string name, Node parent, Vector2 at) => new(name, parent) { localPosition = new Vector3(at, 0) };

    /// <summary>A picture over a rectangle; without a sprite the rectangle is filled with the colour.</summary>
    public static Picture Picture(string name, Node parent, Vector2 at, Vector2 size, Sprite? sprite, Color color)
    {
        var node = Place(name, parent, at);
        node.size = size;
        var picture = node.AddComponent<Picture>();
        picture.sprite = sprite;
        picture.color = color;
        return picture;
    }

    /// <summary>An interface shape of the desktop's art drawn at its own size, such as "circle" or "round:20".</summary>
    public static Sprite Art(string art, Vector2 size) => new(art, size.X, size.Y, art);

    public static Picture Box(string name, Node parent, Vector2 at, Vector2 size, Color color, string art) =>
        Picture(name, parent, at, size, Art(art, size), color);

    public static Picture Rounded(string name, Node parent, Vector2 at, Vector2 size, Color color, int radius) =>
        Box(name, parent, at, size, color, $"round:{radius}");

    /// <summary>A text; the platform's own wording is plain, so tags are read only where <paramref name="richText"/> asks.</summary>
    public static Label Text(string name, Node parent, string text, Vector2 at, Vector2 size, float fontSize, Color color,
        bool bold = false, TextAlign alignment = TextAlign.Center, bool richText = false)
    {
        var node = Place(name, parent, at);
        node.size = size;
        var label = node.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        label.alignment = alignment;
        label.richText = richText;
        return label;
    }

    /// <summary>A rounded control with a centred white label as its first child, kept clear of its rounded ends.</summary>
    public static (Button button, Label label) LabelledButton(string name, Node parent, Vector2 at, Vector2 size, Color color, int radius,
        string text, float fontSize, Action click, bool richText = false)
    {
        var node = Rounded(name, parent, at, size, color, radius).node;
        var button = node.AddComponent<Button>();
        button.onClick.Add(click);
        return (button, Text("Label", node, text, Vector2.Zero, Inside(size, radius), fontSize, Color.white, bold: true, richText: richText));
    }

    /// <summary>Where a text may stand in a rounded box: half the corner's radius in from either end, so a long text shrunk to fit never touches the curve.</summary>
    public static Vector2 Inside(Vector2 size, float radius) => new(Math.Max(1, size.X - radius), size.Y);

    /// <summary>A pill-shaped control with a centred label.</summary>
    public static Button Pill(string name, Node parent, Vector2 at, Vector2 size, Color color, string text, float fontSize, Action click) =>
        LabelledButton(name, parent, at, size, color, (int)(size.Y / 2), text, fontSize, click).button;
}
