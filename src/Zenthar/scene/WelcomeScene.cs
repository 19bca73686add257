/*
 * Builds the welcome panel once and leaves it with the ButtonManager, which receives the panel,
 * the goal label and the two partner pictures. Labels are created empty and registered under a
 * text key, so their wording comes from the LocalizationManager; the goal is the exception and is
 * left to the menu to fill. Every button calls back into the menu, and no choice is stored here.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The welcome card of a first start: the match's goal, the partner's level to choose (each with a
/// line on what it means), where the rules and the players' levels are, and the way into the first
/// deal. Built below the settings' pages, which it opens above itself.
/// </summary>
public static class WelcomeScene
{
    /// <summary>
    /// The Y and X values below are offsets from the box's centre, with up positive, so content has
    /// to stay within 470 above or below and 310 to either side.
    /// </summary>
    private static readonly Vector2 boxSize = new(620, 940);
    private const float TitleY = 418;
    private static readonly Vector2 textSize = new(560, 150);
    private const float GoalY = 300;
    private const float QuestionY = 196;
    private const float PartnerY = 136;
    private static readonly Vector2 partnerSize = new(260, 64);
    /// <summary>
    /// Buttons 260 wide at -140 and 140 leave a gap of 20 between them.
    /// </summary>
    private const float PartnerX = 140;
    private const float MeaningY = 36;
    /// <summary>
    /// At 280 wide the two texts meet exactly at the box's middle, so any wider and they would
    /// overlap.
    /// </summary>
    private static readonly Vector2 meaningSize = new(280, 128);
    private const float HelpY = -100;
    private const float TextFont = 24;
    private const float PagesY = -250;
    private static readonly Vector2 pageButtonSize = new(250, 64);
    private const float PlayY = -360;
    private static readonly Vector2 playSize = new(320, 84);

    public static void Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("WelcomePanel", canvas, boxSize);
        texts.RegisterKeyed(Text("Title", box, "", new Vector2(0, TitleY), new Vector2(boxSize.X - 60, 50), 36, titleColor, bold: true), "WELCOME_TITLE");
        // Has no text key: the label stays empty until the menu writes the goal into it.
        menu.welcomeGoal = Text("Goal", box, "", new Vector2(0, GoalY), textSize, TextFont, textColor).Aligned(TextAlign.Center, wrap: true);
        texts.RegisterKeyed(Text("Question", box, "", new Vector2(0, QuestionY), new Vector2(boxSize.X - 60, 40), 26, titleColor, bold: true), "WELCOME_PARTNER");
        // The order counts for whoever indexes the array: 0 is Normal, 1 is Expert.
        menu.welcomePartners = [Partner(box, PlayerLevel.Normal, -PartnerX, "LEVEL NORMAL", "WELCOME_NORMAL", menu, texts),
            Partner(box, PlayerLevel.Expert, PartnerX, "LEVEL EXPERT", "WELCOME_EXPERT", menu, texts)];
        texts.RegisterKeyed(Text("Help", box, "", new Vector2(0, HelpY), textSize, TextFont, textColor).Aligned(TextAlign.Center, wrap: true), "WELCOME_HELP");
        // Half the width plus 10 puts the centres at -135 and 135, 20 apart at the edges. The page
        // is named by a string, so the compiler won't catch a wrong name.
        PageButton(box, "HowToPlay", -pageButtonSize.X / 2 - 10, "HOW_TO_PLAY", () => menu.OpenPageOverWelcome("HowToPlayPage"), texts);
        PageButton(box, "Players", pageButtonSize.X / 2 + 10, "PLAYERS", () => menu.OpenPageOverWelcome("PlayersPage"), texts);
        var (_, play) = LabelledButton("Play", box, "", new Vector2(0, PlayY), playSize, primaryColor, menu.CloseWelcome, 34);
        texts.RegisterKeyed(play, "WELCOME_PLAY");
        // The back key's steps read this field without a null check, so it must be set before the
        // first back press.
        menu.welcomePanel = panel;
    }

    // A partner's level to choose, with its line under it.
    private static Picture Partner(Node box, PlayerLevel level, float x, string key, string meaningKey, ButtonManager menu, LocalizationManager texts)
    {
        // The level goes into the node names and is captured by the click action, so each button
        // chooses its own level.
        var (button, label) = LabelledButton("Partner" + level, box, "", new Vector2(x, PartnerY), partnerSize, secondaryColor, () => menu.ChoosePartner(level), 28);
        texts.RegisterKeyed(label, key);
        texts.RegisterKeyed(Text("Meaning" + level, box, "", new Vector2(x, MeaningY), meaningSize, TextFont, textColor).Aligned(TextAlign.Center, wrap: true), meaningKey);
        // Returns the picture on the button's own node, which relies on LabelledButton having put
        // one there.
        return button.node.GetComponent<Picture>()!;
    }

    private static void PageButton(Node box, string name, float x, string key, Action open, LocalizationManager texts) =>
        texts.RegisterKeyed(LabelledButton(name, box, "", new Vector2(x, PagesY), pageButtonSize, secondaryColor, open, 26).label, key);
}
