/*
 * Opens one window, draws the same load of turning cards and text each frame, and logs every
 * frame's work through FrameLog. Run sizes the window while it is hidden, uploads the card
 * texture, then repeats draw, log and sleep. The log's path comes from the environment, so a
 * launch without it throws before a window opens. When the time is up, or after the first frame if
 * that is enough, WindowRuns.Finish gets the log.
 */
using System.Numerics;
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Measure;

/// <summary>
/// The bare program the game is held against: plain Raylib-cs calls, no game and no host, drawing
/// 40 turned card quads and 30 lines of text every frame at 60 fps in a window of the game's size.
/// </summary>
internal static class CardScene
{
    private const int Cards = 40;
    private const int Lines = 30;
    private const int CardWidth = 90, CardHeight = 130;
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Draws for the given seconds, or only the first frame with <paramref name="firstOnly"/>.</summary>
    public static void Run(double seconds, bool firstOnly)
    {
        using var log = FrameLog.FromEnvironment();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(422, 750, "card scene");
        FitLikeTheGame();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // With no target rate raylib adds no wait of its own to EndDrawing, which would count as
        // frame work; the sleep below keeps the pace.
        Raylib.SetTargetFPS(0);
        var card = CardTexture();
        double started = Raylib.GetTime(), slot = started;
        while (!Raylib.WindowShouldClose())
        {
            double frameStart = Raylib.GetTime();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(20, 90, 50, 255));
            Draw(card, frameStart - started);
            Raylib.EndDrawing();
            log.Frame(Raylib.GetTime() - frameStart);
            if (firstOnly || frameStart - started >= seconds) WindowRuns.Finish(log);
            // A late frame moves the schedule instead of being caught up: after a slot at 1.000 s,
            // work ending at 1.005 sleeps until 1.0167, work ending at 1.030 does not sleep.
            slot = Math.Max(slot + FrameSeconds, Raylib.GetTime());
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, slot - Raylib.GetTime())));
        }
    }

    private static void Draw(Texture2D card, double time)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var source = new Rectangle(0, 0, CardWidth, CardHeight);
        for (int i = 0; i < Cards; i++)
        {
            // Whole-number division gives the row: card 39 is in column 7, row 4, at 90 % of the
            // width and 85 % of the height.
            var at = new Vector2(width * (0.1f + 0.8f * (i % 8) / 7f), height * (0.15f + 0.7f * (i / 8) / 4f));
            float angle = i * 9 + (float)time * 20;
            // The origin is half the drawn size (36 of 72 pixels across), so each card turns about
            // its centre.
            Raylib.DrawTexturePro(card, source, new Rectangle(at.X, at.Y, CardWidth * 0.8f, CardHeight * 0.8f),
                new Vector2(CardWidth * 0.4f, CardHeight * 0.4f), angle, Raylib_cs.Color.White);
        }
        for (int line = 0; line < Lines; line++)
            Raylib.DrawText($"Line {line}: the quick brown fox jumps", 10, 10 + line * (height - 20) / Lines, 18, Raylib_cs.Color.RayWhite);
    }

    private static Texture2D CardTexture()
    {
        var image = Raylib.GenImageColor(CardWidth, CardHeight, Raylib_cs.Color.White);
        Raylib.ImageDrawRectangleLines(ref image, new Rectangle(0, 0, CardWidth, CardHeight), 3, Raylib_cs.Color.DarkGray);
        Raylib.ImageDrawRectangle(ref image, 20, 30, CardWidth - 40, CardHeight - 60, Raylib_cs.Color.Red);
        // Uploading needs the graphics context, so this runs only after InitWindow.
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }

    // The game's window: 85 % of the monitor's height in the table's portrait proportion.
    private static void FitLikeTheGame()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorHeight = Raylib.GetMonitorHeight(monitor);
        // Without a usable monitor height the window keeps the size it was opened with.
        if (monitorHeight <= 0) return;
        int height = (int)MathF.Round(monitorHeight * 0.85f);
        Raylib.SetWindowSize((int)MathF.Round(height * Scene.CanvasWidth / Scene.CanvasHeight), height);
    }
}
