using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>
    /// The turned card joins the hand of the computer taker <see cref="currentPlayer"/>; the rest of
    /// the pack is dealt once it has arrived.
    /// </summary>
    public void GiveACardToAI()
    {
        var seat = playerList[currentPlayer];
        var turned = TopOfPack();
        roundCards.DealTop(currentPlayer);
        turned.SetParent(seat);
        var target = seat.position;
        Tween.Move(turned, new Vector3(target.X, target.Y, 0), dealSpeed)
            .OnComplete(() => StartCoroutine(DealSecondPart(0f)));
        // Turned like the seat's dealt cards; seat 1's are upright.
        if (currentPlayer != 1) Tween.Rotate(turned, new Vector3(0, 0, currentPlayer == 2 ? 90 : -90), RoundTimings.PackTurnTime);
    }
}
