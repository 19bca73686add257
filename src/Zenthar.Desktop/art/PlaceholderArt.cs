using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>A plain framed card shape, shown until the real card and portrait art is drawn.</summary>
internal static class PlaceholderArt
{
    public static Image Paint(int width, int height)
    {
        var image = Raylib.GenImageColor(width, height, new Color(235, 235, 230, 255));
        Raylib.ImageDrawRectangleLines(ref image, new Rectangle(0, 0, width, height), Math.Max(1, width / 40), new Color(120, 120, 120, 255));
        return image;
    }
}
