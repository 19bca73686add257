/*
 * Turns the game's float colours into raylib's byte colours, straight or premultiplied, and clamps
 * each channel to 0-1 before scaling it to 0-255.
 */
using GameColor = Zenthar.Platform.Color;
using RColor = Raylib_cs.Color;

namespace Zenthar.Desktop.Drawing;

internal static class Colors
{
    public static RColor Straight(GameColor c, float opacity) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a * opacity));

    /// <summary>The colour multiplied by its alpha, for textures stored premultiplied.</summary>
    public static RColor Premultiplied(GameColor c, float opacity)
    {
        // Clamped before it scales the channels: alpha 0.5 at opacity 3 counts as 1, not 1.5.
        float a = Math.Clamp(c.a * opacity, 0, 1);
        return new(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
    }

    public static GameColor Multiply(GameColor a, GameColor b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
