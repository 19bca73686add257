namespace Zenthar.Desktop;

/// <summary>
/// The part of a monitor that windows may fill, without its panels and docks, as the windowing
/// layer inside raylib knows it (raylib does not pass it on; see <see cref="NativeSymbols"/>).
/// Null where it cannot be asked; the monitor's whole rectangle serves then.
/// </summary>
internal static unsafe class WorkAreas
{
    /// <summary>Looks the windowing functions up on another thread; call once raylib is loaded.</summary>
    public static Task<IntPtr[]?> FindAside() => Task.Run(() => NativeSymbols.Find("glfwGetMonitors", "glfwGetMonitorWorkarea"));

    /// <summary>The work area of raylib's monitor number <paramref name="monitor"/>, on the main thread once the window is open.</summary>
    public static ScreenRect? Of(int monitor, IntPtr[]? found)
    {
        if (found == null) return null;
        var monitors = (delegate* unmanaged[Cdecl]<int*, IntPtr*>)found[0];
        var workArea = (delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int*, int*, void>)found[1];
        int count, x, y, width, height;
        IntPtr* all = monitors(&count);
        if (all == null || monitor < 0 || monitor >= count) return null;
        workArea(all[monitor], &x, &y, &width, &height);
        return width > 0 && height > 0 ? new ScreenRect(x, y, width, height) : null;
    }
}
