using System.Globalization;
using System.Text;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Hebrew and Arabic for a renderer that draws characters one after another from left to right:
/// Arabic letters take the form their neighbours ask for (the presentation forms fonts carry), and
/// each run of right-to-left text is laid down reversed; a text that starts right to left puts its
/// runs in right-to-left order too. A short, one-line text is what this serves (names), not full
/// bidirectional layout. Texts without such letters come back as they are.
/// </summary>
internal static class RightToLeft
{
    private const int FirstArabicLetter = 0x0621;
    private const int Tatweel = 0x0640;
    private const int FirstForm = 0xFE80;

    // Joining of U+0621..U+064A: U joins neither side, R joins only the letter before it, D both,
    // C (tatweel) both but has no forms; '-' are not letters.
    private const string Joining = "URRRRDRDRDDDDDRRRRDDDDDDDD-----CDDDDDDDRRD";

    /// <summary>The first presentation form of each letter, in the order isolated, final, initial, medial.</summary>
    private static readonly int[] firstForm = BuildForms();

    private static int[] BuildForms()
    {
        var forms = new int[Joining.Length];
        int next = FirstForm;
        for (int i = 0; i < Joining.Length; i++)
        {
            forms[i] = next;
            next += Joining[i] switch { 'U' => 1, 'R' => 2, 'D' => 4, _ => 0 };
        }
        return forms;
    }

    /// <summary>Every presentation form of an Arabic letter (none for other characters), for the font atlases.</summary>
    public static IEnumerable<int> FormsOf(int codepoint)
    {
        char joining = JoiningOf(codepoint);
        int count = joining switch { 'U' => 1, 'R' => 2, 'D' => 4, _ => 0 };
        return Enumerable.Range(count > 0 ? firstForm[codepoint - FirstArabicLetter] : 0, count);
    }

    public static string ForDrawing(string text)
    {
        if (!text.Any(IsRightToLeft)) return text;
        return VisualOrder(Shape(text));
    }

    private static bool IsRightToLeft(char c) => c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    private static char JoiningOf(int codepoint) =>
        codepoint >= FirstArabicLetter && codepoint < FirstArabicLetter + Joining.Length ? Joining[codepoint - FirstArabicLetter] : '-';

    private static bool Transparent(char c) => CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    // Each letter in the form its neighbours ask for: marks between letters do not break a join.
    private static string Shape(string text)
    {
        var shaped = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char joining = JoiningOf(text[i]);
            if (joining is not ('R' or 'D'))
            {
                shaped.Append(text[i]);
                continue;
            }
            bool joinsBefore = JoiningOf(Neighbour(text, i, -1)) is 'D' or 'C';
            bool joinsAfter = joining == 'D' && JoiningOf(Neighbour(text, i, +1)) is 'D' or 'R' or 'C';
            int form = (joinsBefore, joinsAfter) switch { (true, true) => 3, (false, true) => 2, (true, false) => 1, _ => 0 };
            shaped.Append((char)(firstForm[text[i] - FirstArabicLetter] + form));
        }
        return shaped.ToString();
    }

    private static char Neighbour(string text, int at, int step)
    {
        for (int i = at + step; i >= 0 && i < text.Length; i += step)
            if (!Transparent(text[i])) return text[i];
        return ' ';
    }

    private enum Direction { Left, Right, Neutral }

    /// <summary>
    /// Runs of right-to-left characters reversed in place (whole characters, marks kept on their
    /// letter); neutral characters between two runs of one direction belong to it, others to the
    /// text's own direction, that of its first strong character.
    /// </summary>
    private static string VisualOrder(string text)
    {
        var elements = new List<string>();
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext()) elements.Add(e.GetTextElement());
        var directions = elements.Select(DirectionOf).ToArray();
        var own = directions.FirstOrDefault(d => d != Direction.Neutral, Direction.Left);
        for (int i = 0; i < directions.Length; i++)
        {
            if (directions[i] != Direction.Neutral) continue;
            int end = i;
            while (end < directions.Length && directions[end] == Direction.Neutral) end++;
            var before = i > 0 ? directions[i - 1] : own;
            var after = end < directions.Length ? directions[end] : own;
            for (int j = i; j < end; j++) directions[j] = before == after ? before : own;
            i = end - 1;
        }
        // A right-to-left text is the mirror of the whole, with its left-to-right runs turned back.
        var order = Enumerable.Range(0, elements.Count).ToList();
        if (own == Direction.Right) order.Reverse();
        var visual = new StringBuilder(text.Length);
        for (int i = 0; i < order.Count;)
        {
            int end = i;
            var direction = directions[order[i]];
            while (end < order.Count && directions[order[end]] == direction) end++;
            var run = order.GetRange(i, end - i);
            if ((direction == Direction.Right) != (own == Direction.Right)) run.Reverse();
            foreach (int k in run) visual.Append(elements[k]);
            i = end;
        }
        return visual.ToString();
    }

    private static Direction DirectionOf(string element)
    {
        char c = element[0];
        if (IsRightToLeft(c)) return Direction.Right;
        return char.IsLetterOrDigit(c) || char.IsSurrogate(c) ? Direction.Left : Direction.Neutral;
    }
}
