namespace Zenthar.Platform;

/// <summary>
/// Writing a file so that a crash leaves either its old or its new content, never a truncated
/// one (a temporary file, then an atomic rename), and keeping a damaged file aside.
/// </summary>
public static class SafeFile
{
    /// <summary>Replaces the file's content; false (and a log line) when it could not be written.</summary>
    public static bool Write(string path, string text)
    {
        // A fresh name each time: nothing planted at a known name is written through.
        string temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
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

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>The file's text, null when it is absent or cannot be read.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(Path.GetFileNameWithoutExtension(path) + " not readable: " + e.GetType().Name);
            return null;
        }
    }

    /// <summary>
    /// Keeps a damaged file aside as "name.damaged-time", never over an older backup made in the
    /// same second: moved away, or copied when <paramref name="move"/> is false. The log says
    /// <paramref name="what"/> of the file and where it went.
    /// </summary>
    public static void KeepAside(string path, bool move = true, string what = "damaged")
    {
        if (!File.Exists(path)) return;
        string stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string backup = stamp;
        for (int n = 2; File.Exists(backup); n++) backup = $"{stamp}-{n}";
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
