using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The score at the top of the table, one pill per side: the side's name, its match total and
/// the target, and under it the side's points of the round being played.
/// </summary>
public static class PointsScene
{
    // Both pills stand clear of the settings button at the top centre.
    private static readonly Vector2[] pillAt = [new(190, 1296), new(560, 1296)];
    private static readonly Vector2 pillSize = new(250, 60);
    private static readonly Vector2 chipSize = new(140, 32);
    private const float ChipBelowPill = 48;
    private static readonly Color captionColor = Color.white.WithAlpha(0.85f);

    public static void Create(Node canvas, GameManager gm, LocalizationManager texts)
    {
        var (usTotal, usRound) = Side("Us", canvas, pillAt[0], usColor, "SIDE_US", texts);
        var (themTotal, themRound) = Side("Them", canvas, pillAt[1], themColor, "SIDE_THEM", texts);
        // The table shows each value once; both of a side's fields name that one label.
        (gm.usTotalPointText, gm.usTotalPointText1, gm.themTotalPointText, gm.themTotalPointText1) = (usTotal, usTotal, themTotal, themTotal);
        (gm.usPointText, gm.usPointText1, gm.themPointText, gm.themPointText1) = (usRound, usRound, themRound, themRound);
    }

    private static (Label total, Label round) Side(string name, Node canvas, Vector2 at, Color color, string sideKey, LocalizationManager texts)
    {
        var pill = Box(name + "Score", canvas, at, pillSize, color, 30).node;
        texts.RegisterKeyed(Text("Side", pill, "", new Vector2(-80, 0), new Vector2(84, 30), SmallestFont, captionColor, bold: true), sideKey);
        var total = Text("Total", pill, "0", new Vector2(-8, 0), new Vector2(100, 46), 34, Color.white, bold: true).Aligned(TextAlign.Right);
        var target = Text("Target", pill, "", new Vector2(88, -2), new Vector2(76, 30), SmallestFont, captionColor, bold: true).Aligned(TextAlign.Left);
        target.node.AddComponent<MatchTargetLabel>().label = target;

        var chip = Box(name + "Round", canvas, at - new Vector2(0, ChipBelowPill), chipSize, plateColor, 16).node;
        texts.RegisterKeyed(Text("Caption", chip, "", new Vector2(-22, 0), new Vector2(88, 26), SmallestFont, captionColor).Aligned(TextAlign.Right), "ROUND_POINTS");
        var round = Text("Points", chip, "0", new Vector2(50, 0), new Vector2(40, 28), SmallestFont, Color.white, bold: true).Aligned(TextAlign.Left);
        return (total, round);
    }
}
