using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>The Rules page of the settings: each house option on its own switch, counted from the next deal.</summary>
public static class RulesPageScene
{
    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts) =>
        SettingsPageBuilder.Build(canvas, menu, texts, "RulesPage", "RULES", [.. HouseRules.options.Select(o => o.row)], "RULES_NEXT_DEAL");
}
