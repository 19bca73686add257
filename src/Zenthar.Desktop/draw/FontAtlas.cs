using Raylib_cs;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// The CPU half of a font at one pixel size, safe on any thread: the wanted characters rasterised
/// and packed into one image with <see cref="GlyphPadding"/> pixels between them. <see cref="Upload"/>
/// is the GPU half, on the main thread. Drawing and measuring read the atlas only, so each glyph's
/// own picture is let go once packed.
/// </summary>
internal sealed unsafe class FontAtlas
{
    // Room around each glyph in the atlas for the filter of scaled and turned text; raylib's own
    // loader leaves 4, which doubles the atlas for nothing.
    private const int GlyphPadding = 2;

    private readonly int size;
    private readonly GlyphInfo* glyphs;
    private readonly int count;

    public int glyphCount => count;
    private readonly Rectangle* recs;

    /// <summary>The packed glyphs, until uploaded.</summary>
    public Image image { get; private set; }

    /// <summary>How many characters it was made with: the library's list only grows, so fewer means stale.</summary>
    public readonly int characters;

    private FontAtlas(int size, GlyphInfo* glyphs, int count, Rectangle* recs, Image image, int characters)
    {
        this.size = size;
        this.glyphs = glyphs;
        this.count = count;
        this.recs = recs;
        this.image = image;
        this.characters = characters;
    }

    /// <summary>
    /// One glyph per wanted character: from the main font where it has it, else from the font
    /// <paramref name="fallbackFor"/> gives (moved so the baselines meet), else a box. Null when the main font cannot be read.
    /// </summary>
    public static FontAtlas? Build(FontCoverage main, int size, int[] codepoints, Func<int, FontCoverage?> fallbackFor)
    {
        var sources = codepoints.GroupBy(c => main.Has(c) ? main : fallbackFor(c)).OrderBy(s => s.Key == main ? 0 : 1).ToList();
        var all = (GlyphInfo*)Raylib.MemAlloc((uint)(codepoints.Length * sizeof(GlyphInfo)));
        int count = 0;
        foreach (var source in sources)
        {
            int[] wanted = [.. source];
            var part = source.Key is { } font ? Rasterise(font, size, wanted) : null;
            if (part == null && source.Key == main)
            {
                Raylib.MemFree(all);
                return null;
            }
            int shift = source.Key is { } f ? (int)MathF.Round((main.baseline - f.baseline) * size) : 0;
            for (int i = 0; i < wanted.Length; i++)
            {
                var glyph = part != null ? part[i] : Box(wanted[i], main, size);
                glyph.OffsetY += shift;
                all[count++] = glyph;
            }
            if (part != null) Raylib.MemFree(part);
        }
        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(all, &recs, count, size, GlyphPadding, 0);
        TextureKind.FitAtlas(ref image);
        for (int i = 0; i < count; i++)
        {
            Raylib.UnloadImage(all[i].Image);
            all[i].Image = default;
        }
        return new FontAtlas(size, all, count, recs, image, codepoints.Length);
    }

    /// <summary>The font on the GPU, or the built-in one when the atlas did not come out whole. Call once.</summary>
    public Font Upload()
    {
        var font = new Font { BaseSize = size, GlyphCount = count, GlyphPadding = GlyphPadding, Glyphs = glyphs, Recs = recs };
        font.Texture = TextureKind.Upload(image);
        Raylib.UnloadImage(image);
        image = default;
        if (!Raylib.IsFontValid(font))
        {
            Raylib.UnloadFont(font);
            Zenthar.Platform.DevLog.Log("font atlas failed, using the built-in font");
            return Raylib.GetFontDefault();
        }
        return font;
    }

    /// <summary>Lets an atlas go that will not be uploaded.</summary>
    public void Free()
    {
        Raylib.UnloadImage(image);
        image = default;
        Raylib.MemFree(glyphs);
        Raylib.MemFree(recs);
    }

    private static GlyphInfo* Rasterise(FontCoverage font, int size, int[] wanted)
    {
        fixed (byte* data = font.bytes)
        fixed (int* codes = wanted)
            return Raylib.LoadFontData(data, font.bytes.Length, size, codes, wanted.Length, FontType.Default);
    }

    /// <summary>An outlined box standing on the baseline: a character no font here can draw.</summary>
    private static GlyphInfo Box(int codepoint, FontCoverage main, int size)
    {
        int width = Math.Max(3, size / 2), height = Math.Max(4, size * 7 / 10), margin = Math.Max(1, size / 12);
        var image = Raylib.GenImageColor(width, height, Raylib_cs.Color.Blank);
        Raylib.ImageDrawRectangleLines(&image, new Rectangle(0, 0, width, height), Math.Max(1, size / 14), Raylib_cs.Color.White);
        Raylib.ImageFormat(&image, PixelFormat.UncompressedGrayscale);
        return new GlyphInfo
        {
            Value = codepoint,
            OffsetX = margin,
            OffsetY = (int)MathF.Round(main.baseline * size) - height,
            AdvanceX = width + 2 * margin,
            Image = image,
        };
    }
}
