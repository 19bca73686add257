using System.Diagnostics;
using System.Net;
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

/// <summary>A support endpoint on 127.0.0.1, and the game's form pointed at it.</summary>
internal sealed class SupportEndpoint : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    private readonly HttpListener listener = new();
    private readonly int port = Loopback.FreePort();

    public SupportEndpoint()
    {
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
    }

    public Settings settings => Settings.defaults with { supportScheme = "http", supportHost = $"127.0.0.1:{port}" };

    /// <summary>Steps the scene, as the frame loop would, until the next request has arrived.</summary>
    public HttpListenerContext NextRequest(Scene scene)
    {
        var pending = listener.GetContextAsync();
        Assert.True(StepUntil(scene, () => pending.IsCompleted), "no request arrived");
        return pending.Result;
    }

    /// <summary>Steps the scene in real time (the answer comes from another thread) until the condition holds.</summary>
    public static bool StepUntil(Scene scene, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > patience) return false;
            Thread.Sleep(5);
            scene.Step(0.016f);
        }
        return true;
    }

    public void Dispose() => listener.Close();
}
