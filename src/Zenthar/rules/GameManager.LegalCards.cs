using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>
    /// Marks the human's legal cards for a trick under way: the playable ones stay clickable,
    /// the others turn grey. Follow and beat the led suit, else trump (over-trump when able)
    /// unless the partner is winning.
    /// </summary>
    public void ThrowableCards()
    {
        int n = throwArea.childCount;
        // A lead: nothing to follow, every card stays playable.
        if (n == 0) return;

        var hand = anchorPanel.Children.ToList();
        foreach (var cardNode in hand) SetClickable(cardNode, false);

        var table = throwArea.Children.Select(CardOf).ToList();
        int led = table[0].cardTypeNumber;
        int leader = ((currentPlayer - n) % 4 + 4) % 4;
        int winner = n >= 2 ? (leader + WhoHasTrick()) % 4 : leader;
        bool partnerWinning = winner == PartnerOf(currentPlayer);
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
            playable = trumped ? ledCards : OrElse(Of(Beats), ledCards);
        else if (trumps.Count > 0 && !partnerWinning)
            playable = trumped ? OrElse(Of(Beats), hand) : trumps;
        else
            playable = hand;

        foreach (var cardNode in playable) SetClickable(cardNode, true);
    }

    /// <summary>Whether the human may click this card now; a card without a click control is never clickable.</summary>
    public static void SetClickable(Node cardNode, bool clickable)
    {
        var button = cardNode.GetComponent<Button>();
        if (button != null) button.interactable = clickable;
    }
}
