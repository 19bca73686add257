using Zenthar.Platform;

namespace Zenthar;

// The computer players' shared memory of the deal: unplayed point values per suit, known voids per seat.
public sealed partial class GameManager
{
    /// <summary>Builds the memory afresh for the current <see cref="gameTrumpType"/>.</summary>
    public void AddCardRemainPoints()
    {
        isSoldOut = new int[4, 4];
        cardRemains = [];
        // Point values of each full suit in ascending order: the last entry is the strongest card left.
        for (int suit = 1; suit <= 4; suit++) cardRemains.Add([.. Cards32.SuitPoints(suit == gameTrumpType)]);
    }

    /// <summary>
    /// Forgets one unplayed card of the played card's suit with its points, and marks seat
    /// <see cref="currentPlayer"/> void in the led suit when it did not follow.
    /// </summary>
    public void RecordPlayedCard(Node played, Node led)
    {
        var card = CardOf(played);
        int ledSuit = CardOf(led).cardTypeNumber;
        cardRemains[card.cardTypeNumber - 1].Remove(card.cardPoint);
        if (card.cardTypeNumber != ledSuit) isSoldOut[currentPlayer, ledSuit - 1] = 1;
    }
}
