using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// Fits the portrait canvas inside a window of any size, keeping its proportion and centring it.
/// Window coordinates have y down; canvas coordinates have y up.
/// </summary>
public readonly record struct Letterbox(float scale, float offsetX, float offsetY, float canvasWidth, float canvasHeight)
{
    public static Letterbox Fit(float windowWidth, float windowHeight, float canvasWidth = Scene.CanvasWidth, float canvasHeight = Scene.CanvasHeight)
    {
        float scale = Math.Max(1e-4f, Math.Min(Math.Max(1f, windowWidth) / canvasWidth, Math.Max(1f, windowHeight) / canvasHeight));
        return new Letterbox(scale, (windowWidth - canvasWidth * scale) / 2f, (windowHeight - canvasHeight * scale) / 2f, canvasWidth, canvasHeight);
    }

    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - offsetX) / scale, canvasHeight - (window.Y - offsetY) / scale);

    public Vector2 ToWindow(Vector2 canvas) =>
        new(offsetX + canvas.X * scale, offsetY + (canvasHeight - canvas.Y) * scale);

    public bool Contains(Vector2 window)
    {
        var c = ToCanvas(window);
        return c.X >= 0 && c.Y >= 0 && c.X <= canvasWidth && c.Y <= canvasHeight;
    }
}
