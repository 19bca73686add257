using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Every texture the window draws is of one kind, in colour or in grey, each with its alpha:
/// premultiplied, filtered bilinear, clamped at its edges, with no side a power of two, and all
/// blended the same way. A software renderer compiles its drawing code anew for each kind of
/// texture and blending it meets, which takes a frame tens of milliseconds: with one kind, the
/// first frame meets both variants and no frame of play meets a new one.
/// </summary>
internal static unsafe class TextureKind
{
    // The white that plain boxes and the caret are drawn with: the renderer's own is a texture of another kind.
    private const int PlainSide = 3;

    private static Texture2D plain;

    /// <summary>Pictures, glyphs and boxes are all drawn premultiplied.</summary>
    public static void Blend() => Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

    /// <summary>True for a side that would make a texture of another kind.</summary>
    public static bool PowerOfTwo(int side) => BitOperations.IsPow2(side);

    /// <summary>Uploads an image already premultiplied and with no side a power of two. Main thread only.</summary>
    public static Texture2D Upload(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The white texture of plain boxes, made at its first use; shapes (the caret) are drawn with it too. Main thread only.</summary>
    public static uint PlainId()
    {
        if (plain.Id != 0) return plain.Id;
        var white = Raylib.GenImageColor(PlainSide, PlainSide, Raylib_cs.Color.White);
        plain = Upload(white);
        Raylib.UnloadImage(white);
        Raylib.SetShapesTexture(plain, new Rectangle(1, 1, 1, 1));
        return plain.Id;
    }

    /// <summary>
    /// A painted picture (8-bit RGBA, freed here) as an image of this kind: premultiplied (no dark
    /// fringes where the filter meets transparency) inside a transparent rim, and in grey with its
    /// alpha where it has no colour (tinted shapes, the felt: two bytes a pixel carry them whole).
    /// Two passes, to premultiply and look for colour, then to lay it out: the felt took four.
    /// </summary>
    public static Image FromPainting(Image painted, int rimX, int rimY)
    {
        var pixels = (Raylib_cs.Color*)painted.Data;
        bool colourless = true;
        for (int i = 0, n = painted.Width * painted.Height; i < n; i++)
        {
            ref var pixel = ref pixels[i];
            if (pixel.A == 0) pixel = default;
            else if (pixel.A < 255)
            {
                float alpha = pixel.A / 255f;
                pixel = new Raylib_cs.Color((byte)(pixel.R * alpha), (byte)(pixel.G * alpha), (byte)(pixel.B * alpha), pixel.A);
            }
            colourless &= pixel.R == pixel.G && pixel.G == pixel.B;
        }
        int width = painted.Width + 2 * rimX, height = painted.Height + 2 * rimY, bytesPerPixel = colourless ? 2 : 4;
        // Allocated zeroed: the rim is transparent.
        var laid = (byte*)Raylib.MemAlloc((uint)(width * height * bytesPerPixel));
        for (int y = 0; y < painted.Height; y++)
        {
            var row = pixels + y * painted.Width;
            var to = laid + ((y + rimY) * width + rimX) * bytesPerPixel;
            if (!colourless)
            {
                Buffer.MemoryCopy(row, to, painted.Width * 4, painted.Width * 4);
                continue;
            }
            for (int x = 0; x < painted.Width; x++)
            {
                to[2 * x] = row[x].R;
                to[2 * x + 1] = row[x].A;
            }
        }
        Raylib.UnloadImage(painted);
        return new Image
        {
            Data = laid,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = colourless ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8,
        };
    }

    /// <summary>
    /// A font atlas as a texture of this kind: its grey glyphs premultiplied (the grey is the
    /// coverage) and a transparent column or row added where a side is a power of two, as the
    /// atlas packer makes them. Glyph rectangles count from the top left, so they stay.
    /// </summary>
    public static void FitAtlas(ref Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedGrayAlpha);
        var pixels = (byte*)atlas.Data;
        for (int i = 0, n = atlas.Width * atlas.Height; i < n; i++) pixels[2 * i] = pixels[2 * i + 1];
        int width = atlas.Width + (PowerOfTwo(atlas.Width) ? 1 : 0), height = atlas.Height + (PowerOfTwo(atlas.Height) ? 1 : 0);
        if (width != atlas.Width || height != atlas.Height) Raylib.ImageResizeCanvas(ref atlas, width, height, 0, 0, Raylib_cs.Color.Blank);
    }

    /// <summary>Lets the plain white go with the window's other textures.</summary>
    public static void Free()
    {
        if (plain.Id == 0) return;
        Raylib.UnloadTexture(plain);
        plain = default;
    }
}
