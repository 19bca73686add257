using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>Colours shared by the pictures, and helpers to mix them.</summary>
internal static class Palette
{
    public static readonly Color CardRed = Hex(0xC8102E);
    public static readonly Color CardBlack = Hex(0x16161A);
    public static readonly Color CardBlue = Hex(0x1457B8);
    public static readonly Color CardGreen = Hex(0x1E8A3A);
    public static readonly Color Paper = Hex(0xFFFFFF);
    public static readonly Color Edge = Hex(0x8E8E96);
    public static readonly Color Gold = Hex(0xE2A928);
    public static readonly Color CourtBlue = Hex(0x1F4E9C);
    public static readonly Color CourtYellow = Hex(0xF2C230);
    public static readonly Color Ink = Hex(0x2A2230);
    public static readonly Color White = Hex(0xFFFFFF);

    public static Color Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>A suit's ink: red hearts and diamonds, black clubs and spades; in four colours diamonds are blue and clubs green.</summary>
    public static Color Suit(int suit, bool fourColours = false) => suit switch
    {
        1 => fourColours ? CardBlue : CardRed,
        2 => fourColours ? CardGreen : CardBlack,
        3 => CardRed,
        _ => CardBlack,
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Mix(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }

    public static Color Shade(Color c, float amount) => Mix(c, amount < 0 ? Hex(0x000000) : White, MathF.Abs(amount));

    public static Color WithAlpha(Color c, byte alpha) => new(c.R, c.G, c.B, alpha);

    /// <summary>A top-to-bottom gradient between two heights, in picture units.</summary>
    public static Func<Vector2, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Mix(top, bottom, (p.Y - y0) / (y1 - y0));

    /// <summary>A radial gradient from the centre colour out to the edge colour at radius r.</summary>
    public static Func<Vector2, Color> Radial(Color centre, Color edge, Vector2 at, float r) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Mix(centre, edge, Vector2.Distance(p, at) / r);
}
