using System.Numerics;

namespace Zenthar.Scenes;

/// <summary>
/// Where everything of the table sits on the 750 x 1334 portrait canvas, per seat: 0 on the
/// left, 1 at the top, 2 on the right, 3 (the human) at the bottom, so play goes round clockwise.
/// </summary>
public static class TableLayout
{
    /// <summary>Seat containers: computer hands stack here; the human's cards gather here before fanning out.</summary>
    /// <remarks>The partner's cards sit low enough for the contract badge above them.</remarks>
    public static readonly Vector2[] hand = [new(84, 735), new(375, 1065), new(666, 735), new(375, 150)];

    /// <summary>Room kept free for each seat's avatar, name and gold; won tricks fly there.</summary>
    public static readonly Vector2[] display = [new(70, 960), new(185, 1140), new(680, 960), new(75, 420)];

    /// <summary>Where each seat's played card lands, around the pack.</summary>
    public static readonly Vector2[] spot = [new(268, 700), new(375, 805), new(482, 700), new(375, 595)];

    /// <summary>
    /// Each seat's speech bubble, beside its own avatar with the tail towards it: right of the
    /// portrait on the left seat, the partner's and the human's, left of it on the right seat. The
    /// partner's lies over the corner of its own face-down cards, which leave no room between.
    /// </summary>
    public static readonly Vector2[] bubble = [new(212, 960), new(338, 1118), new(538, 960), new(224, 420)];

    /// <summary>Starter markers sit at the top corner of the seat's display, trump badges at the portrait's foot, clear of the name.</summary>
    public static readonly Vector2[] starter = [new(128, 1012), new(243, 1192), new(622, 1012), new(133, 472)];
    public static readonly Vector2[] badge = [new(132, 940), new(247, 1120), new(618, 940), new(137, 400)];

    public static readonly Vector2 pack = new(375, 700);

    /// <summary>The contract badge: top centre, under the settings button, between the round chips and above the partner's cards.</summary>
    public static readonly Vector2 contractBadge = new(375, 1192);

    /// <summary>The last trick, each seat's card on its own side of a small cross.</summary>
    public static readonly Vector2 lastTrick = new(650, 1172);
    public static readonly Vector2[] lastTrickOffset = [new(-46, 0), new(0, 40), new(46, 0), new(0, -40)];
    public static readonly Vector2 lastTrickLabel = new(650, 1086);

    public static readonly Vector2 suitButtons = new(375, 640);
    public const float suitButtonSpacing = 120;
    public const float suitButtonSize = 96;

    public const float glowSize = 150;
    public const float markerSize = 36;
    public const float badgeSize = 44;
    public static readonly Vector2 bubbleSize = new(180, 76);
    public const float bubbleTail = 18;
}
