using System.Numerics;
using Raylib_cs;
using CardLook = Zenthar.Platform.CardLook;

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
    const float LargeMiddle = 0.78f;

    /// <summary>The face of a card, about 5:7 (for example 200 x 280), in the deck's look.</summary>
    public static Image Face(int suit, int number, int width, int height, CardLook look = default)
    {
        var (paint, aspect) = Blank(width, height);
        var centre = new Vector2(0.5f, aspect / 2);
        var ink = Palette.Suit(suit, look.fourColours);
        // Large indices take room from the picture in the middle, which shrinks about the centre.
        var middle = look.largeIndices ? paint.Inner(centre * (1 - LargeMiddle), LargeMiddle) : paint;
        switch (number)
        {
            case >= 11 and <= 13:
                CourtArt.Paint(middle, suit, number, aspect, ink);
                break;
            case 14:
                middle.Fill(SuitShapes.Of(suit, centre, 0.52f), ink);
                break;
            default:
                Pips(middle, suit, number, aspect, ink);
                break;
        }
        Index(paint, suit, number, aspect, centre, ink, look.largeIndices ? largeIndex : standardIndex);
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
    public static Image Small(int suit, int number, int width, int height, bool fourColours = false)
    {
        var (paint, aspect) = Blank(width, height, 0.1f, 0.02f);
        var ink = Palette.Suit(suit, fourColours);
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

    /// <summary>Where a corner index sits and how big it is, in card widths: the rank's centre and height, the suit's size.</summary>
    readonly record struct IndexSize(float x, float top, float rankHeight, float weight, float suitSize);

    static readonly IndexSize standardIndex = new(0.105f, 0.045f, 0.15f, 0.19f, 0.1f);
    // Readable where the fan covers all but a card's left edge.
    static readonly IndexSize largeIndex = new(0.135f, 0.03f, 0.23f, 0.2f, 0.15f);

    /// <summary>Rank and suit in the top-left corner, repeated upside down in the bottom-right.</summary>
    static void Index(Painter paint, int suit, int number, float aspect, Vector2 centre, Color ink, IndexSize size)
    {
        paint.Twin = centre;
        paint.Fill(Glyphs.Text(Glyphs.Rank(number), size.x, size.top * aspect, size.rankHeight, size.weight), ink);
        paint.Fill(SuitShapes.Of(suit, new Vector2(size.x, size.top * aspect + size.rankHeight + size.suitSize * 0.75f), size.suitSize), ink);
        paint.Twin = null;
    }

    static void Pips(Painter paint, int suit, int number, float aspect, Color ink)
    {
        const float columnStep = 0.19f, size = 0.19f;
        float top = 0.21f, field = aspect - 2 * top;
        foreach (var pip in PipLayout.For(number))
        {
            var at = new Vector2(0.5f + pip.Column * columnStep, top + pip.Row * field);
            paint.Fill(SuitShapes.Of(suit, at, size, pip.UpsideDown), ink);
        }
    }
}
