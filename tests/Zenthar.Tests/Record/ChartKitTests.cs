/*
 * Checks the geometry that ChartKit gives to chart nodes: line segments, bars and axis ticks. The
 * tests build an area with a known size and value range, let ChartKit add its child nodes, and
 * compare their placement with positions worked out by hand.
 */
using System.Numerics;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Record;

public class ChartKitTests
{
    /// <summary>
    /// Finds one end of a stroke by going half its width along its own X axis, with side -1 for the
    /// start and 1 for the end. The world matrix brings in the stroke's rotation and its parents'
    /// offsets.
    /// </summary>
    private static Vector2 End(Node stroke, float side) =>
        Vector2.Transform(new Vector2(side * stroke.size.X / 2, 0), stroke.worldMatrix);

    [Fact]
    public void EverySegmentOfALineJoinsTwoPointsAtTheirPlaceInTheChart()
    {
        var scene = new Scene();
        var holder = new Node("Holder", scene.root) { localPosition = new Vector3(300, 500, 0) };
        var area = ChartKit.Area("Chart", holder, new Vector2(20, -10), new Vector2(400, 200), 0, 4, 0, 600);
        Vector2[] points = [new(0, 0), new(1, 160), new(2, 150), new(3, 420), new(4, 600)];

        ChartKit.Line(area, points, Color.white);

        var segments = area.node.Children.Where(n => n.name == "Segment").ToList();
        Assert.Equal(points.Length - 1, segments.Count);
        // The area is centred at (300 + 20, 500 - 10), so taking off half its size gives the lower
        // left corner (120, 390). The point (1, 160) then lies 1 / 4 * 400 = 100 to the right and
        // 160 / 600 * 200 = 53.3 up.
        var origin = new Vector2(320, 490) - new Vector2(200, 100);
        for (int i = 0; i < segments.Count; i++)
        {
            var from = origin + new Vector2(points[i].X / 4 * 400, points[i].Y / 600 * 200);
            var to = origin + new Vector2(points[i + 1].X / 4 * 400, points[i + 1].Y / 600 * 200);
            Assert.True(Vector2.Distance(from, End(segments[i], -1)) < 0.01f && Vector2.Distance(to, End(segments[i], 1)) < 0.01f, $"segment {i}");
            Assert.Equal(ChartKit.StrokeWidth, segments[i].size.Y);
        }
        Assert.Equal(points.Length, area.node.Children.Count(n => n.name == "Dot"));
    }

    [Fact]
    public void BarsRiseFromZeroOrHangBelowIt()
    {
        var scene = new Scene();
        var area = ChartKit.Area("Chart", scene.root, Vector2.Zero, new Vector2(200, 100), 0.5f, 4.5f, -100, 100);
        var above = new Color(0, 0, 1);
        var below = new Color(1, 0, 0);

        ChartKit.Bars(area, [50, -100, 0, 25], above, below);

        // Each bar is read as top, bottom and colour. The range of 200 covers a height of 100, so
        // the value 50 is 25 tall, and zero lies at local Y 0. A zero value still gets a sliver as
        // thick as the axis, centred on it.
        var bars = area.node.Children.Select(n => (n.localPosition.Y + n.size.Y / 2, n.localPosition.Y - n.size.Y / 2, n.GetComponent<Picture>()!.color)).ToList();
        Assert.Equal([(25f, 0f, above), (0f, -50f, below), (ChartKit.AxisWidth / 2, -ChartKit.AxisWidth / 2, above), (12.5f, 0f, above)], bars);
    }

    /// <summary>
    /// The count is a guide and not an exact number: 6 gives seven ticks and 4 gives three. Ticks
    /// are multiples of the step, so -250 to 250 in steps of 200 starts at -200, and a maximum off
    /// the step, such as 700, gets no tick.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 6, new float[] { 0, 100, 200, 300, 400, 500, 600 })]
    [InlineData(0, 700, 5, new float[] { 0, 200, 400, 600 })]
    [InlineData(-250, 250, 4, new float[] { -200, 0, 200 })]
    [InlineData(-50, 50, 4, new float[] { -50, 0, 50 })]
    [InlineData(0, 7, 5, new float[] { 0, 2, 4, 6 })]
    public void TicksFallOnRoundSteps(float min, float max, int count, float[] expected)
    {
        Assert.Equal(expected, ChartKit.Ticks(min, max, count));
    }
}
