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

    private sealed class Entry(Font font)
    {
        public readonly Font font = font;
        public long lastUsed;
    }

    private readonly FontFiles? files = FontFinder.Find();
    private readonly Dictionary<(bool bold, int size), Entry> fonts = [];
    private long frame;
    private int madeThisFrame;

    public const int SmallestSize = 4;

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

    private static Font Load(byte[] ttf, int size)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, size, FontGlyphs.codepoints, FontGlyphs.codepoints.Length);
        if (!Raylib.IsFontValid(font))
        {
            DevLog.Log("font failed to load, using the built-in font");
            return Raylib.GetFontDefault();
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        DropGlyphImages(font);
        return font;
    }

    // Drawing and measuring read the atlas only; each glyph's own picture would just take memory.
    private static unsafe void DropGlyphImages(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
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
