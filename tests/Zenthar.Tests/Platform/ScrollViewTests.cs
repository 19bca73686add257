/*
 * Exercises ScrollView by driving a scene as a user would and reading back its offset, the clicks
 * and the bar. The constructor builds the same view and column for each test, with buttons that
 * add their names to one shared list when clicked. Frame sets the whole input and steps the scene
 * once, so a drag is a run of calls: down, moves, up. Offset counts how far the column has moved
 * up, from 0 to the content's height less the view's 300, and CanvasY turns a depth in the column
 * into a canvas position for the current offset.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>
/// A 400 × 300 view at the canvas centre (its top edge at y 817) onto a column 1000 tall: a button
/// near the column's top, one 600 down, out of sight until scrolled to, and a piece taller than the view.
/// </summary>
public class ScrollViewTests
{
    private static readonly Vector2 centre = new(375, 667);
    /// <summary>
    /// Half the view's height above its centre: 667 + 150.
    /// </summary>
    private const float Top = 817;

    private readonly Scene scene = new();
    private readonly ScrollView view;
    private readonly List<string> clicks = [];

    public ScrollViewTests()
    {
        view = ScrollView.Make("View", scene.root, centre, new Vector2(400, 300));
        view.contentHeight = 1000;
        AddButton("first", 50);
        AddButton("deep", 600);
        _ = new Node("tall", view.content) { localPosition = new Vector3(0, -500, 0), size = new Vector2(200, 400) };
        scene.Step(0.02f);
    }

    /// <summary>
    /// The depth is that of the button's centre, so with a height of 40 the one at 50 covers 30 to
    /// 70.
    /// </summary>
    private Node AddButton(string name, float depth)
    {
        var node = new Node(name, view.content) { localPosition = new Vector3(0, -depth, 0), size = new Vector2(200, 40) };
        node.AddComponent<Button>().onClick.Add(() => clicks.Add(name));
        return node;
    }

    /// <summary>
    /// What a call does not name is reset to false or 0. A frame with neither down nor up therefore
    /// means the button is still held if it was pressed before.
    /// </summary>
    private void Frame(Vector2 at, bool down = false, bool up = false, float wheel = 0)
    {
        scene.input.pointer = at;
        (scene.input.pointerDown, scene.input.pointerUp, scene.input.wheel) = (down, up, wheel);
        scene.Step(0.02f);
    }

    // Where a point of the column at this depth stands on the canvas now.
    private float CanvasY(float depth) => Top - depth + view.offset;

    [Theory]
    [InlineData(1000, -50, 0)]
    [InlineData(1000, 300, 300)]
    [InlineData(1000, 900, 700)]
    [InlineData(200, 100, 0)]
    public void TheViewNeverGoesAboveTheColumnsTopOrPastItsEnd(float height, float to, float offset)
    {
        // The furthest offset is the height less 300, but not below 0: 1000 gives 700, so asking
        // for 900 stops there, and a column of 200 fits whole and cannot move.
        view.contentHeight = height;
        view.ScrollTo(to);
        Assert.Equal(offset, view.offset);
        Assert.Equal(Top + offset, view.content.position.Y);
    }

    [Fact]
    public void AColumnThatShrinksPullsTheViewBackToItsNewEnd()
    {
        view.ScrollTo(700);
        // Setting the height alone must pull the offset in, with no step or scroll between: 500 -
        // 300 leaves 200, and 250 is less than the view, which leaves 0.
        view.contentHeight = 500;
        Assert.Equal(200, view.offset);
        view.contentHeight = 250;
        Assert.Equal(0, view.offset);
    }

    [Theory]
    [InlineData(0, 1, 0, ScrollView.LineStep)]
    [InlineData(0, 3, 0, 3 * ScrollView.LineStep)]
    [InlineData(0, 0, 1, 300 - ScrollView.PageOverlap)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(650, 0, 1, 700)]
    [InlineData(650, -1, 0, 650 - ScrollView.LineStep)]
    public void KeysStepByALineOrByAPageThatKeepsAStripOfTheLast(float from, int lines, int pages, float offset)
    {
        view.ScrollTo(from);
        // Both steps go through the same limits as ScrollTo: a page down from 650 ends at 700, and
        // a page up from 0 stays at 0.
        view.ScrollLines(lines);
        view.ScrollPages(pages);
        Assert.Equal(offset, view.offset);
    }

    [Fact]
    public void TheWheelOverTheViewScrollsItAndElsewhereNothing()
    {
        // A negative wheel value moves down the column, so -2 adds two steps and +1 takes one
        // back.
        Frame(centre, wheel: -2);
        Assert.Equal(2 * ScrollView.WheelStep, view.offset);
        Frame(centre, wheel: 1);
        Assert.Equal(ScrollView.WheelStep, view.offset);
        // 40 above the view's top edge, so the wheel turns outside it.
        Frame(new Vector2(centre.X, Top + 40), wheel: -1);
        Assert.Equal(ScrollView.WheelStep, view.offset);

        // A panel drawn over the view takes the wheel from it.
        UiParts.Picture("Cover", scene.root, centre, new Vector2(750, 1334), null, Color.black);
        Frame(centre, wheel: -1);
        Assert.Equal(ScrollView.WheelStep, view.offset);
    }

    [Fact]
    public void ADragMovesTheColumnWithThePointerAndIsNoClickOnTheButtonItStartedOn()
    {
        // Worked out once, at offset 0, as 817 - 50 = 767. The later positions are offsets from
        // this fixed point, not from the moving button.
        var onFirst = new Vector2(centre.X, CanvasY(50));
        Frame(onFirst, down: true);
        Frame(onFirst + new Vector2(0, 20));
        Assert.Equal(20, view.offset);
        Frame(onFirst + new Vector2(0, 30));
        // Let go where the button has come to lie under the pointer, still in view.
        Frame(onFirst + new Vector2(0, 30), up: true);
        Assert.Equal(30, view.offset);
        // At offset 30 the button's centre is at 797, just where the pointer is let go. The
        // release does land on the button, so the missing click can come from nothing but the
        // drag.
        Assert.Same(view.content.Find("first"), scene.HitTest(onFirst + new Vector2(0, 30)));
        Assert.Empty(clicks);

        // Once let go, the pointer's moves leave the column where it is.
        Frame(onFirst + new Vector2(0, 300));
        Assert.Equal(30, view.offset);
    }

    [Fact]
    public void APressThatMovesNoFurtherThanTheThresholdStaysAClick()
    {
        var onFirst = new Vector2(centre.X, CanvasY(50));
        Frame(onFirst, down: true);
        Frame(onFirst + new Vector2(0, ScrollView.DragThreshold - 2), up: true);
        Assert.Equal(0, view.offset);
        Assert.Equal(["first"], clicks);
    }

    [Fact]
    public void AButtonScrolledOutOfTheViewCannotBePressedUntilItIsScrolledBack()
    {
        // 817 - 600 is 217, well under the view's lower edge at 517: the button has a place on the
        // canvas there but is clipped from sight, and must not be hit.
        var deepNow = new Vector2(centre.X, CanvasY(600));
        Frame(deepNow, down: true, up: true);
        Assert.Null(scene.HitTest(deepNow)?.GetComponent<Button>());

        view.ScrollTo(500);
        // CanvasY is asked again because the scroll moved the button to 717, inside the view.
        Frame(new Vector2(centre.X, CanvasY(600)), down: true, up: true);
        Assert.Equal(["deep"], clicks);
    }

    [Theory]
    [InlineData(0, "deep", 600 + 20 + ScrollView.RevealMargin - 300)]
    [InlineData(600, "first", 50 - 20 - ScrollView.RevealMargin)]
    [InlineData(10, "first", 10)]
    [InlineData(400, "deep", 400)]
    [InlineData(0, "tall", 500 - 200 - ScrollView.RevealMargin)]
    public void RevealingAButtonScrollsTheLeastThatBringsItWhollyIntoView(float from, string name, float offset)
    {
        // The button at 600 reaches down to 620, so from 0 its lower edge plus the margin is
        // brought to the view's bottom. Going back, the first one's top at 30 less the margin
        // comes to the view's top. A button already in sight moves nothing. The tall piece covers
        // 300 to 700 and cannot fit, so its top is shown.
        view.ScrollTo(from);
        view.Reveal(view.content.Find(name)!);
        Assert.Equal(offset, view.offset);
        Assert.Same(view, ScrollView.Around(view.content.Find(name)!));
        // Around looks for a view above the given node, so the view's own node, which lies in no
        // other, gives null.
        Assert.Null(ScrollView.Around(view.node));
    }

    [Fact]
    public void TheBarShowsHowMuchOfTheColumnIsInViewAndWhereOnlyWhileThereIsMore()
    {
        var bar = view.node.Find("Bar")!;
        var thumb = bar.Find("Thumb")!;
        Assert.True(bar.activeSelf);
        // The thumb takes the same share of the bar as the view does of the column: 300 of 1000
        // makes 90 of 300. It touches the bar's top at offset 0 and its bottom at the last offset,
        // 700.
        Assert.Equal(300f * 300 / 1000, thumb.size.Y, 3);
        Assert.Equal(Top, thumb.position.Y + thumb.size.Y / 2, 3);
        view.ScrollTo(700);
        Assert.Equal(Top - 300, thumb.position.Y - thumb.size.Y / 2, 3);

        view.contentHeight = 280;
        Assert.False(bar.activeSelf);
    }
}
