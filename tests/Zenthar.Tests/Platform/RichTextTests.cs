/*
 * Checks how colour tags in a text become coloured runs. Hex and Runs flatten the runs to
 * text@rrggbbaa, so expected results read as plain strings. A tag takes effect only when it is
 * well formed, names a known colour and has its partner; otherwise it stays in the text as typed.
 * Parse, Plain and Label.Runs are held to these rules.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class RichTextTests
{
    /// <summary>
    /// Scales each channel to 0-255 and rounds to the nearest step, so an opacity of 0.5 gives
    /// 127.5, then 128, written 80.
    /// </summary>
    private static string Hex(Color c) =>
        string.Concat(new[] { c.r, c.g, c.b, c.a }.Select(v => ((int)MathF.Round(v * 255)).ToString("x2")));

    private static string[] Runs(IEnumerable<TextRun> runs) => runs.Select(r => $"{r.text}@{Hex(r.color)}").ToArray();

    // Runs as text@rrggbbaa over a white base colour.
    [Theory]
    [InlineData("plain text", new[] { "plain text@ffffffff" })]
    [InlineData("Watch <color=orange>10</color> earn", new[] { "Watch @ffffffff", "10@ffa500ff", " earn@ffffffff" })]
    [InlineData("<COLOR=Red>a</color>", new[] { "a@ff0000ff" })]
    [InlineData("<color=#1a2B3c>x</color>", new[] { "x@1a2b3cff" })]
    [InlineData("<color=#ff000080>x</color>", new[] { "x@ff000080" })]
    [InlineData("<color=\"blue\">x</color>", new[] { "x@0000ffff" })]
    [InlineData("<color=red>a<color=#00ff00>b</color>c</color>d", new[] { "a@ff0000ff", "b@00ff00ff", "c@ff0000ff", "d@ffffffff" })]
    [InlineData("<color=red><color=blue>x</color></color>", new[] { "x@0000ffff" })]
    [InlineData("<color=red>open", new[] { "<color=red>open@ffffffff" })]
    [InlineData("<color=red><color=blue>x</color>", new[] { "<color=red>@ffffffff", "x@0000ffff" })]
    [InlineData("a</color>b", new[] { "a</color>b@ffffffff" })]
    [InlineData("<color=red>a</color></color>", new[] { "a@ff0000ff", "</color>@ffffffff" })]
    [InlineData("<color=mauve>x</color>", new[] { "<color=mauve>x</color>@ffffffff" })]
    [InlineData("<color=#12345>x</color>", new[] { "<color=#12345>x</color>@ffffffff" })]
    [InlineData("<color=#gg0000>x</color>", new[] { "<color=#gg0000>x</color>@ffffffff" })]
    [InlineData("<color=red x</color>", new[] { "<color=red x</color>@ffffffff" })]
    [InlineData("2 < 3 > 1 <b>", new[] { "2 < 3 > 1 <b>@ffffffff" })]
    [InlineData("", new string[0])]
    public void ParsesWellFormedColourTagsAndLeavesTheRestLiteral(string text, string[] expected)
    {
        // A closing tag pairs with the nearest open one: in <color=red><color=blue>x</color> it
        // closes blue, which leaves the red tag unmatched and literal.
        Assert.Equal(expected, Runs(RichText.Parse(text, Color.white)));
        // Rebuilds the plain text by cutting each expected run at its last @, so Plain must drop
        // and keep exactly the same tags as Parse.
        Assert.Equal(string.Concat(expected.Select(r => r[..r.LastIndexOf('@')])), RichText.Plain(text));
    }

    [Fact]
    public void TagColoursTakeTheOpacityOfTheLabel()
    {
        var faded = new Color(0.2f, 0.4f, 0.6f, 0.5f);

        var runs = RichText.Parse("a<color=#ff000080>b</color>", faded);

        // The tag's own opacity is multiplied by the label's: 128/255 times 0.5 is about 64/255,
        // written 40. Untagged text keeps the label's 0.5, written 80.
        Assert.Equal(["a@336699" + "80", "b@ff0000" + "40"], Runs(runs));
    }

    [Fact]
    public void ALabelWithoutRichTextNeverInterpretsTags()
    {
        var label = new Label { text = "<color=red>5</color>", richText = false, color = Color.black };

        Assert.Equal(["<color=red>5</color>@000000ff"], Runs(label.Runs(label.color)));
    }
}
