using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>Suit symbols on a transparent background, for trump badges and suit buttons.</summary>
public static class SuitArt
{
    /// <summary>The suit (1 diamonds, 2 clubs, 3 hearts, 4 spades) in its card colour, with a thin white rim
    /// so a black suit still reads on a dark table.</summary>
    public static Image Icon(int suit, int size, bool fourColours = false)
    {
        var paint = new Painter(new Canvas(size, size), Vector2.Zero, Math.Max(1, size));
        var shape = SuitShapes.Of(suit, new Vector2(0.5f), 0.86f);
        paint.Fill(shape.Grow(0.035f), Palette.White);
        paint.Fill(shape, Palette.Suit(suit, fourColours));
        return paint.ToImage();
    }
}
