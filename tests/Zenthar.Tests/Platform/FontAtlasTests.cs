/*
 * Builds atlases from one shared DejaVu font and compares their raw pixels, glyph counts and image
 * sizes. The callback given to Build is asked for characters the font lacks; here it answers null,
 * so no second font takes part. Each atlas holds native memory, so its pixels are copied out
 * before Free is called.
 */
using System.Collections.Concurrent;
using Raylib_cs;
using Zenthar.Desktop.Drawing;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>Font atlases are made on the drawing's helper threads: the same atlas from any thread, several at once.</summary>
public class FontAtlasTests
{
    private static readonly FontCoverage dejaVu = new(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"));

    /// <summary>
    /// The copy is managed memory and stays valid after the atlas is freed; the byte count follows
    /// from the image's width, height and format.
    /// </summary>
    private static unsafe byte[] Pixels(FontAtlas atlas)
    {
        var image = atlas.image;
        int bytes = Raylib.GetPixelDataSize(image.Width, image.Height, image.Format);
        return new ReadOnlySpan<byte>(image.Data, bytes).ToArray();
    }

    [Fact]
    public void AtlasesMadeSideBySideMatchOneMadeAlone()
    {
        int[] codepoints = [.. FontGlyphs.codepoints];
        // Sizes repeat so that equal and different ones can overlap: 12 and 18 come three times,
        // 26 twice.
        int[] sizes = [12, 18, 26, 12, 18, 26, 12, 18];
        var alone = FontAtlas.Build(dejaVu, 18, codepoints, _ => null)!;
        var expected = Pixels(alone);
        alone.Free();

        var made = new ConcurrentBag<(int size, byte[] pixels, int glyphs)>();
        Parallel.ForEach(sizes, new ParallelOptions { MaxDegreeOfParallelism = sizes.Length }, size =>
        {
            var atlas = FontAtlas.Build(dejaVu, size, codepoints, _ => null)!;
            made.Add((size, Pixels(atlas), atlas.glyphCount));
            atlas.Free();
        });

        Assert.All(made, m => Assert.Equal(codepoints.Length, m.glyphs));
        // Byte for byte the same as the atlas built alone, so parallel builds did not disturb each
        // other's glyphs.
        Assert.All(made.Where(m => m.size == 18), m => Assert.Equal(expected, m.pixels));
        // Three sizes give three pixel counts, which shows that each build used its own size.
        Assert.Equal(3, made.Select(m => m.pixels.Length).Distinct().Count());
    }

    [Fact]
    public void OnlyCharactersTheFontLacksAreAskedElsewhereAndNoneGoesMissing()
    {
        int[] codepoints = ['A', 'ş', '王', '\uE000'];
        var asked = new List<int>();
        var atlas = FontAtlas.Build(dejaVu, 16, codepoints, c =>
        {
            asked.Add(c);
            return null; // no other font: drawn as a box
        })!;

        // 'A' and 'ş' are in DejaVu and never reach the callback; the other two do, once each and
        // in order.
        Assert.Equal(['王', '\uE000'], asked);
        Assert.Equal(codepoints.Length, atlas.glyphCount);
        atlas.Free();
    }

    // Glyphs are textures of the pictures' kind: grey premultiplied (the grey is the coverage), no side a power of two.
    [Theory]
    [InlineData(9)]
    [InlineData(26)]
    public void AtlasIsPremultipliedGreyWithNoSideAPowerOfTwo(int size)
    {
        var atlas = FontAtlas.Build(dejaVu, size, [.. FontGlyphs.codepoints], _ => null)!;
        var image = atlas.image;
        var pixels = Pixels(atlas);
        atlas.Free();

        Assert.Equal(PixelFormat.UncompressedGrayAlpha, image.Format);
        Assert.False(TextureKind.PowerOfTwo(image.Width) || TextureKind.PowerOfTwo(image.Height), $"{image.Width} x {image.Height}");
        // Each pixel is two bytes, grey then alpha, so odd indexes are alpha. Demanding one fully
        // covered pixel keeps a blank atlas from passing the comparison below.
        Assert.Contains(pixels.Where((_, i) => i % 2 == 1), alpha => alpha == 255);
        for (int i = 0; i < pixels.Length; i += 2) Assert.Equal(pixels[i + 1], pixels[i]);
    }
}
