/*
 * Creates and loads the bottom banner, which is shown through its loaded event; ShowBanner and
 * HideBanner do nothing while bannerView is null.
 */
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AdManager
{
    public void ShowBanner() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    public void RequestBanner()
    {
        if (isBannerLoaded) return;
        bannerView = mobileAds.CreateBanner(settings.bannerUnitId, AdSize.Banner, AdPosition.Bottom);
        // Subscribed before Load, so an immediate load is heard too.
        bannerView.loaded += HandleOnAdLoaded;
        bannerView.Load(new AdRequest { testDevices = [AdRequest.Emulator, settings.testDeviceId] });
    }

    public void HandleOnAdLoaded()
    {
        DevLog.Debug("OnAdLoaded event received.");
        isBannerLoaded = true;
        ShowBanner();
    }
}
