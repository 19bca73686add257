using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The running round points: every seat shows its side's points under its place at the table,
/// so the partners show the same value ("us" at the top and bottom, "them" on the sides).
/// </summary>
public static class PointsScene
{
    private static readonly Vector2 chipSize = new(80, 36);
    // Above the portrait: the name and gold plate sits below it.
    private static readonly Vector2 aboveDisplay = new(0, 70);
    private static readonly Color[] sideColor = [new(1f, 0.55f, 0.5f), new(0.6f, 0.9f, 1f)];

    public static void Create(Node canvas, GameManager gm)
    {
        var chips = new Label[4];
        for (int seat = 0; seat < 4; seat++)
        {
            var chip = Box($"Points{seat}", canvas, TableLayout.display[seat] + aboveDisplay, chipSize, plateColor, 20);
            chip.raycastTarget = false;
            chips[seat] = Text("Text", chip.node, "0", Vector2.Zero, chipSize, 24, sideColor[GameManager.TeamOf(seat) - 1], bold: true);
        }
        gm.themPointText = chips[0];
        gm.usPointText = chips[1];
        gm.themPointText1 = chips[2];
        gm.usPointText1 = chips[3];
    }
}
