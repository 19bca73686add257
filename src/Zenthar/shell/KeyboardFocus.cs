using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// What the keyboard's focus may rest on now: the pressable buttons of the panel on top (a dialog,
/// an ad, a page, the settings, a result or the bidding panel), in reading order; with no panel
/// open, the cards of the hand the human may play, left to right.
/// </summary>
internal static class KeyboardFocus
{
    // Rows of buttons closer than this in height read as one row.
    private const float RowTolerance = 24;

    // The buttons a panel's focus lands on, by name: the result panels' way on, the bidding turns' pass.
    private static readonly string[] roundWayOn = ["Continue"], matchWayOn = ["NewGame"], biddingWayOn = ["Pass", "Pass2"], welcomeWayOn = ["Play"];

    /// <summary>The panel on top with something to press, or null when the table itself is on top.</summary>
    public static Node? TopPanel(Scene scene)
    {
        var menu = ButtonManager.instance;
        var layers = scene.root.Children;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.activeSelf || layer.destroyed || menu?.IsLeaving(layer) == true) continue;
            // A full-canvas panel is as tall as the canvas and at least as wide (a wide window stretches it).
            bool panel = (layer.size.Y == Scene.CanvasHeight && layer.size.X >= Scene.CanvasWidth) || layer == menu?.settingsPopUp;
            if (panel && Pressable(layer).Any()) return layer;
        }
        return null;
    }

    /// <summary>Everything the focus may go to, in the order Left and Right walk it.</summary>
    public static List<Button> Candidates(Scene scene)
    {
        var gm = GameManager.instance;
        if (gm == null) return [];
        var panel = TopPanel(scene);
        if (panel == null)
        {
            if (!gm.canThrow || gm.currentPlayer != GameManager.HumanSeat) return [];
            return [.. Pressable(gm.anchorPanel).OrderBy(b => b.node.position.X)];
        }
        var buttons = Pressable(panel);
        // The second turn's suit buttons sit on the table beneath the bidding panel.
        if (panel == gm.trumpPanel && gm.trumpItemParent.activeInHierarchy) buttons = buttons.Concat(Pressable(gm.trumpItemParent));
        return [.. buttons.OrderByDescending(b => MathF.Round(ReadingY(b.node) / RowTolerance)).ThenBy(b => b.node.position.X)];
    }

    // Where a button stands with its page scrolled to the top: scrolling moves a column, not the reading order.
    private static float ReadingY(Node node) => node.position.Y - (ScrollView.Around(node)?.offset ?? 0);

    /// <summary>
    /// Where the focus lands on a new turn or panel: a full-screen ad's close (once it may be
    /// pressed, never the ad's own links), what the hint advises (<paramref name="advised"/>), a
    /// result panel's way on, the bidding's pass (a blind Enter commits to nothing), else the first
    /// candidate.
    /// </summary>
    public static Button? Default(Scene scene, List<Button> candidates, Button? advised)
    {
        var gm = GameManager.instance;
        var panel = TopPanel(scene);
        if (panel?.GetComponent<AdOverlay>() is { } ad) return candidates.Contains(ad.control) ? ad.control : null;
        if (advised != null && candidates.Contains(advised)) return advised;
        string[] wayOn = gm == null ? [] : panel == gm.gameEndPanel ? roundWayOn : panel == gm.finishPanel ? matchWayOn : panel == gm.trumpPanel ? biddingWayOn
            : panel == ButtonManager.instance?.welcomePanel ? welcomeWayOn : [];
        return candidates.FirstOrDefault(b => wayOn.Contains(b.node.name)) ?? candidates.FirstOrDefault();
    }

    private static IEnumerable<Button> Pressable(Node under)
    {
        foreach (var child in under.Children)
        {
            if (!child.activeSelf || child.destroyed) continue;
            if (child.GetComponent<Button>() is { interactable: true } button) yield return button;
            foreach (var inner in Pressable(child)) yield return inner;
        }
    }
}
