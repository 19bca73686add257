using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Ads;

/// <summary>The real game scene on the house ad services, with the development log captured.</summary>
public sealed class AdGame : IDisposable
{
    public readonly Scene scene;
    public readonly GameManager gm;
    public readonly AdManager ads;
    public readonly List<string> log = DevLog.Capture();
    public HouseAds house = null!;
    public HouseRewardNetwork network = null!;

    public AdGame(PlatformName platform = PlatformName.Desktop, bool debugMode = false, bool failLoads = false)
    {
        var services = new Services
        {
            random = new Rng(7),
            audio = new RecordingAudio(),
            prefs = Returning.Prefs(),
            device = new HeadlessDevice { platform = platform },
            settings = Settings.defaults with { adsFailLoads = failLoads },
        };
        services.mobileAds = s => house = new HouseAds(s);
        services.rewardNetwork = s => network = new HouseRewardNetwork(s);
        scene = GameScene.Create(services);
        ads = scene.root.Find("AdManager")!.GetComponent<AdManager>()!;
        ads.debugMode = debugMode;
        scene.Boot();
        gm = GameManager.instance!;
    }

    public Node offer => ads.rewardedText.node.parent!;

    /// <summary>The match ends with nothing for the player's side: a reward video pays only after a match's end.</summary>
    public void EndTheMatch() => gm.AddGold();

    internal HouseRewardVideo video => (HouseRewardVideo)house.rewardVideo;

    private static readonly HashSet<string> controllerLines =
    [
        "OnAdLoaded event received.", "Insterstitial already loaded", "rewarded loaded", "rewarded failed", "rewarded skipped",
        "gift returned", "rewarded gift", "requested", "requested failed", "All ads inited.",
    ];

    /// <summary>The lines of the ad controller, in order, without those of the rest of the game.</summary>
    public List<string> adLines => log.Where(controllerLines.Contains).ToList();

    /// <summary>Waits until the network's video is ready and lets the controller offer it.</summary>
    public void OfferNetworkVideo()
    {
        AdProbe.Wait(scene, HouseRewardNetwork.ReadySeconds + 0.1);
        ads.IsLoadedNetworkAd();
        Assert.True(offer.activeSelf);
    }

    public void Dispose() => DevLog.StopCapture();
}
