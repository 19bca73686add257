using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The contract badge at the top of the table (<see cref="TableLayout.contractBadge"/>): the
/// trump suit large in its colour, the taker's name and where the contract stands.
/// </summary>
public static class ContractBadgeScene
{
    private static readonly Vector2 size = new(236, 70);
    private const float RimWidth = 4;
    private const float SuitSize = 36;
    private static readonly Color madeColor = new(0.55f, 0.95f, 0.55f);
    private static readonly Color failedColor = new(1f, 0.55f, 0.5f);

    public static void Build(Node canvas, GameManager gm)
    {
        var rim = Box("ContractBadge", canvas, TableLayout.contractBadge, size + new Vector2(2 * RimWidth), usColor, 22);
        rim.raycastTarget = false;
        var plate = Box("Plate", rim.node, Vector2.Zero, size, panelColor.WithAlpha(0.92f), 20);
        plate.raycastTarget = false;
        var badge = rim.node.AddComponent<ContractBadge>();
        badge.table = gm;
        badge.rim = rim;
        (badge.usRim, badge.themRim) = (usColor, themColor);
        badge.suit = Picture("Suit", plate.node, new Vector2(-size.X / 2 + SuitSize / 2 + 10, 0), new Vector2(SuitSize), null, Color.white);
        badge.suit.raycastTarget = false;
        // The texts fill what the suit leaves, a small margin on both sides.
        float textLeft = -size.X / 2 + 10 + SuitSize + 8, textRight = size.X / 2 - 8;
        float textX = (textLeft + textRight) / 2;
        var textSize = new Vector2(textRight - textLeft, 26);
        badge.taker = Text("Taker", plate.node, "", new Vector2(textX, 15), textSize, SmallestFont, Color.white, bold: true);
        badge.taker.richText = false;
        badge.status = Text("Status", plate.node, "", new Vector2(textX, -16), textSize, SmallestFont, textColor, bold: true);
        badge.stateColors = [textColor, madeColor, failedColor, goldColor];
    }
}
