/*
 * Turns one frame's mouse, keyboard and clipboard input into events appended to the scene's input,
 * which the frame loop does just before it steps the scene. Read sets the pointer and wheel, then
 * takes one of two paths: ReadEvents empties the queue InputHooks filled during the event poll,
 * while ReadState asks raylib key by key. Both paths share the Typable filter and yield the same
 * kinds of event. Nothing is remembered between frames, so Read has to run once per frame.
 */
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// Copies what the player did since the last frame into the scene's input, in canvas coordinates:
/// every press, release and typed character in order where the input hooks are in place, and
/// raylib's end-of-poll state elsewhere.
/// </summary>
internal sealed class InputReader
{
    private const int LeftButton = 0;
    /// <summary>
    /// Modifier bits as GLFW passes them to a key callback. They are tested together as 0xA, so
    /// mods of 0x3 (Shift and Control) gives 0x2 and still counts.
    /// </summary>
    private const int ControlMod = 0x2;
    private const int SuperMod = 0x8;

    /// <summary>
    /// The pointer is set before the branch because ReadState stamps its events with it.
    /// </summary>
    public void Read(InputState input, Letterbox letterbox)
    {
        input.pointer = letterbox.ToCanvas(Raylib.GetMousePosition());
        input.wheel = Raylib.GetMouseWheelMove();
        if (InputHooks.installed) ReadEvents(input, letterbox);
        else ReadState(input);
    }

    private static void ReadEvents(InputState input, Letterbox letterbox)
    {
        // Events with no use here are dequeued too; any left behind would keep InputHooks.pending
        // true and stop FramePacer from waiting.
        while (InputHooks.TryTake(out var raw))
        {
            // The position is the one noted in the callback, so a click lands where the mouse was
            // then, even if it moved on before this frame.
            var at = letterbox.ToCanvas(raw.mouse);
            switch (raw.kind)
            {
                case RawInputKind.MouseButton when raw.code == LeftButton:
                    input.events.Add(new(raw.action == InputHooks.Release ? InputKind.PointerUp : InputKind.PointerDown, at));
                    break;
                case RawInputKind.Key:
                    if (KeyEvent(raw, at) is { } key) input.events.Add(key);
                    break;
                case RawInputKind.Character when Typable(raw.code):
                    input.events.Add(new(InputKind.Text, at, text: char.ConvertFromUtf32(raw.code)));
                    break;
            }
        }
    }

    /// <summary>
    /// Most keys act on release. Backspace acts on press and repeat, so holding it keeps deleting,
    /// and paste on the first press only, so holding V pastes once. Null means the key has no
    /// event.
    /// </summary>
    private static InputEvent? KeyEvent(RawInput raw, System.Numerics.Vector2 at)
    {
        var key = (KeyboardKey)raw.code;
        bool released = raw.action == InputHooks.Release;
        return key switch
        {
            KeyboardKey.Escape when released => new(InputKind.KeyUp, at, Key.Back),
            KeyboardKey.Enter or KeyboardKey.KpEnter when released => new(InputKind.KeyUp, at, Key.Enter),
            KeyboardKey.Tab when released => new(InputKind.KeyUp, at, Key.Tab),
            KeyboardKey.Left when released => new(InputKind.KeyUp, at, Key.Left),
            KeyboardKey.Right when released => new(InputKind.KeyUp, at, Key.Right),
            KeyboardKey.Backspace when !released => new(InputKind.Backspace, at),
            _ when released && KeyMap.PlayKey(key) is { } play => new(InputKind.KeyUp, at, play),
            KeyboardKey.V when raw.action == InputHooks.Press && (raw.mods & (ControlMod | SuperMod)) != 0 =>
                new(InputKind.Paste, at, text: Raylib.GetClipboardText_() ?? ""),
            _ => null,
        };
    }

    // Without the hooks: what raylib's state says changed during the last poll.
    private static void ReadState(InputState input)
    {
        // All events of this path share one position and are added in the fixed order below,
        // whatever order they happened in.
        var at = input.pointer;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.events.Add(new(InputKind.PointerDown, at));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.events.Add(new(InputKind.PointerUp, at));
        if (Raylib.IsKeyReleased(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.events.Add(new(InputKind.Backspace, at));
        // Each call takes one character from raylib's queue and 0 means it is empty, so several
        // typed within one poll all arrive.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Typable(c)) input.events.Add(new(InputKind.Text, at, text: char.ConvertFromUtf32(c)));
        if (PastePressed()) input.events.Add(new(InputKind.Paste, at, text: Raylib.GetClipboardText_() ?? ""));
        if (Raylib.IsKeyReleased(KeyboardKey.Escape)) input.events.Add(new(InputKind.KeyUp, at, Key.Back));
        if (Raylib.IsKeyReleased(KeyboardKey.Enter) || Raylib.IsKeyReleased(KeyboardKey.KpEnter)) input.events.Add(new(InputKind.KeyUp, at, Key.Enter));
        if (Raylib.IsKeyReleased(KeyboardKey.Tab)) input.events.Add(new(InputKind.KeyUp, at, Key.Tab));
        if (Raylib.IsKeyReleased(KeyboardKey.Left)) input.events.Add(new(InputKind.KeyUp, at, Key.Left));
        if (Raylib.IsKeyReleased(KeyboardKey.Right)) input.events.Add(new(InputKind.KeyUp, at, Key.Right));
        foreach (var (pressed, play) in KeyMap.playKeys)
            if (Raylib.IsKeyReleased(pressed)) input.events.Add(new(InputKind.KeyUp, at, play));
    }

    /// <summary>
    /// Leaves out control codes below 0x20, and the surrogates and values above 0x10FFFF on which
    /// char.ConvertFromUtf32 throws. 0x1F600 passes and becomes a string of two chars.
    /// </summary>
    private static bool Typable(int c) => c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF);

    private static bool PastePressed()
    {
        bool modifier = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        return modifier && Raylib.IsKeyPressed(KeyboardKey.V);
    }
}
