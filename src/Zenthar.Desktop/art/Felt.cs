using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The table's baize in light tones (the picture's colour makes it green): a fine fibre grain,
/// a slow mottling and a vignette that darkens towards the edges. Noise is laid out in canvas
/// units, so the cloth looks the same at every window size.
/// </summary>
internal static class Felt
{
    public static unsafe Image Paint(int width, int height, float pixelsPerUnit)
    {
        var image = Raylib.GenImageColor(width, height, Color.White);
        nint data = (nint)image.Data;
        float unit = 1f / Math.Max(pixelsPerUnit, 1e-3f);
        // The cloth covers the window: its rows are painted side by side on the machine's cores.
        Parallel.For(0, height, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y) =>
        {
            var pixels = (Color*)data;
            float ny = (y + 0.5f) / height * 2f - 1f;
            for (int x = 0; x < width; x++)
            {
                float nx = (x + 0.5f) / width * 2f - 1f;
                float u = x * unit, v = y * unit;
                float vignette = 1f - 0.34f * MathF.Pow((nx * nx + ny * ny) / 2f, 1.4f);
                float grain = (Noise.Value(u / 1.2f, v / 1.2f) - 0.5f) * 0.07f
                    + (Noise.Value(u / 3f + 17.3f, v / 9f) - 0.5f) * 0.04f;
                float mottle = (Noise.Smooth(u / 60f, v / 60f) - 0.5f) * 0.06f;
                byte level = (byte)(Math.Clamp(vignette * (0.95f + grain + mottle), 0f, 1f) * 255f + 0.5f);
                pixels[y * width + x] = new Color(level, level, level, (byte)255);
            }
        });
        return image;
    }
}
