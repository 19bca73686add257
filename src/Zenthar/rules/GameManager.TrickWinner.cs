using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Whether the card is of the trump suit; before the first take nothing is trump.</summary>
    public bool IsTrump(Card card) => gameTrumpType != 0 && card.cardTypeNumber == gameTrumpType;

    /// <summary>
    /// Position in play order of the card winning the trick on the table, -1 when the table is
    /// empty. A trump on the table makes the trumps the only candidates, otherwise the led suit.
    /// </summary>
    public int WhoHasTrick()
    {
        if (throwArea.childCount == 0) return -1;
        var table = throwArea.Children;
        int suit = TrickHasTrump() ? gameTrumpType : CardOf(table[0]).cardTypeNumber;
        int bestPoint = -1, bestNumber = -1, best = -1;
        for (int i = 0; i < table.Count; i++)
        {
            var card = CardOf(table[i]);
            if (card.cardTypeNumber != suit) continue;
            if (card.cardPoint > bestPoint || (card.cardPoint == bestPoint && card._cardnumber > bestNumber))
                (bestPoint, bestNumber, best) = (card.cardPoint, card._cardnumber, i);
        }
        return best;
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
