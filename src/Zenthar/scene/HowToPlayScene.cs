using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The "How to play" page of the settings: the game's rules in brief, as this table plays them.</summary>
public static class HowToPlayScene
{
    private static readonly Vector2 boxSize = new(680, 1060);
    private const float TitleY = 478;
    private const float TextTop = 428;
    // Small enough for the rules, the house rules in force and the keys in every language.
    private const float TextFont = 20;

    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("HowToPlayPage", canvas, boxSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        texts.RegisterKeyed(Text("Title", box, "", new Vector2(0, TitleY), new Vector2(boxSize.X - 160, 56), 36, titleColor, bold: true), "HOW_TO_PLAY");
        var textSize = new Vector2(boxSize.X - 50, TextTop + boxSize.Y / 2 - 20);
        var body = Text("Text", box, "", new Vector2(0, TextTop - textSize.Y / 2), textSize, TextFont, textColor).Aligned(TextAlign.Left, wrap: true);
        body.topAligned = true;
        texts.RegisterKeyed(body, "HOW_TO_PLAY_TEXT");
        panel.AddComponent<HouseRulesSummary>().body = body;
        menu.settingsPages.Add(panel);
        return panel;
    }
}
