using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// Paces the frames on real time and, while nothing moves and nothing is due soon, stops
/// drawing: it sleeps in short slices, polling input, until input arrives, the next deadline
/// comes, work is posted from another thread or <c>wakeAt</c> (window time) is reached. Raylib's event waiting
/// is not used because another thread cannot wake it, and posted work must not wait for input.
/// </summary>
internal sealed class FramePacer
{
    // One slice of a 60 fps frame: input and posted work are seen as soon as a drawn frame would see them.
    private const double SliceSeconds = 1.0 / 60;

    private readonly HashSet<int> heldKeys = [];
    // The clock starts with the frames: the time the window took to open is not the scene's time.
    private double frameStart = now;
    private double slot = now;
    private bool focused = true;

    private static double now => Raylib.GetTime();

    /// <summary>Work of the last shown frame in seconds, from its start to the end of its buffer swap, without the pacing wait.</summary>
    public double frameSeconds { get; private set; }

    /// <summary>Starts a frame; returns the real seconds since the previous one, for the scene's step.</summary>
    public float BeginFrame()
    {
        double t = now;
        float dt = (float)(t - frameStart);
        frameStart = t;
        return dt;
    }

    /// <summary>
    /// Waits for the frame's slot at the given rate, then swaps the buffers (which also polls input).
    /// The wait comes before the swap so that the input read next is fresh and the frame's own work can be timed.
    /// </summary>
    public void Show(int frameRate)
    {
        double t = now;
        double work = t - frameStart;
        slot += 1.0 / (frameRate > 0 ? frameRate : 60);
        if (slot < t) slot = t; // late, or back from waiting: pace from now
        else Thread.Sleep(TimeSpan.FromSeconds(slot - t));
        double shown = now;
        Raylib.EndDrawing();
        frameSeconds = work + now - shown;
    }

    /// <summary>Call once per frame after the input was read: notes which keys are held.</summary>
    public void NoteKeys()
    {
        TakePressedKeys();
        heldKeys.RemoveWhere(key => Raylib.IsKeyUp((KeyboardKey)key));
    }

    /// <summary>
    /// Call after the frame was shown (its input polled). Returns at once while the scene moves or
    /// input came; otherwise waits, without drawing, until a frame is needed.
    /// </summary>
    public void WaitWhileStill(Scene scene, double wakeAt = double.PositiveInfinity)
    {
        while (!scene.animating && heldKeys.Count == 0 && !AnyMouseButtonDown() && !InputArrived())
        {
            double t = now;
            double left = Math.Min(SecondsToDeadline(scene, t), wakeAt - t);
            if (left <= SliceSeconds)
            {
                if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
                return;
            }
            Thread.Sleep(TimeSpan.FromSeconds(SliceSeconds));
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose()) return;
        }
    }

    // The scene's clock stands still between steps, so the real time since the last step counts against it.
    private double SecondsToDeadline(Scene scene, double t)
    {
        var due = scene.NextDeadline();
        return due == null ? double.PositiveInfinity : due.Value - scene.time - (t - frameStart);
    }

    private bool InputArrived()
    {
        bool focusChanged = Raylib.IsWindowFocused() != focused;
        focused = Raylib.IsWindowFocused();
        var delta = Raylib.GetMouseDelta();
        return focusChanged || InputHooks.pending || Raylib.IsWindowResized() || delta.X != 0 || delta.Y != 0
            || Raylib.GetMouseWheelMove() != 0 || TakePressedKeys()
            || AnyMouseButton(Raylib.IsMouseButtonPressed) || AnyMouseButton(Raylib.IsMouseButtonReleased);
    }

    private bool TakePressedKeys()
    {
        bool any = false;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) any |= heldKeys.Add(key);
        return any;
    }

    private static bool AnyMouseButtonDown() => AnyMouseButton(Raylib.IsMouseButtonDown);

    private static bool AnyMouseButton(Func<MouseButton, CBool> test) =>
        test(MouseButton.Left) || test(MouseButton.Right) || test(MouseButton.Middle);
}
