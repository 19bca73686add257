using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Widths of text in the fonts the window draws with, with no window: each character's advance as
/// the rasteriser has it before rounding down to whole pixels, so a measured width is never less
/// than the drawn one at any size. A character the font lacks counts as a full em, more than any
/// stand-in draws. Bold text is measured regular where the system has no bold font, as it is drawn.
/// </summary>
internal sealed class FontMetrics : ITextMeasure
{
    private const float MissingAdvance = 1f;

    private readonly Lazy<(Advances regular, Advances bold)?> advances;
    private readonly EstimatedTextMeasure estimated = new();

    public FontMetrics(Task<FontFiles?> finding) =>
        advances = new(() => finding.Result is { } files ? (new Advances(files.regular), new Advances(files.bold ?? files.regular)) : null);

    public float Width(string text, float fontSize, bool bold)
    {
        if (advances.Value is not { } fonts) return estimated.Width(text, fontSize, bold);
        var font = bold ? fonts.bold : fonts.regular;
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int codepoint = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? char.ConvertToUtf32(text[i], text[++i])
                : text[i];
            width += font.Of(codepoint);
        }
        return width * fontSize;
    }

    // The game's own characters read once, so measuring them is a look-up; any other is read from the font each time.
    private sealed class Advances(FontCoverage font)
    {
        private readonly Dictionary<int, float> known = FontGlyphs.codepoints.ToDictionary(c => c, c => font.Advance(c) ?? MissingAdvance);

        public float Of(int codepoint) => known.TryGetValue(codepoint, out float advance) ? advance : font.Advance(codepoint) ?? MissingAdvance;
    }
}
