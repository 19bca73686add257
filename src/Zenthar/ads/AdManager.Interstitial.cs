using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AdManager
{
    /// <summary>True from the interstitial's showing until the player closes it.</summary>
    public bool interstitialOpen;

    /// <summary>Loads the interstitial at match start; once shown nothing loads another.</summary>
    public void RequestInterstitial()
    {
        if (interstitial.IsLoaded())
        {
            DevLog.Debug("Insterstitial already loaded");
            return;
        }
        interstitial.Load(AdRequest.plain);
    }

    public void HandleOnInterstitialLoaded() { }

    public void HandleOnInterstitialClosed() => interstitialOpen = false;

    /// <summary>Shows the interstitial after a moment, if it is loaded.</summary>
    public IEnumerator<object?> ShowInterstitalAd()
    {
        yield return new WaitForSeconds(0.1f);
        if (!interstitial.IsLoaded()) yield break;
        interstitialOpen = true;
        interstitial.Show();
    }
}
