using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The interface shapes. The plain ones are white or light so the picture's colour tints them;
/// the coin, crown and star are painted gold. Shapes are laid out in canvas units (the size of
/// the node), so "round:{radius}" keeps its corner radius whatever the paint resolution.
/// </summary>
internal static class UiArt
{
    private delegate void Recipe(Painter paint, float w, float h, string[] key);

    private static readonly Dictionary<string, Recipe> recipes = new()
    {
        ["round"] = (p, w, h, key) => p.Fill(Shape.Rect(0, 0, w, h, Math.Min(float.Parse(key[1], System.Globalization.CultureInfo.InvariantCulture), Math.Min(w, h) / 2)), Palette.White),
        ["circle"] = (p, w, h, _) => p.Fill(Shape.Ellipse(w / 2, h / 2, w / 2, h / 2), Palette.White),
        ["ring"] = Ring,
        ["frame"] = Frame,
        ["glow"] = Glow,
        ["bubble"] = Bubble,
        ["shadow"] = Shadow,
        ["gradient"] = (p, w, h, _) => p.Fill(Shape.Rect(0, 0, w, h), Palette.Vertical(Palette.White, Palette.Hex(0xB4B4B4), 0, h)),
        ["coin"] = Coin,
        ["crown"] = Crown,
        ["star"] = (p, w, h, _) => GoldStar(p, new Vector2(w / 2, h / 2), Math.Min(w, h) / 2),
        ["flag"] = FlagArt.Paint,
    };

    /// <summary>Null when the key names no interface shape.</summary>
    public static Image? Paint(string[] key, int width, int height, float pixelsPerUnit)
    {
        if (key[0] == "felt") return Felt.Paint(width, height, pixelsPerUnit);
        if (!recipes.TryGetValue(key[0], out var recipe)) return null;
        var paint = new Painter(new Canvas(width, height), Vector2.Zero, pixelsPerUnit);
        recipe(paint, width / pixelsPerUnit, height / pixelsPerUnit, key);
        return paint.ToImage();
    }

    private static void Ring(Painter p, float w, float h, string[] key)
    {
        float thickness = Math.Min(w, h) * 0.08f;
        p.Fill(Shape.Ellipse(w / 2, h / 2, (w - thickness) / 2, (h - thickness) / 2).Outline(thickness), Palette.White);
    }

    /// <summary>"frame:{radius}:{thickness}": the outline of a rounded rectangle, thickness in canvas units.</summary>
    private static void Frame(Painter p, float w, float h, string[] key)
    {
        float radius = float.Parse(key[1], System.Globalization.CultureInfo.InvariantCulture);
        float thickness = float.Parse(key[2], System.Globalization.CultureInfo.InvariantCulture);
        var inset = thickness / 2;
        p.Fill(Shape.Rect(inset, inset, w - thickness, h - thickness, Math.Min(radius, Math.Min(w, h) / 2)).Outline(thickness), Palette.White);
    }

    private static void Glow(Painter p, float w, float h, string[] key)
    {
        var centre = new Vector2(w / 2, h / 2);
        p.Fill(Shape.Rect(0, 0, w, h), at =>
        {
            float r = Vector2.Distance((at - centre) / centre, Vector2.Zero);
            float fall = Math.Clamp(1 - r, 0, 1);
            return Palette.WithAlpha(Palette.White, (byte)(fall * fall * 255));
        });
    }

    /// <summary>
    /// "bubble:{left|right}:{tail}": a rounded body with a tail of that length on the named side,
    /// pointing out at whoever speaks, a little below the middle.
    /// </summary>
    private static void Bubble(Painter p, float w, float h, string[] key)
    {
        bool left = key[1] == "left";
        float tailLength = float.Parse(key[2], System.Globalization.CultureInfo.InvariantCulture);
        float bodyWidth = w - tailLength;
        float radius = Math.Min(bodyWidth, h) * 0.3f;
        float bodyLeft = left ? tailLength : 0;
        var body = Shape.Rect(bodyLeft, 0, bodyWidth, h, radius);
        // The tail's root lies inside the body's edge, clear of its rounded corners.
        float root = left ? tailLength + radius * 0.5f : bodyWidth - radius * 0.5f;
        float tip = left ? 0 : w;
        var tail = Shape.Polygon(new Vector2(root, h * 0.36f), new Vector2(root, h * 0.74f), new Vector2(tip, h * 0.62f));
        p.Fill(body.Union(tail), Palette.White);
    }

    /// <summary>A dark rectangle whose edge fades out over a fifth of its size.</summary>
    private static void Shadow(Painter p, float w, float h, string[] key)
    {
        float blur = Math.Min(w, h) * 0.2f;
        p.Fill(Shape.Rect(blur / 2, blur / 2, w - blur, h - blur, blur / 2), Palette.Hex(0x000000, 150), blur);
    }

    private static readonly Color GoldLight = Palette.Hex(0xFFE07A);
    private static readonly Color GoldDark = Palette.Hex(0xA8761A);

    private static void Coin(Painter p, float w, float h, string[] key)
    {
        var centre = new Vector2(w / 2, h / 2);
        float r = Math.Min(w, h) / 2;
        p.Fill(Shape.Circle(centre.X, centre.Y, r), GoldDark);
        p.Fill(Shape.Circle(centre.X, centre.Y, r * 0.9f), Palette.Radial(GoldLight, Palette.Gold, centre - new Vector2(r * 0.3f, r * 0.35f), r * 1.3f));
        p.Fill(Shape.Circle(centre.X, centre.Y, r * 0.74f).Outline(r * 0.05f), Palette.Shade(Palette.Gold, -0.25f));
        p.Fill(Star(centre, r * 0.45f), Palette.Shade(Palette.Gold, -0.2f));
    }

    /// <summary>A three-pointed crown on a band, with a jewel on each point and on the band.</summary>
    private static void Crown(Painter p, float w, float h, string[] key)
    {
        float top = h * 0.18f, bandTop = h * 0.68f, bottom = h * 0.95f;
        var outline = Shape.Polygon(
            new Vector2(w * 0.08f, bottom), new Vector2(w * 0.04f, top + h * 0.08f), new Vector2(w * 0.3f, h * 0.45f),
            new Vector2(w * 0.5f, top), new Vector2(w * 0.7f, h * 0.45f), new Vector2(w * 0.96f, top + h * 0.08f),
            new Vector2(w * 0.92f, bottom));
        var gold = Palette.Vertical(GoldLight, GoldDark, top, bottom);
        p.Fill(outline, gold);
        p.Fill(Shape.Rect(w * 0.08f, bandTop, w * 0.84f, bottom - bandTop), Palette.Vertical(Palette.Gold, GoldDark, bandTop, bottom));
        float jewel = Math.Min(w, h) * 0.07f;
        foreach (var x in new[] { 0.04f, 0.5f, 0.96f })
            p.Fill(Shape.Circle(w * x, x == 0.5f ? top : top + h * 0.08f, jewel), GoldLight);
        p.Fill(Shape.Circle(w * 0.5f, (bandTop + bottom) / 2, jewel * 1.1f), Palette.CardRed);
    }

    private static void GoldStar(Painter p, Vector2 centre, float r) =>
        p.Fill(Star(centre, r), Palette.Radial(GoldLight, Palette.Gold, centre - new Vector2(0, r * 0.3f), r));

    /// <summary>A five-pointed star, point up, within a circle of radius r.</summary>
    private static Shape Star(Vector2 centre, float r) => Shape.Polygon(Enumerable.Range(0, 10).Select(i =>
    {
        float angle = MathF.PI * i / 5 - MathF.PI / 2;
        float radius = i % 2 == 0 ? r : r * 0.45f;
        return centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }).ToArray());
}
