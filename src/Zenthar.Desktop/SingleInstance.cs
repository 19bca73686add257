using System.Net.Sockets;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// One running copy per user and folder. The first copy holds a lock on a file in the game's
/// folder for as long as it runs (the operating system lets it go when the process ends, however
/// it ends) and listens on a local socket beside it. A second copy finds the lock taken, knocks
/// on the socket so the first one comes to the front, and leaves without touching anything else.
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    public const string LockName = "running.lock";
    public const string SignalName = "running.sock";

    private readonly FileStream? held;
    private readonly Socket? listener;
    private readonly string signalPath;

    /// <summary>Called on the listening thread when another copy was started.</summary>
    public Action? secondStart;

    private SingleInstance(FileStream? held, string signalPath)
    {
        this.held = held;
        this.signalPath = signalPath;
        if (held != null) listener = Listen(signalPath);
    }

    /// <summary>
    /// Claims the folder for this copy. Null when another copy has it; that copy was asked to
    /// come to the front when <paramref name="broughtToFront"/> says so. A folder that cannot be
    /// used at all is no reason to refuse the game: it runs unguarded (and cannot save there either).
    /// </summary>
    public static SingleInstance? Claim(string folder, out bool broughtToFront)
    {
        broughtToFront = false;
        string signalPath = Path.Combine(folder, SignalName);
        FileStream? held;
        try
        {
            Directory.CreateDirectory(folder);
            held = FileLock.TryTake(Path.Combine(folder, LockName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log("running alone not checked: " + e.GetType().Name);
            return new SingleInstance(null, signalPath);
        }
        if (held != null) return new SingleInstance(held, signalPath);
        broughtToFront = Knock(signalPath);
        return null;
    }

    private Socket? Listen(string path)
    {
        try
        {
            // The lock is ours: whatever lies at the socket's path is left from a copy that died.
            File.Delete(path);
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            socket.Listen(4);
            new Thread(() => Serve(socket)) { IsBackground = true, Name = "second start" }.Start();
            return socket;
        }
        catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException or ArgumentException or PlatformNotSupportedException)
        {
            DevLog.Log("second starts cannot reach this copy: " + e.GetType().Name);
            return null;
        }
    }

    private void Serve(Socket socket)
    {
        while (true)
        {
            try
            {
                using var knock = socket.Accept();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            secondStart?.Invoke();
        }
    }

    private static bool Knock(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (Exception e) when (e is SocketException or ArgumentException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (listener != null)
        {
            listener.Dispose();
            try
            {
                File.Delete(signalPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
        held?.Dispose();
    }
}
