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
        string url = kind == "refused" ? $"http://127.0.0.1:{Loopback.FreePort()}/app_support.php" : kind;

        var send = HttpGet.Send(url);
        await send.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(send.IsCompletedSuccessfully);
    }
}
