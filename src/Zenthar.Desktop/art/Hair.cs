/*
 * Draws a portrait's hair and hat in three passes that Portraits.Paint calls in order: Back before
 * the shirt and head, Front after the head, and Hat at the very end. The order does the hiding,
 * since the head covers the middle of the back hair and a hat covers the front hair. Coordinates
 * are portrait units with y growing downwards, fitted to Portraits.Head.
 */
using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>Hair styles (the part behind the head and the part over it) and hats of the portraits.</summary>
internal static class Hair
{
    /// <summary>A band over the top of the head, thick on the crown and thin at the temples.</summary>
    static readonly Shape crown = Shape.Ellipse(0, -0.17f, 0.44f, 0.44f).Minus(Shape.Ellipse(0, 0.1f, 0.42f, 0.5f));

    public static void Back(Painter paint, HairStyle style, Color hair)
    {
        var shade = Palette.Shade(hair, -0.12f);
        // Short, Bald, Spiky and SidePart have no case because nothing of them shows behind the
        // head.
        switch (style)
        {
            case HairStyle.Long:
                paint.Fill(Shape.Rect(-0.52f, -0.4f, 1.04f, 1.05f, 0.3f), shade);
                break;
            case HairStyle.Bob:
                paint.Fill(Shape.Ellipse(0, -0.1f, 0.54f, 0.56f).And(Shape.Rect(-1, -1, 2, 1.32f)), shade);
                break;
            case HairStyle.Bun:
                paint.Fill(Shape.Circle(0, -0.6f, 0.2f), shade);
                break;
            case HairStyle.Curly:
                var curls = Curve.Arc(0, -0.12f, 0.46f, 0.5f, 150, 390, 11).Select(p => Shape.Circle(p.X, p.Y, 0.16f));
                paint.Fill(Shape.All([.. curls]), shade);
                break;
            case HairStyle.Ponytail:
                // Drawn around zero so that Placed tilts it about its own middle before moving it;
                // the lower tip lands near (0.55, 0.32), outside the face, and the upper end hides
                // under the head.
                paint.Fill(Shape.Ellipse(0, 0, 0.13f, 0.3f).Placed(new Vector2(0.42f, 0.05f), 1, -25), shade);
                break;
        }
    }

    public static void Front(Painter paint, HairStyle style, Color hair)
    {
        // Cases that return skip the sideburns below; SidePart and the default styles break to
        // reach them.
        switch (style)
        {
            case HairStyle.Bald:
                paint.Fill(Shape.Ellipse(-0.37f, -0.1f, 0.08f, 0.15f).Symmetric(0), hair);
                return;
            case HairStyle.Bob:
                paint.Fill(Portraits.Head.Grow(0.04f).And(Shape.Rect(-1, -1, 2, 0.77f)), hair);
                return;
            case HairStyle.Long:
                // The lock is drawn off zero, so the turn also swings it about the portrait's
                // centre, from (-0.12, -0.38) to about (-0.21, -0.34), before it is mirrored.
                paint.Fill(crown.Union(Shape.Ellipse(-0.12f, -0.38f, 0.26f, 0.12f).Placed(Vector2.Zero, 1, -15).Symmetric(0)), hair);
                return;
            case HairStyle.Spiky:
                // Odd points are pushed out to form the tips. The closed polygon also fills the
                // forehead, so the cut at y = -0.12 keeps hair above the eyes.
                var spikes = Curve.Arc(0, -0.1f, 0.44f, 0.5f, 180, 360, 12).Select((p, i) => i % 2 == 0 ? p : p * 1.18f - new Vector2(0, 0.02f));
                paint.Fill(crown.Union(Shape.Polygon([.. spikes])).And(Shape.Rect(-1, -1, 2, 0.88f)), hair);
                return;
            case HairStyle.SidePart:
                paint.Fill(crown.Union(Shape.Ellipse(0, 0, 0.34f, 0.15f).Placed(new Vector2(0.06f, -0.42f), 1, 12)), hair);
                break;
            case HairStyle.Curly:
                paint.Fill(crown, hair);
                var curls = Curve.Arc(0, -0.08f, 0.36f, 0.44f, 200, 340, 6).Select(p => Shape.Circle(p.X, p.Y, 0.1f));
                paint.Fill(Shape.All([.. curls]), hair);
                return;
            default:
                paint.Fill(crown, hair);
                break;
        }
        paint.Fill(Shape.Rect(-0.41f, -0.2f, 0.07f, 0.2f, 0.03f).Symmetric(0), hair);
    }

    public static void Hat(Painter paint, Looks looks, Color shirt)
    {
        // The flags are tested separately, so a person with two hats gets both, the later on top.
        // Each brim or band covers the straight cut edge of its dome.
        if (looks.HasFlag(Looks.Cap))
        {
            var cap = Palette.Hex(0xD63B3B);
            paint.Fill(Shape.Ellipse(0, -0.36f, 0.45f, 0.3f).And(Shape.Rect(-1, -1, 2, 0.7f)), cap);
            paint.Fill(Shape.Ellipse(0.2f, -0.32f, 0.36f, 0.07f), Palette.Shade(cap, -0.2f));
            paint.Fill(Shape.Circle(0, -0.64f, 0.04f), Palette.Shade(cap, -0.2f));
        }
        if (looks.HasFlag(Looks.Beanie))
        {
            var wool = Palette.Hex(0x2F7FC1);
            paint.Fill(Shape.Ellipse(0, -0.36f, 0.44f, 0.34f).And(Shape.Rect(-1, -1, 2, 0.7f)), wool);
            paint.Fill(Shape.Rect(-0.46f, -0.4f, 0.92f, 0.13f, 0.06f), Palette.Shade(wool, -0.2f));
            paint.Fill(Shape.Circle(0, -0.72f, 0.09f), Palette.Shade(shirt, 0.3f));
        }
        if (looks.HasFlag(Looks.FlatCap))
        {
            var tweed = Palette.Hex(0x7A5A3A);
            paint.Fill(Shape.Ellipse(0, -0.38f, 0.47f, 0.24f).And(Shape.Rect(-1, -1, 2, 0.68f)), tweed);
            paint.Fill(Shape.Ellipse(0, -0.31f, 0.46f, 0.07f), Palette.Shade(tweed, -0.25f));
        }
    }
}
