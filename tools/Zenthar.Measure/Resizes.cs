using Raylib_cs;

namespace Zenthar.Measure;

/// <summary>
/// Resizes the game's window while it plays, as a player dragging its edge would: smaller, back,
/// wider than tall (the landscape table) and back to tall, larger, each a while after the last, so
/// that the frames after each show what a resize costs.
/// </summary>
internal static class Resizes
{
    // Frames of play after the idle wait at which the window changes size, its height then as a share of the first, and its width over its height.
    private static readonly (int frame, float height, float aspect)[] plan =
        [(240, 0.7f, 0.6f), (480, 1f, 0.6f), (720, 0.9f, 1.6f), (960, 1f, 0.6f), (1200, 1.12f, 0.6f), (1440, 0.85f, 0.6f)];
    private static int firstHeight;

    public static void Step(FrameLog log, int playFrame)
    {
        if (firstHeight == 0) firstHeight = Raylib.GetScreenHeight();
        foreach (var (frame, share, aspect) in plan)
        {
            if (frame != playFrame) continue;
            int height = (int)MathF.Round(firstHeight * share);
            Raylib.SetWindowSize((int)MathF.Round(height * aspect), height);
            log.Mark("resize");
        }
    }
}
