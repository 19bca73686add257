using System.Numerics;

namespace Zenthar.Desktop.Art;

/// <summary>The four suit outlines, drawn once in a unit box centred on the origin (y downwards).</summary>
internal static class SuitShapes
{
    static readonly Shape diamond = new Curve(0, -0.5f).Quad(0.17f, -0.22f, 0.39f, 0).Quad(0.17f, 0.22f, 0, 0.5f).MirrorClose().Fill();

    static readonly Shape club = Shape.All(
        Shape.Circle(0, -0.255f, 0.225f),
        Shape.Circle(-0.265f, 0.075f, 0.225f),
        Shape.Circle(0.265f, 0.075f, 0.225f),
        Shape.Circle(0, 0.02f, 0.13f),
        new Curve(0.035f, 0).Cubic(0.05f, 0.3f, 0.1f, 0.43f, 0.21f, 0.5f).Line(0, 0.5f).MirrorClose().Fill());

    static readonly Shape heart = new Curve(0, -0.27f)
        .Cubic(0.08f, -0.47f, 0.33f, -0.52f, 0.45f, -0.37f)
        .Cubic(0.57f, -0.22f, 0.52f, 0, 0.36f, 0.15f)
        .Cubic(0.23f, 0.28f, 0.07f, 0.37f, 0, 0.5f)
        .MirrorClose().Fill();

    static readonly Shape spade = new Curve(0, -0.5f)
        .Cubic(0.1f, -0.33f, 0.48f, -0.14f, 0.48f, 0.1f)
        .Cubic(0.48f, 0.3f, 0.22f, 0.36f, 0.05f, 0.22f)
        .Cubic(0.07f, 0.36f, 0.12f, 0.45f, 0.22f, 0.5f)
        .Line(0, 0.5f)
        .MirrorClose().Fill();

    static readonly Shape[] bySuit = [diamond, club, heart, spade];

    /// <summary>The suit (1 diamonds, 2 clubs, 3 hearts, 4 spades) centred at a point, size units tall.</summary>
    public static Shape Of(int suit, Vector2 centre, float size, bool upsideDown = false) =>
        bySuit[Math.Clamp(suit, 1, 4) - 1].Placed(centre, size, upsideDown ? 180 : 0);
}
