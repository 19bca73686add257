/*
 * Paints the framed picture of a court card onto the painter that CardArt.Face supplies. Paint
 * moves to frame units, sets a clip and a twin on its inner painter, and calls King, Queen or
 * Jack, which build one half figure from shared parts such as Robe, Arm, Head and Face. The parts
 * share fixed coordinates around x = 0, so moving one usually means moving its neighbours. Fills
 * are layered from back to front, which makes the order of calls in each figure matter.
 */
using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The jack, queen and king: a double-ended half figure in a frame. Each figure is drawn once in
/// frame units (x -0.5 to 0.5 across the frame, y from its top down to the middle line) and
/// repeated turned about the frame's centre.
/// </summary>
internal static class CourtArt
{
    /// <summary>
    /// The three frame values are in card widths and leave 0.2 free on both sides for the corner
    /// indices. Line is in frame units: 0.012 is 0.0072 card widths, about 1.4 pixels on a card 200
    /// wide.
    /// </summary>
    const float FrameLeft = 0.2f, FrameWidth = 0.6f, FrameTop = 0.075f, Line = 0.012f;

    static readonly Color cream = Palette.Hex(0xFFF6DE);
    static readonly Color skin = Palette.Hex(0xF7D3B1);
    /// <summary>
    /// Alpha 120 lets the skin show through the cheeks.
    /// </summary>
    static readonly Color blush = Palette.Hex(0xF08A7A, 120);
    static readonly Color lips = Palette.Hex(0xC8323C);
    static readonly Color ermine = Palette.Hex(0xFBFBF6);
    static readonly Color beard = Palette.Hex(0xECE6DA);
    static readonly Color auburn = Palette.Hex(0xA0501F);
    static readonly Color brown = Palette.Hex(0x6B3F1F);
    static readonly Color leaf = Palette.Hex(0x2E8B47);
    static readonly Color steel = Palette.Hex(0xBCC5CF);
    static readonly Color red = Palette.Hex(0xC62A2A);

    public static void Paint(Painter card, int suit, int number, float aspect, Color ink)
    {
        var paint = card.Inner(new Vector2(FrameLeft + FrameWidth / 2, FrameTop), FrameWidth);
        // Height from the frame's top to the card's middle, in frame units. For a 5:7 card it is
        // (0.7 - 0.075) / 0.6, about 1.04. Robes end at y = 1.2, so they reach the middle line
        // while aspect is at most 1.59.
        float half = (aspect / 2 - FrameTop) / FrameWidth;
        var centre = new Vector2(0, half);
        var frame = Shape.Rect(-0.5f, 0, 1, 2 * half, 0.03f);
        paint.Fill(frame, cream);

        // Robes, staffs and the like are drawn past the middle line on purpose; this clip cuts
        // them there, so that one half figure does not spill over the other.
        paint.Clip = frame.And(Shape.Rect(-0.5f, 0, 1, half));
        paint.Twin = centre;
        switch (number)
        {
            case 11: Jack(paint); break;
            case 12: Queen(paint); break;
            // CardArt.Face calls this for 11 to 13, so the default case is 13.
            default: King(paint); break;
        }
        paint.Fill(SuitShapes.Of(suit, new Vector2(-0.34f, 0.13f), 0.15f), ink);
        // Clip and twin must go before the finishing lines: the clip would cut away the lower half
        // of the middle line, and the frame rings already go round the whole frame, so they need
        // no turned copy.
        paint.Clip = null;
        paint.Twin = null;

        paint.Fill(Shape.Stroke(Line, new(-0.5f, half), new(0.5f, half)), Palette.Ink);
        paint.Fill(frame.Grow(-0.03f).Outline(Line * 0.6f), Palette.Gold);
        paint.Fill(frame.Outline(Line * 1.6f), ink);
    }

    static void King(Painter paint)
    {
        Robe(paint, red, Palette.Gold, Dots(0.016f), Palette.Shade(Palette.Gold, 0.2f));
        paint.Fill(Shape.Ellipse(0, 0.66f, 0.27f, 0.07f), ermine);
        foreach (var x in new[] { -0.18f, -0.06f, 0.06f, 0.18f })
            paint.Fill(Shape.Ellipse(x, 0.67f, 0.012f, 0.025f), Palette.Ink);
        // The sceptre comes before the arm so that the fist closes over the rod; at the hand's
        // height, y = 0.86, the rod passes x = 0.311, beside the hand's 0.31.
        Sceptre(paint);
        Arm(paint, red, new Vector2(0.3f, 0.72f), new Vector2(0.31f, 0.86f));
        // This larger ellipse has the same centre as the head and goes under it, leaving a rim of
        // hair and beard around the face. The pointed beard below must follow Head, as it covers
        // the chin.
        paint.Fill(Shape.Ellipse(0, 0.4f, 0.165f, 0.19f), beard);
        Head(paint);
        paint.Fill(new Curve(-0.13f, 0.43f).Cubic(-0.13f, 0.58f, -0.06f, 0.64f, 0, 0.66f).MirrorClose().Fill(), beard);
        paint.Fill(new Curve(-0.13f, 0.43f).Cubic(-0.13f, 0.58f, -0.06f, 0.64f, 0, 0.66f).MirrorClose().Fill().Outline(Line * 0.6f), Palette.Shade(beard, -0.35f));
        paint.Fill(Shape.Stroke(0.03f, new Curve(-0.08f, 0.5f).Quad(-0.02f, 0.44f, 0, 0.47f).Points).Symmetric(0), Palette.Shade(beard, -0.2f));
        Face(paint, false);
        Crown(paint);
    }

    static void Queen(Painter paint)
    {
        // Long hair goes down before the robe, so it falls behind the shoulders; the fringe is a
        // separate shape painted after Head.
        paint.Fill(new Curve(0, 0.2f).Cubic(0.24f, 0.2f, 0.24f, 0.45f, 0.22f, 0.68f).Line(0.08f, 0.68f).MirrorClose().Fill(), auburn);
        Robe(paint, Palette.CourtBlue, Palette.CourtYellow, Dots(0.012f), Palette.WithAlpha(ermine, 200));
        paint.Fill(new Curve(0, 0.8f).Line(0.12f, 0.62f).Line(0, 0.62f).MirrorClose().Fill(), skin);
        // Six steps give seven pearls, hanging in a curve below the neck because angles from 30 to
        // 150 run through 90, which points down.
        foreach (var p in Curve.Arc(0, 0.6f, 0.09f, 0.09f, 30, 150, 6))
            paint.Fill(Shape.Circle(p.X, p.Y, 0.016f), ermine);
        Arm(paint, Palette.CourtBlue, new Vector2(-0.3f, 0.74f), new Vector2(-0.22f, 0.92f));
        // The rose follows the arm, and its stem ends at (-0.22, 0.91), on the fist centred at
        // (-0.22, 0.92).
        Rose(paint, new Vector2(-0.25f, 0.72f));
        Head(paint);
        paint.Fill(new Curve(0, 0.22f).Cubic(0.12f, 0.22f, 0.16f, 0.3f, 0.15f, 0.42f).Cubic(0.1f, 0.33f, 0.05f, 0.3f, 0, 0.3f).MirrorClose().Fill(), auburn);
        Face(paint, true);
        paint.Fill(Shape.Rect(-0.11f, 0.2f, 0.22f, 0.035f, 0.01f), Palette.Gold);
        foreach (var x in new[] { -0.08f, 0f, 0.08f })
            paint.Fill(Shape.Circle(x, x == 0 ? 0.155f : 0.17f, 0.025f), ermine);
        paint.Fill(Shape.Circle(0, 0.218f, 0.012f), lips);
    }

    static void Jack(Painter paint)
    {
        Robe(paint, Palette.CourtYellow, red, Stripes(), Palette.Shade(Palette.CourtYellow, -0.12f));
        paint.Fill(Shape.Ellipse(0, 0.66f, 0.14f, 0.045f), ermine);
        Halberd(paint);
        Arm(paint, Palette.CourtYellow, new Vector2(0.3f, 0.72f), new Vector2(0.31f, 0.86f));
        paint.Fill(Shape.Ellipse(0, 0.34f, 0.155f, 0.15f), brown);
        paint.Fill(Shape.Ellipse(-0.13f, 0.45f, 0.04f, 0.07f).Symmetric(0), brown);
        Head(paint);
        Face(paint, false);
        // The plume is shaped at the origin and then placed, turned. It precedes the hat, which
        // covers its foot.
        var plume = Shape.Ellipse(0, 0, 0.04f, 0.12f).Placed(new Vector2(-0.15f, 0.14f), 1, -35);
        paint.Fill(plume, ermine);
        paint.Fill(plume.Outline(Line * 0.6f), Palette.Ink);
        paint.Fill(Shape.Stroke(Line * 0.7f, new Vector2(-0.08f, 0.22f), new Vector2(-0.22f, 0.05f)), red);
        paint.Fill(Shape.Ellipse(0.01f, 0.22f, 0.2f, 0.075f), Palette.CourtBlue);
        paint.Fill(Shape.Rect(-0.145f, 0.225f, 0.29f, 0.04f, 0.015f), Palette.Shade(Palette.CourtBlue, -0.35f));
    }

    /// <summary>Shoulders and chest in the main colour with a trim band down the middle.</summary>
    static void Robe(Painter paint, Color main, Color trim, Shape motif, Color motifColour)
    {
        // Only the right half is traced, from the neck at x = 0 round to the hem at x = 0;
        // MirrorClose supplies the left half.
        var robe = new Curve(0, 0.6f).Line(0.12f, 0.6f).Cubic(0.3f, 0.62f, 0.43f, 0.7f, 0.45f, 0.86f).Line(0.47f, 1.2f).Line(0, 1.2f).MirrorClose().Fill();
        paint.Fill(robe, Palette.Vertical(Palette.Shade(main, 0.15f), Palette.Shade(main, -0.15f), 0.6f, 1.05f));
        // The motif covers a plain rectangular area, so it is cut to the robe here. Trim goes over
        // it, and the outline comes last to cover the rough joins at the edge.
        paint.Fill(motif.And(robe), motifColour);
        paint.Fill(Shape.Rect(-0.045f, 0.64f, 0.09f, 0.6f), trim);
        paint.Fill(Shape.Stroke(0.03f, new Vector2(-0.34f, 0.78f), new Vector2(-0.4f, 1.1f)).Symmetric(0), trim);
        paint.Fill(robe.Outline(Line), Palette.Ink);
    }

    /// <summary>Small shapes repeated over the robe: dots in offset rows (each point measured to the
    /// nearest dot of its own row, exact near the dots where coverage is decided), or stripes.</summary>
    static Shape Dots(float r)
    {
        const float across = 0.12f, down = 0.08f;
        return new Shape(p =>
        {
            // Odd rows shift by half a step; Abs is needed because % keeps the sign of a negative
            // row. For p = (0.1, 0.73) the row is 9, the shift 0.06 and the nearest dot (0.06,
            // 0.72).
            float row = MathF.Round(p.Y / down), shift = MathF.Abs(row % 2) * across / 2;
            float x = MathF.Round((p.X - shift) / across) * across + shift;
            return Vector2.Distance(p, new Vector2(x, row * down)) - r;
        }, new Box(-0.5f, 0.5f, 0.5f, 1.2f), exact: false);
    }

    static Shape Stripes() =>
        Shape.All([.. Enumerable.Range(0, 5).Select(i => Shape.Rect(-0.46f + i * 0.2f, 0.5f, 0.07f, 0.7f))]);

    /// <summary>A sleeve from the shoulder down to the hand that holds the figure's emblem.</summary>
    static void Arm(Painter paint, Color sleeve, Vector2 shoulder, Vector2 hand)
    {
        // The sleeve stops 0.03 short of the hand's centre, and the fist is painted over its end.
        var arm = Shape.Stroke(0.1f, shoulder, hand - new Vector2(0, 0.03f));
        paint.Fill(arm, Palette.Shade(sleeve, -0.12f));
        paint.Fill(arm.Outline(Line * 0.8f), Palette.Ink);
        var fist = Shape.Circle(hand.X, hand.Y, 0.042f);
        paint.Fill(fist, skin);
        paint.Fill(fist.Outline(Line * 0.6f), Palette.Shade(skin, -0.45f));
    }

    static void Head(Painter paint)
    {
        var head = Shape.Ellipse(0, 0.4f, 0.125f, 0.155f);
        // The neck is painted first so that the head hides its top. Callers paint collars and back
        // hair before this, and beard front, fringe or hat after it.
        paint.Fill(Shape.Rect(-0.05f, 0.5f, 0.1f, 0.12f), Palette.Shade(skin, -0.08f));
        paint.Fill(head, skin);
        paint.Fill(head.Outline(Line * 0.7f), Palette.Shade(skin, -0.45f));
    }

    static void Face(Painter paint, bool lashes)
    {
        paint.Fill(Shape.Ellipse(-0.05f, 0.39f, 0.016f, 0.021f).Symmetric(0), Palette.Ink);
        paint.Fill(Shape.Stroke(0.012f, new Vector2(-0.08f, 0.35f), new Vector2(-0.03f, 0.345f)).Symmetric(0), Palette.Ink);
        if (lashes)
            paint.Fill(Shape.Stroke(0.008f, new Vector2(-0.066f, 0.382f), new Vector2(-0.078f, 0.372f)).Symmetric(0), Palette.Ink);
        paint.Fill(Shape.Circle(-0.075f, 0.44f, 0.025f).Symmetric(0), blush);
        paint.Fill(Shape.Stroke(0.01f, new Vector2(0, 0.4f), new Vector2(-0.012f, 0.44f), new Vector2(0.008f, 0.445f)), Palette.Shade(skin, -0.4f));
        // Angles 20 to 160 pass through the lowest point, so the mouth's middle (y = 0.48) hangs
        // below its ends (about 0.467) and it smiles.
        paint.Fill(Shape.Stroke(0.016f, Curve.Arc(0, 0.46f, 0.035f, 0.02f, 20, 160, 10)), lips);
    }

    static void Crown(Painter paint)
    {
        var crown = Shape.Polygon(new(-0.14f, 0.25f), new(-0.16f, 0.08f), new(-0.075f, 0.16f), new(0, 0.05f), new(0.075f, 0.16f), new(0.16f, 0.08f), new(0.14f, 0.25f));
        paint.Fill(crown, Palette.Vertical(Palette.Shade(Palette.Gold, 0.25f), Palette.Shade(Palette.Gold, -0.15f), 0.05f, 0.25f));
        paint.Fill(crown.Outline(Line * 0.7f), Palette.Shade(Palette.Gold, -0.5f));
        // The pearls sit 0.005 above the crown's three points. The middle one reaches up to y =
        // 0.025, still below the frame's top at 0, where the clip would cut it.
        paint.Fill(Shape.Circle(0, 0.045f, 0.02f).Union(Shape.Circle(0.16f, 0.075f, 0.018f).Symmetric(0)), ermine);
        paint.Fill(Shape.Circle(0, 0.205f, 0.022f), red);
        paint.Fill(Shape.Circle(-0.08f, 0.21f, 0.016f).Symmetric(0), Palette.CourtBlue);
    }

    static void Sceptre(Painter paint)
    {
        paint.Fill(Shape.Stroke(0.03f, new Vector2(0.3f, 1.1f), new Vector2(0.34f, 0.26f)), Palette.Gold);
        paint.Fill(Shape.Circle(0.342f, 0.22f, 0.045f), Palette.Gold);
        paint.Fill(Shape.Stroke(0.02f, new Vector2(0.342f, 0.12f), new Vector2(0.342f, 0.2f)).Union(Shape.Stroke(0.02f, new Vector2(0.31f, 0.15f), new Vector2(0.374f, 0.15f))), Palette.Gold);
    }

    static void Halberd(Painter paint)
    {
        // The shaft shares x = 0.31 with the jack's hand, and its top at y = 0.14 is covered by
        // the blade painted next.
        paint.Fill(Shape.Stroke(0.026f, new Vector2(0.31f, 1.1f), new Vector2(0.31f, 0.14f)), brown);
        var blade = new Curve(0.31f, 0.06f).Line(0.35f, 0.16f).Quad(0.42f, 0.2f, 0.42f, 0.3f).Line(0.31f, 0.27f).Line(0.2f, 0.3f).Quad(0.2f, 0.2f, 0.27f, 0.16f).Fill();
        paint.Fill(blade, steel);
        paint.Fill(blade.Outline(Line * 0.6f), Palette.Ink);
    }

    static void Rose(Painter paint, Vector2 at)
    {
        paint.Fill(Shape.Stroke(0.018f, at, at + new Vector2(0.03f, 0.19f)), leaf);
        paint.Fill(Shape.Ellipse(at.X + 0.05f, at.Y + 0.1f, 0.035f, 0.018f), leaf);
        for (int i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
            paint.Fill(Shape.Circle(at.X + cos * 0.03f, at.Y + sin * 0.03f, 0.028f), red);
        }
        // Petal centres are 0.03 out but petals have a radius of 0.028, so a small gap stays in
        // the middle until this disc closes it.
        paint.Fill(Shape.Circle(at.X, at.Y, 0.022f), Palette.Shade(red, -0.3f));
    }
}
