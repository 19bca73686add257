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

    // Each option as the summary names it when it is on.
    private static readonly (HouseRule rule, string key)[] named =
    [
        (HouseRule.ClassicObligations, "RULE_OBLIGATIONS"),
        (HouseRule.LastTrickTen, "RULE_LAST_TRICK"),
        (HouseRule.CapotAllTricks, "RULE_CAPOT"),
        (HouseRule.Announcements, "RULE_ANNOUNCEMENTS"),
        (HouseRule.LongMatch, "RULE_LONG_MATCH_ON"),
    ];

    protected internal override void OnShow()
    {
        var texts = LocalizationManager.instance;
        if (texts == null) return;
        body.text = texts.GetLocalizedText("HOW_TO_PLAY_TEXT") + Section(HouseRules.Load(node.scene!.services.prefs), texts);
    }

    /// <summary>One paragraph: the heading, then the options switched on; nothing when none is on.</summary>
    public static string Section(HouseRules rules, LocalizationManager texts)
    {
        var on = named.Where(n => rules.Has(n.rule)).Select(n => texts.GetLocalizedText(n.key)).ToList();
        return on.Count == 0 ? "" : "\n" + texts.GetLocalizedText("HOUSE_RULES_ON") + " " + string.Join(" · ", on) + ".";
    }
}
