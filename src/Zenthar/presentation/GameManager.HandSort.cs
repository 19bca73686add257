using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    // Within a suit, the zero-point cards by number, then the others by their points.
    private static readonly int[] plainSortNumbers = [7, 8, 9];
    private static readonly int[] plainSortPoints = [2, 3, 4, 10, 11];
    private static readonly int[] trumpSortNumbers = [7, 8];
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

        var sorted = new List<Node>(handCards.Count);
        for (int suit = 1; suit <= 4; suit++)
            if (suit != gameTrumpType) TakeSuit(sorted, suit, plainSortNumbers, plainSortPoints);
        if (gameTrumpType != 0) TakeSuit(sorted, gameTrumpType, trumpSortNumbers, trumpSortPoints);

        handCards = sorted;
        for (int i = 0; i < handCards.Count; i++) handCards[i].SetSiblingIndex(i);
    }

    // Plain loops, no queries: every deal and every trump choice sorts the hand (the simulator's
    // threads sort thousands of hands a second).
    private void TakeSuit(List<Node> sorted, int suit, int[] numbers, int[] points)
    {
        foreach (int number in numbers)
            foreach (var c in handCards)
                if (CardOf(c) is var card && card.cardTypeNumber == suit && card._cardnumber == number) sorted.Add(c);
        foreach (int value in points)
            foreach (var c in handCards)
                if (CardOf(c) is var card && card.cardTypeNumber == suit && card.cardPoint == value) sorted.Add(c);
    }

    /// <summary>Recomputes the points of every card in the seats and in the pack for the current trump.</summary>
    public void AddPointsInPlay()
    {
        foreach (var seat in playerList)
            foreach (var cardNode in seat.Children) CardOf(cardNode).AddPoints();
        foreach (var cardNode in deckHolder.Children) CardOf(cardNode).AddPoints();
    }
}
