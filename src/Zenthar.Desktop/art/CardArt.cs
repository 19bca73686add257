using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The playing cards, painted on the CPU. Suits: 1 diamonds, 2 clubs, 3 hearts, 4 spades;
/// numbers 7 to 14 (11 jack, 12 queen, 13 king, 14 ace). Pictures are laid out in units of the
/// card width, so y runs from 0 to height / width.
/// </summary>
public static class CardArt
{
    const float Corner = 0.065f;
    const float Border = 0.008f;

    /// <summary>The face of a card, about 5:7 (for example 200 x 280).</summary>
    public static Image Face(int suit, int number, int width, int height)
    {
        var (paint, aspect) = Blank(width, height);
        var centre = new Vector2(0.5f, aspect / 2);
        var ink = Palette.Suit(suit);
        switch (number)
        {
            case >= 11 and <= 13:
                CourtArt.Paint(paint, suit, number, aspect);
                break;
            case 14:
                paint.Fill(SuitShapes.Of(suit, centre, 0.52f), ink);
                break;
            default:
                Pips(paint, suit, number, aspect);
                break;
        }
        Index(paint, suit, number, aspect, centre);
        return paint.ToImage();
    }

    /// <summary>The common back: a navy lattice inside a white margin, with a four-suit medallion.</summary>
    public static Image Back(int width, int height)
    {
        var (paint, aspect) = Blank(width, height);
        CardBack.Paint(paint, aspect);
        return paint.ToImage();
    }

    /// <summary>A card reduced to a big rank over a big suit, readable at about 40 x 56.</summary>
    public static Image Small(int suit, int number, int width, int height)
    {
        var (paint, aspect) = Blank(width, height, 0.1f, 0.02f);
        var ink = Palette.Suit(suit);
        paint.Fill(Glyphs.Text(Glyphs.Rank(number), 0.5f, 0.08f * aspect, 0.36f * aspect, 0.2f), ink);
        paint.Fill(SuitShapes.Of(suit, new Vector2(0.5f, 0.72f * aspect), 0.36f * aspect), ink);
        return paint.ToImage();
    }

    /// <summary>An empty card: white with rounded corners and a thin grey edge.</summary>
    static (Painter, float) Blank(int width, int height, float corner = Corner, float border = Border)
    {
        var canvas = new Canvas(width, height);
        float aspect = canvas.Height / (float)canvas.Width;
        var paint = new Painter(canvas, Vector2.Zero, canvas.Width);
        var card = Shape.Rect(0, 0, 1, aspect, corner);
        paint.Fill(card, Palette.Edge);
        paint.Fill(card.Grow(-border), Palette.Paper);
        paint.Clip = card.Grow(-border);
        return (paint, aspect);
    }

    /// <summary>Rank and suit in the top-left corner, repeated upside down in the bottom-right.</summary>
    static void Index(Painter paint, int suit, int number, float aspect, Vector2 centre)
    {
        const float x = 0.105f, top = 0.045f, height = 0.15f;
        var ink = Palette.Suit(suit);
        paint.Twin = centre;
        paint.Fill(Glyphs.Text(Glyphs.Rank(number), x, top * aspect, height, 0.19f), ink);
        paint.Fill(SuitShapes.Of(suit, new Vector2(x, top * aspect + height + 0.075f), 0.1f), ink);
        paint.Twin = null;
    }

    static void Pips(Painter paint, int suit, int number, float aspect)
    {
        const float columnStep = 0.19f, size = 0.19f;
        float top = 0.21f, field = aspect - 2 * top;
        foreach (var pip in PipLayout.For(number))
        {
            var at = new Vector2(0.5f + pip.Column * columnStep, top + pip.Row * field);
            paint.Fill(SuitShapes.Of(suit, at, size, pip.UpsideDown), Palette.Suit(suit));
        }
    }
}
