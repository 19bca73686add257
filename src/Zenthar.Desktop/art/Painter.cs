using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// Paints shapes given in a picture's own units (origin and scale to pixels) onto a canvas,
/// optionally kept inside a clip shape given in the same units.
/// </summary>
internal sealed class Painter(Canvas canvas, Vector2 origin, float scale)
{
    public readonly float Scale = scale;
    public Shape? Clip;

    /// <summary>When set, every fill is repeated turned half a circle about this point (clip and
    /// pattern included): the two ends of a card.</summary>
    public Vector2? Twin;

    /// <summary>A painter on the same canvas whose units start at a point of this one and span size of its units.</summary>
    public Painter Inner(Vector2 at, float size) => new(canvas, origin + at * Scale, Scale * size);

    public void Fill(Shape shape, Color color, float blur = 0) => Fill(shape, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (_) => color, blur);

    /// <summary>paint receives the point in the picture's units, for gradients and patterns.</summary>
    public void Fill(Shape shape, Func<Vector2, Color> paint, float blur = 0)
    {
        var clipped = Clip is null ? shape : shape.And(Clip);
        Paint(clipped, paint, blur);
        if (Twin is { } centre)
            Paint(clipped.Turned(centre), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => paint(2 * centre - p), blur);
    }

    public Image ToImage() => canvas.ToImage();

    void Paint(Shape shape, Func<Vector2, Color> paint, float blur) =>
        canvas.Fill(shape.Placed(origin, Scale), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => paint((p - origin) / Scale), MathF.Max(1, blur * Scale));
}
