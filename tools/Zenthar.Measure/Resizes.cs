using Raylib_cs;

namespace Zenthar.Measure;

/// <summary>
/// Resizes the game's window while it plays, as a player dragging its edge would: smaller, back,
/// larger, each a while after the last, so that the frames after each show what a resize costs.
/// </summary>
internal static class Resizes
{
    // Frames of play after the idle wait at which the window changes size, and its height then as a share of the first.
    private static readonly (int frame, float height)[] plan = [(240, 0.7f), (480, 1f), (720, 1.12f), (960, 0.85f)];
    private static int firstHeight;

    public static void Step(FrameLog log, int playFrame)
    {
        if (firstHeight == 0) firstHeight = Raylib.GetScreenHeight();
        foreach (var (frame, share) in plan)
        {
            if (frame != playFrame) continue;
            int height = (int)MathF.Round(firstHeight * share);
            Raylib.SetWindowSize((int)MathF.Round(height * 0.6f), height);
            log.Mark("resize");
        }
    }
}
