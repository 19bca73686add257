using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Art;

/// <summary>
/// Paints a sprite's art key into an image of the asked pixel size. The keys are
/// "card:{suit}:{number}", "back", "small:{suit}:{number}", "suit:{suit}", "opponent:{i}",
/// "profile:{i}" and the interface shapes of <see cref="UiArt"/>; anything else paints white.
/// </summary>
internal static class ArtPainter
{
    private static readonly HashSet<string> reported = [];

    public static Image Paint(string art, int width, int height, float pixelsPerUnit)
    {
        var parts = art.Split(':');
        try
        {
            var image = parts[0] switch
            {
                "card" or "back" or "small" or "suit" or "opponent" or "profile" => PlaceholderArt.Paint(width, height),
                _ => UiArt.Paint(parts, width, height, pixelsPerUnit),
            };
            if (image != null) return image.Value;
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException)
        {
        }
        lock (reported)
            if (reported.Add(art)) DevLog.Log("no art for " + art);
        return Raylib.GenImageColor(width, height, Raylib_cs.Color.White);
    }
}
