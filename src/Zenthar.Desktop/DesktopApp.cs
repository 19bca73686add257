using Raylib_cs;
using Zenthar.Desktop.Drawing;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>Opens the window, builds the game's scene on desktop services and runs the frame loop.</summary>
public static class DesktopApp
{
    /// <summary>
    /// Words joined by commas: "debug" keeps the game's debug lines in the development log (warnings
    /// and errors are always kept), "terminal" shows the log on standard error besides its file.
    /// </summary>
    public const string LogVariable = "ZENTHAR_LOG";

    public static void Run(HostOptions? options = null)
    {
        options ??= new HostOptions();
        DevLog.HoldForSink(); // the looks begun beside the claim on the game's folder log before the log file opens
        NativeHeap.Tune();
        RaylibLog.Install(TraceLogLevel.Warning); // before the window and the sound device open
        // Opening the window takes longest: the rest of the start is made beside it.
        var starting = Task.Run(() => StartUp.Begin(options));
        GameWindow.Create();
        using (var start = starting.Result)
        {
            // A second copy leaves before its window ever shows.
            if (start != null) Play(start, options);
            Raylib.CloseWindow();
        }
    }

    private static void Play(StartUp start, HostOptions options)
    {
        GameWindow.Place(start.keeper, start.looks.workAreas.Result);
        var scene = start.building.Result;
        using var renderer = start.renderer;
        // Its pictures and fonts are made while the first step runs, for the layout the window's shape asks for.
        var letterbox = GameWindow.Letterbox();
        scene.ShowSideRoom(letterbox.sideRoom);
        renderer.PaintAhead(scene, letterbox);
        double firstFrame = DrawFirstFrame(scene, renderer, () => GameWindow.Show(start.looks.settings.Result.gameTitle, start.looks.icon.Result));
        options.firstFrameShown?.Invoke(firstFrame);
        InputHooks.Install(start.looks.inputHooks.Result);
        if (!InputHooks.installed) DevLog.Log("input read once per frame: presses shorter than a frame may be lost");
        start.instance.secondStart = () => scene.Post(GameWindow.BringToFront);
        RunFrames(scene, start.device, renderer, options, start.keeper);
        start.keeper.Save();
    }

    /// <summary>
    /// The first frame is drawn while the window is still hidden and shown as the window appears:
    /// it waits for its pictures and fonts and makes the first drawing calls and the first buffer
    /// swap, which take longest, so the window opens on the whole table and no later frame waits.
    /// </summary>
    private static double DrawFirstFrame(Scene scene, SceneRenderer renderer, Action showWindow)
    {
        double started = Raylib.GetTime();
        Step(scene, 0);
        Raylib.BeginDrawing();
        renderer.Draw(scene, GameWindow.Letterbox());
        showWindow();
        Raylib.EndDrawing();
        return Raylib.GetTime() - started;
    }

    private static void RunFrames(Scene scene, DesktopDevice device, SceneRenderer renderer, HostOptions options, WindowKeeper keeper)
    {
        var input = new InputReader();
        var pacer = new FramePacer();
        var capture = TestCapture.FromEnvironment();
        while (!Raylib.WindowShouldClose() && !device.quitRequested)
        {
            var letterbox = GameWindow.Letterbox();
            scene.ShowSideRoom(letterbox.sideRoom);
            float dt = pacer.BeginFrame();
            input.Read(scene.input, letterbox);
            pacer.NoteKeys();
            Step(scene, dt);
            if (device.quitRequested) break;
            keeper.RestoreFullScreen(scene);
            GameWindow.Apply(scene);
            keeper.Observe(GameWindow.WindowedRect(scene.fullScreen), scene.fullScreen, Raylib.GetTime());
            Raylib.BeginDrawing();
            renderer.Draw(scene, letterbox);
            bool done = capture?.AfterDraw() ?? false;
            pacer.Show(scene.targetFrameRate);
            options.afterFrame?.Invoke(scene, pacer.frameSeconds);
            if (done) break;
            if (!options.alwaysDraw) pacer.WaitWhileStill(scene, capture?.dueAt ?? double.PositiveInfinity);
        }
    }

    // A fault in one frame is logged and play goes on: the player never sees a crash.
    private static void Step(Scene scene, float dt)
    {
        try
        {
            scene.Step(dt);
        }
        catch (Exception e)
        {
            DevLog.Log("frame failed: " + e);
        }
    }
}
