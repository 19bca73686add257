namespace Zenthar.Platform;

/// <summary>
/// The house reward video: one short "video" overlay per load. Skipping only closes it; watching
/// it to the end reports the reward and then the close.
/// </summary>
internal sealed class HouseRewardVideo : IRewardVideoService
{
    private readonly AdClock clock;

    public HouseRewardVideo(AdClock clock, bool failLoads)
    {
        this.clock = clock;
        fill = new AdFill(clock, HouseAds.VideoFillSeconds, failLoads, "reward video", () => loaded?.Invoke(), () => failedToLoad?.Invoke("no fill"));
    }

    internal AdFill fill { get; }

    public event Action<string>? failedToLoad;
    public event Action? loaded;
    public event Action? rewarded;
    public event Action? closed;

    public string unitId { get; private set; } = "";

    public bool IsLoaded() => fill.filled;

    public void Load(AdRequest request, string unitId)
    {
        this.unitId = unitId;
        fill.Request();
    }

    public void Show()
    {
        if (!fill.filled) return;
        fill.UseUp();
        AdOverlay.Open(clock.scene, OverlayKind.Video, Watched);
    }

    /// <summary>The end of the video, from whatever thread; reward first, then the close.</summary>
    internal void Watched(bool toTheEnd) => clock.Post(() =>
    {
        if (toTheEnd) rewarded?.Invoke();
        closed?.Invoke();
    });
}
