using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Start-up of the table: every controller has woken by now.</summary>
    protected internal override void Start()
    {
        StartCoroutine(RatePromptAfterStart());
        CreateElipsLine();
        MatchRecord.instance?.MatchStarted();
        CreateDeck();
        PlayerPref();
        LoadRules();
        GetPlayers();
        DealAnimation();
        ShowBanner();
        RequestInterstitial();
    }

    /// <summary>Asks the rate prompt to show itself, with the current language's texts; it decides by its own conditions.</summary>
    private IEnumerator<object?> RatePromptAfterStart()
    {
        yield return new WaitForSeconds(RoundTimings.RatePromptDelay);
        var texts = LocalizationManager.instance;
        if (texts != null) texts.StartCoroutine(texts.ShowRatePrompt());
    }
}
