using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>
/// The table in a window wider than tall: the portrait layout stays, and the room the window
/// gives beside it is used. The scores and the last trick go to the corners, the side seats move
/// out towards the edges (not all the way in a very wide window, so play stays in view), the felt
/// and the full-canvas panels stretch over the whole width. Everything else, the trick, the pack,
/// the partner, the hand and the panels' contents, stays in the middle. Only these nodes move, so a
/// change of shape mid-round leaves the round and its animations as they are.
/// </summary>
internal static class WideLayout
{
    private enum Anchor { LeftEdge, RightEdge, LeftSeat, RightSeat }

    // The side seats stay this far in from the window's edge, and move out at most this far.
    private const float SeatMargin = 40;
    private const float MaxSeatSpread = 420;
    public const string FeltArt = "felt";

    // Before the anchors, which are made of them.
    private static readonly string[] seatParts = ["Glow", "Pile", "Seat", "Starter", "Trump", "Bubble", "Display"];

    private static readonly (string node, Anchor anchor)[] anchors =
    [
        ("UsScore", Anchor.LeftEdge), ("UsRound", Anchor.LeftEdge),
        ("ThemScore", Anchor.RightEdge), ("ThemRound", Anchor.RightEdge),
        ("LastTrick", Anchor.RightEdge), ("LastTakenLabel", Anchor.RightEdge),
        .. SeatNodes(0).Select(n => (n, Anchor.LeftSeat)),
        .. SeatNodes(2).Select(n => (n, Anchor.RightSeat)),
    ];

    private static IEnumerable<string> SeatNodes(int seat) => seatParts.Select(part => part + seat);

    /// <summary>How far a node of this anchor moves from its portrait place, for this much room on each side.</summary>
    private static float Shift(Anchor anchor, float room)
    {
        float spread = Math.Clamp(room - SeatMargin, 0, MaxSeatSpread);
        return anchor switch
        {
            Anchor.LeftEdge => -room,
            Anchor.RightEdge => room,
            Anchor.LeftSeat => -spread,
            _ => spread,
        };
    }

    /// <summary>From now on the scene's layout follows its side room.</summary>
    public static void Follow(Scene scene)
    {
        var root = scene.root;
        var moved = anchors.Select(a => (root.Find(a.node), a.anchor)).Where(a => a.Item1 != null)
            .Select(a => (node: a.Item1!, a.anchor, at: a.Item1!.localPosition)).ToList();
        var canvas = new Vector2(Scene.CanvasWidth, Scene.CanvasHeight);
        var felt = root.Find("Felt")?.GetComponent<Picture>();
        void Apply()
        {
            float room = scene.sideRoom;
            foreach (var (node, anchor, at) in moved) node.localPosition = at with { X = at.X + Shift(anchor, room) };
            var size = canvas with { X = canvas.X + 2 * room };
            // Panels made later (an ad's backdrop) are as tall as the canvas and at least as wide too.
            foreach (var node in root.Children.Where(n => n.size.Y == canvas.Y && n.size.X >= canvas.X)) node.size = size;
            // The felt is painted at its size; the panels' clear backs only need to catch the clicks beside them.
            if (felt != null) felt.sprite = UiParts.Art(FeltArt, size);
        }
        scene.sideRoomChanged += Apply;
        if (scene.sideRoom != 0) Apply();
    }
}
