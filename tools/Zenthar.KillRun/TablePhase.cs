/*
 * Tells from the live scene which phase the table is in, and names it in the single word the play
 * log stores.
 */
using Zenthar.Platform;

namespace Zenthar.KillRun;

/// <summary>Where a kill can fall: what the table is doing.</summary>
internal enum TablePhase { Dealing, Bidding, Play, RoundResult, MatchEnd, Ad }

internal static class TablePhases
{
    /// <summary>
    /// Indexed by the enum's value, so both lists must keep one order.
    /// </summary>
    private static readonly string[] names = ["dealing", "bidding", "play", "round-result", "match-end", "ad"];

    public static string Name(TablePhase phase) => names[(int)phase];

    public static TablePhase Of(Scene scene)
    {
        var gm = GameManager.instance!;
        // The first match wins: an active ad hides a result panel underneath.
        if (scene.root.Children.Any(n => n.name == "AdOverlay" && n.activeSelf && !n.destroyed)) return TablePhase.Ad;
        if (gm.finishPanel.activeInHierarchy) return TablePhase.MatchEnd;
        if (gm.gameEndPanel.activeInHierarchy) return TablePhase.RoundResult;
        if (gm.roundInPlay) return TablePhase.Play;
        return gm.biddingOpen ? TablePhase.Bidding : TablePhase.Dealing;
    }
}
