using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Start-up of the table: every controller has woken by now.</summary>
    protected internal override void Start()
    {
        StartCoroutine(RatePromptAfterStart());
        CreateElipsLine();
        CreateDeck();
        PlayerPref();
        GetPlayers();
        DealAnimation();
        ShowBanner();
        RequestInterstitial();
    }

    private IEnumerator<object?> RatePromptAfterStart()
    {
        yield return new WaitForSeconds(0.5f);
        RequestRatePrompt();
    }
}
