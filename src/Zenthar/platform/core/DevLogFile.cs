using System.Globalization;
using System.Text;

namespace Zenthar.Platform;

/// <summary>
/// The development log's file, in the user's state folder. It stays small: past its size limit
/// the file becomes the one old copy ("dev.log.1") and a new one starts. Lines may come from any
/// thread. A file that cannot be written, or is not a regular file, only stops the log; the game
/// never notices.
/// </summary>
public sealed class DevLogFile : IDisposable
{
    public const string FileName = "dev.log";
    /// <summary>Size at which the file is set aside and a new one begun.</summary>
    public const long DefaultMaxBytes = 2 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly long maxBytes;
    private StreamWriter? writer;
    private long size;
    private bool broken;

    public DevLogFile(string path, long maxBytes = DefaultMaxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
    }

    /// <summary>
    /// Where the log lives: $XDG_STATE_HOME/zenthar, else ~/.local/state/zenthar on Linux; the local
    /// application data folder's zenthar folder on Windows and macOS.
    /// </summary>
    public static string DefaultPath(Func<string, string?> environment)
    {
        string folder;
        if (OperatingSystem.IsLinux())
        {
            string? state = environment("XDG_STATE_HOME");
            folder = Path.IsPathFullyQualified(state ?? "")
                ? state!
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        }
        else
        {
            folder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }
        return Path.Combine(folder, "zenthar", FileName);
    }

    public void Write(string line)
    {
        string stamped = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture) + line;
        lock (gate)
        {
            if (broken) return;
            try
            {
                long bytes = Encoding.UTF8.GetByteCount(stamped) + 1;
                if (writer == null) Open();
                else if (size + bytes > maxBytes) SetAside();
                writer!.WriteLine(stamped);
                size += bytes;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                broken = true;
                writer?.Dispose();
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Open()
    {
        SafeFile.CreateFolder(Path.GetDirectoryName(path)!);
        // A link or a pipe at the log's name is left alone: appending would write through it or wait on it.
        if (PathKinds.Of(path) is not (PathKind.Absent or PathKind.File)) throw new IOException("not a regular file");
        // A file left full by the last run is set aside before this run writes to it.
        if (File.Exists(path) && new FileInfo(path).Length >= maxBytes) File.Move(path, path + ".1", overwrite: true);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
        size = stream.Length;
    }

    private void SetAside()
    {
        writer!.Dispose();
        writer = null;
        File.Move(path, path + ".1", overwrite: true);
        Open();
    }
}
