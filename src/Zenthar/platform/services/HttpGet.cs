namespace Zenthar.Platform;

/// <summary>
/// Starts GET requests in the background and drops their answers. Nothing waits for them, and a
/// failed, refused or offline request only writes a log line.
/// </summary>
public sealed class HttpGet : IHttp
{
    private static readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(20) };

    public void Get(string url) => _ = Send(url);

    /// <summary>The request itself; the task never faults.</summary>
    internal static async Task Send(string url)
    {
        try
        {
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) DevLog.Log("http get answered " + (int)response.StatusCode);
        }
        // Nobody awaits this task: every failure must end here, whatever its kind.
        catch (Exception e)
        {
            DevLog.Log("http get failed: " + e.GetType().Name);
        }
    }
}
