using System.Runtime.CompilerServices;
namespace Zenthar.Desktop.Art;

/// <summary>Deterministic lattice noise in 0..1 for cloth and paper textures.</summary>
internal static class Noise
{
    /// <summary>Grainy noise: straight lines between the lattice values.</summary>
    public static float Value(float x, float y) => Sample(x, y, t => t);

    /// <summary>Soft noise, eased between the lattice values, for large-scale variation.</summary>
    public static float Smooth(float x, float y) => Sample(x, y, t => t * t * (3f - 2f * t));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Sample(float x, float y, Func<float, float> ease)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = ease(x - x0), fy = ease(y - y0);
        return Lerp(Lerp(Hash(x0, y0), Hash(x0 + 1, y0), fx), Lerp(Hash(x0, y0 + 1), Hash(x0 + 1, y0 + 1), fx), fy);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Hash(int x, int y)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
