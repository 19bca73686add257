/*
 * Checks how TextColumn stacks texts and blocks in a ScrollView and keeps the view's content
 * height in step. HalfEm replaces the font's measuring with plain arithmetic, so the line counts
 * follow from the texts' lengths. Entries are added first and get their places when Layout is
 * called or the scene steps; the tests then compare tops, heights and the content height in units
 * of LineHeight.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>
/// A column 200 wide (a view 220 wide, less the bar's room) measured by a font whose every
/// character is half its size wide: at size 20 a line holds 19 characters.
/// </summary>
public class TextColumnTests
{
    private sealed class HalfEm : ITextMeasure
    {
        /// <summary>
        /// At size 20 a character is 10 wide, whatever its shape and whether bold or not.
        /// </summary>
        public float Width(string text, float fontSize, bool bold) => text.Length * fontSize / 2;
    }

    private const float LineHeight = 20 * TextLayout.LineHeight;

    private readonly Scene scene = new(new Services { textMeasure = new HalfEm() });
    private readonly ScrollView view;
    private readonly TextColumn column;

    public TextColumnTests()
    {
        // The bar's room is added to the view so that exactly 200 is left for the text.
        view = ScrollView.Make("View", scene.root, new Vector2(375, 667), new Vector2(200 + TextColumn.BarRoom, 100));
        column = TextColumn.Of(view);
    }

    // How far below the column's top an entry's rectangle begins.
    private static float TopOf(Node entry) => -entry.localPosition.Y - entry.size.Y / 2;

    [Fact]
    public void TextsAndPiecesStandOneUnderAnotherEachAsTallAsItsLines()
    {
        var heading = column.AddText("Heading", "One line", 20, Color.white, bold: true);
        // Three lines, whatever the words say: "twenty-five", "characters in two" and "lines
        // here", since a further word on either of the first two would need more than 200.
        var paragraph = column.AddText("Paragraph", "twenty-five characters in two lines here", 20, Color.white, spaceBefore: 10);
        var buttons = column.AddBlock("Buttons", 70, spaceBefore: 16);
        column.Layout();

        Assert.Equal((0f, LineHeight), (TopOf(heading.node), heading.node.size.Y));
        Assert.Equal((LineHeight + 10, 3 * LineHeight), (TopOf(paragraph.node), paragraph.node.size.Y));
        // One line and three make 4, and the two spaces 10 + 16 make 26. The block's own 70 then
        // completes the content height.
        Assert.Equal((4 * LineHeight + 26, 70f), (TopOf(buttons), buttons.size.Y));
        Assert.Equal(4 * LineHeight + 26 + 70, view.contentHeight);
        Assert.True(paragraph.wrap && paragraph.topAligned);
        Assert.All([heading.node, paragraph.node, buttons], n => Assert.Equal(column.width, n.size.X));
    }

    [Fact]
    public void ARewrittenTextPushesWhatFollowsBeforeTheNextFrameIsDrawn()
    {
        var text = column.AddText("Text", "short", 20, Color.white);
        var below = column.AddBlock("Below", 50);
        scene.Step(0.02f);
        Assert.Equal(LineHeight, TopOf(below));

        text.text = "a text that now takes three lines of the column";
        // Nobody calls Layout here: the step itself must notice the changed text and move the
        // block below, in the same frame.
        scene.Step(0.02f);
        Assert.Equal(3 * LineHeight, TopOf(below));
        Assert.Equal(3 * LineHeight + 50, view.contentHeight);
    }

    [Fact]
    public void OnceDrawnATextTakesTheLinesTheWindowDrewItIn()
    {
        var text = column.AddText("Text", "measured as two lines here", 20, Color.white);
        var below = column.AddBlock("Below", 50);
        scene.Step(0.02f);
        Assert.Equal(2 * LineHeight, TopOf(below));

        // The window's font fitted it on one line.
        text.drawn = new DrawnLines(text.text, text.node.size.X, 1);
        scene.Step(0.02f);
        Assert.Equal(LineHeight, TopOf(below));

        // What was drawn for another text, or at another width, does not count.
        text.text = "another text of two lines";
        text.drawn = new DrawnLines("measured as two lines here", text.node.size.X, 1);
        scene.Step(0.02f);
        Assert.Equal(2 * LineHeight, TopOf(below));
        // The text is right this time but the width is 40 too large, so the measured two lines
        // still stand.
        text.drawn = new DrawnLines(text.text, text.node.size.X + 40, 1);
        scene.Step(0.02f);
        Assert.Equal(2 * LineHeight, TopOf(below));
    }

    [Fact]
    public void AClearedColumnIsEmptyAndFillsAfresh()
    {
        column.AddText("Old", "old", 20, Color.white);
        column.Layout();
        view.ScrollTo(10);
        column.Clear();
        column.AddBlock("New", 40);
        column.Layout();

        // The bar is left out because it belongs to the view. One child named Content means
        // clearing left no second content node behind.
        Assert.Equal(["Content"], view.node.Children.Where(c => c.name != "Bar").Select(c => c.name));
        Assert.Equal(["New"], view.content.Children.Select(c => c.name));
        // Just the new block's height: neither the old text's line nor its place is still counted.
        Assert.Equal(40, view.contentHeight);
        Assert.Equal(0, view.offset);
    }
}
