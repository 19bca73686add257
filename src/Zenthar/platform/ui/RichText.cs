/*
 * Splits a label's text into runs of one colour each, taking the colour tags out on the way. Parse
 * first has PairedTags scan the text and keep only tags that found a partner, then walks those in
 * order with a stack of colours, cutting a run wherever a tag stands. Plain joins the texts of
 * that same parse, so both agree on what counts as a tag.
 */
namespace Zenthar.Platform;

public readonly record struct TextRun(string text, Color color);

/// <summary>
/// Colour tags of labels: &lt;color=orange&gt;…&lt;/color&gt; and &lt;color=#rrggbb&gt;…&lt;/color&gt;, nested.
/// Anything that is not a well-formed colour tag, and a tag without its partner, stays as plain text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["orange"] = new Color(1f, 0.647f, 0f),
        ["red"] = new Color(1f, 0f, 0f),
        ["green"] = new Color(0f, 0.5f, 0f),
        ["blue"] = new Color(0f, 0f, 1f),
        ["yellow"] = new Color(1f, 0.92f, 0.016f),
        ["white"] = Color.white,
        ["black"] = Color.black,
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
    };

    private const string CloseTag = "</color>";

    /// <summary>
    /// A null opens marks a closing tag; both the pairing and Parse tell the two kinds apart by it.
    /// </summary>
    private readonly record struct Tag(int start, int length, Color? opens);

    public static IReadOnlyList<TextRun> Parse(string text, Color baseColor)
    {
        var tags = PairedTags(text);
        var runs = new List<TextRun>();
        var colours = new Stack<Color>();
        // The innermost colour wins, its alpha multiplied by the base's so that tagged text fades
        // with its label: 1 under a base of 0.5 gives 0.5.
        Color Now() => colours.Count > 0 ? colours.Peek().WithAlpha(colours.Peek().a * baseColor.a) : baseColor;
        int from = 0;
        foreach (var tag in tags)
        {
            if (tag.start > from) runs.Add(new TextRun(text[from..tag.start], Now()));
            // Paired tags nest properly, so a closing tag always finds its colour on the stack.
            if (tag.opens is { } colour) colours.Push(colour);
            else colours.Pop();
            from = tag.start + tag.length;
        }
        if (from < text.Length) runs.Add(new TextRun(text[from..], Now()));
        return runs;
    }

    /// <summary>The opening and closing tags that pair up, in text order; an unpaired one is plain text.</summary>
    private static List<Tag> PairedTags(string text)
    {
        var found = new List<Tag>();
        for (int i = text.IndexOf('<'); i >= 0 && i < text.Length; i = text.IndexOf('<', i))
        {
            if (string.CompareOrdinal(text, i, CloseTag, 0, CloseTag.Length) == 0) found.Add(new Tag(i, CloseTag.Length, null));
            else if (TryOpenTag(text, i, out var colour, out int length)) found.Add(new Tag(i, length, colour));
            else { i++; continue; }
            i += found[^1].length;
        }
        var paired = new bool[found.Count];
        var open = new Stack<int>();
        for (int k = 0; k < found.Count; k++)
        {
            // A closing tag takes the nearest opening one still waiting: after red, blue and a
            // single close, blue is paired and the red tag stays visible text.
            if (found[k].opens != null) open.Push(k);
            else if (open.Count > 0) paired[k] = paired[open.Pop()] = true;
        }
        return found.Where((_, k) => paired[k]).ToList();
    }

    /// <summary>The text without its colour tags, as the player reads it.</summary>
    public static string Plain(string text) => string.Concat(Parse(text, Color.white).Select(r => r.text));

    private static bool TryOpenTag(string text, int start, out Color colour, out int length)
    {
        colour = default;
        length = 0;
        const string open = "<color=";
        if (string.Compare(text, start, open, 0, open.Length, StringComparison.OrdinalIgnoreCase) != 0) return false;
        int end = text.IndexOf('>', start + open.Length);
        if (end < 0) return false;
        string value = text[(start + open.Length)..end].Trim('"');
        Color? parsed = value.StartsWith('#') ? Color.FromHex(value) : named.TryGetValue(value, out var c) ? c : null;
        if (parsed == null) return false;
        colour = parsed.Value;
        // Counts both brackets: a red tag starting at 0 has its end at 10, so length is 11.
        length = end - start + 1;
        return true;
    }
}
