/*
 * Ties one AdFill to one overlay: Load requests the fill, Show spends it, and closed is raised
 * when the overlay ends.
 */
namespace Zenthar.Platform;

/// <summary>The house interstitial: loaded once, shown once as a full-screen overlay closable after its countdown.</summary>
internal sealed class HouseInterstitial : IInterstitialAd
{
    private readonly AdClock clock;
    private readonly AdFill fill;

    public HouseInterstitial(AdClock clock, bool failLoads, string unitId)
    {
        this.clock = clock;
        this.unitId = unitId;
        fill = new AdFill(clock, HouseAds.InterstitialFillSeconds, failLoads, "interstitial", () => loaded?.Invoke());
    }

    public event Action? loaded;

    public event Action? closed;

    public string unitId { get; }

    public bool IsLoaded() => fill.filled;

    public void Load(AdRequest request) => fill.Request();

    public void Show()
    {
        if (!fill.filled) return;
        // Spent before the overlay opens, so a repeated Show returns early until another Load has
        // been filled.
        fill.UseUp();
        AdOverlay.Open(clock.scene, OverlayKind.Interstitial, _ => closed?.Invoke());
    }
}
