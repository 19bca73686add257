using System.Globalization;
using System.Numerics;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The card ranks drawn as our own vector strokes rather than from a font file: a Raylib Font needs
/// a GPU texture and a system TTF may be missing, while strokes paint the same with or without a
/// window, at any size, with the canvas' anti-aliasing.
/// </summary>
internal static class Glyphs
{
    /// <summary>Centre lines in units of the stroke height (y 0 at the top, 1 at the baseline).</summary>
    sealed record Glyph(float Advance, Vector2[][] Strokes);

    static readonly Dictionary<char, Glyph> table = new()
    {
        ['0'] = new(0.5f, [Curve.Arc(0.25f, 0.5f, 0.25f, 0.5f, 0, 360, 40)]),
        ['1'] = new(0.2f, [[new(0, 0.2f), new(0.2f, 0), new(0.2f, 1)]]),
        ['7'] = new(0.52f, [new Curve(0, 0).Line(0.52f, 0).Quad(0.3f, 0.42f, 0.19f, 1).Points]),
        ['8'] = new(0.52f, [Curve.Arc(0.26f, 0.24f, 0.2f, 0.24f, 0, 360, 32), Curve.Arc(0.26f, 0.73f, 0.26f, 0.27f, 0, 360, 36)]),
        ['9'] = new(0.52f, [Curve.Arc(0.26f, 0.3f, 0.26f, 0.3f, 0, 360, 36), new Curve(0.52f, 0.3f).Cubic(0.52f, 0.75f, 0.38f, 1, 0.04f, 1).Points]),
        ['A'] = new(0.64f, [[new(0, 1), new(0.32f, 0), new(0.64f, 1)], [new(0.13f, 0.67f), new(0.51f, 0.67f)]]),
        ['J'] = new(0.46f, [new Curve(0.16f, 0).Line(0.46f, 0).Line(0.46f, 0.68f).Cubic(0.46f, 1.06f, 0, 1.06f, 0, 0.74f).Points]),
        ['K'] = new(0.56f, [[new(0, 0), new(0, 1)], [new(0.54f, 0), new(0.03f, 0.58f)], [new(0.2f, 0.4f), new(0.56f, 1)]]),
        ['Q'] = new(0.68f, [Curve.Arc(0.34f, 0.5f, 0.34f, 0.5f, 0, 360, 40), [new(0.4f, 0.74f), new(0.7f, 1.05f)]]),
    };

    public static string Rank(int number) => number switch
    {
        11 => "J",
        12 => "Q",
        13 => "K",
        14 => "A",
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The text as one shape, centred on x with its ink from top to top + height.
    /// Weight is the stroke width relative to the height.
    /// </summary>
    public static Shape Text(string text, float x, float top, float height, float weight = 0.15f)
    {
        float unit = height / (1 + weight), gap = weight + 0.08f;
        var glyphs = text.Where(table.ContainsKey).Select(c => table[c]).ToList();
        float width = glyphs.Sum(g => g.Advance) + gap * Math.Max(0, glyphs.Count - 1);
        float pen = x / unit - width / 2;
        var strokes = new List<Shape>();
        foreach (var g in glyphs)
        {
            var at = new Vector2(pen, top / unit + weight / 2);
            strokes.AddRange(g.Strokes.Select(s => Shape.Stroke(weight, [.. s.Select(p => p + at)])));
            pen += g.Advance + gap;
        }
        return Shape.All([.. strokes]).Placed(Vector2.Zero, unit);
    }
}
