using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Start-up of the table: every controller has woken by now.</summary>
    protected internal override void Start()
    {
        StartCoroutine(RatePromptAfterStart());
        CreateElipsLine();
        // The stored profile first: the balance takes what the last run could not store before the
        // new match's journal replaces the finished one's.
        PlayerPref();
        MatchRecord.instance?.MatchStarted();
        CreateDeck();
        LoadRules();
        GetPlayers();
        var menu = ButtonManager.instance;
        if (menu != null) menu.GreetThenDeal(MatchRecord.instance?.replaying == true, rules.matchTarget, DealAnimation);
        else DealAnimation();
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
