using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Sits on the human's hand: at the human's turn to play, the cards that may be played rise a
/// little out of the fan, each along its own tilt; the next layout of the fan brings them back.
/// </summary>
public sealed class PlayableRise : Behaviour
{
    public const float Rise = 24;
    public const float RiseSeconds = 0.15f;

    private readonly HashSet<Node> risen = [];

    protected internal override void Update()
    {
        var gm = GameManager.instance;
        if (gm == null || !gm.canThrow || gm.currentPlayer != GameManager.HumanSeat)
        {
            risen.Clear();
            return;
        }
        var tweens = node.scene!.tweens;
        foreach (var card in node.Children)
        {
            // A card still flying to its place on the fan rises once it is there.
            if (risen.Contains(card) || card.GetComponent<Button>() is not { interactable: true } || tweens.On(card).Any()) continue;
            float tilt = card.localEulerAngles.Z * MathF.PI / 180f;
            Tween.Move(card, card.position + new Vector3(-MathF.Sin(tilt), MathF.Cos(tilt), 0) * Rise, RiseSeconds);
            risen.Add(card);
        }
    }
}
