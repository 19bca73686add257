using System.Globalization;
using System.Text;

namespace Zenthar;

/// <summary>
/// What a player's name may be, wherever it comes from (the name field or the stored file):
/// at most <see cref="MaximumLength"/> characters, no control characters or line breaks, and
/// no character buried under a stack of accents. A name of only spaces, visible or not, is no name.
/// </summary>
public static class NameCleaner
{
    public const int MaximumLength = 16;
    // Enough for any letter of a living script (a base with two or three marks).
    private const int MarksPerCharacter = 3;

    /// <summary>The name as it may be shown: capped and cleaned; an empty text when nothing usable is left.</summary>
    public static string Clean(string raw)
    {
        var kept = new StringBuilder();
        int characters = 0;
        var elements = StringInfo.GetTextElementEnumerator(raw ?? "");
        while (characters < MaximumLength && elements.MoveNext())
        {
            string element = CleanCharacter(elements.GetTextElement());
            if (element.Length == 0) continue;
            kept.Append(element);
            characters++;
        }
        return IsBlank(kept.ToString()) ? "" : kept.ToString();
    }

    /// <summary>Only spaces of any kind, or invisible characters.</summary>
    public static bool IsBlank(string name) =>
        name.All(c => char.IsWhiteSpace(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format);

    private static string CleanCharacter(string element)
    {
        var kept = new StringBuilder(element.Length);
        int marks = 0;
        foreach (char c in element)
        {
            var category = char.GetUnicodeCategory(c);
            if (char.IsControl(c) || category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) continue;
            if ((category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) && ++marks > MarksPerCharacter) continue;
            kept.Append(c);
        }
        return kept.ToString();
    }
}
