/*
 * Describes the computer players' faces as data and paints one from stacked shapes. Paint works
 * from back to front, taking the hair and hat layers from Hair and the eyes, nose, mouth and
 * glasses from Features, so moving a step changes what covers what. Positions are fractions of the
 * portrait radius with y growing downwards, and left-right pairs are drawn once and mirrored about
 * x = 0. Nothing here paints a person's Background.
 */
using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// A new style without its own case in Hair gets no back hair, and the plain crown with sideburns
/// in front.
/// </summary>
internal enum HairStyle { Short, Long, Bob, Bun, Curly, Bald, Spiky, Ponytail, SidePart }

/// <summary>
/// Each value needs a bit of its own, because the painting code tests them one by one with HasFlag:
/// Earrings, Grin and Lashes together make 8 + 256 + 512 = 776.
/// </summary>
[Flags]
internal enum Looks
{
    None = 0,
    Glasses = 1,
    Beard = 2,
    Moustache = 4,
    Earrings = 8,
    Freckles = 16,
    Cap = 32,
    Beanie = 64,
    FlatCap = 128,
    Grin = 256,
    Lashes = 512,
}

/// <summary>
/// Colours are 0xRRGGBB without alpha; Palette.Hex makes them opaque.
/// </summary>
internal sealed record Person(uint Background, uint Skin, uint Hair, HairStyle Style, uint Shirt, Looks Looks);

/// <summary>The computer players' faces, in units of the portrait radius (head around the centre).</summary>
internal static class Portraits
{
    public static readonly Person[] People =
    [
        new(0x4FB3BF, 0xF6D5B8, 0xE8C15A, HairStyle.Long, 0xD94B4B, Looks.Earrings | Looks.Grin | Looks.Lashes),
        new(0xF29E4C, 0xB9784F, 0x2A1E1A, HairStyle.Short, 0x3D6FB6, Looks.Beard),
        new(0x7DBE7A, 0xF1C9A5, 0xC9C9C9, HairStyle.Bald, 0x8A5A3C, Looks.Glasses | Looks.Moustache),
        new(0x9C6ADE, 0x7A4A2E, 0x1E1412, HairStyle.Curly, 0xF2C94C, Looks.Earrings | Looks.Grin | Looks.Lashes),
        new(0x5A8DEE, 0xF7D7C4, 0xC4542C, HairStyle.Spiky, 0x4CAF6A, Looks.Freckles | Looks.Grin),
        new(0xF28DB2, 0xD9A57E, 0x5B3620, HairStyle.Bun, 0x2F3E6E, Looks.Glasses | Looks.Lashes),
        new(0xF4D35E, 0x5C3A24, 0x1A1210, HairStyle.Short, 0xF5F5F5, Looks.Cap | Looks.Grin),
        new(0x6CD4B0, 0xF3D2B5, 0x151515, HairStyle.Bob, 0xF07C5A, Looks.Lashes),
        new(0xB9A4E8, 0xF4D0B8, 0xDADAE0, HairStyle.Curly, 0x7B4FA3, Looks.Glasses | Looks.Earrings | Looks.Lashes),
        new(0x3E8E8E, 0xD8A07A, 0x6B4226, HairStyle.SidePart, 0xB83A3A, Looks.Beard),
        new(0x7EC8F0, 0xE6B48E, 0x3B2416, HairStyle.Ponytail, 0xF08A24, Looks.Beanie | Looks.Grin | Looks.Lashes),
        new(0xF7B59A, 0xF5D6BC, 0xD9B35A, HairStyle.Short, 0x3E7D4F, Looks.FlatCap | Looks.Moustache),
    ];

    static readonly Color eye = Palette.Hex(0x2B2024);
    static readonly Color mouth = Palette.Hex(0xA8323E);
    static readonly Color cheek = Palette.Hex(0xF07A6A, 90);
    static readonly Color gold = Palette.Hex(0xF2C230);

    /// <summary>
    /// Spans x -0.4 to 0.4 and y -0.55 to 0.39. The beard and the bob's fringe are grown from this
    /// shape, while the other hair, hats and features use fixed numbers that must be adjusted by
    /// hand if it changes.
    /// </summary>
    public static readonly Shape Head = Shape.Ellipse(0, -0.08f, 0.4f, 0.47f);

    public static void Paint(Painter paint, Person person)
    {
        Color skin = Palette.Hex(person.Skin), hair = Palette.Hex(person.Hair), shirt = Palette.Hex(person.Shirt);
        Hair.Back(paint, person.Style, hair);
        // The shirt reaches down to y = 1.48, beyond the portrait radius, so only the painter's
        // clip or the canvas edge trims it.
        paint.Fill(Shape.Ellipse(0, 0.98f, 0.82f, 0.5f), Palette.Vertical(Palette.Shade(shirt, 0.1f), Palette.Shade(shirt, -0.2f), 0.5f, 1.1f));
        paint.Fill(Shape.Rect(-0.14f, 0.2f, 0.28f, 0.3f).Union(Shape.Ellipse(0, 0.5f, 0.14f, 0.08f)), Palette.Shade(skin, -0.12f));
        // Painted before the head, which covers the inner half of each ear and leaves about 0.1
        // showing.
        paint.Fill(Shape.Circle(-0.4f, 0.0f, 0.1f).Symmetric(0), Palette.Shade(skin, -0.05f));
        if (person.Looks.HasFlag(Looks.Earrings))
            paint.Fill(Shape.Circle(-0.41f, 0.13f, 0.04f).Symmetric(0), gold);
        paint.Fill(Head, skin);
        // The grown head minus the face circle leaves a rim, kept only below y = -0.1, with a hole
        // for the mouth. Sideburns end at y = 0, so they overlap the beard's top without a gap.
        if (person.Looks.HasFlag(Looks.Beard))
            paint.Fill(Head.Grow(0.035f).Minus(Shape.Ellipse(0, -0.12f, 0.36f, 0.36f)).And(Shape.Rect(-1, -0.1f, 2, 1)).Minus(Shape.Ellipse(0, 0.2f, 0.15f, 0.075f)), hair);
        Hair.Front(paint, person.Style, hair);
        Features(paint, person, skin, hair);
        Hair.Hat(paint, person.Looks, Palette.Hex(person.Shirt));
    }

    static void Features(Painter paint, Person person, Color skin, Color hair)
    {
        var looks = person.Looks;
        paint.Fill(Shape.Ellipse(-0.15f, -0.02f, 0.048f, 0.062f).Symmetric(0), eye);
        // Set 0.015 nearer the nose than the eye's centre; mirroring keeps both highlights on the
        // inner side.
        paint.Fill(Shape.Circle(-0.135f, -0.045f, 0.016f).Symmetric(0), Palette.White);
        paint.Fill(Shape.Stroke(0.035f, Curve.Arc(-0.15f, -0.1f, 0.08f, 0.04f, 200, 330, 10)).Symmetric(0), Palette.Shade(hair, -0.25f));
        if (looks.HasFlag(Looks.Lashes))
            paint.Fill(Shape.Stroke(0.018f, new Vector2(-0.19f, -0.05f), new Vector2(-0.225f, -0.08f)).Symmetric(0), eye);
        // Blush would lie on top of the beard, as features are painted after it.
        if (!looks.HasFlag(Looks.Beard))
            paint.Fill(Shape.Circle(-0.22f, 0.12f, 0.07f).Symmetric(0), cheek);
        if (looks.HasFlag(Looks.Freckles))
            foreach (var (x, y) in new[] { (-0.24f, 0.08f), (-0.19f, 0.11f), (-0.26f, 0.14f) })
                paint.Fill(Shape.Circle(x, y, 0.014f).Symmetric(0), Palette.Shade(skin, -0.35f));
        paint.Fill(Shape.Stroke(0.03f, Curve.Arc(0, 0.06f, 0.045f, 0.03f, 20, 160, 10)), Palette.Shade(skin, -0.3f));
        if (looks.HasFlag(Looks.Grin))
        {
            // Keeping only the part below y = 0.19 gives the grin a flat top. The teeth are cut
            // from the same shape, so they cannot stick out at the corners.
            var grin = Shape.Ellipse(0, 0.19f, 0.14f, 0.1f).And(Shape.Rect(-1, 0.19f, 2, 1));
            paint.Fill(grin, mouth);
            paint.Fill(grin.And(Shape.Rect(-1, 0.19f, 2, 0.035f)), Palette.White);
        }
        else
            paint.Fill(Shape.Stroke(0.035f, Curve.Arc(0, 0.15f, 0.12f, 0.08f, 25, 155, 14)), mouth);
        // A beard brings a moustache with it. Each half passes the middle by 0.02, so the two join
        // under the nose.
        if (looks.HasFlag(Looks.Moustache) || looks.HasFlag(Looks.Beard))
            paint.Fill(Shape.Ellipse(-0.08f, 0.13f, 0.1f, 0.04f).Symmetric(0), hair);
        if (looks.HasFlag(Looks.Glasses))
        {
            var frame = Palette.Hex(0x3A2E3A);
            // The rims share the eyes' centres, so move both together. The bridge spans the gap
            // from x = -0.03 to 0.03, and the arms start on the rims at 0.15 + 0.12 = 0.27.
            paint.Fill(Shape.Circle(-0.15f, -0.02f, 0.12f).Outline(0.03f).Symmetric(0), frame);
            paint.Fill(Shape.Stroke(0.03f, Curve.Arc(0, -0.02f, 0.04f, 0.03f, 200, 340, 8)), frame);
            paint.Fill(Shape.Stroke(0.03f, new Vector2(-0.27f, -0.04f), new Vector2(-0.39f, -0.06f)).Symmetric(0), frame);
        }
    }
}
