using Zenthar.Platform;

namespace Zenthar;

// The computer players' shared memory of the deal: unplayed point values per suit, known voids per seat.
public sealed partial class GameManager
{
    // Point values of a full suit in ascending order: the last entry is the strongest card left.
    private static readonly int[] trumpSuitPoints = [0, 0, 3, 4, 10, 11, 14, 20];
    private static readonly int[] plainSuitPoints = [0, 0, 0, 2, 3, 4, 10, 11];

    /// <summary>Builds the memory afresh for the current <see cref="gameTrumpType"/>.</summary>
    public void AddCardRemainPoints()
    {
        isSoldOut = new int[4, 4];
        cardRemains = [];
        for (int suit = 1; suit <= 4; suit++)
            cardRemains.Add([.. suit == gameTrumpType ? trumpSuitPoints : plainSuitPoints]);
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
