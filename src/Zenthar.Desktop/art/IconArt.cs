using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>The game's icon: two aces fanned on a rounded square of felt, the spade behind the heart.</summary>
public static class IconArt
{
    static readonly Color felt = Palette.Hex(0x0E5C33);
    static readonly Color feltRim = Palette.Hex(0xD9B352);
    const float CardWidth = 0.42f, CardHeight = 0.59f, Tilt = 14;

    public static Image Paint(int size)
    {
        var paint = new Painter(new Canvas(size, size), Vector2.Zero, size);
        var tile = Shape.Rect(0.03f, 0.03f, 0.94f, 0.94f, 0.2f);
        paint.Fill(tile, feltRim);
        paint.Fill(tile.Grow(-0.03f), felt);
        // The spade sits in the part of its card that the heart leaves free.
        Card(paint, suit: 4, new Vector2(0.37f, 0.5f), -Tilt, new Vector2(-0.07f, -0.05f));
        Card(paint, suit: 3, new Vector2(0.63f, 0.53f), Tilt, Vector2.Zero);
        return paint.ToImage();
    }

    static void Card(Painter paint, int suit, Vector2 centre, float degrees, Vector2 suitAt)
    {
        var card = Shape.Rect(-CardWidth / 2, -CardHeight / 2, CardWidth, CardHeight, 0.05f);
        paint.Fill(card.Grow(0.012f).Placed(centre, 1, degrees), Palette.Edge);
        paint.Fill(card.Placed(centre, 1, degrees), Palette.Paper);
        paint.Fill(SuitShapes.Of(suit, suitAt, 0.22f).Placed(centre, 1, degrees), Palette.Suit(suit));
    }
}
