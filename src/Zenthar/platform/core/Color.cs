/*
 * Carries a colour as four floats, with helpers that return new values for changed alpha, blending
 * and hex parsing.
 */
namespace Zenthar.Platform;

/// <summary>An RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1, 1);
    public static readonly Color black = new(0, 0, 0, 1);
    public static readonly Color clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>
    /// Alpha blends like the other channels, and t is not clamped: a value outside 0..1
    /// extrapolates past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.r + (to.r - from.r) * t,
        from.g + (to.g - from.g) * t,
        from.b + (to.b - from.b) * t,
        from.a + (to.a - from.a) * t);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; null when the text is not a hex colour.</summary>
    public static Color? FromHex(string hex)
    {
        if (hex.Length is not (7 or 9) || hex[0] != '#') return null;
        Span<byte> parts = stackalloc byte[4];
        // Six-digit text fills only the first three parts, so alpha starts out opaque.
        parts[3] = 255;
        // Length 7 gives 3 pairs and length 9 gives 4; "#ff800080" yields 255, 128, 0, 128.
        for (int i = 0; i < (hex.Length - 1) / 2; i++)
        {
            if (!byte.TryParse(hex.AsSpan(1 + i * 2, 2), System.Globalization.NumberStyles.HexNumber, null, out parts[i]))
                return null;
        }
        return new Color(parts[0] / 255f, parts[1] / 255f, parts[2] / 255f, parts[3] / 255f);
    }
}
