using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Fonts rasterised at the pixel sizes text is drawn at, so glyphs are never resampled.
/// Sizes above 32 px step by 3 % (too little to see) so scale animations reuse a few atlases;
/// a frame makes at most a couple of new ones and borrows the nearest size meanwhile.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private const int NewFontsPerFrame = 2;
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

    public const int SmallestSize = 4;

    public FontLibrary(Task<FontFiles?> finding) => this.finding = finding;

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
                entry = new Entry(Load(bold ? files.bold! : files.regular, size));
                fonts[(bold, size)] = entry;
            }
        }
        entry.lastUsed = now;
        return entry.font;
    }

    private Entry? Nearest(bool bold, int size) =>
        fonts.Where(f => f.Key.bold == bold).OrderBy(f => Math.Abs(f.Key.size - size)).Select(f => f.Value).FirstOrDefault();

    /// <summary>
    /// Rasterises the game's glyphs into an atlas with <see cref="GlyphPadding"/> pixels between
    /// them. Drawing and measuring read the atlas only, so each glyph's own picture is let go.
    /// </summary>
    private static unsafe Font Load(byte[] ttf, int size)
    {
        var codepoints = FontGlyphs.codepoints;
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* data = ttf)
        fixed (int* wanted = codepoints)
            font.Glyphs = Raylib.LoadFontData(data, ttf.Length, size, wanted, codepoints.Length, FontType.Default);
        if (font.Glyphs == null)
        {
            DevLog.Log("font failed to load, using the built-in font");
            return Raylib.GetFontDefault();
        }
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

    /// <summary>Frees sizes no longer drawn (after a resize or a finished scale animation).</summary>
    public void Sweep(long now)
    {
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
    }
}
