/*
 * Checks that a refused connection or an unusable address makes Send return false instead of
 * throwing.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class HttpGetTests
{
    [Theory]
    [InlineData("refused")]
    [InlineData("not a url")]
    [InlineData("")]
    public async Task AFailedRequestEndsQuietlyAsNotTaken(string kind)
    {
        string url = kind == "refused" ? $"http://127.0.0.1:{Loopback.FreePort()}/app_support.php" : kind;
        using var http = new HttpGet(TimeSpan.FromSeconds(5));

        // The longer outer limit turns a hang into a test failure.
        bool taken = await http.Send(url).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.False(taken);
    }
}
