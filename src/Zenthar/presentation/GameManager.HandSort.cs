using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    // Within a suit, after the zero-point cards by number, the others by their points.
    private static readonly int[] plainSortPoints = [2, 3, 4, 10, 11];
    private static readonly int[] trumpSortPoints = [2, 3, 4, 10, 11, 14, 20];

    internal IEnumerator<object?> AfterDeal()
    {
        yield return new WaitForSeconds(0.2f);
        SortHand();
        SortCards();
    }

    /// <summary>
    /// Groups the human's hand by suit in suit-number order with the trump at the right end, each
    /// suit from its weakest card to its strongest; the hand node's children follow the new order.
    /// </summary>
    internal void SortHand()
    {
        if (gameTrumpType != 0) AddPointsInPlay();

        var sorted = new List<Node>();
        void Take(int suit, Func<Card, bool> slot) =>
            sorted.AddRange(handCards.Where(c => CardOf(c).cardTypeNumber == suit && slot(CardOf(c))));
        void TakeSuit(int suit, int[] numbers, int[] points)
        {
            foreach (int n in numbers) Take(suit, c => c._cardnumber == n);
            foreach (int v in points) Take(suit, c => c.cardPoint == v);
        }

        for (int suit = 1; suit <= 4; suit++)
            if (suit != gameTrumpType) TakeSuit(suit, [7, 8, 9], plainSortPoints);
        if (gameTrumpType != 0) TakeSuit(gameTrumpType, [7, 8], trumpSortPoints);

        handCards = sorted;
        for (int i = 0; i < handCards.Count; i++) handCards[i].SetSiblingIndex(i);
    }

    /// <summary>Recomputes the points of every card in the seats and in the pack for the current trump.</summary>
    public void AddPointsInPlay()
    {
        foreach (var seat in playerList)
            foreach (var cardNode in seat.Children) CardOf(cardNode).AddPoints();
        foreach (var cardNode in deckHolder.Children) CardOf(cardNode).AddPoints();
    }
}
