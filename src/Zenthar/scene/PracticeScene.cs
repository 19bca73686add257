using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// What a practice round adds to the table: a tab beside it while the practice is on, saying so
/// and leading back to the match, and the result panel that sets this time beside the match's.
/// </summary>
public static class PracticeScene
{
    // Left of the table between the human's portrait and the left seat's cards: the contract badge
    // at the top, the bubbles and the trick keep their room.
    private static readonly Vector2 stripAt = new(110, 574);
    private static readonly Vector2 stripSize = new(210, 156);
    private static readonly Vector2 saysSize = new(194, 90);
    private const float SaysY = 26;
    private static readonly Vector2 leaveSize = new(160, 48);
    private const float LeaveY = -50;
    private static readonly Vector2 boxSize = new(660, 780);
    private const float TitleY = 340;
    private static readonly Vector2 buttonSize = new(300, 76);
    private const float ButtonsY = -318;

    /// <summary>The result panel, above the record's pages.</summary>
    public static void Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("PracticePanel", canvas, boxSize);
        texts.RegisterKeyed(Text("Title", box, "", new Vector2(0, TitleY), new Vector2(boxSize.X - 60, 44), 36, titleColor, bold: true), "practice.resultTitle");
        box.AddComponent<PracticeResultView>();
        var (_, again) = LabelledButton("Again", box, "", new Vector2(-160, ButtonsY), buttonSize, secondaryColor, menu.PractiseAgain, SmallestFont + 4);
        texts.RegisterKeyed(again, "practice.again");
        var (_, back) = LabelledButton("BackToMatch", box, "", new Vector2(160, ButtonsY), buttonSize, primaryColor, menu.LeavePractice, SmallestFont + 4);
        texts.RegisterKeyed(back, "practice.backToMatch");
        menu.practicePanel = panel;
    }

    /// <summary>The strip, over the table and under the menu.</summary>
    public static void Strip(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var tab = Place("PracticeStrip", canvas, stripAt);
        var strip = Place("Body", tab, Vector2.Zero);
        var steps = tab.AddComponent<PracticeTab>();
        (steps.body, steps.question) = (strip, gm.trumpPanel);
        Box("Band", strip, Vector2.Zero, stripSize, rimColor.WithAlpha(0.92f), 24);
        var label = Text("Says", strip, "", new Vector2(0, SaysY), saysSize, SmallestFont, panelColor, bold: true).Aligned(TextAlign.Center, wrap: true);
        texts.RegisterKeyed(label, "practice.strip");
        var (_, leave) = LabelledButton("Leave", strip, "", new Vector2(0, LeaveY), leaveSize, primaryColor, menu.LeavePractice, SmallestFont);
        texts.RegisterKeyed(leave, "practice.leave");
        menu.practiceStrip = tab.Hidden();
    }
}
