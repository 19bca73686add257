namespace Zenthar;

public sealed partial class GameManager
{
    public const string RefusedFollow = "REFUSED_FOLLOW";
    public const string RefusedTrump = "REFUSED_TRUMP";
    public const string RefusedHigherTrump = "REFUSED_HIGHER_TRUMP";
    public const string RefusedHigher = "REFUSED_HIGHER";

    /// <summary>
    /// The text key of the rule that holds <paramref name="card"/> back when <paramref name="seat"/>
    /// plays it to the trick on the table in its turn; null when the card may be played. It names
    /// the rule of <see cref="IsLegal"/> that refuses the card, read in the same order.
    /// </summary>
    public string? RefusedRule(int seat, Card card)
    {
        if (IsLegal(seat, card)) return null;
        Span<int> trick = stackalloc int[MaxTrick];
        var demand = PlayRules32.Demand.Of(trick[..TrickOnTable(trick)], gameTrumpType - 1);
        // The trump led is followed as any led suit: a plain card breaks the same rule.
        if (demand.trumpLed) return IsTrump(card) ? RefusedHigherTrump : RefusedFollow;
        int led = demand.ledSlot + 1;
        if ((roundCards.Hand(seat) & RoundCards.Suit(led)) != 0)
            return card.cardTypeNumber == led ? RefusedHigher : RefusedFollow;
        // Without the led suit a trump is asked for; on a trick already trumped, one that beats it.
        return demand.trumped ? RefusedHigherTrump : RefusedTrump;
    }
}
