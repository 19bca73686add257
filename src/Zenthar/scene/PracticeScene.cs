using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// What a practice round adds to the table: a strip across it while the practice is on, saying so
/// and leading back to the match, and the result panel that sets this time beside the match's.
/// </summary>
public static class PracticeScene
{
    private static readonly Vector2 stripSize = new(560, 64);
    private const float StripBelowTop = 150;
    private static readonly Vector2 leaveSize = new(150, 48);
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
    public static void Strip(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var strip = Place("PracticeStrip", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight - StripBelowTop));
        Box("Band", strip, Vector2.Zero, stripSize, rimColor.WithAlpha(0.92f), 32);
        float textWidth = stripSize.X - leaveSize.X - 40;
        var label = Text("Says", strip, "", new Vector2(-stripSize.X / 2 + 16 + textWidth / 2, 0), new Vector2(textWidth, 40), SmallestFont, panelColor, bold: true);
        texts.RegisterKeyed(label, "practice.strip");
        var (_, leave) = LabelledButton("Leave", strip, "", new Vector2(stripSize.X / 2 - leaveSize.X / 2 - 8, 0), leaveSize, primaryColor, menu.LeavePractice, SmallestFont);
        texts.RegisterKeyed(leave, "practice.leave");
        menu.practiceStrip = strip.Hidden();
    }
}
