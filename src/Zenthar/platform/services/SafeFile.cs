using System.Text;

namespace Zenthar.Platform;

/// <summary>How reading a stored file went.</summary>
public enum ReadOutcome
{
    Absent,
    Read,
    /// <summary>There, but not to be read: no rights, not a regular file, an I/O failure. It is left as it is and never written over.</summary>
    Unreadable,
    /// <summary>Larger than any stored file can be, or its reading failed in a way no I/O explains: damaged.</summary>
    Damaged,
}

/// <summary>
/// The rules every stored file of the game is read and written by. Only regular files are opened,
/// so a pipe, a device or a link to one planted at a file's name can neither block nor flood the
/// game; a read is bounded in size; writing replaces the file through a fresh temporary file and
/// an atomic rename, so a crash leaves either its old or its new content and a link at the name is
/// replaced, never written through; appending refuses anything but a regular file.
/// </summary>
public static class SafeFile
{
    /// <summary>Far above anything the game stores (a long match's journal is some 40 KB).</summary>
    public const int LargestFile = 1024 * 1024;

    /// <summary>The file's bytes, at most <see cref="LargestFile"/> of them.</summary>
    public static ReadOutcome ReadBytes(string path, out byte[] bytes)
    {
        bytes = [];
        var kind = PathKinds.Of(path);
        if (kind == PathKind.Absent) return ReadOutcome.Absent;
        string name = Path.GetFileName(path);
        if (!PathKinds.Readable(path))
        {
            DevLog.Log($"{name} is not a regular file ({kind}), left alone");
            return ReadOutcome.Unreadable;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // Sized by the file's length, grown if it grows meanwhile, never past the limit.
            var buffer = new byte[Math.Min(stream.Length, LargestFile) + 1];
            int length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            while (length == buffer.Length && length <= LargestFile)
            {
                Array.Resize(ref buffer, Math.Min(buffer.Length * 2, LargestFile + 1));
                length += stream.ReadAtLeast(buffer.AsSpan(length), buffer.Length - length, throwOnEndOfStream: false);
            }
            if (length > LargestFile)
            {
                DevLog.Log($"{name} is larger than any stored file");
                return ReadOutcome.Damaged;
            }
            bytes = buffer[..length];
            return ReadOutcome.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log($"{name} cannot be read, left alone: {e.GetType().Name}");
            return ReadOutcome.Unreadable;
        }
        catch (Exception e) when (e is OutOfMemoryException or NotSupportedException or ArgumentException)
        {
            DevLog.Log($"{name} failed to read: {e.GetType().Name}");
            return ReadOutcome.Damaged;
        }
    }

    /// <summary>The file's text (bytes that are no UTF-8 read as replacement characters, for the reader to reject).</summary>
    public static ReadOutcome ReadText(string path, out string text)
    {
        var outcome = ReadBytes(path, out var bytes);
        text = outcome == ReadOutcome.Read ? Encoding.UTF8.GetString(bytes) : "";
        return outcome;
    }

    /// <summary>Replaces the file's content; false (and a log line) when it could not be written.</summary>
    public static bool Write(string path, string text)
    {
        // A fresh name each time, created only if nothing is there: nothing planted is written through.
        string temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            CreateFolder(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(Path.GetFileNameWithoutExtension(path) + " not saved: " + e.GetType().Name);
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>
    /// Adds the text at the end of a regular file (made when absent). On failure (a full disk,
    /// say) the file is cut back to its old length where it can be, and false is returned.
    /// </summary>
    public static bool Append(string path, string text)
    {
        string name = Path.GetFileName(path);
        if (PathKinds.Of(path) is not (PathKind.Absent or PathKind.File))
        {
            DevLog.Log(name + " not appended: not a regular file");
            return false;
        }
        FileStream? stream = null;
        long before = 0;
        try
        {
            CreateFolder(Path.GetDirectoryName(path)!);
            stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            before = stream.Length;
            var bytes = Encoding.UTF8.GetBytes(text);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(name + " not appended: " + e.GetType().Name);
            CutBack(stream, before);
            return false;
        }
        finally
        {
            DisposeQuietly(stream);
        }
    }

    // A torn piece left by a failed append is taken off again where the file allows it.
    private static void CutBack(FileStream? stream, long length)
    {
        if (stream == null) return;
        try
        {
            stream.SetLength(length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
    }

    private static void DisposeQuietly(FileStream? stream)
    {
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // Data the failed write left buffered cannot be flushed either.
        }
    }

    /// <summary>
    /// Makes the folder when it is missing, readable by its user alone on Unix (folders made above
    /// it on the way get the usual rights). A folder that is there keeps its rights.
    /// </summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Removes the temporary files a write killed before its rename left beside the file.</summary>
    public static void RemoveLeftTemporaries(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(folder)) return;
        try
        {
            foreach (var left in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*.tmp")) TryDelete(left);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    public static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Keeps a damaged file aside as "name.damaged-time", never over an older backup made in the
    /// same second: moved away, or copied when <paramref name="move"/> is false. The log says
    /// <paramref name="what"/> of the file and where it went.
    /// </summary>
    public static void KeepAside(string path, bool move = true, string what = "damaged")
    {
        if (PathKinds.Of(path) == PathKind.Absent) return;
        string stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string backup = stamp;
        for (int n = 2; PathKinds.Of(backup) != PathKind.Absent; n++) backup = $"{stamp}-{n}";
        try
        {
            if (move) File.Move(path, backup, overwrite: false);
            else File.Copy(path, backup, overwrite: false);
            DevLog.Log($"{Path.GetFileName(path)} {what}, kept as {Path.GetFileName(backup)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log($"{Path.GetFileName(path)} {what} and could not be kept aside");
        }
    }
}
