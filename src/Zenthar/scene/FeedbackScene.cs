using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// What the table says back to the human's hand: the playable cards rise at the human's turn, and
/// a notice between the trick and the fan names the rule that holds a pressed card back.
/// </summary>
public static class FeedbackScene
{
    // Above the risen fan, below the human's card on the trick, between the human's portrait and the hint button.
    private static readonly Vector2 noticeAt = new(356, 404);
    private static readonly Vector2 noticeSize = new(410, 76);
    private const float NoticeOpacity = 0.95f;

    public static void Build(Node canvas, GameManager gm)
    {
        gm.anchorPanel.AddComponent<PlayableRise>();
        var plate = Box("RefusalNotice", canvas, noticeAt, noticeSize, warningColor.WithAlpha(0), 20);
        plate.raycastTarget = false;
        var text = Text("Text", plate.node, "", Vector2.Zero, noticeSize - new Vector2(24, 8), SmallestFont, Color.white.WithAlpha(0), bold: true)
            .Aligned(TextAlign.Center, wrap: true);
        var notice = plate.node.AddComponent<RefusalNotice>();
        (notice.plate, notice.text, notice.plateAlpha) = (plate, text, NoticeOpacity);
        plate.node.SetActive(false);
        gm.refusalNotice = notice;
    }
}
