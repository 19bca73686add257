using System.Runtime.InteropServices;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// Tunes the C heap that raylib and the GL driver take pictures and textures from. glibc raises
/// its threshold for handing big blocks straight to the system each time such a block is freed,
/// after which freed pictures stay in the heap as holes later ones seldom fit; a fixed threshold
/// lets every picture-sized block go back to the system when it is freed. Elsewhere nothing changes.
/// </summary>
internal static partial class NativeHeap
{
    private const int M_ARENA_MAX = -8;
    private const int M_MMAP_THRESHOLD = -3;
    private const int BigBlockBytes = 128 * 1024;
    // Painting threads share a couple of heaps instead of each keeping freed blocks of its own.
    private const int Arenas = 2;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // mallopt answers 0 when glibc refuses a value; the defaults then stay, which is harmless.
            if (mallopt(M_MMAP_THRESHOLD, BigBlockBytes) == 0 || mallopt(M_ARENA_MAX, Arenas) == 0)
                DevLog.Log("native heap tuning refused");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its own heap rules apply.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);
}
