using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Zenthar.Desktop.Art;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>A sprite's art on the GPU; <see cref="pad"/> is the transparent rim as a share of the art's size.</summary>
internal sealed class PaintedTexture(Texture2D texture, Vector2 pad)
{
    public readonly Texture2D texture = texture;
    public readonly Vector2 pad = pad;
    public float paintScale;
    public CardLook look;
    /// <summary>Painted at screen size: panel-sized art, which is cheap to paint again and costly to keep.</summary>
    public bool large;
    public long lastUsed;
}

/// <summary>
/// Paints each sprite's art once and keeps it: small art at <see cref="SmallArtDetail"/> times its size
/// on screen, so it stays crisp when turned or scaled, and art larger than <see cref="LargeOnScreen"/> pixels on
/// screen (the felt, panels) at screen size. Sprites with the same art and size share one texture;
/// a resize paints anew at the new scale. Painting needs no GPU, so the art of a frame can be
/// painted on several threads; only the upload is on the main thread.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int Rim = 2;
    private const int MaxSide = 2048;
    private const float LargeOnScreen = 256;
    private const int SweepFrames = 120;
    // Drawn frames a panel-sized picture is kept after it was last drawn.
    private const int LargeKeptFrames = 600;
    // Enough for bilinear filtering to keep edges sharp when a card turns; more only costs memory.
    private const float SmallArtDetail = 1.5f;
    // Paint scales step by this factor, so dragging the window edge repaints only now and then;
    // a picture is painted at most this much larger than the window needs.
    private const float ScaleStep = 1.1f;

    private readonly record struct Key(string art, int width, int height);

    private readonly record struct Plan(Key key, float pixelsPerUnit, float paintScale, bool large);

    /// <summary>The deck's look the cards, small cards and suits are painted in; another look paints them anew.</summary>
    public CardLook look;

    private readonly Dictionary<Key, PaintedTexture> textures = [];
    private readonly Dictionary<Key, Task<Image>> painting = [];

    // A white box with square corners is what a quad without a texture draws.
    private const string PlainBox = "round:0";

    /// <summary>The sprite's painted art, or null for art the plain quad draws by itself.</summary>
    public PaintedTexture? Get(Sprite sprite, Vector2 nodeSize, float windowScale, long frame)
    {
        if (sprite.art == PlainBox) return null;
        var plan = PlanFor(sprite, nodeSize, windowScale);
        if (!textures.TryGetValue(plan.key, out var painted))
        {
            var image = painting.Remove(plan.key, out var ahead) ? ahead.Result : PaintImage(plan);
            painted = Store(plan, image);
        }
        painted.lastUsed = frame;
        return painted;
    }

    /// <summary>
    /// Starts painting, side by side on the machine's cores, the given art that is not painted yet;
    /// drawing it later takes the finished picture, so a frame waits for its slowest picture only.
    /// </summary>
    public void PaintAhead(IEnumerable<(Sprite sprite, Vector2 size)> shown, float windowScale)
    {
        foreach (var plan in shown.Where(s => s.sprite.art != PlainBox).Select(s => PlanFor(s.sprite, s.size, windowScale)))
            if (!textures.ContainsKey(plan.key) && !painting.ContainsKey(plan.key))
                painting[plan.key] = Task.Run(() => PaintImage(plan));
    }

    /// <summary>Lets go of pictures painted ahead that were not drawn after all.</summary>
    public void DropUnused()
    {
        foreach (var ahead in painting.Values) Raylib.UnloadImage(ahead.Result);
        painting.Clear();
    }

    private Plan PlanFor(Sprite sprite, Vector2 nodeSize, float windowScale)
    {
        float step = StepScale(windowScale);
        var size = nodeSize.X > 0 && nodeSize.Y > 0 ? nodeSize : new Vector2(sprite.width, sprite.height);
        float onScreen = MathF.Max(size.X, size.Y) * step;
        bool large = onScreen > LargeOnScreen;
        float paintScale = large ? step : SmallArtDetail * step;
        var pixels = Vector2.Max(size * paintScale, Vector2.One * 2);
        float fit = MathF.Min(1f, MaxSide / MathF.Max(pixels.X, pixels.Y));
        var key = new Key(DeckLook.Keyed(sprite.art, look), (int)MathF.Ceiling(pixels.X * fit), (int)MathF.Ceiling(pixels.Y * fit));
        return new Plan(key, paintScale * fit, step, large);
    }

    /// <summary>The window's scale rounded up to the next step.</summary>
    private static float StepScale(float windowScale) =>
        MathF.Pow(ScaleStep, MathF.Ceiling(MathF.Log(Math.Max(windowScale, 0.05f)) / MathF.Log(ScaleStep)));

    // The CPU half of painting, safe on any thread.
    private static Image PaintImage(Plan plan)
    {
        var image = ArtPainter.Paint(plan.key.art, plan.key.width, plan.key.height, plan.pixelsPerUnit);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResizeCanvas(ref image, plan.key.width + 2 * Rim, plan.key.height + 2 * Rim, Rim, Rim, Raylib_cs.Color.Blank);
        Raylib.ImageAlphaPremultiply(ref image); // no dark fringes where the filter meets transparency
        return Colourless(image) ? GreyAlpha(image) : image;
    }

    // Tinted shapes and the felt are painted in greys: two bytes a pixel carry them whole.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe bool Colourless(Image rgba)
    {
        var pixel = (Raylib_cs.Color*)rgba.Data;
        for (int i = 0, n = rgba.Width * rgba.Height; i < n; i++)
            if (pixel[i].R != pixel[i].G || pixel[i].G != pixel[i].B) return false;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe Image GreyAlpha(Image rgba)
    {
        int n = rgba.Width * rgba.Height;
        var source = (Raylib_cs.Color*)rgba.Data;
        var grey = (byte*)Raylib.MemAlloc((uint)(2 * n));
        for (int i = 0; i < n; i++)
        {
            grey[2 * i] = source[i].R;
            grey[2 * i + 1] = source[i].A;
        }
        var image = new Image { Data = grey, Width = rgba.Width, Height = rgba.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        Raylib.UnloadImage(rgba);
        return image;
    }

    // The GPU half, on the main thread.
    private PaintedTexture Store(Plan plan, Image image)
    {
        var key = plan.key;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var painted = new PaintedTexture(texture, new Vector2((float)Rim / key.width, (float)Rim / key.height)) { paintScale = plan.paintScale, large = plan.large, look = look };
        textures[key] = painted;
        return painted;
    }

    /// <summary>
    /// Frees textures painted for an earlier window size or deck look once they are no longer drawn, and
    /// panel-sized ones a while after their panel closed. Small art stays: a deal needs many
    /// cards at once, and they are worth keeping ready.
    /// </summary>
    public void Sweep(long frame, float windowScale)
    {
        if (frame % SweepFrames != 0) return;
        float current = StepScale(windowScale);
        foreach (var (key, painted) in textures.ToList())
        {
            long unused = frame - painted.lastUsed;
            bool stale = painted.paintScale != current || painted.look != look ? unused >= SweepFrames : painted.large && unused >= LargeKeptFrames;
            if (!stale) continue;
            Raylib.UnloadTexture(painted.texture);
            textures.Remove(key);
        }
    }

    public void Dispose()
    {
        DropUnused();
        foreach (var painted in textures.Values) Raylib.UnloadTexture(painted.texture);
        textures.Clear();
    }
}
