using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// A CPU pixel buffer (premultiplied, so painting onto transparency stays clean) that is copied into
/// a Raylib Image at the end. Needs no window or GPU context.
/// </summary>
internal sealed class Canvas(int width, int height)
{
    public readonly int Width = Math.Max(1, width), Height = Math.Max(1, height);
    readonly Vector4[] pixels = new Vector4[Math.Max(1, width) * Math.Max(1, height)];

    /// <summary>Paints shape with colour; softness (pixels) widens the edge ramp for shadows and glows.</summary>
    public void Fill(Shape shape, Func<Vector2, Color> paint, float softness = 1)
    {
        var box = shape.Box.Grow(softness);
        int x0 = Math.Max(0, (int)MathF.Floor(box.MinX)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(box.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(box.MinY)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(box.MaxY));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = Math.Clamp(0.5f - shape.Distance(p) / softness, 0, 1);
                if (coverage <= 0) continue;
                var c = paint(p);
                float a = c.A / 255f * coverage;
                ref var dst = ref pixels[y * Width + x];
                dst = new Vector4(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a) + dst * (1 - a);
            }
    }

    public unsafe Image ToImage()
    {
        var image = Raylib.GenImageColor(Width, Height, Color.Blank);
        var data = (Color*)image.Data;
        for (int i = 0; i < pixels.Length; i++)
        {
            var px = pixels[i];
            if (px.W <= 0) continue;
            var c = new Vector3(px.X, px.Y, px.Z) / px.W * 255 + new Vector3(0.5f);
            data[i] = new Color((byte)Math.Min(c.X, 255), (byte)Math.Min(c.Y, 255), (byte)Math.Min(c.Z, 255), (byte)(px.W * 255 + 0.5f));
        }
        return image;
    }
}
