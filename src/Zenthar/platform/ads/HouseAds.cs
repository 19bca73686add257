namespace Zenthar.Platform;

/// <summary>
/// Our own first ad service: a house banner, a house interstitial and one house reward video,
/// all promoting the maker's other games. Loads answer after a short while, or fail when the
/// settings say so.
/// </summary>
public sealed class HouseAds : IMobileAds
{
    public const float BannerFillSeconds = 1.5f;
    public const float InterstitialFillSeconds = 2f;
    public const float VideoFillSeconds = 3f;

    private readonly AdClock clock;
    private readonly bool failLoads;

    public HouseAds(Scene scene)
    {
        clock = AdClock.Open(scene, "HouseAds");
        failLoads = scene.services.settings.adsFailLoads;
        rewardVideo = new HouseRewardVideo(clock, failLoads);
    }

    public IRewardVideoService rewardVideo { get; }

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) => new HouseBanner(clock, failLoads, unitId, position);

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(clock, failLoads, unitId);
}
