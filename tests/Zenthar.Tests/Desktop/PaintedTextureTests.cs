/*
 * Compares the texture image made from a painting, pixel by pixel, with one raylib builds by
 * widening the canvas and premultiplying. Random pixels from a fixed seed feed both sides, and the
 * cases decide whether two-byte grey or four-byte colour is expected.
 */
using Raylib_cs;
using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Desktop;

/// <summary>A painted picture's texture image is raylib's premultiplied picture inside a transparent rim, in grey where it has no colour.</summary>
public unsafe class PaintedTextureTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)] // colour only under full transparency: grey once premultiplied
    public void MatchesRaylibsPremultipliedPictureInItsRim(bool grey, bool colourUnderTransparency)
    {
        const int width = 37, height = 23, rimX = 2, rimY = 3;
        var random = new Random(5);
        Color Pixel()
        {
            // About a third of the pixels are fully clear, a third opaque and the rest in between,
            // so both ends of premultiplying are met.
            byte alpha = random.Next(3) switch { 0 => 0, 1 => 255, _ => (byte)random.Next(1, 255) };
            byte r = (byte)random.Next(256);
            if (colourUnderTransparency && alpha == 0) return new Color(r, (byte)(r / 2), (byte)0, alpha);
            return grey ? new Color(r, r, r, alpha) : new Color(r, (byte)random.Next(256), (byte)random.Next(256), alpha);
        }
        var pixels = Enumerable.Range(0, width * height).Select(_ => Pixel()).ToArray();

        var expected = Image(pixels, width, height);
        Raylib.ImageResizeCanvas(ref expected, width + 2 * rimX, height + 2 * rimY, rimX, rimY, Color.Blank);
        Raylib.ImageAlphaPremultiply(ref expected);
        // Copied to a managed array because the next line frees the memory the span looks into.
        var expectedPixels = new ReadOnlySpan<Color>(expected.Data, expected.Width * expected.Height).ToArray();
        Raylib.UnloadImage(expected);

        var made = TextureKind.FromPainting(Image(pixels, width, height), rimX, rimY);
        try
        {
            Assert.Equal((width + 2 * rimX, height + 2 * rimY), (made.Width, made.Height));
            Assert.Equal(grey ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8, made.Format);
            var bytes = (byte*)made.Data;
            for (int i = 0; i < expectedPixels.Length; i++)
            {
                var want = expectedPixels[i];
                // Grey pixels take two bytes, grey then alpha, so pixel 5 is read from bytes 10
                // and 11 and its grey repeated in three channels to compare with raylib's colour.
                var got = grey ? new Color(bytes[2 * i], bytes[2 * i], bytes[2 * i], bytes[2 * i + 1]) : ((Color*)made.Data)[i];
                Assert.True(want.Equals(got), $"pixel {i}: {want} expected, {got} made");
            }
        }
        finally
        {
            Raylib.UnloadImage(made);
        }
    }

    private static Image Image(Color[] pixels, int width, int height)
    {
        var image = Raylib.GenImageColor(width, height, Color.Blank);
        // Written over raylib's own allocation, so that UnloadImage can free the picture.
        pixels.CopyTo(new Span<Color>(image.Data, width * height));
        return image;
    }
}
