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
        var playable = LegalCards(HumanSeat);
        foreach (var cardNode in anchorPanel.Children) SetClickable(cardNode, playable.Contains(cardNode));
    }

    /// <summary>
    /// The cards of <paramref name="seat"/>'s hand it may play to the trick on the table when it is
    /// its turn, in hand order. Follow and beat the led suit (under the classic obligations just
    /// follow it), else trump (over-trump when able) unless the partner is winning; a lead may be any card.
    /// </summary>
    public List<Node> LegalCards(int seat)
    {
        var hand = playerList[seat].Children.Where(c => c.HasComponent<Card>()).ToList();
        if (throwArea.childCount == 0) return hand;

        var table = throwArea.Children.Select(CardOf).ToList();
        int led = table[0].cardTypeNumber;
        bool partnerWinning = WinningSeat() == PartnerOf(seat);
        bool trumpLed = gameTrumpType != 0 && led == gameTrumpType;
        bool trumped = !trumpLed && table.Any(IsTrump);
        var reference = BestOfSuit(table, trumpLed || trumped ? gameTrumpType : led)!;

        List<Node> Of(Func<Card, bool> test) => hand.Where(c => test(CardOf(c))).ToList();
        bool Beats(Card c) => c.cardTypeNumber == reference.cardTypeNumber && c.Beats(reference);
        List<Node> OrElse(List<Node> first, List<Node> fallback) => first.Count > 0 ? first : fallback;

        var ledCards = Of(c => c.cardTypeNumber == led);
        var trumps = Of(IsTrump);
        List<Node> playable;
        if (trumpLed)
            playable = trumps.Count > 0 ? OrElse(Of(Beats), trumps) : hand;
        else if (ledCards.Count > 0)
            playable = trumped || rules.classicObligations ? ledCards : OrElse(Of(Beats), ledCards);
        else if (trumps.Count > 0 && !partnerWinning)
            playable = trumped ? OrElse(Of(Beats), hand) : trumps;
        else
            playable = hand;
        return playable;
    }

    /// <summary>Whether the human may click this card now; a card without a click control is never clickable.</summary>
    public static void SetClickable(Node cardNode, bool clickable)
    {
        var button = cardNode.GetComponent<Button>();
        if (button != null) button.interactable = clickable;
    }
}
