using System.Globalization;
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;

namespace Zenthar.Scenes;

/// <summary>
/// The rectangle a chart draws in, centred on its node, and the ranges of values it shows: a value
/// pair maps linearly onto the rectangle, the lowest values at its bottom-left corner.
/// </summary>
internal sealed record ChartArea(Node node, Vector2 size, float xMin, float xMax, float yMin, float yMax)
{
    public Vector2 At(float x, float y) => new(
        (x - xMin) / Math.Max(1e-6f, xMax - xMin) * size.X - size.X / 2,
        (y - yMin) / Math.Max(1e-6f, yMax - yMin) * size.Y - size.Y / 2);
}

/// <summary>
/// Charts made of the scene's own parts: strokes are untextured quads and dots a painted circle,
/// so they are drawn at the window's resolution and stay crisp at any size; tick labels are texts.
/// </summary>
internal static class ChartKit
{
    public const float StrokeWidth = 4;
    public const float AxisWidth = 2;
    private const float DotSize = 12;
    private const float TickFont = 18;
    private static readonly Vector2 tickLabelSize = new(64, 24);
    private static readonly Color axisColor = new(0.93f, 0.93f, 0.89f, 0.85f);
    private static readonly float[] niceSteps = [1f, 2f, 5f, 10f];
    private static readonly Color gridColor = new(0.93f, 0.93f, 0.89f, 0.14f);

    public static ChartArea Area(string name, Node parent, Vector2 at, Vector2 size, float xMin, float xMax, float yMin, float yMax)
    {
        var node = Place(name, parent, at);
        node.size = size;
        return new ChartArea(node, size, xMin, xMax, yMin, yMax);
    }

    /// <summary>A straight stroke from a to b, as a thin rectangle turned along the segment.</summary>
    public static Picture Stroke(string name, Node parent, Vector2 a, Vector2 b, float width, Color color)
    {
        var d = b - a;
        var node = Place(name, parent, (a + b) / 2);
        node.size = new Vector2(d.Length(), width);
        node.localEulerAngles = new Vector3(0, 0, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        var picture = node.AddComponent<Picture>();
        picture.color = color;
        picture.raycastTarget = false;
        return picture;
    }

    /// <summary>
    /// The value axis on the left with a faint grid line and a label at every tick, the zero line
    /// (or the bottom edge) as the other axis, with a label at every x tick below the chart.
    /// </summary>
    public static void Axes(ChartArea area, IReadOnlyList<float> yTicks, IReadOnlyList<(float x, string label)> xTicks)
    {
        var parent = area.node;
        float baseY = Math.Clamp(0, area.yMin, area.yMax);
        foreach (float y in yTicks)
        {
            Stroke("Grid", parent, area.At(area.xMin, y), area.At(area.xMax, y), AxisWidth, gridColor);
            var left = area.At(area.xMin, y);
            Label(parent, Number(y), new Vector2(left.X - tickLabelSize.X / 2 - 8, left.Y), TextAlign.Right);
        }
        Stroke("YAxis", parent, area.At(area.xMin, area.yMin), area.At(area.xMin, area.yMax), AxisWidth, axisColor);
        Stroke("XAxis", parent, area.At(area.xMin, baseY), area.At(area.xMax, baseY), AxisWidth, axisColor);
        foreach (var (x, label) in xTicks)
        {
            var bottom = area.At(x, area.yMin);
            Label(parent, label, new Vector2(bottom.X, bottom.Y - tickLabelSize.Y / 2 - 6), TextAlign.Center);
        }
    }

    /// <summary>A line through the points (in values), a dot on each.</summary>
    public static void Line(ChartArea area, IReadOnlyList<Vector2> points, Color color)
    {
        for (int i = 1; i < points.Count; i++)
            Stroke("Segment", area.node, At(area, points[i - 1]), At(area, points[i]), StrokeWidth, color);
        foreach (var p in points)
            Picture("Dot", area.node, At(area, p), new Vector2(DotSize), Art("circle", new Vector2(DotSize)), color).raycastTarget = false;
    }

    /// <summary>A level line across the whole chart, such as the score a match is played to, labelled above its left end.</summary>
    public static void Level(ChartArea area, float y, Color color, string label)
    {
        var left = area.At(area.xMin, y);
        Stroke("Level", area.node, left, area.At(area.xMax, y), AxisWidth, color);
        var text = Text("LevelLabel", area.node, label, new Vector2(left.X + tickLabelSize.X / 2 + 6, left.Y + tickLabelSize.Y / 2 + 2), tickLabelSize, TickFont, color, bold: true);
        text.alignment = TextAlign.Left;
    }

    /// <summary>One bar per value at x = 1, 2, ..., rising from zero or hanging below it.</summary>
    public static void Bars(ChartArea area, IReadOnlyList<float> values, Color above, Color below)
    {
        float slot = area.size.X / Math.Max(1e-6f, area.xMax - area.xMin);
        for (int i = 0; i < values.Count; i++)
        {
            var top = area.At(i + 1, values[i]);
            var foot = area.At(i + 1, 0);
            float height = Math.Max(AxisWidth, MathF.Abs(top.Y - foot.Y));
            var bar = Picture("Bar", area.node, new Vector2(top.X, (top.Y + foot.Y) / 2), new Vector2(slot * 0.6f, height), null, values[i] >= 0 ? above : below);
            bar.raycastTarget = false;
        }
    }

    /// <summary>Round steps (1, 2 or 5 times a power of ten) from the lowest to the highest, about <paramref name="count"/> of them.</summary>
    public static List<float> Ticks(float min, float max, int count)
    {
        float span = Math.Max(1f, max - min);
        float raw = span / Math.Max(1, count);
        float power = MathF.Pow(10, MathF.Floor(MathF.Log10(raw)));
        float step = niceSteps.Select(m => m * power).First(s => s >= raw);
        var ticks = new List<float>();
        for (float t = MathF.Ceiling(min / step) * step; t <= max + step * 1e-3f; t += step) ticks.Add(t);
        return ticks;
    }

    /// <summary>The smallest round step multiple at or above <paramref name="value"/>.</summary>
    public static float RoundUp(float value, float step) => MathF.Ceiling(value / step) * step;

    private static Vector2 At(ChartArea area, Vector2 value) => area.At(value.X, value.Y);

    private static string Number(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static void Label(Node parent, string text, Vector2 at, TextAlign alignment) =>
        Text("Tick", parent, text, at, tickLabelSize, TickFont, axisColor).alignment = alignment;
}
