using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>The Players page of the settings: the level of the partner and of the opponents, in force from the next decision.</summary>
public static class PlayersPageScene
{
    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var prefs = canvas.scene!.services.prefs;
        void Apply(int _)
        {
            if (ExpertPlayers.instance is { } expert) expert.levels = PlayerLevels.Load(prefs);
        }
        var rows = PlayerLevels.rows.Select(row => row with { changed = Apply }).ToList();
        return SettingsPageBuilder.Build(canvas, menu, texts, "PlayersPage", "PLAYERS", rows, "PLAYERS NOTE");
    }
}
