namespace Zenthar;

// Entry points of work still to come; each is replaced by the real operation when its part of
// the game lands, and this file shrinks to nothing.
public sealed partial class GameManager
{
    private void ShowBanner() { }

    private void RequestInterstitial() { }
}
