using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zenthar.Desktop.Art;

/// <summary>Axis-aligned bounds of a shape, so painting visits only the pixels it can touch.</summary>
internal readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    public static Box Around(IEnumerable<Vector2> points)
    {
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var p in points)
        {
            (minX, minY) = (MathF.Min(minX, p.X), MathF.Min(minY, p.Y));
            (maxX, maxY) = (MathF.Max(maxX, p.X), MathF.Max(maxY, p.Y));
        }
        return new Box(minX, minY, maxX, maxY);
    }

    public Box Union(Box o) => new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));
    public Box Intersect(Box o) => new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));
    public Box Grow(float r) => new(MinX - r, MinY - r, MaxX + r, MaxY + r);
    public Vector2[] Corners => [new(MinX, MinY), new(MaxX, MinY), new(MaxX, MaxY), new(MinX, MaxY)];
}

/// <summary>
/// A filled outline given as a signed distance (negative inside). Painting turns the distance
/// into pixel coverage, which gives every edge its anti-aliasing without supersampling.
/// </summary>
/// <param name="exact">The distance never changes faster than the point moves: true of exact
/// distances and of everything built from them here, false of estimates. Painting relies on it to
/// pass over whole blocks of pixels far from the edge.</param>
internal sealed class Shape(Func<Vector2, float> distance, Box box, bool exact = true)
{
    public readonly Func<Vector2, float> Distance = distance;
    public readonly Box Box = box;
    public readonly bool Exact = exact;

    public static Shape Circle(float x, float y, float r) =>
        new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Vector2.Distance(p, new Vector2(x, y)) - r, new Box(x - r, y - r, x + r, y + r));

    /// <summary>Close to exact near the outline, which is all the coverage needs (exact for a circle).</summary>
    public static Shape Ellipse(float x, float y, float rx, float ry)
    {
        if (rx == ry) return Circle(x, y, rx);
        var r = new Vector2(rx, ry);
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var q = p - new Vector2(x, y);
            float k0 = (q / r).Length(), k1 = (q / (r * r)).Length();
            return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1) / k1;
        }, new Box(x - rx, y - ry, x + rx, y + ry), exact: false);
    }

    public static Shape Rect(float x, float y, float w, float h, float radius = 0)
    {
        var half = new Vector2(w / 2, h / 2);
        var centre = new Vector2(x, y) + half;
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
        }, new Box(x, y, x + w, y + h));
    }

    /// <summary>A closed polygon (any winding, even-odd inside).</summary>
    public static Shape Polygon(params Vector2[] v) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
    {
        float d = Vector2.DistanceSquared(p, v[0]), sign = 1;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i], w = p - v[i];
            d = MathF.Min(d, (w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1)).LengthSquared());
            bool a = p.Y >= v[i].Y, b = p.Y < v[j].Y, c = e.X * w.Y > e.Y * w.X;
            if ((a && b && c) || (!a && !b && !c)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }, Box.Around(v));

    /// <summary>An open line through the points with round ends and joins.</summary>
    public static Shape Stroke(float width, params Vector2[] v) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        for (int i = 1; i < v.Length; i++)
        {
            Vector2 e = v[i] - v[i - 1], w = p - v[i - 1];
            float t = e.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0, 1);
            d = MathF.Min(d, (w - e * t).LengthSquared());
        }
        return MathF.Sqrt(d) - width / 2;
    }, Box.Around(v).Grow(width / 2));

    public Shape Union(Shape o) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Min(Distance(p), o.Distance(p)), Box.Union(o.Box), Exact && o.Exact);
    public Shape Minus(Shape o) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Max(Distance(p), -o.Distance(p)), Box, Exact && o.Exact);
    public Shape And(Shape o) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Max(Distance(p), o.Distance(p)), Box.Intersect(o.Box), Exact && o.Exact);
    public Shape Grow(float r) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Distance(p) - r, Box.Grow(r), Exact);

    /// <summary>A band of the given width centred on the outline.</summary>
    public Shape Outline(float width) => new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Abs(Distance(p)) - width / 2, Box.Grow(width / 2), Exact);

    /// <summary>Covers nothing: what a text of unknown glyphs draws.</summary>
    public static readonly Shape Empty = new(_ => float.MaxValue, new Box(0, 0, 0, 0));

    public static Shape All(params Shape[] parts) => parts.Length == 0 ? Empty : parts.Aggregate((a, b) => a.Union(b));

    /// <summary>Places a shape drawn in its own units: scaled, turned by degrees, then moved to origin.</summary>
    public Shape Placed(Vector2 origin, float scale, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        Vector2 ToWorld(Vector2 q) => origin + scale * new Vector2(q.X * cos - q.Y * sin, q.X * sin + q.Y * cos);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Vector2 ToLocal(Vector2 p)
        {
            var q = (p - origin) / scale;
            return new Vector2(q.X * cos + q.Y * sin, -q.X * sin + q.Y * cos);
        }
        return new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => scale * Distance(ToLocal(p)), Box.Around(Box.Corners.Select(ToWorld)), Exact);
    }

    /// <summary>Turned half a circle about a point: the lower half of a double-ended card.</summary>
    public Shape Turned(Vector2 centre) =>
        new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Distance(2 * centre - p), new Box(2 * centre.X - Box.MaxX, 2 * centre.Y - Box.MaxY, 2 * centre.X - Box.MinX, 2 * centre.Y - Box.MinY), Exact);

    /// <summary>Mirrored across the vertical line x = axis, for left-right symmetric parts.</summary>
    public Shape Mirrored(float axis) =>
        new([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Distance(new Vector2(2 * axis - p.X, p.Y)), Box with { MinX = 2 * axis - Box.MaxX, MaxX = 2 * axis - Box.MinX }, Exact);

    public Shape Symmetric(float axis) => Union(Mirrored(axis));
}
