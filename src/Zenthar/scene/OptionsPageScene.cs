using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>The Options page of the settings: game speed, the next round by itself, the four-colour deck and large indices.</summary>
public static class OptionsPageScene
{
    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var scene = canvas.scene!;
        GameOptions.Apply(scene);
        var rows = GameOptions.rows.Select(row => row with { changed = _ => GameOptions.Apply(scene) }).ToList();
        return SettingsPageBuilder.Build(canvas, menu, texts, "OptionsPage", "OPTIONS", rows);
    }
}
