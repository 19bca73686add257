/*
 * Paints six kinds of shape twice on a 97 by 73 canvas, once as made and once as an inexact copy
 * with the same distance function and box. Make builds the shape, Paint turns it into a list of
 * colours, and the test compares the two lists.
 */
using System.Numerics;
using Raylib_cs;
using Zenthar.Desktop.Art;

namespace Zenthar.Tests.Art;

/// <summary>
/// Painting passes over blocks of pixels far from an exact shape's edge; the same shape marked
/// inexact is painted pixel by pixel, so the two must agree everywhere.
/// </summary>
public class CanvasTests
{
    static readonly Color ink = new(200, 40, 60, 230);

    public static TheoryData<string> Shapes() => ["outline", "polygon", "stroke", "union", "placed", "soft"];

    static Shape Make(string name) => name switch
    {
        "outline" => Shape.Rect(6, 9, 80, 51, 12).Outline(3),
        "polygon" => Shape.Polygon(new(5, 5), new(90, 20), new(40, 70), new(60, 30)),
        "stroke" => Shape.Stroke(5, new(3, 60), new(30, 4), new(88, 66)),
        "union" => Shape.Circle(30, 35, 22).Union(Shape.Rect(40, 20, 45, 30)).Minus(Shape.Circle(55, 35, 8)),
        "placed" => Shape.Rect(-0.5f, -0.3f, 1, 0.6f, 0.1f).Placed(new Vector2(48, 36), 60, 33),
        "soft" => Shape.Rect(20, 20, 50, 30, 6),
        _ => throw new ArgumentException(name),
    };

    static Color[] Paint(Shape shape, string name)
    {
        var canvas = new Canvas(97, 73);
        // The colour changes with x, so a block filled with a single colour would show up as a
        // difference. The soft case is a plain rectangle whose difference lies in the 14 passed
        // here.
        canvas.Fill(shape, p => Palette.Mix(ink, Palette.White, p.X / 97), name == "soft" ? 14 : 1);
        var image = canvas.ToImage();
        try
        {
            // Walks row by row: i = 100 is x 3, y 1.
            return [.. Enumerable.Range(0, 97 * 73).Select(i => Raylib.GetImageColor(image, i % 97, i / 97))];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void SkippingBlocksPaintsTheSamePixelsAsAskingEveryPixel(string name)
    {
        var exact = Make(name);
        var perPixel = new Shape(exact.Distance, exact.Box, exact: false);

        var skipped = Paint(exact, name);
        var asked = Paint(perPixel, name);

        // Guards the comparison: if the shape were not exact, both paintings would go pixel by
        // pixel and agree without proving anything. The next two checks rule out a blank or
        // completely filled canvas.
        Assert.True(exact.Exact);
        Assert.Contains(skipped, c => c.A == 0);
        Assert.Contains(skipped, c => c.A > 200);
        Assert.Equal(asked, skipped);
    }
}
