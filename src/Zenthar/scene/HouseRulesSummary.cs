using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>
/// On the How to play page: after the game's own rules, the house rules as they are set on the
/// Rules page, written each time the page is shown (so in the language of the moment too).
/// </summary>
public sealed class HouseRulesSummary : Behaviour
{
    /// <summary>The page's text, which the text tables fill with the game's own rules.</summary>
    public Label body = null!;

    protected internal override void OnShow()
    {
        var texts = LocalizationManager.instance;
        if (texts == null) return;
        body.text = texts.GetLocalizedText("HOW_TO_PLAY_TEXT") + Section(HouseRules.Load(node.scene!.services.prefs), texts)
            + "\n\n" + texts.GetLocalizedText("HOW_TO_PLAY_KEYS");
    }

    /// <summary>One paragraph: the heading, then the options switched on; nothing when none is on.</summary>
    public static string Section(HouseRules rules, LocalizationManager texts)
    {
        var on = HouseRules.options.Where(o => rules.Has(o.rule)).Select(o => texts.GetLocalizedText(o.onKey)).ToList();
        return on.Count == 0 ? "" : "\n" + texts.GetLocalizedText("HOUSE_RULES_ON") + " " + string.Join(" · ", on) + ".";
    }
}
