using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// A CPU pixel buffer (premultiplied, so painting onto transparency stays clean) that is copied into
/// a Raylib Image at the end. Needs no window or GPU context.
/// The buffer, sixteen bytes a pixel, lives outside the managed heap and only until
/// <see cref="ToImage"/>: a picture's buffer goes back to the system the moment its image is made,
/// where on the managed heap the buffers of a resize's repainting would wait for a full collection.
/// </summary>
internal sealed unsafe class Canvas : IDisposable
{
    public readonly int Width, Height;
    Vector4* pixels;

    public Canvas(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = (Vector4*)NativeMemory.AllocZeroed((nuint)Width * (nuint)Height, (nuint)sizeof(Vector4));
    }

    // A canvas dropped before its image was made (a painting that failed) frees its buffer here.
    ~Canvas() => Free();

    // Pixels are visited in square blocks: an exact shape's distance at a block's centre tells
    // whether the whole block is outside it (skipped) or deep inside (covered without asking each pixel).
    const int Block = 8;

    /// <summary>Paints shape with colour; softness (pixels) widens the edge ramp for shadows and glows.</summary>
    public void Fill(Shape shape, Func<Vector2, Color> paint, float softness = 1)
    {
        var box = shape.Box.Grow(softness);
        int x0 = Math.Max(0, (int)MathF.Floor(box.MinX)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(box.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(box.MinY)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(box.MaxY));
        float edge = softness / 2; // coverage runs from 1 at -edge to 0 at +edge
        for (int by = y0; by <= y1; by += Block)
            for (int bx = x0; bx <= x1; bx += Block)
            {
                int bx1 = Math.Min(bx + Block - 1, x1), by1 = Math.Min(by + Block - 1, y1);
                bool inside = false;
                if (shape.Exact)
                {
                    var reach = new Vector2(bx1 - bx, by1 - by) / 2;
                    float d = shape.Distance(new Vector2(bx + 0.5f, by + 0.5f) + reach);
                    if (d - reach.Length() >= edge) continue;
                    inside = d + reach.Length() <= -edge;
                }
                FillBlock(shape, paint, softness, inside, bx, bx1, by, by1);
            }
    }

    // The code run for every pixel (here and in the shapes and colours it calls) is compiled
    // optimised from its first call: most pictures are painted at start-up, long before the
    // runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillBlock(Shape shape, Func<Vector2, Color> paint, float softness, bool inside, int x0, int x1, int y0, int y1)
    {
        var all = Pixels;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = inside ? 1 : Math.Clamp(0.5f - shape.Distance(p) / softness, 0, 1);
                if (coverage <= 0) continue;
                var c = paint(p);
                float a = c.A / 255f * coverage;
                ref var dst = ref all[y * Width + x];
                dst = new Vector4(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a) + dst * (1 - a);
            }
    }

    /// <summary>The painted picture; the canvas is done with and takes no more paint.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Image ToImage()
    {
        var image = Raylib.GenImageColor(Width, Height, Color.Blank);
        var data = (Color*)image.Data;
        var all = Pixels;
        for (int i = 0; i < all.Length; i++)
        {
            var px = all[i];
            if (px.W <= 0) continue;
            var c = new Vector3(px.X, px.Y, px.Z) / px.W * 255 + new Vector3(0.5f);
            data[i] = new Color((byte)Math.Min(c.X, 255), (byte)Math.Min(c.Y, 255), (byte)Math.Min(c.Z, 255), (byte)(px.W * 255 + 0.5f));
        }
        Dispose();
        return image;
    }

    Span<Vector4> Pixels => pixels != null ? new(pixels, Width * Height) : throw new ObjectDisposedException(nameof(Canvas));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }
}
