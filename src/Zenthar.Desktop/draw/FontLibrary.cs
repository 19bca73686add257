using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Fonts rasterised at the pixel sizes text is drawn at, so glyphs are never resampled.
/// Sizes above 32 px step by 3 % (too little to see) so scale animations reuse a few atlases;
/// a frame makes at most one new one (a resize asks for several) and borrows the nearest size meanwhile.
/// Each atlas holds the game's characters and every other one a drawn text has asked for
/// (<see cref="Need"/>): from the game's font where it has them, else from a system font that
/// has them, else as a visible box.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private const int NewFontsPerFrame = 1;
    private const int LargestSize = 192;
    private const long UnusedFrames = 300;
    // Room around each glyph in the atlas for the filter of scaled and turned text; raylib's own
    // loader leaves 4, which doubles the atlas for nothing.
    private const int GlyphPadding = 2;

    private sealed class Entry(Font font)
    {
        public readonly Font font = font;
        public long lastUsed;
    }

    // Looked for on another thread from start-up on (asking fontconfig takes a while); needed at the first text.
    private readonly Task<FontFiles?> finding;
    private FontFiles? files => finding.Result;
    private readonly Dictionary<(bool bold, int size), Entry> fonts = [];
    private long frame;
    private int madeThisFrame;
    // Characters below this are all among the game's own; a text of only those needs no look-up.
    private const char FirstUnusual = (char)0x180;
    private readonly List<int> codepoints = [.. FontGlyphs.codepoints];
    private readonly HashSet<int> known = [.. FontGlyphs.codepoints];
    private readonly FallbackFonts fallbacks = new();
    private readonly Dictionary<int, FontCoverage?> fallbackFor = [];
    private FontCoverage? regularCoverage, boldCoverage;
    // Atlases replaced by bigger ones stay until the next sweep: this frame's drawing may still use them.
    private readonly List<Font> retired = [];

    public const int SmallestSize = 4;

    public FontLibrary(Task<FontFiles?> finding) => this.finding = finding;

    /// <summary>Goes up by one each time the atlases gain characters; measurements made before are stale.</summary>
    public int generation { get; private set; }

    /// <summary>Makes sure the atlases will have every character of the text; call before drawing it.</summary>
    public void Need(string text)
    {
        if (files == null) return;
        bool added = false;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] < FirstUnusual) continue;
            int codepoint = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? char.ConvertToUtf32(text[i], text[++i])
                : text[i];
            if (!known.Add(codepoint)) continue;
            codepoints.Add(codepoint);
            // Arabic letters are drawn in the forms their neighbours ask for.
            foreach (int form in RightToLeft.FormsOf(codepoint))
                if (known.Add(form)) codepoints.Add(form);
            added = true;
        }
        if (!added) return;
        generation++;
        retired.AddRange(fonts.Values.Select(e => e.font));
        fonts.Clear();
    }

    public static int PixelSize(float pixels)
    {
        if (pixels <= 32) return Math.Max(SmallestSize, (int)MathF.Round(pixels));
        int steps = (int)MathF.Round(MathF.Log(pixels / 32f) / MathF.Log(1.03f));
        return Math.Min(LargestSize, (int)MathF.Round(32f * MathF.Pow(1.03f, steps)));
    }

    public Font Get(bool bold, int size, long now)
    {
        if (files == null) return Raylib.GetFontDefault();
        if (now != frame) (frame, madeThisFrame) = (now, 0);
        bold &= files.bold != null;
        if (!fonts.TryGetValue((bold, size), out var entry))
        {
            entry = madeThisFrame >= NewFontsPerFrame ? Nearest(bold, size) : null;
            if (entry == null)
            {
                madeThisFrame++;
                entry = new Entry(Load(bold ? boldCoverage ??= new(files.bold!) : regularCoverage ??= new(files.regular), size));
                fonts[(bold, size)] = entry;
            }
        }
        entry.lastUsed = now;
        return entry.font;
    }

    private Entry? Nearest(bool bold, int size) =>
        fonts.Where(f => f.Key.bold == bold).OrderBy(f => Math.Abs(f.Key.size - size)).Select(f => f.Value).FirstOrDefault();

    /// <summary>
    /// Rasterises the atlas's glyphs (see <see cref="Glyphs"/>) into one atlas with
    /// <see cref="GlyphPadding"/> pixels between them. Drawing and measuring read the atlas only,
    /// so each glyph's own picture is let go.
    /// </summary>
    private unsafe Font Load(FontCoverage main, int size)
    {
        var glyphs = Glyphs(main, size, out int count);
        if (glyphs == null)
        {
            DevLog.Log("font failed to load, using the built-in font");
            return Raylib.GetFontDefault();
        }
        var font = new Font { BaseSize = size, GlyphCount = count, GlyphPadding = GlyphPadding, Glyphs = glyphs };
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, GlyphPadding, 0);
        font.Recs = recs;
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        if (!Raylib.IsFontValid(font))
        {
            Raylib.UnloadFont(font);
            DevLog.Log("font atlas failed, using the built-in font");
            return Raylib.GetFontDefault();
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>
    /// One glyph per wanted character: from the main font where it has it, else from a system font
    /// that has it (moved so the baselines meet), else a box. Null when the main font cannot be read.
    /// </summary>
    private unsafe GlyphInfo* Glyphs(FontCoverage main, int size, out int count)
    {
        var sources = codepoints.GroupBy(c => main.Has(c) ? main : FallbackFor(c)).ToList();
        var all = (GlyphInfo*)Raylib.MemAlloc((uint)(codepoints.Count * sizeof(GlyphInfo)));
        count = 0;
        foreach (var source in sources.OrderBy(s => s.Key == main ? 0 : 1))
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
        return all;
    }

    private FontCoverage? FallbackFor(int codepoint)
    {
        if (!fallbackFor.TryGetValue(codepoint, out var font))
        {
            font = fallbacks.For(codepoint);
            fallbackFor[codepoint] = font;
            if (font == null) DevLog.Log("no font has U+" + codepoint.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + ", drawn as a box");
        }
        return font;
    }

    private static unsafe GlyphInfo* Rasterise(FontCoverage font, int size, int[] wanted)
    {
        fixed (byte* data = font.bytes)
        fixed (int* codes = wanted)
            return Raylib.LoadFontData(data, font.bytes.Length, size, codes, wanted.Length, FontType.Default);
    }

    /// <summary>An outlined box standing on the baseline: a character no font here can draw.</summary>
    private static unsafe GlyphInfo Box(int codepoint, FontCoverage main, int size)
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

    /// <summary>Frees sizes no longer drawn (after a resize or a finished scale animation).</summary>
    public void Sweep(long now)
    {
        foreach (var font in retired) Unload(font);
        retired.Clear();
        if (now % 60 != 0) return;
        foreach (var (key, entry) in fonts.ToList())
        {
            if (now - entry.lastUsed < UnusedFrames) continue;
            Unload(entry.font);
            fonts.Remove(key);
        }
    }

    private static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }

    public void Dispose()
    {
        foreach (var entry in fonts.Values) Unload(entry.font);
        fonts.Clear();
        foreach (var font in retired) Unload(font);
        retired.Clear();
    }
}
