using System.Net.Sockets;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// One running copy per user and folder. The first copy holds a lock on a file in the game's
/// folder for as long as it runs (the operating system lets it go when the process ends, however
/// it ends) and listens on a local socket beside it. A second copy finds the lock taken, knocks
/// on the socket so the first one comes to the front, and leaves without touching anything else.
/// Only the user may reach the folder and the socket, and only a whole knock counts: whatever
/// else connects is dropped, one connection at a time, so no flood costs the table more than
/// one coming to the front a second.
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    public const string LockName = "running.lock";
    public const string SignalName = "running.sock";

    /// <summary>What a second start sends, all of it and nothing more.</summary>
    public static ReadOnlySpan<byte> KnockMessage => "zenthar: to the front\n"u8;

    // A second start sends its knock at once; a connection still silent by then is not one.
    private const int ReadMs = 250;
    private const int ConnectMs = 1000;

    private readonly FileStream? held;
    private readonly Socket? listener;
    private readonly Throttle front;
    private readonly string signalPath;

    /// <summary>Called off the main thread when another copy was started, at most about once a second.</summary>
    public Action? secondStart;

    private SingleInstance(FileStream? held, string signalPath, TimeSpan frontAtMostEvery)
    {
        this.held = held;
        this.signalPath = signalPath;
        front = new Throttle(frontAtMostEvery, () => secondStart?.Invoke());
        if (held != null) listener = Listen(signalPath);
    }

    /// <summary>
    /// Claims the folder for this copy. Null when another copy has it; that copy was asked to
    /// come to the front when <paramref name="broughtToFront"/> says so. A folder that cannot be
    /// used at all is no reason to refuse the game: it runs unguarded (and cannot save there either).
    /// However many knock, this copy comes to the front at most once every <paramref name="frontAtMostEvery"/> (a second).
    /// </summary>
    public static SingleInstance? Claim(string folder, out bool broughtToFront, TimeSpan? frontAtMostEvery = null)
    {
        var every = frontAtMostEvery ?? TimeSpan.FromSeconds(1);
        broughtToFront = false;
        string signalPath = Path.Combine(folder, SignalName);
        FileStream? held;
        try
        {
            SafeFile.CreateFolder(folder);
            held = FileLock.TryTake(Path.Combine(folder, LockName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Log("running alone not checked: " + e.GetType().Name);
            return new SingleInstance(null, signalPath, every);
        }
        if (held != null) return new SingleInstance(held, signalPath, every);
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
            // Before it listens, so no other user ever connects.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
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
            Socket connection;
            try
            {
                connection = socket.Accept();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            bool knocked;
            using (connection) knocked = IsKnock(connection);
            if (knocked) front.Call();
        }
    }

    // The knock whole, then the end of the connection, within the read time: a few bytes at most are read.
    private static bool IsKnock(Socket connection)
    {
        var received = new byte[KnockMessage.Length + 1];
        int length = 0;
        long deadline = Environment.TickCount64 + ReadMs;
        try
        {
            while (length < received.Length)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0) return false;
                connection.ReceiveTimeout = (int)left;
                int got = connection.Receive(received, length, received.Length - length, SocketFlags.None);
                if (got == 0) break;
                length += got;
            }
        }
        catch (SocketException)
        {
            return false;
        }
        return received.AsSpan(0, length).SequenceEqual(KnockMessage);
    }

    private static bool Knock(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            // A first copy swamped by connections must not hold a second start up for long.
            socket.SendTimeout = ConnectMs;
            socket.Connect(new UnixDomainSocketEndPoint(path));
            socket.Send(KnockMessage);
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
        front.Dispose();
        held?.Dispose();
    }
}
