/*
 * Picks a flag by the second part of a split art key and paints it from plain shapes, back to
 * front, so later fills cover earlier ones. Paint first sets a rounded clip on the painter, which
 * trims what the flag methods draw. That clip is still set when Paint returns.
 */
using System.Numerics;

namespace Zenthar.Desktop.Art;

/// <summary>The language pictures, "flag:{code}": simplified national flags with rounded corners.</summary>
internal static class FlagArt
{
    public static void Paint(Painter p, float w, float h, string[] key)
    {
        p.Clip = Shape.Rect(0, 0, w, h, Math.Min(w, h) * 0.12f);
        switch (key.Length > 1 ? key[1] : "")
        {
            case "fr":
                Stripes(p, w, h, vertical: true, Palette.Hex(0x0055A4), Palette.White, Palette.Hex(0xEF4135));
                break;
            case "de":
                Stripes(p, w, h, vertical: false, Palette.Hex(0x000000), Palette.Hex(0xDD0000), Palette.Hex(0xFFCE00));
                break;
            case "tr":
                Turkish(p, w, h);
                break;
            // A key with no second part, or a code without a case above, gets this flag instead of
            // failing.
            default:
                British(p, w, h);
                break;
        }
    }

    private static void Stripes(Painter p, float w, float h, bool vertical, params Raylib_cs.Color[] colours)
    {
        for (int i = 0; i < colours.Length; i++)
        {
            // Neighbours overlap by 0.5 units so no seam shows: at w = 90 three stripes cover 0 to
            // 30.5, 30 to 60.5 and 60 to 90.5, where the clip cuts the excess.
            var stripe = vertical
                ? Shape.Rect(w * i / colours.Length, 0, w / colours.Length + 0.5f, h)
                : Shape.Rect(0, h * i / colours.Length, w, h / colours.Length + 0.5f);
            p.Fill(stripe, colours[i]);
        }
    }

    private static void British(Painter p, float w, float h)
    {
        var red = Palette.Hex(0xC8102E);
        p.Fill(Shape.Rect(0, 0, w, h), Palette.Hex(0x012169));
        Vector2 a = new(0, 0), b = new(w, h), c = new(w, 0), d = new(0, h);
        p.Fill(Shape.Stroke(h * 0.2f, a, b).Union(Shape.Stroke(h * 0.2f, c, d)), Palette.White);
        p.Fill(Shape.Stroke(h * 0.07f, a, b).Union(Shape.Stroke(h * 0.07f, c, d)), red);
        p.Fill(Shape.Rect(w / 2 - h * 0.17f, 0, h * 0.34f, h).Union(Shape.Rect(0, h / 2 - h * 0.17f, w, h * 0.34f)), Palette.White);
        p.Fill(Shape.Rect(w / 2 - h * 0.1f, 0, h * 0.2f, h).Union(Shape.Rect(0, h / 2 - h * 0.1f, w, h * 0.2f)), red);
    }

    private static void Turkish(Painter p, float w, float h)
    {
        p.Fill(Shape.Rect(0, 0, w, h), Palette.Hex(0xE30A17));
        var centre = new Vector2(w * 0.4f, h / 2);
        // The cut-out circle reaches 0.2625h right of the centre, past the outer 0.25h, which
        // opens the crescent on that side.
        p.Fill(Shape.Circle(centre.X, centre.Y, h * 0.25f).Minus(Shape.Circle(centre.X + h * 0.0625f, centre.Y, h * 0.2f)), Palette.White);
        var star = new Vector2(w * 0.4f + h * 0.28f, h / 2);
        p.Fill(Shape.Polygon(Enumerable.Range(0, 10).Select(i =>
        {
            // Ten corners 36 degrees apart alternate between tip and notch, starting with a tip
            // pointing right.
            float angle = MathF.PI * i / 5;
            float radius = i % 2 == 0 ? h * 0.125f : h * 0.05f;
            return star + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }).ToArray()), Palette.White);
    }
}
