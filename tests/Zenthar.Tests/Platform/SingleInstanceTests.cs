/*
 * Tests that SingleInstance lets one copy of the game run per folder and that a later start calls
 * the first to the front. Claim gives an object to the copy that may run, or null to a later one,
 * with a flag that says whether the first was reached. The two meet over a Unix socket in the
 * folder, on which a second start sends KnockMessage; the first then calls its secondStart action.
 * Connect opens that socket directly to send other things, and FrontCounter counts the calls so a
 * test can wait for them. The claim must be held until the test ends, since disposing it frees the
 * folder.
 */
using System.Net.Sockets;
using System.Runtime.Versioning;
using Zenthar.Desktop;

namespace Zenthar.Tests.Platform;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Name, length and write time together show a file added, removed, resized or written again,
    /// so two equal lists mean the second start left the folder alone.
    /// </summary>
    private (string name, long length, DateTime written)[] Files() =>
        folder.Names().Select(n => (n, new FileInfo(folder.File(n)).Length, File.GetLastWriteTimeUtc(folder.File(n)))).ToArray();

    [Fact]
    public void ASecondStartIsRefusedTouchesNothingAndBringsTheFirstToTheFront()
    {
        using var first = SingleInstance.Claim(folder.path, out _);
        Assert.NotNull(first);
        using var knocked = new ManualResetEventSlim();
        first.secondStart = knocked.Set;
        File.WriteAllText(folder.File("preferences.json"), "{\"UserGold\": \"gold\"}");
        var before = Files();

        var second = SingleInstance.Claim(folder.path, out bool broughtToFront);

        Assert.Null(second);
        Assert.True(broughtToFront);
        // The action may run a moment after Claim has returned, so it is waited for, at most five
        // seconds.
        Assert.True(knocked.Wait(TimeSpan.FromSeconds(5)));
        Assert.Equal(before, Files());
    }

    [Fact]
    public void WhenTheFirstCopyEndsTheNextStartRuns()
    {
        // Disposing ends the first claim in the way a normal exit would; the next one must not
        // find the folder still taken.
        SingleInstance.Claim(folder.path, out _)!.Dispose();

        using var next = SingleInstance.Claim(folder.path, out _);

        Assert.NotNull(next);
    }

    [Fact]
    public void ASocketLeftByACopyThatDiedDoesNotStopTheNextStart()
    {
        // A plain file at the socket's name. A Unix socket cannot be bound to a path that exists,
        // so the claim has to clear it away, and the knock below proves that the new socket really
        // answers.
        File.WriteAllText(folder.File(SingleInstance.SignalName), "left over");

        using var first = SingleInstance.Claim(folder.path, out _);
        using var knocked = new ManualResetEventSlim();
        first!.secondStart = knocked.Set;

        Assert.Null(SingleInstance.Claim(folder.path, out bool broughtToFront));
        Assert.True(broughtToFront);
        Assert.True(knocked.Wait(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNoReasonToRefuseTheGame()
    {
        // With a file at that path the folder cannot be created, so there is no place for a
        // socket. The claim must still be granted, as failing to check for another copy is no
        // proof of one.
        File.WriteAllText(folder.File("zenthar"), "a file where the folder should be");

        using var alone = SingleInstance.Claim(folder.File("zenthar"), out _);

        Assert.NotNull(alone);
    }

    /// <summary>Counts the times the first copy was asked to come to the front.</summary>
    private sealed class FrontCounter
    {
        // A monitor, not a Lock: the count is waited for.
        private readonly object gate = new();
        private int count;

        /// <summary>
        /// Replaces the instance's secondStart, so make the counter before any knock that should be
        /// counted.
        /// </summary>
        public FrontCounter(SingleInstance first) => first.secondStart = () =>
        {
            lock (gate)
            {
                count++;
                Monitor.PulseAll(gate);
            }
        };

        public int times
        {
            get
            {
                lock (gate) return count;
            }
        }

        /// <summary>Waits a few seconds at most for the count to pass <paramref name="seen"/>.</summary>
        public bool WaitPast(int seen)
        {
            // One deadline for the whole wait: a wake-up that does not pass the wanted count must
            // not start the five seconds again.
            long deadline = Environment.TickCount64 + 5000;
            lock (gate)
            {
                while (count <= seen)
                {
                    long left = deadline - Environment.TickCount64;
                    // Wait gives up the gate while it sleeps, or the counting action could not get
                    // in. When time is up the count is compared once more, since it may have risen
                    // just before the gate was taken back.
                    if (left <= 0 || !Monitor.Wait(gate, (int)left)) return count > seen;
                }
                return true;
            }
        }
    }

    private Socket Connect()
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Connect(new UnixDomainSocketEndPoint(folder.File(SingleInstance.SignalName)));
        return socket;
    }

    // The first copy hangs up, on a silent connection after a short wait; on one it left bytes unread, with a reset.
    private static void WaitForHangUp(Socket connection)
    {
        // If the first copy does not hang up within five seconds, Receive throws a timeout, which
        // the filter below does not catch, and the test fails.
        connection.ReceiveTimeout = 5000;
        try
        {
            // Zero bytes means the other side closed in good order; a reply of any length would
            // fail.
            Assert.Equal(0, connection.Receive(new byte[16]));
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
    }

    public static TheoryData<string, byte[], bool> ForeignConnections => new()
    {
        { "nothing, then gone", [], false },
        { "nothing, and it stays", [], true },
        { "other bytes", "GET / HTTP/1.0\r\n\r\n"u8.ToArray(), false },
        { "the knock cut short", SingleInstance.KnockMessage[..^1].ToArray(), false },
        { "the knock and more", [.. SingleInstance.KnockMessage, (byte)'x'], false },
        { "the knock with no end, and it stays", [.. SingleInstance.KnockMessage, (byte)'x', (byte)'y'], true },
    };

    [Theory]
    [MemberData(nameof(ForeignConnections))]
    public void AForeignConnectionDoesNotBringTheGameToTheFrontAndARealSecondStartStillDoes(string what, byte[] sent, bool staysOpen)
    {
        // Every knock counts here, so a foreign one that counted would show before the real one.
        using var first = SingleInstance.Claim(folder.path, out _, frontAtMostEvery: TimeSpan.Zero)!;
        var front = new FrontCounter(first);

        using (var foreign = Connect())
        {
            foreign.Send(sent);
            // Ends the sending side so the first copy sees that no more will come. In the cases
            // that stay open it is not told, and has to give up waiting by itself.
            if (!staysOpen) foreign.Shutdown(SocketShutdown.Send);
            WaitForHangUp(foreign);
        }
        Assert.Null(SingleInstance.Claim(folder.path, out bool broughtToFront));

        Assert.True(broughtToFront);
        Assert.True(front.WaitPast(0), what);
        // The foreign connection was over before the real start knocked. Had it counted too, the
        // count would be 2.
        Assert.Equal(1, front.times);
    }

    [Fact]
    public void AFloodOfConnectionsBringsTheGameToTheFrontOnlyAFewTimesAndASecondStartIsAnsweredAfterIt()
    {
        using var first = SingleInstance.Claim(folder.path, out _)!;
        var front = new FrontCounter(first);

        // Half of them real second starts, half connections that leave at once, from a few threads.
        Parallel.For(0, 200, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            // Even numbers are real second starts, so a hundred of them knock, and each must be
            // refused however busy the socket is.
            if (i % 2 == 0) Assert.Null(SingleInstance.Claim(folder.path, out _));
            else Connect().Dispose();
        });
        Assert.True(front.WaitPast(0));
        Thread.Sleep(1500); // the knocks that came while it was just brought to the front count once, a second later
        Assert.InRange(front.times, 1, 2);

        // One or two calls may have come by now, depending on timing, so the last knock is judged
        // against this count and not a fixed number.
        int before = front.times;
        Assert.Null(SingleInstance.Claim(folder.path, out bool broughtToFront));
        Assert.True(broughtToFront);
        Assert.True(front.WaitPast(before));
        Assert.Equal(before + 1, front.times);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheFolderTheGameMakesAndItsSocketAreTheUsersAlone()
    {
        string made = folder.File("zenthar");

        using var first = SingleInstance.Claim(made, out _);

        // Mode 700 for the folder and 600 for the socket: no rights for group or others. The
        // folder is one that Claim makes itself, since the test's own folder exists already with
        // rights of its own.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(made, SingleInstance.SignalName)));
    }
}
