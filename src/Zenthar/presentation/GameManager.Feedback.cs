using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

// What the human hears back from a card the rules hold back. It only shows: turn state is the round's.
public sealed partial class GameManager
{
    private const float ShakeStepSeconds = 0.05f;
    private static readonly float[] shakeDegrees = [7, -7, 4, -2, 0];

    /// <summary>The notice above the hand that names the rule holding a card back.</summary>
    public RefusalNotice refusalNotice = null!;

    /// <summary>
    /// The human pressed a card that may not be played: at the human's turn the card shakes briefly
    /// and the notice names the rule that holds it back. Nothing else changes.
    /// </summary>
    public void RefuseCard(Node card)
    {
        if (!canThrow || currentPlayer != HumanSeat || card.parent != anchorPanel) return;
        var rule = RefusedRule(HumanSeat, CardOf(card));
        if (rule == null) return;
        // A card still moving (rising, a second press) keeps its move; the notice says it all the same.
        if (!node.scene!.tweens.On(card).Any()) Shake(card, card.localEulerAngles.Z, 0);
        refusalNotice.Show(Text(rule));
    }

    // A small wiggle about the card's tilt on the fan, ending where it began.
    private static void Shake(Node card, float tilt, int step)
    {
        if (step >= shakeDegrees.Length) return;
        var angles = card.localEulerAngles with { Z = tilt + shakeDegrees[step] };
        Tween.Rotate(card, angles, ShakeStepSeconds).OnComplete(() => Shake(card, tilt, step + 1));
    }
}
