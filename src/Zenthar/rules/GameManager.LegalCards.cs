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
    public List<Node> LegalCards(int seat) =>
        playerList[seat].Children.Where(c => c.HasComponent<Card>() && IsLegal(seat, CardOf(c))).ToList();

    /// <summary>
    /// Whether <paramref name="seat"/>, in its turn, may play <paramref name="card"/> of its hand to
    /// the trick on the table. A lead may be any card. Otherwise: follow the led suit and beat it
    /// when able (under the classic obligations a plain suit is only followed); without it, trump (over-trump a trump on the table when able) unless the partner
    /// is winning; with neither, any card.
    /// </summary>
    public bool IsLegal(int seat, Card card)
    {
        if (throwArea.childCount == 0) return true;
        int led = CardOf(throwArea.GetChild(0)).cardTypeNumber;
        bool trumpLed = gameTrumpType != 0 && led == gameTrumpType;
        bool trumped = !trumpLed && TrickHasTrump();
        var reference = BestOnTable(trumpLed || trumped ? gameTrumpType : led);
        bool Beats(Card c) => c.cardTypeNumber == reference.cardTypeNumber && c.Beats(reference);

        int ledHeld = 0, trumpsHeld = 0, beatersHeld = 0;
        foreach (var held in playerList[seat].Children)
        {
            var c = CardOf(held);
            if (c.cardTypeNumber == led) ledHeld++;
            if (IsTrump(c)) trumpsHeld++;
            if (Beats(c)) beatersHeld++;
        }

        if (trumpLed) return trumpsHeld == 0 || (beatersHeld > 0 ? Beats(card) : IsTrump(card));
        if (ledHeld > 0) return card.cardTypeNumber == led && (trumped || rules.classicObligations || beatersHeld == 0 || Beats(card));
        if (trumpsHeld > 0 && WinningSeat() != PartnerOf(seat)) return trumped ? beatersHeld == 0 || Beats(card) : IsTrump(card);
        return true;
    }

    /// <summary>Whether the human may click this card now; a card without a click control is never clickable.</summary>
    public static void SetClickable(Node cardNode, bool clickable)
    {
        var button = cardNode.GetComponent<Button>();
        if (button != null) button.interactable = clickable;
    }

    private bool TrickHasTrump()
    {
        foreach (var played in throwArea.Children)
            if (IsTrump(CardOf(played))) return true;
        return false;
    }

    // The strongest card of the suit on the table; the suit is always the led one or a trump there.
    private Card BestOnTable(int suit)
    {
        Card? best = null;
        foreach (var played in throwArea.Children)
        {
            var c = CardOf(played);
            if (c.cardTypeNumber == suit && (best == null || c.Beats(best))) best = c;
        }
        return best!;
    }
}
