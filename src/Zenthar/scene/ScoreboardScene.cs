/*
 * Builds two boxed slide panels at start-up and leaves their nodes and labels in fields of the
 * ButtonManager, through which they are reached afterwards. The refusal texts go into the numbered
 * text list, while the scoreboard's title and rows go to the menu alone. Rows start blank, as
 * nothing here reads a score.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The refusal notice of a refused device and the in-game scoreboard of the best reported balances.</summary>
public static class ScoreboardScene
{
    public const int Places = 10;
    private static readonly Vector2 refusalSize = new(600, 420);
    private static readonly Vector2 boardSize = new(600, 860);
    private const float FirstPlaceY = 270;
    private const float PlaceSpacing = 56;

    public static void Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        RefusalPanel(canvas, menu, texts);
        Leaderboard(canvas, menu);
    }

    private static void RefusalPanel(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("RootPanel", canvas, refusalSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        texts.textList.Register(20, Text("Title", box, "ERROR!", new Vector2(0, 140), new Vector2(420, 56), 40, warningColor.WithAlpha(1), bold: true));
        texts.textList.Register(21, Text("Message", box, "The scoreboard is not available while the game runs with administrator rights.", new Vector2(0, -30),
            new Vector2(refusalSize.X - 80, 220), 32, textColor).Aligned(TextAlign.Center, wrap: true));
        menu.rootPanel = panel;
    }

    private static void Leaderboard(Node canvas, ButtonManager menu)
    {
        var (panel, box) = BoxedSlidePanel("LeaderboardPanel", canvas, boardSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        menu.leaderboardTitle = Text("Title", box, "SCOREBOARD", new Vector2(0, 365), new Vector2(440, 56), 38, titleColor, bold: true);
        for (int i = 0; i < Places; i++)
        {
            // Rows run downwards from 270: the fifth lies at 46 and the tenth at -234, inside the
            // box's lower edge at -430.
            float y = FirstPlaceY - i * PlaceSpacing;
            var name = Text($"Name{i}", box, "", new Vector2(-70, y), new Vector2(380, 44), 28, textColor).Aligned(TextAlign.Left);
            // Markup in a player's name shows as typed instead of styling the row.
            name.richText = false;
            var score = Text($"Score{i}", box, "", new Vector2(180, y), new Vector2(160, 44), 28, titleColor, bold: true).Aligned(TextAlign.Right);
            // Both lists grow together, so one index means one place; a second Build on the same
            // menu would append ten more rows.
            menu.leaderboardNames.Add(name);
            menu.leaderboardScores.Add(score);
        }
        // Lies across the fifth and sixth rows, so it is readable only while those are blank.
        menu.leaderboardEmpty = Text("Empty", box, "—", new Vector2(0, 0), new Vector2(200, 60), 40, textColor);
        menu.leaderboardPanel = panel;
    }
}
