/*
 * Compares FontMetrics.Width with the sum of the advances Raylib gives for the same font file,
 * size and text. Drawn supplies that reference, and the tests allow the measure to be a little
 * wider but never narrower, so text laid out by it still fits when drawn.
 */
using Raylib_cs;
using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Platform;

/// <summary>The window's measure of text, without a window, against the rasteriser it draws with.</summary>
public class FontMetricsTests
{
    private const string Regular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string Bold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>
    /// The task is already complete, so the fonts are there from the first measurement.
    /// </summary>
    private static readonly FontMetrics metrics = new(Task.FromResult<FontFiles?>(
        new FontFiles(new FontCoverage(File.ReadAllBytes(Regular)), new FontCoverage(File.ReadAllBytes(Bold)), "DejaVu Sans")));

    // The rasteriser's whole-pixel advances at that size, summed: what the window draws.
    private static unsafe float Drawn(string path, string text, int size)
    {
        var bytes = File.ReadAllBytes(path);
        int[] codepoints = [.. text.EnumerateRunes().Select(r => r.Value)];
        // Raylib reads both arrays through raw pointers, so they stay pinned until the glyphs are
        // unloaded.
        fixed (byte* data = bytes)
        fixed (int* codes = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, size, codes, codepoints.Length, FontType.Default);
            float width = 0;
            for (int i = 0; i < codepoints.Length; i++) width += glyphs[i].AdvanceX;
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return width;
        }
    }

    [Theory]
    [InlineData("JOUER GRATUITEMENT", 15, true)]
    [InlineData("Überspringen ›", 30, true)]
    [InlineData("Kozunuzu seçin! İğne, şeker", 20, false)]
    [InlineData("La page « Règles » permet de changer certaines de ces règles.", 47, false)]
    [InlineData("Spielanleitung", 200, true)]
    public void AMeasuredTextIsNeverNarrowerThanDrawnNorWiderByAPixelACharacter(string text, int size, bool bold)
    {
        float drawn = Drawn(bold ? Bold : Regular, text, size), measured = metrics.Width(text, size, bold);
        // The slack is one pixel a character: the 14 letters of "Spielanleitung" may measure up to
        // 14 pixels more than drawn.
        Assert.InRange(measured, drawn, drawn + text.Length);
    }

    [Fact]
    public void ACharacterTheFontLacksCountsAsAFullEm()
    {
        // At size 20 the missing character adds exactly 20 pixels to the width of "ab".
        Assert.Equal(metrics.Width("ab", 20, false) + 20, metrics.Width("a王b", 20, false), 3);
        Assert.True(metrics.Width("Anzeige", 20, bold: true) > metrics.Width("Anzeige", 20, bold: false));
    }
}
