namespace Zenthar.Platform;

/// <summary>
/// The characters a font must carry for the game's texts: printable ASCII, Latin-1, Latin
/// Extended-A (Turkish ş ğ ı İ among them) and the typographic punctuation the texts use.
/// Every font holds these from the start; other characters join when a text shows them.
/// </summary>
public static class FontGlyphs
{
    private static readonly (int first, int last)[] ranges =
    [
        (0x20, 0x7E),   // ASCII
        (0xA0, 0xFF),   // Latin-1 supplement
        (0x100, 0x17F), // Latin Extended-A
        (0x2013, 0x2014), // en and em dash
        (0x2018, 0x201E), // ‘ ’ ‚ “ ” „
        (0x2022, 0x2022), // •
        (0x2026, 0x2026), // …
        (0x2039, 0x203A), // ‹ ›
        (0x20AC, 0x20AC), // €
    ];

    public static readonly int[] codepoints = ranges.SelectMany(r => Enumerable.Range(r.first, r.last - r.first + 1)).ToArray();

    public static bool Covers(int codepoint) => ranges.Any(r => codepoint >= r.first && codepoint <= r.last);
}
