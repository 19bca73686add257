/*
 * Builds the hidden-until-opened rules page: a sliding panel with a title, a close button and a
 * scrolled column. The words themselves come from HowToPlayText, which rewrites the column on each
 * showing and on a change of language.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The "How to play" page of the settings: the game's rules in brief, as this table plays them, in a scrolled column.</summary>
public static class HowToPlayScene
{
    private static readonly Vector2 boxSize = new(680, 1060);
    private const float TitleY = 478;
    private const float ReadingTop = 444;
    private const float Margin = 28;

    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("HowToPlayPage", canvas, boxSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        texts.RegisterKeyed(Text("Title", box, "", new Vector2(0, TitleY), new Vector2(boxSize.X - 160, 56), 36, titleColor, bold: true), "HOW_TO_PLAY");
        // Box coordinates start at its centre, so this is -530 + 28 = -502; the view then spans
        // -502 to 444, 946 high and centred at -29.
        float bottom = -boxSize.Y / 2 + Margin;
        var view = ScrollView.Make("Reading", box, new Vector2(0, (ReadingTop + bottom) / 2), new Vector2(boxSize.X - 2 * Margin, ReadingTop - bottom));
        var page = panel.AddComponent<HowToPlayText>();
        page.view = view;
        page.column = TextColumn.Of(view);
        // Refill returns at once while the page is hidden, and the next showing writes it in the
        // new language anyway.
        texts.languageActivated += _ => page.Refill();
        menu.settingsPages.Add(panel);
        return panel;
    }
}
