using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// A window onto a column taller than itself. Its node is the visible rectangle and clips what
/// lies under it; <see cref="content"/> hangs from its top edge and is laid out downwards (children
/// at negative y), <see cref="contentHeight"/> tall. The column moves with the mouse wheel over the
/// view and with a drag that starts on it (a drag longer than <see cref="DragThreshold"/> is no
/// click on the button it started on), and by steps of a line or a page for the keys; it never
/// moves past its top or its end. A thin bar at the right edge shows where the view is, while
/// there is more than fits.
/// </summary>
public sealed class ScrollView : Behaviour
{
    public const float WheelStep = 96;
    public const float LineStep = 48;
    /// <summary>How far a press must move before it drags the column.</summary>
    public const float DragThreshold = 12;
    /// <summary>What a page step keeps of the page before, so the eye finds its place.</summary>
    public const float PageOverlap = 64;
    /// <summary>Room kept above and below a control brought into view.</summary>
    public const float RevealMargin = 16;
    private const float BarWidth = 6;
    private const float MinThumb = 48;
    private static readonly Color barColor = new(1f, 1f, 1f, 0.12f);
    private static readonly Color thumbColor = new(1f, 1f, 1f, 0.45f);

    public Node content = null!;
    private Picture bar = null!, thumb = null!;
    private float height;
    private bool dragging, dragged;
    private float dragFromY, dragFromOffset;

    /// <summary>How far the column is scrolled: 0 shows its top.</summary>
    public float offset { get; private set; }

    public float maxOffset => Math.Max(0, height - node.size.Y);

    /// <summary>The column's height; setting it keeps the view inside the new column.</summary>
    public float contentHeight
    {
        get => height;
        set
        {
            height = Math.Max(0, value);
            ScrollTo(offset);
        }
    }

    /// <summary>A view at <paramref name="at"/> of the parent, <paramref name="size"/> large, showing its top.</summary>
    public static ScrollView Make(string name, Node parent, Vector2 at, Vector2 size)
    {
        var viewport = UiParts.Place(name, parent, at);
        viewport.size = size;
        viewport.clipsChildren = true;
        var view = viewport.AddComponent<ScrollView>();
        view.content = new Node("Content", viewport);
        view.bar = UiParts.Box("Bar", viewport, new Vector2(size.X / 2 - BarWidth / 2, 0), new Vector2(BarWidth, size.Y), barColor, "round:3");
        view.thumb = UiParts.Box("Thumb", view.bar.node, Vector2.Zero, new Vector2(BarWidth, MinThumb), thumbColor, "round:3");
        view.bar.raycastTarget = view.thumb.raycastTarget = false;
        view.ScrollTo(0);
        return view;
    }

    public void ScrollTo(float to)
    {
        offset = Math.Clamp(to, 0, maxOffset);
        content.localPosition = new Vector3(0, node.size.Y / 2 + offset, 0);
        ShowBar();
    }

    public void ScrollBy(float by) => ScrollTo(offset + by);

    /// <summary>Moves a line down (positive) or up (negative) per step.</summary>
    public void ScrollLines(int lines) => ScrollBy(lines * LineStep);

    /// <summary>Moves a page down (positive) or up (negative) per step, keeping a strip of the page before.</summary>
    public void ScrollPages(int pages) => ScrollBy(pages * Math.Max(LineStep, node.size.Y - PageOverlap));

    /// <summary>Scrolls the least that brings a node of the column wholly into view (its top, when it is taller than the view).</summary>
    public void Reveal(Node inside)
    {
        if (!Matrix3x2.Invert(content.worldMatrix, out var toContent)) return;
        var centre = Vector2.Transform(new Vector2(inside.position.X, inside.position.Y), toContent);
        float top = -centre.Y - inside.size.Y / 2 - RevealMargin, bottom = -centre.Y + inside.size.Y / 2 + RevealMargin;
        if (top < offset || bottom - top > node.size.Y) ScrollTo(top);
        else if (bottom > offset + node.size.Y) ScrollTo(bottom - node.size.Y);
    }

    /// <summary>The view that holds the node in its column, if any.</summary>
    public static ScrollView? Around(Node node)
    {
        for (var n = node; n.parent != null; n = n.parent)
            if (n.parent.GetComponent<ScrollView>() is { } view && view.content == n) return view;
        return null;
    }

    protected internal override void OnHide() => dragging = false;

    protected internal override void Update()
    {
        var scene = node.scene!;
        var input = scene.input;
        foreach (var e in input.events)
        {
            if (e.kind == InputKind.PointerDown && Over(scene, e.position)) (dragging, dragged, dragFromY, dragFromOffset) = (true, false, e.position.Y, offset);
            else if (e.kind == InputKind.PointerUp && dragging)
            {
                Drag(scene, e.position.Y);
                dragging = false;
            }
        }
        if (dragging) Drag(scene, input.pointer.Y);
        if (input.wheel != 0 && Over(scene, input.pointer)) ScrollBy(-input.wheel * WheelStep);
    }

    // The column follows the pointer (y grows upwards: pulling up shows what lies below).
    private void Drag(Scene scene, float pointerY)
    {
        float moved = pointerY - dragFromY;
        if (!dragged && MathF.Abs(moved) <= DragThreshold) return;
        if (!dragged) scene.CancelPress();
        dragged = true;
        ScrollTo(dragFromOffset + moved);
    }

    // Whether the pointer reaches this view there: nothing drawn over it takes the pointer first.
    private bool Over(Scene scene, Vector2 at)
    {
        for (var n = scene.HitTest(at); n != null; n = n.parent)
            if (n == node) return true;
        return false;
    }

    private void ShowBar()
    {
        bool overflows = maxOffset > 0;
        bar.node.SetActive(overflows);
        if (!overflows) return;
        float track = node.size.Y, length = Math.Max(MinThumb, track * track / height);
        if (thumb.node.size.Y != length)
        {
            thumb.node.size = new Vector2(BarWidth, length);
            thumb.sprite = UiParts.Art("round:3", thumb.node.size);
        }
        float travel = track - length;
        thumb.node.localPosition = new Vector3(0, track / 2 - length / 2 - travel * offset / maxOffset, 0);
    }
}
