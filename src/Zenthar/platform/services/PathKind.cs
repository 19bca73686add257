using System.Runtime.InteropServices;

namespace Zenthar.Platform;

/// <summary>What lies at a path, seen without following a link.</summary>
public enum PathKind
{
    Absent,
    /// <summary>A regular file: the only kind the game opens.</summary>
    File,
    Directory,
    /// <summary>A symbolic link (or, on Windows, another reparse point), whatever it leads to.</summary>
    Link,
    /// <summary>A pipe, a device or a socket: opening one may block or never end.</summary>
    Special,
}

/// <summary>
/// Tells what lies at a path before anything opens it. The runtime's file classes cannot tell a
/// pipe or a device from a file, and opening a pipe to read it waits for a writer forever, so on
/// Unix this asks the runtime's own native layer, whose file status has the same layout on every
/// Unix. Where that cannot be asked, links and directories are still told apart.
/// </summary>
public static partial class PathKinds
{
    /// <summary>What lies at the path itself; a link is <see cref="PathKind.Link"/>.</summary>
    public static PathKind Of(string path) => Classify(path, followLink: false);

    /// <summary>What a link leads to in the end (for anything but a link, what lies there).</summary>
    public static PathKind Target(string path) => Classify(path, followLink: true);

    /// <summary>Whether the path holds a regular file that may be read: a file, or a link that ends at one.</summary>
    public static bool Readable(string path) => Of(path) switch
    {
        PathKind.File => true,
        PathKind.Link => Target(path) == PathKind.File,
        _ => false,
    };

    private static PathKind Classify(string path, bool followLink)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                int failed = followLink ? Stat(path, out var status) : LinkStat(path, out status);
                return failed != 0 ? PathKind.Absent : KindOfMode(status.mode);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
            }
        }
        return Managed(path, followLink);
    }

    // The file type bits of a mode, as the runtime's native layer reports them on every Unix.
    private const int TypeMask = 0xF000, DirectoryType = 0x4000, FileType = 0x8000, LinkType = 0xA000;

    private static PathKind KindOfMode(int mode) => (mode & TypeMask) switch
    {
        FileType => PathKind.File,
        DirectoryType => PathKind.Directory,
        LinkType => PathKind.Link,
        _ => PathKind.Special,
    };

    private static PathKind Managed(string path, bool followLink)
    {
        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path) && info.LinkTarget == null) return PathKind.Absent;
        if (info.LinkTarget != null)
        {
            if (!followLink) return PathKind.Link;
            var end = info.ResolveLinkTarget(returnFinalTarget: true);
            return end is { Exists: true } ? (end is DirectoryInfo ? PathKind.Directory : PathKind.File) : PathKind.Absent;
        }
        return Directory.Exists(path) ? PathKind.Directory : PathKind.File;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct FileStatus
    {
        public int flags;
        public int mode;
        public uint uid;
        public uint gid;
        public long size;
        public long aTime, aTimeNsec, mTime, mTimeNsec, cTime, cTimeNsec, birthTime, birthTimeNsec;
        public long dev, rDev, ino;
        public uint userFlags;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStat(string path, out FileStatus status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileStatus status);
}
