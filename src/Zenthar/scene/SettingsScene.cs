using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The settings pop-up: the player's picture and name, the sound switch, the language button and
/// the row of all four languages, new game, sign-in or scoreboard, and the support form's button.
/// Every picture in it is opaque: opening fades each one to full opacity.
/// </summary>
public static class SettingsScene
{
    private static readonly Vector2 boxSize = new(600, 860);
    private const float LabelX = -140;
    private const float ControlX = 140;
    private static readonly Vector2 rowLabelSize = new(260, 56);
    private static readonly Vector2 switchSize = new(220, 70);
    private static readonly Vector2 flagSize = new(96, 64);
    private static readonly Vector2 languageSize = new(128, 60);
    private const float LanguageSpacing = 136;
    private static readonly Vector2 wideSize = new(500, 80);
    private const float portraitSize = 104;

    /// <summary>The languages of <see cref="LocalizationManager.SelectLanguage"/>, by number, in their own names.</summary>
    public static readonly string[] languageNames = ["Türkçe", "English", "Deutsch", "Français"];

    public static void Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var box = RimmedBox("SettingsPopUp", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight / 2), boxSize);
        var popUp = box.parent!;
        CloseButton(box, menu.OpenSettings);
        Profile(box, menu);

        texts.textList.Register(2, RowLabel("SoundLabel", box, "SOUND", 180));
        var sound = LabelledButton("SoundSwitch", box, "ON", new Vector2(ControlX, 180), switchSize, secondaryColor, menu.AudioClick);
        menu.audioText = sound.label;

        texts.textList.Register(22, RowLabel("LanguageLabel", box, "LANGUAGE", 85));
        menu.langIcons = menu.langStr.Select(code => new Sprite("flag_" + code, flagSize.X, flagSize.Y, "flag:" + code)).ToList();
        var flag = Picture("LanguageButton", box, new Vector2(ControlX, 85), flagSize, menu.langIcons[0], Color.white);
        flag.node.AddComponent<Button>().onClick.Add(menu.LangButton);
        menu.langIcon = flag;
        for (int i = 0; i < languageNames.Length; i++)
        {
            int number = i;
            LabelledButton("Language" + i, box, languageNames[i], new Vector2((i - 1.5f) * LanguageSpacing, 0), languageSize,
                secondaryColor, () => menu.ChooseLanguage(number), 24);
        }

        texts.textList.Register(4, LabelledButton("NewGame", box, "NEW GAME", new Vector2(0, -120), wideSize, primaryColor, menu.NewGameButton, ButtonFont).label);
        var login = LabelledButton("Login", box, "LOGIN", new Vector2(0, -225), wideSize, secondaryColor, menu.ConnectOrDisconnectOnGamesService, ButtonFont);
        texts.textList.Register(19, login.label);
        var scoreboard = LabelledButton("Scoreboard", box, "SCOREBOARD", new Vector2(0, -225), wideSize, secondaryColor, menu.OpenLeaderBoardScore, ButtonFont);
        texts.textList.Register(3, scoreboard.label);
        scoreboard.button.node.SetActive(false);
        menu.loginButton = login.button.node;
        menu.leaderBoardButton = scoreboard.button.node;
        texts.textList.Register(27, LabelledButton("Report", box, "Report", new Vector2(0, -330), wideSize, secondaryColor, menu.ReportButton, ButtonFont).label);

        menu.settingsPopUp = popUp;
        menu.CloseSettings();
    }

    /// <summary>The player's picture (it opens the picture chooser, with the name field) and name.</summary>
    private static void Profile(Node box, ButtonManager menu)
    {
        var row = Place("Profile", box, new Vector2(0, 320));
        Picture("Ring", row, new Vector2(-190, 0), new Vector2(portraitSize + 8), Art("circle", new Vector2(portraitSize + 8)), rimColor);
        var portrait = Picture("Portrait", row, new Vector2(-190, 0), new Vector2(portraitSize), null, Color.white);
        portrait.node.AddComponent<Button>().onClick.Add(menu.SlideProfilePic);
        var name = Text("Name", row, "", new Vector2(70, 0), new Vector2(340, 56), 34, textColor, bold: true).Aligned(TextAlign.Left);
        name.richText = false;
        var badge = row.AddComponent<ProfileBadge>();
        badge.picture = portrait;
        badge.nameText = name;
    }

    private static Label RowLabel(string name, Node box, string text, float y) =>
        Text(name, box, text, new Vector2(LabelX, y), rowLabelSize, 30, titleColor, bold: true).Aligned(TextAlign.Left);
}
