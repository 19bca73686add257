namespace Zenthar.Platform;

/// <summary>A stretch of one colour placed on a line, <see cref="x"/> from the line's start.</summary>
public readonly record struct TextPiece(string text, Color color, float x, float width);

public sealed record TextLine(IReadOnlyList<TextPiece> pieces, float width);

/// <summary>
/// Breaks coloured runs into lines: at line feeds, and with a wrap width also between words
/// (a word wider than the line is split between characters). Widths come from the caller's
/// font through <c>measure</c>, which must be additive (no kerning across pieces).
/// </summary>
public static class TextLayout
{
    /// <summary>The distance from one line to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The lines of a label's text at its own font size, through the host's measure; wrapped at the width given.</summary>
    public static IReadOnlyList<TextLine> Lines(Label label, ITextMeasure measure, float? wrapWidth) =>
        Lines(label.Runs(label.color), wrapWidth, s => measure.Width(s, label.fontSize, label.bold));

    /// <summary>How tall the lines stand, in the label's canvas units.</summary>
    public static float Height(Label label, int lineCount) => lineCount * label.fontSize * LineHeight;

    public static IReadOnlyList<TextLine> Lines(IReadOnlyList<TextRun> runs, float? wrapWidth, Func<string, float> measure)
    {
        var builder = new LineBuilder(wrapWidth, measure);
        foreach (var run in runs)
        {
            var paragraphs = run.text.Split('\n');
            for (int p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0) builder.Break();
                foreach (var token in Tokens(paragraphs[p])) builder.Add(token, run.color);
            }
        }
        return builder.Finish();
    }

    /// <summary>
    /// Words and the runs of spaces between them, in order. French sets a space before : ; ! ? »
    /// and after «: the line never breaks there, so such a space and its mark go with the word.
    /// </summary>
    private static List<string> Tokens(string text)
    {
        var tokens = new List<string>();
        int start = 0;
        for (int i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && (text[i] == ' ') == (text[start] == ' ')) continue;
            string token = text[start..i];
            bool joins = tokens.Count >= 2 && tokens[^1][0] == ' ' && tokens[^2][0] != ' '
                && (token[0] is ':' or ';' or '!' or '?' or '»' || tokens[^2][^1] == '«');
            if (joins)
            {
                tokens[^2] += tokens[^1] + token;
                tokens.RemoveAt(tokens.Count - 1);
            }
            else tokens.Add(token);
            start = i;
        }
        return tokens;
    }

    private sealed class LineBuilder(float? wrapWidth, Func<string, float> measure)
    {
        private readonly List<TextLine> lines = [];
        private readonly List<TextPiece> pieces = [];
        private float width;
        private bool wrapped;

        public void Add(string token, Color color)
        {
            bool space = token[0] == ' ';
            if (space && pieces.Count == 0 && wrapped) return; // a wrapped line starts at its word
            float w = measure(token);
            if (wrapWidth is { } limit && !space && width + w > limit)
            {
                if (pieces.Count > 0) Wrap();
                if (w > limit)
                {
                    AddSplit(token, color, limit);
                    return;
                }
            }
            Place(token, color, w);
        }

        /// <summary>A word wider than the whole line, cut between characters.</summary>
        private void AddSplit(string word, Color color, float limit)
        {
            var e = System.Globalization.StringInfo.GetTextElementEnumerator(word);
            while (e.MoveNext())
            {
                string ch = e.GetTextElement();
                float w = measure(ch);
                if (width + w > limit && pieces.Count > 0) Wrap();
                Place(ch, color, w);
            }
        }

        private void Place(string text, Color color, float w)
        {
            if (pieces.Count > 0 && pieces[^1].color == color)
            {
                var last = pieces[^1];
                pieces[^1] = last with { text = last.text + text, width = last.width + w };
            }
            else
            {
                pieces.Add(new TextPiece(text, color, width, w));
            }
            width += w;
        }

        private void Wrap()
        {
            Break();
            wrapped = true;
        }

        public void Break()
        {
            TrimTrailingSpace();
            lines.Add(new TextLine(pieces.ToArray(), width));
            pieces.Clear();
            width = 0;
            wrapped = false;
        }

        private void TrimTrailingSpace()
        {
            if (wrapWidth == null || pieces.Count == 0) return;
            var last = pieces[^1];
            string trimmed = last.text.TrimEnd(' ');
            if (trimmed.Length == last.text.Length) return;
            float w = measure(trimmed);
            width -= last.width - w;
            if (trimmed.Length == 0) pieces.RemoveAt(pieces.Count - 1);
            else pieces[^1] = last with { text = trimmed, width = w };
        }

        public List<TextLine> Finish()
        {
            Break();
            return lines;
        }
    }
}
