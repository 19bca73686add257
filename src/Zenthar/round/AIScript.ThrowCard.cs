using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AIScript
{
    /// <summary>The seat's chosen card, already face up, is shown a moment and then flies to the table.</summary>
    public IEnumerator<object?> ThrowCard(Node card)
    {
        yield return new WaitForSeconds(0.4f);
        var gm = GameManager.instance!;
        int seat = gm.currentPlayer;
        int tilt = node.scene!.random.Range(-7, 7);
        ButtonManager.instance?.PlayThrow();
        if (gm.belote > 0) gm.AnnounceBelote(seat, GameManager.CardOf(card));
        card.localEulerAngles = Vector3.Zero;
        Tween.Scale(card, new Vector3(0.85f, 0.85f, 0), 0.4f);
        Tween.Move(card, gm.throwPos.GetChild(seat).position, 0.4f).OnComplete(gm.OnCardReceived);
        Tween.Rotate(card, new Vector3(0, 0, tilt), 0.4f);
        card.SetParent(gm.throwArea);
    }
}
