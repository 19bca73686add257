/*
 * Checks how TextLayout.Lines breaks runs of text into lines and places coloured pieces on them.
 * Measurement is passed in as a function of ten units per character, so expected widths and
 * positions can be worked out by counting. The plain-text cases go through Layout, which reduces
 * the result to one string; the colour cases feed the runs from RichText.Parse straight to the
 * layout and inspect pieces.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class TextLayoutTests
{
    // Every character is 10 wide, so widths read as character counts.
    private static float Measure(string s) => s.Length * 10;

    /// <summary>
    /// Pieces of a line are concatenated and lines joined by a bar, so a space missing beside a bar
    /// was dropped at the break.
    /// </summary>
    private static string Layout(string text, float? wrap) =>
        string.Join("|", TextLayout.Lines([new TextRun(text, Color.white)], wrap, Measure)
            .Select(line => string.Concat(line.pieces.Select(p => p.text))));

    [Theory]
    [InlineData("Hello world", null, "Hello world")]
    [InlineData("Hello world", 1000f, "Hello world")]
    [InlineData("aa bb cc", 50f, "aa bb|cc")]
    [InlineData("aa bb", 20f, "aa|bb")]
    [InlineData("aa   bb", 40f, "aa|bb")]
    [InlineData("abcdefgh", 30f, "abc|def|gh")]
    [InlineData("xx abcdefgh", 30f, "xx|abc|def|gh")]
    [InlineData("one\ntwo", null, "one|two")]
    [InlineData("  indented", 1000f, "  indented")]
    [InlineData("a\n  b", 1000f, "a|  b")]
    [InlineData("", null, "")]
    // French spaces before : ; ! ? » and after « never end a line.
    [InlineData("aa bb : cc", 60f, "aa|bb :|cc")]
    [InlineData("aa bb ? cc", 60f, "aa|bb ?|cc")]
    [InlineData("x « aa » bb", 65f, "x|« aa »|bb")]
    public void BreaksAtLineFeedsAndBetweenWords(string text, float? wrap, string expected) =>
        Assert.Equal(expected, Layout(text, wrap));

    [Fact]
    public void WrappedLinesNeverOverrunTheWidth()
    {
        // At 95 at most nine characters fit: "the quick" takes 90, and the next word starts a new
        // line.
        var lines = TextLayout.Lines([new TextRun("the quick brown fox jumps over the lazy dog", Color.white)], 95, Measure);
        Assert.All(lines, line => Assert.True(line.width <= 95, $"line {line.width} wide"));
        // Widths must equal the characters kept, so spaces dropped at breaks add nothing to a
        // line's width.
        Assert.Equal(lines.Sum(l => l.pieces.Sum(p => p.text.Length)) * 10, lines.Sum(l => l.width));
    }

    [Fact]
    public void ColouredRunsKeepTheirColourAndPlaceAfterEachOther()
    {
        var red = new Color(1, 0, 0);
        var runs = RichText.Parse("Total: <color=#ff0000>12</color> pts", Color.white);

        var line = Assert.Single(TextLayout.Lines(runs, null, Measure));

        // Each x is the width of what precedes it: seven characters give 70, two more give 90.
        Assert.Equal([("Total: ", Color.white, 0f), ("12", red, 70f), (" pts", Color.white, 90f)],
            line.pieces.Select(p => (p.text, p.color, p.x)));
        Assert.Equal(130f, line.width);
    }

    [Fact]
    public void AWrapInsideAColouredRunCarriesItsColourToTheNextLine()
    {
        var red = new Color(1, 0, 0);
        var lines = TextLayout.Lines(RichText.Parse("ab <color=red>cd ef</color>", Color.white), 50, Measure);

        Assert.Equal(2, lines.Count);
        // "ab cd" fills the 50 exactly; the space inside the line stays, while the one before "ef"
        // goes.
        Assert.Equal([("ab ", Color.white), ("cd", red)], lines[0].pieces.Select(p => (p.text, p.color)));
        Assert.Equal([("ef", red)], lines[1].pieces.Select(p => (p.text, p.color)));
    }
}
