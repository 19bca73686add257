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
    private static readonly Vector2 boxSize = new(600, 1060);
    private const float LabelX = -140;
    private const float ControlX = 140;
    private static readonly Vector2 rowLabelSize = new(260, 56);
    private static readonly Vector2 switchSize = new(220, 70);
    private static readonly Vector2 flagSize = new(96, 64);
    private static readonly Vector2 languageSize = new(128, 60);
    private const float LanguageSpacing = 136;
    private static readonly Vector2 wideSize = new(500, 80);
    private const float portraitSize = 104;
    private static readonly Vector2 pageButtonSize = new(180, 70);
    private const int PageColumns = 3;
    private const float PageSpacingX = 190;
    private const float PageTopY = -340;
    private const float PageSpacingY = 85;
    private const float PageFontSize = 22;

    /// <summary>The languages of <see cref="LocalizationManager.SelectLanguage"/>, by number, in their own names.</summary>
    public static readonly string[] languageNames = ["Türkçe", "English", "Deutsch", "Français"];

    public static void Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var box = RimmedBox("SettingsPopUp", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight / 2), boxSize);
        var popUp = box.parent!;
        CloseButton(box, menu.OpenSettings);
        Profile(box, menu);

        texts.textList.Register(2, RowLabel("SoundLabel", box, "SOUND", 280));
        var sound = LabelledButton("SoundSwitch", box, "ON", new Vector2(ControlX, 280), switchSize, secondaryColor, menu.AudioClick);
        menu.audioText = sound.label;

        texts.textList.Register(22, RowLabel("LanguageLabel", box, "LANGUAGE", 185));
        menu.langIcons = menu.langIconCodes.Select(code => new Sprite("flag_" + code, flagSize.X, flagSize.Y, "flag:" + code)).ToList();
        var flag = Picture("LanguageButton", box, new Vector2(ControlX, 185), flagSize, menu.langIcons[0], Color.white);
        flag.node.AddComponent<Button>().onClick.Add(menu.LangButton);
        menu.langIcon = flag;
        for (int i = 0; i < languageNames.Length; i++)
        {
            int number = i;
            LabelledButton("Language" + i, box, languageNames[i], new Vector2((i - 1.5f) * LanguageSpacing, 100), languageSize,
                secondaryColor, () => menu.ChooseLanguage(number), 24);
        }

        texts.textList.Register(4, LabelledButton("NewGame", box, "NEW GAME", new Vector2(0, -20), wideSize, primaryColor, menu.NewGameFromSettings, ButtonFont).label);
        var login = LabelledButton("Login", box, "SIGN IN", new Vector2(0, -125), wideSize, secondaryColor, menu.ConnectOrDisconnectOnGamesService, ButtonFont);
        texts.textList.Register(19, login.label);
        var scoreboard = LabelledButton("Scoreboard", box, "SCOREBOARD", new Vector2(0, -125), wideSize, secondaryColor, menu.OpenLeaderBoardScore, ButtonFont);
        texts.textList.Register(3, scoreboard.label);
        scoreboard.button.node.SetActive(false);
        menu.loginButton = login.button.node;
        menu.leaderBoardButton = scoreboard.button.node;
        texts.textList.Register(27, LabelledButton("Report", box, "SUPPORT", new Vector2(0, -230), wideSize, secondaryColor, menu.ReportButton, ButtonFont).label);

        // The pages are built after the pop-up, so they lie above it.
        var howToPlay = HowToPlayScene.Build(canvas, menu, texts);
        PageButton(box, SettingsPage.HowToPlay, "HOW_TO_PLAY", () => menu.OpenPage(howToPlay), texts);
        var options = OptionsPageScene.Build(canvas, menu, texts);
        PageButton(box, SettingsPage.Options, "OPTIONS", () => menu.OpenPage(options), texts);
        PageButton(box, SettingsPage.History, "record.history", menu.OpenHistory, texts);
        PageButton(box, SettingsPage.Statistics, "record.statistics", menu.OpenStatistics, texts);
        var rules = RulesPageScene.Build(canvas, menu, texts);
        PageButton(box, SettingsPage.Rules, "RULES", () => menu.OpenPage(rules), texts);
        var players = PlayersPageScene.Build(canvas, menu, texts);
        PageButton(box, SettingsPage.Players, "PLAYERS", () => menu.OpenPage(players), texts);

        menu.settingsPopUp = popUp;
        menu.CloseSettings();
    }

    /// <summary>The player's picture (it opens the picture chooser, with the name field) and name.</summary>
    private static void Profile(Node box, ButtonManager menu)
    {
        var row = Place("Profile", box, new Vector2(0, 420));
        Picture("Ring", row, new Vector2(-190, 0), new Vector2(portraitSize + 8), Art("circle", new Vector2(portraitSize + 8)), rimColor);
        var portrait = Picture("Portrait", row, new Vector2(-190, 0), new Vector2(portraitSize), null, Color.white);
        portrait.node.AddComponent<Button>().onClick.Add(menu.SlideProfilePic);
        var name = Text("Name", row, "", new Vector2(70, 0), new Vector2(340, 56), 34, textColor, bold: true).Aligned(TextAlign.Left);
        name.richText = false;
        var badge = row.AddComponent<ProfileBadge>();
        badge.picture = portrait;
        badge.nameText = name;
    }

    /// <summary>
    /// A button of the strip at the bottom of the settings that opens one of the game's pages;
    /// its label shows the text of <paramref name="key"/>.
    /// </summary>
    public static Button PageButton(Node box, SettingsPage page, string key, Action open, LocalizationManager texts)
    {
        int slot = (int)page;
        var at = new Vector2((slot % PageColumns - (PageColumns - 1) / 2f) * PageSpacingX, PageTopY - slot / PageColumns * PageSpacingY);
        var (button, label) = LabelledButton("Page" + page, box, key, at, pageButtonSize, secondaryColor, open, PageFontSize);
        texts.RegisterKeyed(label, key);
        return button;
    }

    private static Label RowLabel(string name, Node box, string text, float y) =>
        Text(name, box, text, new Vector2(LabelX, y), rowLabelSize, 30, titleColor, bold: true).Aligned(TextAlign.Left);
}

/// <summary>The pages opened from the strip at the bottom of the settings, in the strip's order.</summary>
public enum SettingsPage { HowToPlay, Rules, Options, Players, History, Statistics }
