using System.Numerics;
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
    public long lastUsed;
}

/// <summary>
/// Paints each sprite's art once, on first draw, at about twice its size on screen, and keeps it.
/// Sprites with the same art and size share one texture; a resize paints anew at the new scale.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int Rim = 2;
    private const int MaxSide = 2048;
    // Paint scales step by this factor, so dragging the window edge repaints only now and then.
    private const float ScaleStep = 1.25f;

    private readonly record struct Key(string art, int width, int height);

    private readonly Dictionary<Key, PaintedTexture> textures = [];

    public PaintedTexture Get(Sprite sprite, Vector2 nodeSize, float windowScale, long frame)
    {
        float paintScale = PaintScale(windowScale);
        var size = nodeSize.X > 0 && nodeSize.Y > 0 ? nodeSize : new Vector2(sprite.width, sprite.height);
        var pixels = Vector2.Max(size * paintScale, Vector2.One * 2);
        float fit = MathF.Min(1f, MaxSide / MathF.Max(pixels.X, pixels.Y));
        var key = new Key(sprite.art, (int)MathF.Ceiling(pixels.X * fit), (int)MathF.Ceiling(pixels.Y * fit));
        if (!textures.TryGetValue(key, out var painted))
        {
            painted = Paint(sprite.art, key.width, key.height, paintScale * fit);
            painted.paintScale = paintScale;
            textures[key] = painted;
        }
        painted.lastUsed = frame;
        return painted;
    }

    /// <summary>Twice the window's scale, rounded up to the next step.</summary>
    private static float PaintScale(float windowScale) =>
        2f * MathF.Pow(ScaleStep, MathF.Ceiling(MathF.Log(Math.Max(windowScale, 0.05f)) / MathF.Log(ScaleStep)));

    private static PaintedTexture Paint(string art, int width, int height, float pixelsPerUnit)
    {
        var image = ArtPainter.Paint(art, width, height, pixelsPerUnit);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResizeCanvas(ref image, width + 2 * Rim, height + 2 * Rim, Rim, Rim, Raylib_cs.Color.Blank);
        Raylib.ImageAlphaPremultiply(ref image); // no dark fringes where the filter meets transparency
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new PaintedTexture(texture, new Vector2((float)Rim / width, (float)Rim / height));
    }

    /// <summary>Frees textures painted for an earlier window size once they are no longer drawn.</summary>
    public void Sweep(long frame, float windowScale)
    {
        if (frame % 120 != 0) return;
        float current = PaintScale(windowScale);
        foreach (var (key, painted) in textures.ToList())
        {
            if (painted.paintScale == current || frame - painted.lastUsed < 120) continue;
            Raylib.UnloadTexture(painted.texture);
            textures.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var painted in textures.Values) Raylib.UnloadTexture(painted.texture);
        textures.Clear();
    }
}
