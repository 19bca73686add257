using System.Globalization;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Fonts of the system for characters the game's font does not have (other scripts in a name, for
/// example). Fontconfig is asked for the fonts with the character, in the order it prefers; without
/// fontconfig (or once it has not answered in time) a few well-known files are tried. Each file is read once and kept while it serves.
/// </summary>
internal sealed class FallbackFonts
{
    // Enough to get past fonts fontconfig ranks high but the rasteriser cannot read (collections, Type 1).
    private const int CandidatesPerCharacter = 8;

    private static readonly string[] knownFiles =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansArabic-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSansHebrew-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        @"C:\Windows\Fonts\seguisym.ttf",
        @"C:\Windows\Fonts\Nirmala.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    private readonly List<FontCoverage> kept = [];
    private readonly Dictionary<string, FontCoverage?> read = [];
    private bool fontconfigMissing;

    /// <summary>A font with the character, or null when the machine has none the game can draw with.</summary>
    public FontCoverage? For(int codepoint)
    {
        foreach (var font in kept)
            if (font.Has(codepoint)) return font;
        foreach (var file in Candidates(codepoint))
        {
            var font = Read(file);
            if (font == null || !font.Has(codepoint)) continue;
            kept.Add(font);
            return font;
        }
        return null;
    }

    private IEnumerable<string> Candidates(int codepoint) =>
        FromFontconfig(codepoint).Where(FontFinder.IsTrueType).Take(CandidatesPerCharacter).Concat(knownFiles);

    // A time-out counts as no fontconfig: a helper that hung once is not waited for again.
    private List<string> FromFontconfig(int codepoint)
    {
        if (fontconfigMissing) return [];
        var output = FcMatch.Run(["-s", "-f", "%{file}\n", "sans-serif:charset=" + codepoint.ToString("x", CultureInfo.InvariantCulture)]);
        fontconfigMissing = output == null;
        return output?.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList() ?? [];
    }

    private FontCoverage? Read(string file)
    {
        if (read.TryGetValue(file, out var known)) return known;
        var bytes = FontFinder.Read(file);
        var font = bytes == null ? null : new FontCoverage(bytes);
        read[file] = font;
        return font;
    }
}
