/*
 * Builds its strip hidden at construction and shows it only while two conditions hold together:
 * Show was the latest request, and the load has filled. Either may come first, as both paths end
 * in Refresh.
 */
namespace Zenthar.Platform;

/// <summary>The house banner: a strip along one edge, shown once it has loaded and while it is asked to show.</summary>
internal sealed class HouseBanner : IBannerAd
{
    private readonly AdFill fill;
    private readonly Node view;
    private bool wanted;

    public HouseBanner(AdClock clock, bool failLoads, string unitId, AdPosition position)
    {
        this.unitId = unitId;
        view = HouseCreative.Banner(clock.scene.root, position, game => Links.OpenOtherGame(clock.scene, game));
        view.SetActive(false);
        // AdFill sets filled before calling this, so Refresh can reveal the strip, and loaded
        // handlers run after that.
        fill = new AdFill(clock, HouseAds.BannerFillSeconds, failLoads, "banner", () =>
        {
            Refresh();
            loaded?.Invoke();
        });
    }

    public event Action? loaded;

    public string unitId { get; }

    public IReadOnlyList<string> testDevices { get; private set; } = [];

    public void Load(AdRequest request)
    {
        testDevices = request.testDevices;
        // Ignored while loading or once filled; after a failed load, another call tries again.
        fill.Request();
    }

    public void Show()
    {
        wanted = true;
        Refresh();
    }

    public void Hide()
    {
        wanted = false;
        Refresh();
    }

    private void Refresh() => view.SetActive(wanted && fill.filled);
}
