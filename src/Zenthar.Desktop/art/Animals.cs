/*
 * Paints the profile pictures as stacks of flat filled shapes. Each entry of All pairs a
 * background colour with a method that draws one head on the Painter it is given, and Eyes, Cheeks
 * and Mouth draw the features several heads share. Coordinates are centred on the portrait with y
 * growing downwards, so ears have negative y. Later fills cover earlier ones, so the order of the
 * calls in a method is part of the picture. Paired features are given for the left side only and
 * mirrored across x = 0 by Symmetric(0).
 */
using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// No Paint method here fills Background; whoever draws the picture has to lay it down first.
/// </summary>
internal sealed record Animal(uint Background, Action<Painter> Paint);

/// <summary>The profile pictures, friendly animal heads in units of the portrait radius: fox, owl,
/// cat, bear, lion, panda, rabbit and penguin, in this order.</summary>
internal static class Animals
{
    /// <summary>
    /// Only delegates are stored here, so it does no harm that the colours below are initialised
    /// later; calling a painter from this initialiser would find them still unset.
    /// </summary>
    public static readonly Animal[] All =
    [
        new(0x8FD3C7, Fox),
        new(0xF5C46B, Owl),
        new(0xF7A9A8, Cat),
        new(0x9CC9F0, Bear),
        new(0xE57373, Lion),
        new(0x8FD19E, Panda),
        new(0xC8B6F2, Rabbit),
        new(0x5E9FD6, Penguin),
    ];

    static readonly Color dark = Palette.Hex(0x24212A);
    static readonly Color white = Palette.Hex(0xFFFDF8);
    static readonly Color pink = Palette.Hex(0xF29BAA);
    static readonly Color blush = Palette.Hex(0xF2788A, 80);

    static void Fox(Painter paint)
    {
        Color fur = Palette.Hex(0xEE7D2D), inner = Palette.Hex(0x5A2E1E);
        // The ears go down before the head, which then hides their lower corners.
        var ear = Shape.Polygon(new(-0.46f, -0.2f), new(-0.36f, -0.7f), new(-0.08f, -0.4f)).Grow(0.03f);
        paint.Fill(ear.Symmetric(0), fur);
        paint.Fill(Shape.Polygon(new(-0.38f, -0.28f), new(-0.34f, -0.58f), new(-0.17f, -0.4f)).Symmetric(0), inner);
        var head = Shape.Ellipse(0, -0.12f, 0.46f, 0.34f).Union(Shape.Polygon(new(-0.5f, -0.1f), new(0.5f, -0.1f), new(0, 0.38f)).Grow(0.05f));
        paint.Fill(head, fur);
        // The white polygon is wider than the face, reaching x = 0.6, so And cuts it to the head's
        // outline.
        paint.Fill(head.And(Shape.Polygon(new(-0.6f, -0.02f), new(0, 0.02f), new(0.6f, -0.02f), new(0, 0.5f))), white);
        Eyes(paint, 0.17f, -0.12f, 0.055f);
        paint.Fill(Shape.Ellipse(0, 0.37f, 0.07f, 0.05f), dark);
        Cheeks(paint, 0.28f, 0.08f);
    }

    static void Owl(Painter paint)
    {
        Color feather = Palette.Hex(0x8B5A3C), face = Palette.Hex(0xF3DDB4), iris = Palette.Hex(0xF39C2B);
        paint.Fill(Shape.Polygon(new(-0.44f, -0.62f), new(-0.2f, -0.36f), new(-0.46f, -0.25f)).Grow(0.02f).Symmetric(0), feather);
        paint.Fill(Shape.Ellipse(0, 0.08f, 0.5f, 0.6f), feather);
        paint.Fill(Shape.Ellipse(0, 0.55f, 0.3f, 0.28f), face);
        // Each breast feather is the lower part of a small ellipse, open at the top.
        foreach (var (x, y) in new[] { (-0.1f, 0.42f), (0.1f, 0.42f), (0, 0.55f), (-0.15f, 0.6f), (0.15f, 0.6f) })
            paint.Fill(Shape.Stroke(0.025f, Curve.Arc(x, y - 0.03f, 0.05f, 0.04f, 20, 160, 8)), feather);
        paint.Fill(Shape.Circle(-0.2f, -0.1f, 0.23f).Symmetric(0), face);
        paint.Fill(Shape.Circle(-0.2f, -0.1f, 0.15f).Symmetric(0), white);
        // The iris sits 0.01 nearer the beak than the white around it, and Eyes below uses the
        // same 0.19 to keep the pupil centred in it.
        paint.Fill(Shape.Circle(-0.19f, -0.1f, 0.1f).Symmetric(0), iris);
        Eyes(paint, 0.19f, -0.1f, 0.058f);
        paint.Fill(Shape.Polygon(new(-0.07f, 0.04f), new(0.07f, 0.04f), new(0, 0.2f)).Grow(0.015f), Palette.Hex(0xF2A81D));
    }

    static void Cat(Painter paint)
    {
        Color fur = Palette.Hex(0x9A9AA8), stripe = Palette.Hex(0x6E6E7E), eye = Palette.Hex(0x7BC96F);
        paint.Fill(Shape.Polygon(new(-0.46f, -0.1f), new(-0.38f, -0.64f), new(-0.08f, -0.36f)).Grow(0.03f).Symmetric(0), fur);
        paint.Fill(Shape.Polygon(new(-0.38f, -0.2f), new(-0.34f, -0.52f), new(-0.17f, -0.36f)).Symmetric(0), pink);
        paint.Fill(Shape.Ellipse(0, 0.02f, 0.5f, 0.42f), fur);
        // The outer stripes lean inwards: one starting at x = 0.09 ends at 0.072.
        foreach (var x in new[] { -0.09f, 0f, 0.09f })
            paint.Fill(Shape.Stroke(0.04f, new Vector2(x, -0.38f), new Vector2(x * 0.8f, -0.26f)), stripe);
        paint.Fill(Shape.Ellipse(-0.09f, 0.17f, 0.13f, 0.1f).Symmetric(0), white);
        paint.Fill(Shape.Ellipse(-0.18f, -0.04f, 0.075f, 0.085f).Symmetric(0), eye);
        // A narrow upright pupil over the coloured eye replaces the round one that Eyes would
        // draw, so the highlight is painted by hand too.
        paint.Fill(Shape.Ellipse(-0.18f, -0.04f, 0.022f, 0.07f).Symmetric(0), dark);
        paint.Fill(Shape.Circle(-0.16f, -0.07f, 0.015f).Symmetric(0), white);
        paint.Fill(Shape.Polygon(new(-0.045f, 0.08f), new(0.045f, 0.08f), new(0, 0.13f)).Grow(0.012f), pink);
        Mouth(paint, 0.14f, 0.05f, dark);
        // The whiskers fan out: on each side the two start 0.035 apart beside the nose (y 0.155
        // and 0.19) and end 0.14 apart (y 0.06 and 0.2).
        foreach (var dy in new[] { -0.03f, 0.04f })
            paint.Fill(Shape.Stroke(0.014f, new Vector2(-0.2f, 0.17f + dy / 2), new Vector2(-0.56f, 0.12f + dy * 2)).Symmetric(0), dark);
    }

    static void Bear(Painter paint)
    {
        Color fur = Palette.Hex(0x8A5A34), light = Palette.Hex(0xD9A878);
        paint.Fill(Shape.Circle(-0.36f, -0.36f, 0.16f).Symmetric(0), fur);
        paint.Fill(Shape.Circle(-0.36f, -0.36f, 0.09f).Symmetric(0), light);
        paint.Fill(Shape.Ellipse(0, 0, 0.48f, 0.44f), fur);
        // The muzzle has to precede the nose and mouth, which lie on it.
        paint.Fill(Shape.Ellipse(0, 0.17f, 0.2f, 0.15f), light);
        paint.Fill(Shape.Ellipse(0, 0.09f, 0.075f, 0.052f), dark);
        Mouth(paint, 0.14f, 0.05f, dark);
        Eyes(paint, 0.17f, -0.06f, 0.048f);
        Cheeks(paint, 0.3f, 0.1f);
    }

    static void Lion(Painter paint)
    {
        Color mane = Palette.Hex(0xC8702A), face = Palette.Hex(0xF2C05C), muzzle = Palette.Hex(0xFBE3A8);
        // The arc stops at 330 degrees because 360 would put a second tuft on top of the first.
        // Tufts of radius 0.17 centred 0.5 out carry the mane to 0.67, well past the 0.52 disc
        // that fills its middle.
        var tufts = Curve.Arc(0, 0.02f, 0.5f, 0.5f, 0, 330, 11).Select(p => Shape.Circle(p.X, p.Y, 0.17f));
        paint.Fill(Shape.All([Shape.Circle(0, 0.02f, 0.52f), .. tufts]), mane);
        paint.Fill(Shape.Circle(-0.27f, -0.27f, 0.1f).Symmetric(0), face);
        paint.Fill(Shape.Circle(-0.27f, -0.27f, 0.05f).Symmetric(0), Palette.Shade(mane, 0.2f));
        paint.Fill(Shape.Circle(0, 0.04f, 0.37f), face);
        paint.Fill(Shape.Ellipse(-0.075f, 0.17f, 0.1f, 0.08f).Symmetric(0), muzzle);
        paint.Fill(Shape.Polygon(new(-0.06f, 0.08f), new(0.06f, 0.08f), new(0, 0.14f)).Grow(0.015f), Palette.Hex(0x7A4426));
        Mouth(paint, 0.15f, 0.05f, Palette.Hex(0x7A4426));
        Eyes(paint, 0.15f, -0.04f, 0.045f);
    }

    static void Panda(Painter paint)
    {
        paint.Fill(Shape.Circle(-0.34f, -0.36f, 0.15f).Symmetric(0), dark);
        paint.Fill(Shape.Ellipse(0, 0, 0.48f, 0.43f), white);
        // The eye patch is built at the origin, then turned by 35 degrees and moved into place, as
        // Ellipse itself takes no angle.
        paint.Fill(Shape.Ellipse(0, 0, 0.1f, 0.14f).Placed(new Vector2(-0.17f, -0.02f), 1, 35).Symmetric(0), dark);
        // Eyes starts with a dark ellipse, which would vanish on the dark patch, so here a white
        // disc comes first and a smaller dark one on top.
        paint.Fill(Shape.Circle(-0.16f, -0.04f, 0.045f).Symmetric(0), white);
        paint.Fill(Shape.Circle(-0.155f, -0.035f, 0.025f).Symmetric(0), dark);
        paint.Fill(Shape.Ellipse(0, 0.13f, 0.07f, 0.045f), dark);
        Mouth(paint, 0.17f, 0.05f, dark);
        Cheeks(paint, 0.28f, 0.13f);
    }

    static void Rabbit(Painter paint)
    {
        Color fur = Palette.Hex(0xF1ECE8);
        // Outer and inner ear share this centre and the same turn, so the pink stays in the middle
        // of the fur.
        var ear = new Vector2(-0.17f, -0.44f);
        paint.Fill(Shape.Ellipse(0, 0, 0.11f, 0.3f).Placed(ear, 1, -10).Symmetric(0), fur);
        paint.Fill(Shape.Ellipse(0, 0, 0.055f, 0.22f).Placed(ear, 1, -10).Symmetric(0), pink);
        paint.Fill(Shape.Ellipse(0, 0.08f, 0.43f, 0.38f), fur);
        // The teeth begin at y 0.22, exactly where the mouth's curves reach lowest: 0.18 + 0.05 *
        // 0.8.
        paint.Fill(Shape.Rect(-0.05f, 0.22f, 0.1f, 0.08f, 0.02f), white);
        paint.Fill(Shape.Stroke(0.012f, new Vector2(0, 0.22f), new Vector2(0, 0.3f)), Palette.Hex(0xC9C1BC));
        paint.Fill(Shape.Ellipse(0, 0.15f, 0.05f, 0.035f), pink);
        Mouth(paint, 0.18f, 0.05f, dark);
        Eyes(paint, 0.16f, 0.0f, 0.05f);
        Cheeks(paint, 0.26f, 0.16f);
    }

    static void Penguin(Painter paint)
    {
        Color body = Palette.Hex(0x23262E), beak = Palette.Hex(0xF2A81D);
        // The body reaches down to y 1.4, beyond the portrait's radius of 1, so its lower edge
        // falls outside the picture.
        paint.Fill(Shape.Ellipse(0, 0.9f, 0.7f, 0.5f), body);
        paint.Fill(Shape.Ellipse(0, 0.95f, 0.38f, 0.4f), white);
        paint.Fill(Shape.Ellipse(0, 0.02f, 0.48f, 0.46f), body);
        // Two eye discs and a wide lower ellipse merge into one white face, which the dark eyes
        // need behind them to show against the dark head.
        paint.Fill(Shape.Circle(-0.16f, 0, 0.22f).Symmetric(0).Union(Shape.Ellipse(0, 0.18f, 0.3f, 0.22f)), white);
        Eyes(paint, 0.15f, -0.02f, 0.05f);
        paint.Fill(Shape.Ellipse(0, 0.13f, 0.1f, 0.055f), beak);
        Cheeks(paint, 0.26f, 0.12f);
    }

    /// <summary>
    /// The highlight is offset before mirroring, so in both eyes it leans towards the nose. It
    /// scales with r and stays inside the dark ellipse: its centre is about 0.57 r away and its
    /// radius is 0.35 r.
    /// </summary>
    static void Eyes(Painter paint, float apart, float y, float r)
    {
        paint.Fill(Shape.Ellipse(-apart, y, r, r * 1.2f).Symmetric(0), dark);
        paint.Fill(Shape.Circle(-apart + r * 0.35f, y - r * 0.45f, r * 0.35f).Symmetric(0), white);
    }

    /// <summary>
    /// Positions are measured from the middle of the face, so apart is half the distance between
    /// the cheeks.
    /// </summary>
    static void Cheeks(Painter paint, float apart, float y) =>
        paint.Fill(Shape.Ellipse(-apart, y, 0.07f, 0.05f).Symmetric(0), blush);

    /// <summary>The small "w" under the nose.</summary>
    static void Mouth(Painter paint, float y, float r, Color color) =>
        paint.Fill(Shape.Stroke(0.022f, Curve.Arc(-r, y, r, r * 0.8f, 20, 160, 10)).Symmetric(0), color);
}
