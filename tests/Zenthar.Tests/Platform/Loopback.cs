using System.Net;
using System.Net.Sockets;

namespace Zenthar.Tests.Platform;

internal static class Loopback
{
    /// <summary>A port that was free a moment ago: nothing listens there until a test does.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
