namespace Zenthar.Platform;

public enum AdSize { Banner }

public enum AdPosition { Top, Bottom }

/// <summary>What a load asks for; the listed test devices are served test ads only.</summary>
public sealed record AdRequest
{
    /// <summary>The name that stands for any emulator among the test devices.</summary>
    public const string Emulator = "emulator";

    public static readonly AdRequest plain = new();

    public IReadOnlyList<string> testDevices { get; init; } = [];
}

/// <summary>
/// The first advertising service: banners, interstitials and its one reward-video service.
/// Every event is raised on the scene's main thread, whichever thread the service works on.
/// </summary>
public interface IMobileAds
{
    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);
    IInterstitialAd CreateInterstitial(string unitId);
    /// <summary>The service's single reward-video object, shared by every caller.</summary>
    IRewardVideoService rewardVideo { get; }
}

public interface IBannerAd
{
    event Action? loaded;
    void Load(AdRequest request);
    void Show();
    void Hide();
}

/// <summary>A full-screen ad: loaded once, shown once.</summary>
public interface IInterstitialAd
{
    event Action? loaded;
    /// <summary>The shown ad was closed and the game is in view again.</summary>
    event Action? closed;
    bool IsLoaded();
    void Load(AdRequest request);
    void Show();
}

public interface IRewardVideoService
{
    event Action<string>? failedToLoad;
    event Action? loaded;
    event Action? rewarded;
    event Action? closed;
    void Load(AdRequest request, string unitId);
    bool IsLoaded();
    void Show();
}
