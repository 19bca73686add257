using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Art;

/// <summary>
/// Paints a sprite's art key into an image of the asked pixel size. The keys are
/// "card:{suit}:{number}", "back", "small:{suit}:{number}", "suit:{suit}" (the first, third and
/// fourth with the deck's look of <see cref="DeckLook"/> at their end), "opponent:{i}",
/// "profile:{i}" and the interface shapes of <see cref="UiArt"/>; anything else paints white.
/// </summary>
internal static class ArtPainter
{
    private static readonly HashSet<string> reported = [];

    public static Image Paint(string art, int width, int height, float pixelsPerUnit)
    {
        var key = art.Split(':');
        try
        {
            var image = key[0] switch
            {
                "card" => CardArt.Face(Number(key, 1), Number(key, 2), width, height, DeckLook.Of(key, 3)),
                "back" => CardArt.Back(width, height),
                "small" => CardArt.Small(Number(key, 1), Number(key, 2), width, height, DeckLook.Of(key, 3).fourColours),
                "suit" => Square(SuitArt.Icon(Number(key, 1), Math.Min(width, height), DeckLook.Of(key, 2).fourColours), width, height),
                "opponent" => Square(AvatarArt.Opponent(Number(key, 1), Math.Min(width, height)), width, height),
                "profile" => Square(AvatarArt.Profile(Number(key, 1), Math.Min(width, height)), width, height),
                _ => UiArt.Paint(key, width, height, pixelsPerUnit),
            };
            if (image != null) return image.Value;
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException)
        {
        }
        // Art is painted on background threads too.
        lock (reported)
            if (reported.Add(art)) DevLog.Log("no art for " + art);
        return Raylib.GenImageColor(width, height, Raylib_cs.Color.White);
    }

    private static int Number(string[] key, int index) => int.Parse(key[index], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A square picture centred in a rectangle of another shape, undistorted.</summary>
    private static Image Square(Image image, int width, int height)
    {
        if (image.Width != width || image.Height != height)
            Raylib.ImageResizeCanvas(ref image, width, height, (width - image.Width) / 2, (height - image.Height) / 2, Raylib_cs.Color.Blank);
        return image;
    }
}
