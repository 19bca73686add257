/*
 * Splits a label's text into runs of one colour each, so that a tagged string can be drawn piece
 * by piece. Parse walks the text once with a stack of open colours, and TryOpenTag decides whether
 * a bracket starts a colour tag. Plain joins the same runs without their colours, so it drops
 * exactly the tags that Parse understands.
 */
namespace Zenthar.Platform;

public readonly record struct TextRun(string text, Color color);

/// <summary>
/// Colour tags of labels: &lt;color=orange&gt;…&lt;/color&gt; and &lt;color=#rrggbb&gt;…&lt;/color&gt;, nested.
/// Anything that is not a well-formed colour tag stays as plain text.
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

    public static IReadOnlyList<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Color>();
        var current = new System.Text.StringBuilder();
        // Fades tagged words with the label: a tag colour of alpha 1 on a base of alpha 0.5 comes
        // out at 0.5. Only the innermost tag counts.
        Color Now() => colours.Count > 0 ? colours.Peek().WithAlpha(colours.Peek().a * baseColor.a) : baseColor;
        void Flush()
        {
            if (current.Length == 0) return;
            runs.Add(new TextRun(current.ToString(), Now()));
            current.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                // With no colour open, a closing tag falls through and is copied as text.
                if (colours.Count > 0 && string.CompareOrdinal(text, i, CloseTag, 0, CloseTag.Length) == 0)
                {
                    // Must come before Pop: Flush takes its colour from the top of the stack, so
                    // the text inside the tag would otherwise get the outer colour.
                    Flush();
                    colours.Pop();
                    i += CloseTag.Length;
                    continue;
                }
                if (TryOpenTag(text, i, out var colour, out int length))
                {
                    Flush();
                    colours.Push(colour);
                    i += length;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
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
        // An unknown name gives null, and Parse then keeps the whole tag as visible text.
        Color? parsed = value.StartsWith('#') ? Color.FromHex(value) : named.TryGetValue(value, out var c) ? c : null;
        if (parsed == null) return false;
        colour = parsed.Value;
        // Counts both brackets: with the tag for red at index 0, the closing bracket is at 10 and
        // the length is 11.
        length = end - start + 1;
        return true;
    }
}
