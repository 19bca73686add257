using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// Fits the canvas inside a window of any size, keeping its proportion and centring it. A tall
/// window shows the portrait canvas alone, with bars where the window is wider than 9:16; a window
/// wider than tall shows the canvas with <see cref="sideRoom"/> canvas units added on each side,
/// as many as fill the window's width (up to <see cref="MaxSideRoom"/>), so the table can spread
/// into them. Canvas x keeps its portrait meaning: the room beside it has x below 0 and above the
/// canvas width. Window coordinates have y down; canvas coordinates have y up.
/// </summary>
public readonly record struct Letterbox(float scale, float offsetX, float offsetY, float canvasWidth, float canvasHeight, float sideRoom = 0)
{
    /// <summary>Room beside the portrait canvas at most, on each side: a window wider than about 2.4:1 gets bars again.</summary>
    public const float MaxSideRoom = 1225f;

    public static Letterbox Fit(float windowWidth, float windowHeight, float canvasWidth = Scene.CanvasWidth, float canvasHeight = Scene.CanvasHeight, float sideRoom = 0)
    {
        float shownWidth = canvasWidth + 2 * sideRoom;
        float scale = Math.Max(1e-4f, Math.Min(Math.Max(1f, windowWidth) / shownWidth, Math.Max(1f, windowHeight) / canvasHeight));
        return new Letterbox(scale, (windowWidth - canvasWidth * scale) / 2f, (windowHeight - canvasHeight * scale) / 2f, canvasWidth, canvasHeight, sideRoom);
    }

    /// <summary>The fit of the game's canvas to a window: portrait while the window is not wider than tall, else with the room beside it.</summary>
    public static Letterbox ForWindow(float windowWidth, float windowHeight) =>
        Fit(windowWidth, windowHeight, sideRoom: SideRoomFor(windowWidth, windowHeight));

    /// <summary>The room beside the portrait canvas for a window of this size, in canvas units; 0 for a window not wider than tall.</summary>
    public static float SideRoomFor(float windowWidth, float windowHeight)
    {
        if (windowWidth <= windowHeight || windowHeight <= 0) return 0;
        float room = (Scene.CanvasHeight * windowWidth / windowHeight - Scene.CanvasWidth) / 2f;
        return MathF.Floor(Math.Clamp(room, 0, MaxSideRoom));
    }

    /// <summary>The window x of the canvas's shown left edge, the room beside it included.</summary>
    public float left => offsetX - sideRoom * scale;

    /// <summary>The shown canvas's width in canvas units, the room on both sides included.</summary>
    public float shownWidth => canvasWidth + 2 * sideRoom;

    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - offsetX) / scale, canvasHeight - (window.Y - offsetY) / scale);

    public Vector2 ToWindow(Vector2 canvas) =>
        new(offsetX + canvas.X * scale, offsetY + (canvasHeight - canvas.Y) * scale);

    public bool Contains(Vector2 window)
    {
        var c = ToCanvas(window);
        return c.X >= -sideRoom && c.Y >= 0 && c.X <= canvasWidth + sideRoom && c.Y <= canvasHeight;
    }
}
