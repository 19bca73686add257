/*
 * Passes the game's ad calls to AdManager.instance, or does nothing without one.
 */
namespace Zenthar;

public sealed partial class GameManager
{
    private void ShowBanner() => AdManager.instance?.ShowBanner();

    private void RequestInterstitial() => AdManager.instance?.RequestInterstitial();
}
