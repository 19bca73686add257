using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Whether the card is of the trump suit; before the first take nothing is trump.</summary>
    public bool IsTrump(Card card) => gameTrumpType != 0 && card.cardTypeNumber == gameTrumpType;

    /// <summary>
    /// Position in play order of the card winning the trick on the table, -1 when the table is
    /// empty: the highest trump, else the highest card of the led suit (<see cref="PlayRules32.Winner"/>).
    /// </summary>
    public int WhoHasTrick()
    {
        Span<int> trick = stackalloc int[MaxTrick];
        int count = TrickOnTable(trick);
        return count == 0 ? -1 : PlayRules32.Winner(trick[..count], gameTrumpType - 1);
    }

    /// <summary>
    /// The seat that led the trick on the table: the cards before <see cref="currentPlayer"/>'s came
    /// from the seats before it, whether its own card is still in its hand, flying or landed.
    /// </summary>
    public int TrickLeader()
    {
        int before = throwArea.childCount - (turnCardOnTable ? 1 : 0);
        return SeatAfter(currentPlayer, -before);
    }

    /// <summary>The seat whose card wins the trick on the table so far, -1 when the table is empty.</summary>
    public int WinningSeat() => throwArea.childCount == 0 ? -1 : SeatAfter(TrickLeader(), WhoHasTrick());
}
