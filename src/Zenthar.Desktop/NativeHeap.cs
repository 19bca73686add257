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

    // Set once the heap is known to be glibc's.
    private static bool glibc;
    private static int givingBack;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // mallopt answers 0 when glibc refuses a value; the defaults then stay, which is harmless.
            if (mallopt(M_MMAP_THRESHOLD, BigBlockBytes) == 0 || mallopt(M_ARENA_MAX, Arenas) == 0)
                DevLog.Log("native heap tuning refused");
            glibc = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its own heap rules apply.
        }
    }

    /// <summary>
    /// Gives the heap's free pages back to the system, on a worker thread. By itself glibc only
    /// gives back the free end of the heap; the textures, glyphs and smaller pictures freed in its
    /// middle after a resize or a burst of painting stay resident, several megabytes, until reused.
    /// Takes about a tenth of a millisecond, a few milliseconds after start-up's painting.
    /// </summary>
    public static void GiveBack()
    {
        if (!glibc || Interlocked.Exchange(ref givingBack, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            _ = malloc_trim(0); // it answers whether there was anything to give back
            Volatile.Write(ref givingBack, 0);
        }, null);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
