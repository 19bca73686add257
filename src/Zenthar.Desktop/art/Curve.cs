/*
 * Collects points for polygons and strokes, flattening curves into short straight pieces. A chain
 * starts at the constructor's point, each piece continues from the last point added, and Fill,
 * Stroke or Points ends it. Every step changes and returns the same object, while Arc stands apart
 * and returns its own array.
 */
using System.Numerics;

namespace Zenthar.Desktop.Art;

/// <summary>Builds point lists for outlines and strokes from arcs and Bézier pieces.</summary>
internal sealed class Curve
{
    const int Steps = 14;
    readonly List<Vector2> points = [];

    public Curve(float x, float y) => points.Add(new Vector2(x, y));

    Vector2 Last => points[^1];

    public Curve Line(float x, float y)
    {
        points.Add(new Vector2(x, y));
        return this;
    }

    public Curve Quad(float cx, float cy, float x, float y)
    {
        Vector2 a = Last, c = new(cx, cy), b = new(x, y);
        // Starts at 1 because t = 0 is the point already at the end of the list; a repeat would
        // add a piece of no length. At i = 14, t is 1 and the curve lands on (x, y).
        for (int i = 1; i <= Steps; i++)
        {
            float t = i / (float)Steps, u = 1 - t;
            points.Add(u * u * a + 2 * u * t * c + t * t * b);
        }
        return this;
    }

    public Curve Cubic(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        Vector2 a = Last, c1 = new(c1x, c1y), c2 = new(c2x, c2y), b = new(x, y);
        for (int i = 1; i <= Steps; i++)
        {
            float t = i / (float)Steps, u = 1 - t;
            points.Add(u * u * u * a + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * b);
        }
        return this;
    }

    /// <summary>Adds the left-right mirror of the points so far, walked backwards, about x = axis.</summary>
    public Curve MirrorClose(float axis = 0)
    {
        // The first and last points get no copy, which suits an outline starting and ending on the
        // axis. For example (0, 0.8), (0.12, 0.62), (0, 0.62) gains just (-0.12, 0.62), and the
        // polygon closes back to the start.
        for (int i = points.Count - 2; i > 0; i--)
            points.Add(new Vector2(2 * axis - points[i].X, points[i].Y));
        return this;
    }

    public Vector2[] Points => [.. points];
    public Shape Fill() => Shape.Polygon(Points);
    public Shape Stroke(float width) => Shape.Stroke(width, Points);

    /// <summary>Points on an elliptic arc; angles in degrees, 0 to the right, 90 downwards.</summary>
    public static Vector2[] Arc(float x, float y, float rx, float ry, float from, float to, int steps = 24)
    {
        // Both ends are included, hence one point more than steps, which must be at least 1.
        var pts = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos((from + (to - from) * i / steps) * MathF.PI / 180);
            pts[i] = new Vector2(x + rx * cos, y + ry * sin);
        }
        return pts;
    }
}
