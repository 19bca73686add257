/*
 * Fills the rate prompt's five texts and hands them to the scene's prompt service, or only logs
 * when there is none. The texts are picked after the wait, so a language changed during those 0.3
 * seconds is the one shown.
 */
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class LocalizationManager
{
    public string RB_Title = "";
    public string RB_Message = "";
    public string RB_Rate = "";
    public string RB_Post = "";
    public string RB_Reject = "";

    /// <summary>Asks the rate prompt to show itself with the current language's texts.</summary>
    public IEnumerator<object?> ShowRatePrompt()
    {
        yield return new WaitForSeconds(0.3f);
        RatePromptDefaults();
        var prompt = node.scene!.services.ratePrompt;
        if (prompt == null)
        {
            DevLog.Log("rate prompt unavailable");
            yield break;
        }
        prompt.Request(RB_Title, RB_Message, RB_Rate, RB_Post, RB_Reject);
    }

    /// <summary>
    /// Overwrites the RB_ fields at each showing, so values set on them beforehand don't reach the
    /// prompt.
    /// </summary>
    private void RatePromptDefaults()
    {
        var texts = RatePromptTexts.For(Torvane.Localization.Language);
        RB_Title = texts.Title;
        RB_Message = texts.Message;
        RB_Rate = texts.Rate;
        RB_Post = texts.Later;
        RB_Reject = texts.No;
    }
}
