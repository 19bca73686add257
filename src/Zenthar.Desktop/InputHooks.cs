using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zenthar.Desktop;

/// <summary>One mouse button, key or character callback of the windowing layer, as it came.</summary>
internal readonly record struct RawInput(RawInputKind kind, int code, int action, int mods, Vector2 mouse);

internal enum RawInputKind { MouseButton, Key, Character }

/// <summary>
/// Sees every mouse button, key and character event of the window as the windowing layer delivers
/// it, in order, by putting itself in front of raylib's own callbacks (which still run first, so
/// raylib's state stays whole). raylib keeps only the state at the end of each poll, and a press
/// and release within one poll would be lost. Installed where raylib's windowing functions can be
/// found (see <see cref="NativeSymbols"/>); elsewhere the host reads raylib's state as before.
/// The callbacks run on the main thread, inside the event poll.
/// </summary>
internal static unsafe class InputHooks
{
    public const int Release = 0;
    public const int Press = 1;
    public const int Repeat = 2;

    private static readonly Queue<RawInput> queue = new();
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> raylibMouseButton;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void> raylibKey;
    private static delegate* unmanaged[Cdecl]<IntPtr, uint, void> raylibCharacter;

    public static bool installed { get; private set; }

    /// <summary>Whether events wait to be taken.</summary>
    public static bool pending => queue.Count > 0;

    /// <summary>Looks the windowing functions up on another thread (reading the library takes a few milliseconds); call once raylib is loaded.</summary>
    public static Task<IntPtr[]?> FindAside() =>
        Task.Run(() => NativeSymbols.Find("glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback"));

    /// <summary>Call once, after the window is open, on the main thread, with what <see cref="FindAside"/> found.</summary>
    public static void Install(IntPtr[]? found)
    {
        if (found == null) return;
        var currentWindow = (delegate* unmanaged[Cdecl]<IntPtr>)found[0];
        IntPtr window = currentWindow();
        if (window == IntPtr.Zero) return;
        var setMouseButton = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)found[1];
        var setKey = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>>)found[2];
        var setCharacter = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, uint, void>, delegate* unmanaged[Cdecl]<IntPtr, uint, void>>)found[3];
        raylibMouseButton = setMouseButton(window, &OnMouseButton);
        raylibKey = setKey(window, &OnKey);
        raylibCharacter = setCharacter(window, &OnCharacter);
        installed = true;
    }

    /// <summary>Hands over what came since the last call, oldest first.</summary>
    public static bool TryTake(out RawInput input) => queue.TryDequeue(out input);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        if (raylibMouseButton != null) raylibMouseButton(window, button, action, mods);
        queue.Enqueue(new RawInput(RawInputKind.MouseButton, button, action, mods, Raylib.GetMousePosition()));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        if (raylibKey != null) raylibKey(window, key, scancode, action, mods);
        queue.Enqueue(new RawInput(RawInputKind.Key, key, action, mods, Raylib.GetMousePosition()));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCharacter(IntPtr window, uint codepoint)
    {
        if (raylibCharacter != null) raylibCharacter(window, codepoint);
        queue.Enqueue(new RawInput(RawInputKind.Character, (int)codepoint, Press, 0, Raylib.GetMousePosition()));
    }
}
