using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>Small builders the scene files share: places, pictures, rounded boxes, texts, buttons and slide panels.</summary>
public static class SceneKit
{
    public static Node Place(string name, Node parent, Vector2 at) => new(name, parent) { localPosition = new Vector3(at, 0) };

    /// <summary>A picture of the desktop's art (or a content sprite) over a rectangle.</summary>
    public static Picture Picture(string name, Node parent, Vector2 at, Vector2 size, Sprite? sprite, Color color)
    {
        var node = Place(name, parent, at);
        node.size = size;
        var picture = node.AddComponent<Picture>();
        picture.sprite = sprite;
        picture.color = color;
        return picture;
    }

    /// <summary>An interface shape drawn at its own size, such as "circle" or "glow".</summary>
    public static Sprite Art(string art, Vector2 size) => new(art, size.X, size.Y, art);

    public static Picture Box(string name, Node parent, Vector2 at, Vector2 size, Color color, int radius) =>
        Picture(name, parent, at, size, Art($"round:{radius}", size), color);

    public static Label Text(string name, Node parent, string text, Vector2 at, Vector2 size, float fontSize, Color color, bool bold = false)
    {
        var node = Place(name, parent, at);
        node.size = size;
        var label = node.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        return label;
    }

    /// <summary>A rounded button with a centred label as its first child.</summary>
    public static (Button button, Label label) LabelledButton(string name, Node parent, string text, Vector2 at, Vector2 size, Color color, Action click, float fontSize = 32)
    {
        var node = Box(name, parent, at, size, color, 20).node;
        var button = node.AddComponent<Button>();
        button.onClick.Add(click);
        var label = Text("Label", node, text, Vector2.Zero, size, fontSize, Color.white, bold: true);
        return (button, label);
    }

    /// <summary>
    /// A slide panel covering the canvas: its picture is the backdrop (transparent until slid in)
    /// and its first child the content. Hidden until shown.
    /// </summary>
    public static Node SlidePanel(string name, Node canvas)
    {
        var panel = Place(name, canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight / 2));
        panel.size = new Vector2(Scene.CanvasWidth, Scene.CanvasHeight);
        var backdrop = panel.AddComponent<Picture>();
        backdrop.sprite = Art("round:0", panel.size);
        backdrop.color = Color.clear;
        new Node("Content", panel);
        panel.SetActive(false);
        return panel;
    }
}
