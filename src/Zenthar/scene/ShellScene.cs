using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The shell around the table: the settings button and pop-up, the support form and its notice,
/// the scoreboard panels, the other-games icons, the integrity check, the table's hold and the in-game dialogs.
/// Built after the table, so its panels lie above it.
/// </summary>
public static class ShellScene
{
    // Top centre: the score pills take both top corners.
    private static readonly Vector2 settingsButtonAt = new(375, 1284);
    private const float IconSpacing = 150;
    private const float IconSize = 80;

    public static void Build(Scene scene, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var canvas = scene.root;
        new Node("RootChecker", canvas).AddComponent<RootChecker>();
        new Node("KeyboardPlay", canvas).AddComponent<KeyboardPlay>().hint = canvas.Find("Hint")?.GetComponent<HintButton>();
        TableHold.Install(scene, menu);
        menu.LEADERBOARDID = scene.services.settings.leaderboardId;
        SettingsButton(canvas, menu);
        gm.otherGames = OtherGames(gm, menu, texts);
        // Below the settings' pages, which it opens.
        WelcomeScene.Build(canvas, menu, texts);
        SettingsScene.Build(canvas, menu, texts);
        // The picture chooser opens from the pop-up, so it lies above it.
        menu.profileSelectPanel.SetAsLastSibling();
        ScoreboardScene.Build(canvas, menu, texts);
        SupportScene.Build(canvas, menu, texts);
        SaveNoticeScene.Build(canvas, texts);
        scene.services.alert ??= new InGameAlert(scene);
        scene.services.linkNotOpened = () => menu.ShowNotice("LinkCannotOpen", failure: true);
        scene.services.ratePrompt ??= RatePrompt.ForLaunch(scene);
    }

    /// <summary>The round button at the table's top centre with three bars on it.</summary>
    private static void SettingsButton(Node canvas, ButtonManager menu)
    {
        var plate = Picture("SettingsButton", canvas, settingsButtonAt, new Vector2(68), Art("circle", new Vector2(68)), plateColor).node;
        plate.AddComponent<Button>().onClick.Add(menu.OpenSettings);
        for (int i = -1; i <= 1; i++)
            Box($"Bar{i + 1}", plate, new Vector2(0, i * 12), new Vector2(32, 6), rimColor, 3);
    }

    /// <summary>
    /// The maker's other games, as the house banner shows them, each named under its badge beneath
    /// a caption: links to their store pages on the match result panel in the reward offer's place
    /// (they give way to it). Each icon's place among the icons picks the game.
    /// </summary>
    private static Node OtherGames(GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var offer = gm.finishPanel.GetChild(0).Find("RewardOffer")!;
        var group = Place("OtherGames", offer.parent!, new Vector2(offer.localPosition.X, offer.localPosition.Y));
        texts.RegisterKeyed(Text("Caption", group, "", new Vector2(0, IconSize / 2 + 20), new Vector2(400, 28), SmallestFont, goldColor, bold: true), "AD MORE GAMES");
        var icons = Place("Icons", group, Vector2.Zero);
        for (int i = 0; i < HouseGames.all.Length; i++)
        {
            var game = HouseGames.all[i];
            var icon = HouseCreative.Badge(icons, new Vector2((i - 1) * IconSpacing, 0), IconSize, game);
            icon.name = $"Game{i}";
            icon.AddComponent<Button>().onClick.Add(menu.IconClicked);
            Text("Name", icon, game.title, new Vector2(0, -IconSize / 2 - 16), new Vector2(IconSpacing - 8, 28), SmallestFont, Color.white, bold: true);
        }
        return group;
    }
}
