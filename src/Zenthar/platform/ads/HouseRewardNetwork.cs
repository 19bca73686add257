namespace Zenthar.Platform;

/// <summary>
/// Our own second ad network with the one placement "rewardedVideo". Once initialised the video
/// is ready after a few seconds, and again a few seconds after each showing; with failing loads
/// it never is.
/// </summary>
public sealed class HouseRewardNetwork : IRewardNetwork
{
    public const string Placement = "rewardedVideo";
    public const float ReadySeconds = 4f;

    private readonly AdClock clock;
    private readonly AdFill fill;

    public HouseRewardNetwork(Scene scene)
    {
        clock = AdClock.Open(scene, "HouseRewardNetwork");
        fill = new AdFill(clock, ReadySeconds, scene.services.settings.adsFailLoads, "network", () => { });
    }

    /// <summary>The game id it was initialised with; empty while it is not.</summary>
    public string gameId { get; private set; } = "";

    public void Initialize(string gameId)
    {
        if (this.gameId.Length > 0 || gameId.Length == 0) return;
        this.gameId = gameId;
        fill.Request();
    }

    public bool IsReady(string placementId) => fill.filled && placementId == Placement;

    public void Show(string placementId, Action<ShowResult> resultCallback)
    {
        if (!IsReady(placementId))
        {
            Report(resultCallback, ShowResult.Failed);
            return;
        }
        fill.UseUp();
        AdOverlay.Open(clock.scene, OverlayKind.Video, toTheEnd =>
        {
            Report(resultCallback, toTheEnd ? ShowResult.Finished : ShowResult.Skipped);
            fill.Request();
        });
    }

    /// <summary>A showing's result, from whatever thread; the callback runs on the main thread.</summary>
    internal void Report(Action<ShowResult> resultCallback, ShowResult result) => clock.Post(() => resultCallback(result));
}
