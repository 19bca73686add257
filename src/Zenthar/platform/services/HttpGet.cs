namespace Zenthar.Platform;

/// <summary>
/// Starts GET requests in the background. Nothing waits for them: the answer, whether the server
/// took the request (a 2xx status), comes later on a worker thread; no answer within the time-out,
/// a refusal, no network or any other status counts as not taken. Failures only write a log line.
/// </summary>
public sealed class HttpGet(TimeSpan timeout) : IHttp, IDisposable
{
    /// <summary>How long a request may wait for its answer before it counts as failed.</summary>
    public static readonly TimeSpan defaultTimeout = TimeSpan.FromSeconds(15);

    // Made at the first request: most games send none, and the client with its handler costs a few
    // megabytes of loaded code. A plain field, not a Lazy of the client: making that at start
    // already loaded the web library.
    private HttpClient? client;
    private bool disposed;
    private readonly Lock making = new();

    public HttpGet() : this(defaultTimeout) { }

    public void Get(string url, Action<bool> answered) => _ = Answer(url, answered);

    public void Dispose()
    {
        lock (making)
        {
            disposed = true;
            client?.Dispose();
        }
    }

    private HttpClient Client()
    {
        lock (making)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return client ??= new HttpClient { Timeout = timeout };
        }
    }

    private async Task Answer(string url, Action<bool> answered) => answered(await Send(url).ConfigureAwait(false));

    /// <summary>The request itself: true when the server answered 2xx. The task never faults.</summary>
    internal async Task<bool> Send(string url)
    {
        try
        {
            using var response = await Client().GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) DevLog.Log("http get answered " + (int)response.StatusCode);
            return response.IsSuccessStatusCode;
        }
        // Nobody awaits this task: every failure must end here, whatever its kind.
        catch (Exception e)
        {
            DevLog.Log("http get failed: " + e.GetType().Name);
            return false;
        }
    }
}
