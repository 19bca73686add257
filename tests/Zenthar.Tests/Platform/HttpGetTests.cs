using System.Net;
using System.Net.Sockets;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class HttpGetTests
{
    [Theory]
    [InlineData("refused")]
    [InlineData("not a url")]
    [InlineData("")]
    public async Task A_failed_request_ends_quietly(string kind)
    {
        string url = kind == "refused" ? $"http://127.0.0.1:{ClosedPort()}/app_support.php" : kind;

        var send = HttpGet.Send(url);
        await send.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(send.IsCompletedSuccessfully);
    }

    // A port that was free a moment ago: nothing listens there.
    private static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
