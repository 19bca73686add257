using Zenthar.Platform;

namespace Zenthar;

// Entry points of work still to come; each is replaced by the real operation when its part of
// the game lands, and this file shrinks to nothing.
public sealed partial class GameManager
{
    /// <summary>Trump bidding on the turned card.</summary>
    public void OfferTrumpCard(Node tr) { }

    /// <summary>Decides which side holds king and queen of trump when play begins.</summary>
    public void checkBelote() { }

    /// <summary>The human's play of the clicked card.</summary>
    public void OnCardClick() { }

    /// <summary>Makes the computer at <paramref name="seat"/> play.</summary>
    private void AIThrowOf(int seat) { }

    /// <summary>Restores the stored name, picture, sound setting and gold.</summary>
    public void PlayerPref() { }

    /// <summary>Dresses the three computer seats.</summary>
    public void GetPlayers() { }

    private void ShowBanner() { }

    private void RequestInterstitial() { }
}
