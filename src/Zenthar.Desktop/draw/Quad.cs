using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// A node's rectangle as one textured quad through any transform (tilt, squash, scale, mirror),
/// which a rotated-rectangle call cannot express once a squash and a tilt combine.
/// </summary>
internal static class Quad
{
    public static void Draw(PaintedTexture? texture, Matrix3x2 toWindow, Vector2 half, Raylib_cs.Color color)
    {
        // The transparent rim painted around the art lets the filter smooth the quad's edges.
        var outer = half * (Vector2.One + (texture?.pad ?? Vector2.Zero) * 2f);
        var topLeft = Vector2.Transform(new Vector2(-outer.X, outer.Y), toWindow);
        var bottomLeft = Vector2.Transform(new Vector2(-outer.X, -outer.Y), toWindow);
        var bottomRight = Vector2.Transform(new Vector2(outer.X, -outer.Y), toWindow);
        var topRight = Vector2.Transform(new Vector2(outer.X, outer.Y), toWindow);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture?.texture.Id ?? TextureKind.PlainId());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(0, 0, topLeft);
        Corner(0, 1, bottomLeft);
        Corner(1, 1, bottomRight);
        Corner(1, 0, topRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(float u, float v, Vector2 at)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X, at.Y);
    }
}
