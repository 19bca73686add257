using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AIScript
{
    /// <summary>The seat's played card, already face up, is shown a moment and then flies to the table.</summary>
    public IEnumerator<object?> ThrowCard(Node card)
    {
        yield return new WaitForSeconds(RoundTimings.ComputerShowTime);
        card.localEulerAngles = Vector3.Zero;
        table.FlyToTable(seat, card);
    }
}
