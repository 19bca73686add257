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

    /// <summary>Moves a damaged file aside as "name.damaged-time", never over an older backup.</summary>
    public static void KeepAside(string path)
    {
        if (!File.Exists(path)) return;
        string stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string backup = stamp;
        for (int n = 2; File.Exists(backup); n++) backup = $"{stamp}-{n}";
        try
        {
            File.Move(path, backup, overwrite: false);
            DevLog.Log(Path.GetFileNameWithoutExtension(path) + " damaged, kept as " + Path.GetFileName(backup));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log(Path.GetFileNameWithoutExtension(path) + " damaged and could not be moved aside");
        }
    }
}
