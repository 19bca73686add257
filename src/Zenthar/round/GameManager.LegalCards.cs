using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>
    /// Marks the human's legal cards for a trick under way: the playable ones stay clickable,
    /// the others turn grey.
    /// </summary>
    public void ThrowableCards()
    {
        // A lead: nothing to follow, every card stays playable.
        if (throwArea.childCount == 0) return;
        foreach (var cardNode in anchorPanel.Children) SetClickable(cardNode, IsLegal(HumanSeat, CardOf(cardNode)));
    }

    /// <summary>The cards of <paramref name="seat"/>'s hand it may play to the trick on the table in its turn, in hand order.</summary>
    public List<Node> LegalCards(int seat)
    {
        uint legal = LegalSet(seat);
        return playerList[seat].Children.Where(c => c.HasComponent<Card>() && (legal & Cards32.Bit(IndexOf(CardOf(c)))) != 0).ToList();
    }

    /// <summary>
    /// Whether <paramref name="seat"/>, in its turn, may play <paramref name="card"/> of its hand to
    /// the trick on the table, by the rules of play in force (<see cref="PlayRules32.Legal"/>).
    /// </summary>
    public bool IsLegal(int seat, Card card) => (LegalSet(seat) & Cards32.Bit(IndexOf(card))) != 0;

    // The cards of the seat's hand it may play now, laid out for the trump in force; the whole hand for a lead.
    private uint LegalSet(int seat)
    {
        Span<int> trick = stackalloc int[MaxTrick];
        int count = TrickOnTable(trick);
        return PlayRules32.Legal(Cards32.ForTrump(roundCards.Hand(seat), gameTrumpType), trick[..count], gameTrumpType - 1, rules);
    }

    /// <summary>Whether the human may click this card now; a card without a click control is never clickable.</summary>
    public static void SetClickable(Node cardNode, bool clickable)
    {
        var button = cardNode.GetComponent<Button>();
        if (button != null) button.interactable = clickable;
    }

    private const int MaxTrick = 4;

    /// <summary>The card's index in the card sets of the rules, laid out for the trump in force.</summary>
    private int IndexOf(Card card) => Cards32.Index(card.cardTypeNumber, card._cardnumber, gameTrumpType);

    // The trick in play order, as the round keeps it, as indices of the rules' card sets; how many cards there are.
    private int TrickOnTable(Span<int> trick)
    {
        var cards = roundCards.trickCards;
        for (int i = 0; i < cards.Count; i++) trick[i] = Cards32.Index(cards[i].suit, cards[i].number, gameTrumpType);
        return cards.Count;
    }
}
