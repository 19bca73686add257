using System.Numerics;

namespace Zenthar.Platform;

public enum Key { Back, Enter, Backspace, Tab, Left, Right }

/// <summary>What the player did since the last frame, in canvas coordinates. The host or a test fills it.</summary>
public sealed class InputState
{
    public Vector2 pointer;
    public bool pointerDown;
    public bool pointerUp;
    public readonly HashSet<Key> released = [];
    public readonly HashSet<Key> repeated = [];
    public string typed = "";
    public string? pasted;

    public bool KeyUp(Key key) => released.Contains(key);

    internal void Clear()
    {
        pointerDown = false;
        pointerUp = false;
        released.Clear();
        repeated.Clear();
        typed = "";
        pasted = null;
    }
}
