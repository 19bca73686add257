using Zenthar.Platform;

namespace Zenthar;

// Entry points of work still to come; each is replaced by the real operation when its part of
// the game lands, and this file shrinks to nothing.
public sealed partial class GameManager
{
    /// <summary>Restores the stored name, picture, sound setting and gold.</summary>
    public void PlayerPref() { }

    /// <summary>Dresses the three computer seats.</summary>
    public void GetPlayers() { }

    private void ShowBanner() { }

    private void RequestInterstitial() { }
}
