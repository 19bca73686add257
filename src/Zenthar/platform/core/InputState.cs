using System.Numerics;

namespace Zenthar.Platform;

public enum Key
{
    Back, Enter, Backspace, Tab, Left, Right,
    // The keys of keyboard play.
    Space, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, T, P, C, D, H, S, F1, F11,
    // The keys that scroll a page of reading.
    Up, Down, PageUp, PageDown,
}

public enum InputKind
{
    PointerDown,
    PointerUp,
    /// <summary>A key let go (Back, Enter).</summary>
    KeyUp,
    /// <summary>One character to delete before the caret: a press of Backspace or its repeat.</summary>
    Backspace,
    Text,
    Paste,
}

/// <summary>One press, release or piece of text, where the pointer was when it happened.</summary>
public readonly record struct InputEvent(InputKind kind, Vector2 position, Key key = default, string text = "");

/// <summary>
/// What the player did since the last frame, in canvas coordinates. The host records every
/// press, release and typed text in <see cref="events"/>, in the order they happened, so a click
/// shorter than a frame counts as fully as a slow one. The other fields say the same in short
/// (one press and release at <see cref="pointer"/>, keys let go, text): tests and simple hosts
/// set them, and they count after the events.
/// </summary>
public sealed class InputState
{
    public Vector2 pointer;
    public bool pointerDown;
    public bool pointerUp;
    /// <summary>Notches the mouse wheel turned since the last frame: positive away from the player (to scroll up).</summary>
    public float wheel;
    public readonly HashSet<Key> released = [];
    public readonly HashSet<Key> repeated = [];
    public string typed = "";
    public string? pasted;
    public readonly List<InputEvent> events = [];

    public bool KeyUp(Key key)
    {
        if (released.Contains(key)) return true;
        foreach (var e in events)
            if (e.kind == InputKind.KeyUp && e.key == key) return true;
        return false;
    }

    /// <summary>Adds what the short fields say to the end of the events: presses before releases, deletions before text.</summary>
    internal void AppendShortForm()
    {
        if (pointerDown) events.Add(new(InputKind.PointerDown, pointer));
        if (pointerUp) events.Add(new(InputKind.PointerUp, pointer));
        if (released.Contains(Key.Backspace) || repeated.Contains(Key.Backspace)) events.Add(new(InputKind.Backspace, pointer));
        if (typed.Length > 0) events.Add(new(InputKind.Text, pointer, text: typed));
        if (pasted != null) events.Add(new(InputKind.Paste, pointer, text: pasted));
        foreach (var key in released)
            if (key != Key.Backspace) events.Add(new(InputKind.KeyUp, pointer, key));
    }

    internal void Clear()
    {
        pointerDown = false;
        pointerUp = false;
        wheel = 0;
        released.Clear();
        repeated.Clear();
        typed = "";
        pasted = null;
        events.Clear();
    }
}
