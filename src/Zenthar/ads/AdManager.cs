using Zenthar.Platform;

namespace Zenthar;

/// <summary>The ad controller: banner, interstitial and the reward-video offer.</summary>
public sealed partial class AdManager : Behaviour
{
    [ThreadStatic] public static AdManager? instance;

    /// <summary>Set in the scene: the interstitial then uses the alternative unit.</summary>
    public bool debugMode;
    public string rewardedAdUnitID = "";
    public string interstitialAdUnitId = "";
    public string gameIdAndroid = "";
    public string gameIdIOS = "";
    public string gameIdDesktop = "";

    public IBannerAd? bannerView;
    public IInterstitialAd interstitial = null!;
    public IRewardVideoService rewardBasedVideo = null!;

    public bool isBannerLoaded;
    public bool isRewardedGive;
    public bool isRewardedLoaded;
    public bool isRewardedClosed;

    /// <summary>Label of the reward offer; its parent is the offer panel.</summary>
    public Label rewardedText = null!;
    public Button rewardedVideoButton = null!;

    private IMobileAds mobileAds = null!;
    private IRewardNetwork network = null!;
    private Settings settings = null!;

    protected internal override void Awake()
    {
        instance = this;
        var scene = node.scene!;
        settings = scene.services.settings;
        mobileAds = scene.services.mobileAds(scene);
        network = scene.services.rewardNetwork(scene);

        rewardedAdUnitID = settings.rewardedUnitId;
        interstitialAdUnitId = settings.interstitialUnitId;
        gameIdAndroid = settings.gameIdAndroid;
        gameIdIOS = settings.gameIdIOS;
        gameIdDesktop = settings.gameIdDesktop;
        rewardBasedVideo = mobileAds.rewardVideo;
        if (debugMode) interstitialAdUnitId = settings.interstitialDebugUnitId;
        interstitial = mobileAds.CreateInterstitial(interstitialAdUnitId);
        interstitial.loaded += HandleOnInterstitialLoaded;
        interstitial.closed += HandleOnInterstitialClosed;

        RequestBanner();
        InitNetwork(scene.services.device.platform);
    }

    protected internal override void Start() => IsLoadedNetworkAd();

    // The desktop counts as a platform of the second network, with a game id of its own.
    private void InitNetwork(PlatformName platform)
    {
        string? gameId = platform switch
        {
            PlatformName.Android => gameIdAndroid,
            PlatformName.IPhone => gameIdIOS,
            PlatformName.Desktop => gameIdDesktop,
            _ => null,
        };
        if (gameId != null) network.Initialize(gameId);
    }

    public void InitAllAds() => DevLog.Debug("All ads inited.");

    /// <summary>Grants the reward of a watched video.</summary>
    private void RewardedVideoReward(bool success)
    {
        if (success) GameManager.instance!.AddRewarded();
    }
}
