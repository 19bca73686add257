using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// Lays a scroll view's column out from the top down: texts wrapped at the column's width, each as
/// tall as its lines, and pieces of a fixed height (a row of buttons). A text's lines are those
/// the host drew it in, once drawn at this width; before, as many as the host's fonts measure,
/// which is never fewer. Whenever a text changes (another language, a rewritten paragraph) or an entry comes
/// or goes, the column is laid out again before the frame is drawn, so no text runs into the next.
/// </summary>
public sealed class TextColumn : Behaviour
{
    /// <summary>Room between the column and the view's right edge, where the scroll bar runs.</summary>
    public const float BarRoom = 20;
    // The host wraps at the width it rounds to whole pixels: measuring a little narrower never
    // counts fewer lines than it draws.
    private const float WrapSlack = 2;

    private sealed class Item(Node node, Label? label, float spaceBefore, float height)
    {
        public readonly Node node = node;
        public readonly Label? label = label;
        public readonly float spaceBefore = spaceBefore;
        public readonly float height = height;
        public string? laidOut;
        public int lines;
    }

    private readonly List<Item> items = [];
    private ScrollView view = null!;
    private bool changed;

    public float width => view.node.size.X - BarRoom;

    /// <summary>The column of the view, laid out by texts measured with <see cref="Services.textMeasure"/>.</summary>
    public static TextColumn Of(ScrollView view)
    {
        var column = view.node.AddComponent<TextColumn>();
        column.view = view;
        return column;
    }

    /// <summary>A text wrapped at the column's width, <paramref name="spaceBefore"/> below what comes before it.</summary>
    public Label AddText(string name, string text, float fontSize, Color color, bool bold = false, float spaceBefore = 0)
    {
        var label = UiParts.Text(name, view.content, text, Vector2.Zero, new Vector2(width, fontSize), fontSize, color, bold, TextAlign.Left, richText: true);
        label.wrap = true;
        label.topAligned = true;
        items.Add(new Item(label.node, label, spaceBefore, 0));
        changed = true;
        return label;
    }

    /// <summary>A place as wide as the column and <paramref name="height"/> tall, for the caller's own pieces about its centre.</summary>
    public Node AddBlock(string name, float height, float spaceBefore = 0)
    {
        var block = UiParts.Place(name, view.content, Vector2.Zero);
        block.size = new Vector2(width, height);
        items.Add(new Item(block, null, spaceBefore, height));
        changed = true;
        return block;
    }

    /// <summary>Takes every text and piece away, to be filled afresh.</summary>
    public void Clear()
    {
        foreach (var item in items) item.node.Destroy();
        items.Clear();
        changed = true;
    }

    /// <summary>Places every entry now; otherwise it happens at the next frame's update.</summary>
    public void Layout()
    {
        changed = false;
        var measure = node.scene?.services.textMeasure ?? new EstimatedTextMeasure();
        float top = 0;
        foreach (var item in items)
        {
            float height = item.height;
            if (item.label is { } label)
            {
                item.lines = DrawnHere(label) ? label.drawn.count : TextLayout.Lines(label, measure, width - WrapSlack).Count;
                height = TextLayout.Height(label, item.lines);
                label.node.size = new Vector2(width, height);
                item.laidOut = label.text;
            }
            top += item.spaceBefore;
            item.node.localPosition = new Vector3(-BarRoom / 2, -(top + height / 2), 0);
            top += height;
        }
        view.contentHeight = top;
    }

    // Whether the host has drawn the label's present text at the column's width.
    private bool DrawnHere(Label label) => ReferenceEquals(label.drawn.text, label.text) && label.drawn.width == width;

    protected internal override void Update()
    {
        bool stale = changed;
        foreach (var item in items)
        {
            if (item.label is not { } label) continue;
            stale |= !ReferenceEquals(label.text, item.laidOut) || (DrawnHere(label) && label.drawn.count != item.lines);
        }
        if (stale) Layout();
    }
}
