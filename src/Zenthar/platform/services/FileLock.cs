namespace Zenthar.Platform;

/// <summary>
/// An exclusive lock on a small companion file, held while the stream is open. The operating
/// system lets it go when the process ends, however it ends, so a crash never leaves it taken.
/// </summary>
public static class FileLock
{
    /// <summary>Takes the lock at once, or returns null when another holder has it.</summary>
    public static FileStream? TryTake(string path)
    {
        // A lock file holds nothing: a link or a pipe in its place is taken away, not opened, so
        // taking the lock never creates a file where a link points or waits on a pipe.
        if (PathKinds.Of(path) is PathKind.Link or PathKind.Special) SafeFile.TryDelete(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return null;
        }
    }

    // Another holder's lock: a sharing or lock violation on Windows, "would block" (EWOULDBLOCK on
    // Linux and macOS) elsewhere. Any other failure (a read-only disk, say) is no sign of a holder.
    private static bool HeldElsewhere(IOException e) =>
        e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021) or 11 or 35;

    /// <summary>Waits up to <paramref name="patience"/> for the lock; IOException when it stays taken.</summary>
    public static FileStream Take(string path, TimeSpan patience)
    {
        var retry = TimeSpan.FromMilliseconds(10);
        for (var waited = TimeSpan.Zero; ; waited += retry)
        {
            var held = TryTake(path);
            if (held != null) return held;
            if (waited >= patience) throw new IOException("lock taken: " + Path.GetFileName(path));
            Thread.Sleep(retry);
        }
    }
}
