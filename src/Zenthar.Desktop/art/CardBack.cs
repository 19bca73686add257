/*
 * Builds the card back in layers, measured in card widths, on the blank card that CardArt.Back
 * hands over. Paint fills a panel whose colour Pattern works out point by point, then adds rings
 * and the medallion. Later fills cover earlier ones, so the order is part of the picture.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>The back pattern: a diagonal lattice with gold studs, framed, around a suit medallion.</summary>
internal static class CardBack
{
    static readonly Color navy = Palette.Hex(0x1B2E6E);
    static readonly Color lattice = Palette.Hex(0x5B79C9);
    static readonly Color stud = Palette.Hex(0xE0B64A);

    public static void Paint(Painter paint, float aspect)
    {
        const float margin = 0.06f, cell = 0.085f;
        float pixel = 1 / paint.Scale;
        var panel = Shape.Rect(margin, margin, 1 - 2 * margin, aspect - 2 * margin, 0.035f);
        paint.Fill(panel, p => Pattern(p, cell, pixel));
        paint.Fill(panel.Grow(-0.025f).Outline(0.01f), stud);
        paint.Fill(panel.Grow(-0.045f).Outline(0.004f), lattice);

        var centre = new Vector2(0.5f, aspect / 2);
        var medallion = Shape.Ellipse(centre.X, centre.Y, 0.2f, 0.25f);
        paint.Fill(medallion.Grow(0.02f), navy);
        paint.Fill(medallion.Outline(0.014f), stud);
        paint.Fill(medallion.Grow(-0.03f).Outline(0.004f), lattice);
        for (int suit = 1; suit <= 4; suit++)
        {
            // Suit 1 sits at -90 degrees, the top since y grows downwards, and each next suit is a
            // quarter turn clockwise: diamonds top, clubs right, hearts bottom, spades left.
            var (sin, cos) = MathF.SinCos((suit - 1) * MathF.PI / 2 - MathF.PI / 2);
            paint.Fill(SuitShapes.Of(suit, centre + new Vector2(cos * 0.085f, sin * 0.11f), 0.1f), Palette.White);
        }
    }

    /// <summary>Thin light lines on two diagonals, a stud where they cross; edges eased over a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Color Pattern(Vector2 p, float cell, float pixel)
    {
        float u = (p.X + p.Y) / cell, v = (p.X - p.Y) / cell;
        // Lines lie at whole values of u and v; the factor 0.7071 (1 / √2) turns the remainder
        // into perpendicular distance. On a card 200 pixels wide, pixel is 0.005, so a line is
        // solid up to 0.0015 from its middle and gone at 0.0065.
        float du = MathF.Abs(u - MathF.Round(u)) * cell * 0.7071f, dv = MathF.Abs(v - MathF.Round(v)) * cell * 0.7071f;
        float line = Math.Clamp(0.5f - (MathF.Min(du, dv) - 0.004f) / pixel, 0, 1);
        float knot = Math.Clamp(0.5f - (MathF.Sqrt(du * du + dv * dv) - 0.011f) / pixel, 0, 1);
        return Palette.Mix(Palette.Mix(navy, lattice, line), stud, knot);
    }
}
