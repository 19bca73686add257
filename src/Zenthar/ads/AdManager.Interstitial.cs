using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AdManager
{
    /// <summary>Loads the interstitial at match start; once shown nothing loads another.</summary>
    public void RequestInterstitial()
    {
        if (interstitial.IsLoaded())
        {
            DevLog.Log("Insterstitial already loaded");
            return;
        }
        interstitial.Load(AdRequest.plain);
    }

    public void HandleOnInterstitialLoaded() { }

    /// <summary>Started after every round's scoring.</summary>
    public IEnumerator<object?> ShowInterstitalAd()
    {
        yield return new WaitForSeconds(0.1f);
        if (interstitial.IsLoaded()) interstitial.Show();
    }
}
