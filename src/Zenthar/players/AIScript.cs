using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// A computer player: sits on the node of seat 0, 1 or 2 and makes that seat's bidding and
/// card-play decisions. Its hand is the cards among the node's children, in child order.
/// No decision draws a random number.
/// </summary>
public sealed partial class AIScript : Behaviour
{
    // The controller set up last; decisions reach their seat's controller through its node instead.
    [ThreadStatic] public static AIScript? instance;

    protected internal override void Awake() => instance = this;

    private static GameManager table => GameManager.instance!;

    /// <summary>The seat this computer plays.</summary>
    public int seat => table.playerList.IndexOf(node);

    // One iterator, not a chain of two queries: the hand is walked many times for every decision.
    private IEnumerable<Card> hand
    {
        get
        {
            for (int i = 0; i < node.childCount; i++)
                if (node.GetChild(i).GetComponent<Card>() is { } card) yield return card;
        }
    }

    /// <summary>The number of cards of suit <paramref name="type"/> in the seat's hand.</summary>
    public int CardTypeCount(int type) => hand.Count(card => card.cardTypeNumber == type);

    /// <summary>The lowest card of the hand in the suit of <paramref name="tr"/>; null when the hand has none.</summary>
    public Node? SmallCard(Node tr)
    {
        int suit = GameManager.CardOf(tr).cardTypeNumber;
        return Lowest(card => card.cardTypeNumber == suit);
    }

    /// <summary>
    /// The lowest card of the hand that passes the filter: fewer points, at equal points the lower
    /// number, across suits alike; of two equal cards the earlier one in the hand stays.
    /// </summary>
    private Node? Lowest(Func<Card, bool> filter)
    {
        Card? pick = null;
        foreach (var card in hand)
            if (filter(card) && (pick == null || pick.Beats(card))) pick = card;
        return pick?.node;
    }
}
