using System.Numerics;

namespace Zenthar.Platform;

/// <summary>A drawn component with a colour; its alpha is the opacity that fades animate.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    /// <summary>Whether the pointer stops at this graphic (and so never reaches what lies below).</summary>
    public bool raycastTarget = true;
}

/// <summary>A sprite drawn over the node's rectangle, tinted by <see cref="Graphic.color"/>.</summary>
public sealed class Picture : Graphic
{
    public Sprite? sprite;

    public Vector2 naturalSize => sprite == null ? Vector2.Zero : new Vector2(sprite.width, sprite.height);

    public void SetNativeSize() => node.size = naturalSize;
}

public enum TextAlign { Left, Center, Right }

/// <summary>The text a label was drawn with, the width it wrapped at (the node's, in canvas units) and how many lines it took.</summary>
public readonly record struct DrawnLines(string? text, float width, int count);

/// <summary>A line or block of text inside the node's rectangle.</summary>
public sealed class Label : Graphic
{
    public string text = "";
    public float fontSize = 32;
    public TextAlign alignment = TextAlign.Center;
    public bool bold;
    /// <summary>Colour tags are drawn in colour; labels showing typed text turn this off.</summary>
    public bool richText = true;
    /// <summary>Long text wraps to the rectangle's width instead of running past it.</summary>
    public bool wrap;
    /// <summary>Lines start at the rectangle's top, as in a message box, instead of standing in its middle.</summary>
    public bool topAligned;
    /// <summary>A line wider than the rectangle (a long name, a long translation) is drawn smaller to fit it.</summary>
    public bool shrinkToFit = true;
    /// <summary>How a wrapped text was last drawn, told by the host: a layout that places texts one under another follows it.</summary>
    public DrawnLines drawn;

    public Label() => raycastTarget = false;

    /// <summary>The runs the host draws: tags interpreted only when rich text is on.</summary>
    public IReadOnlyList<TextRun> Runs(Color baseColor) =>
        richText ? RichText.Parse(text, baseColor) : [new TextRun(text, baseColor)];
}
