namespace Zenthar;

/// <summary>
/// The rules of play on card masks, the one reading the round, the computer players and the
/// expert share: the card winning a trick and the cards a seat may play, follow and beat the led
/// suit (under the classic obligations a plain suit is only followed), else trump and over-trump
/// unless the partner is winning.
/// </summary>
internal static class PlayRules32
{
    /// <summary>Position in play order of the card winning a trick of one to four cards.</summary>
    public static int Winner(ReadOnlySpan<int> trick, int trumpSlot)
    {
        int best = 0;
        for (int i = 1; i < trick.Length; i++)
            if (Beats(trick[i], trick[best], trumpSlot)) best = i;
        return best;
    }

    /// <summary>Whether the card takes the lead from the card winning so far.</summary>
    public static bool Beats(int card, int winning, int trumpSlot)
    {
        int suit = Cards32.SlotOf(card), winningSuit = Cards32.SlotOf(winning);
        return suit == winningSuit ? card > winning : suit == trumpSlot;
    }

    /// <summary>What a trick under way asks of the next seat.</summary>
    public readonly record struct Demand(int ledSlot, int winning, bool trumpLed, bool trumped, bool partnerWinning)
    {
        public static Demand Of(ReadOnlySpan<int> trick, int trumpSlot) => Of(trick, trumpSlot, Winner(trick, trumpSlot));

        /// <summary>The same, with the position in play order of the card winning so far already known.</summary>
        public static Demand Of(ReadOnlySpan<int> trick, int trumpSlot, int position)
        {
            int led = Cards32.SlotOf(trick[0]);
            int winning = trick[position];
            bool trumpLed = led == trumpSlot;
            // The winning card is a trump exactly when some trump is on the table.
            bool trumped = !trumpLed && Cards32.SlotOf(winning) == trumpSlot;
            return new Demand(led, winning, trumpLed, trumped, position == trick.Length - 2);
        }
    }

    /// <summary>The cards of the hand that may be played to the trick; the whole hand for a lead.</summary>
    public static uint Legal(uint hand, ReadOnlySpan<int> trick, int trumpSlot, HouseRules rules = default)
    {
        return trick.Length == 0 ? hand : Legal(hand, Demand.Of(trick, trumpSlot), trumpSlot, rules.classicObligations);
    }

    /// <summary>The cards of the hand that may be played to a trick under way that asks <paramref name="d"/>.</summary>
    public static uint Legal(uint hand, in Demand d, int trumpSlot, bool classicObligations)
    {
        uint trumps = hand & Cards32.SuitMask(trumpSlot);
        uint ofLed = hand & Cards32.SuitMask(d.ledSlot);
        uint beating = hand & Cards32.Above(d.winning);
        if (d.trumpLed) return trumps == 0 ? hand : beating != 0 ? beating : trumps;
        if (ofLed != 0) return d.trumped || beating == 0 || classicObligations ? ofLed : beating;
        if (trumps != 0 && !d.partnerWinning) return d.trumped ? (beating != 0 ? beating : hand) : trumps;
        return hand;
    }

    /// <summary>
    /// The cards a seat cannot hold any more after playing <paramref name="card"/> to the trick, as
    /// the rules imply: the led suit when it did not follow, the trumps when it did not trump, the
    /// cards above the winning one when it did not beat it.
    /// </summary>
    public static uint RuledOut(int card, ReadOnlySpan<int> trick, int trumpSlot, HouseRules rules = default)
    {
        if (trick.Length == 0) return 0;
        var d = Demand.Of(trick, trumpSlot);
        int suit = Cards32.SlotOf(card);
        uint ledMask = Cards32.SuitMask(d.ledSlot), trumpMask = Cards32.SuitMask(trumpSlot);
        bool beats = (Cards32.Bit(card) & Cards32.Above(d.winning)) != 0;
        if (d.trumpLed) return suit != trumpSlot ? trumpMask : beats ? 0 : Cards32.Above(d.winning);
        if (suit == d.ledSlot) return d.trumped || beats || rules.classicObligations ? 0 : Cards32.Above(d.winning);
        uint ruledOut = ledMask;
        if (d.partnerWinning) return ruledOut;
        if (d.trumped) return beats ? ruledOut : ruledOut | Cards32.Above(d.winning);
        return suit == trumpSlot ? ruledOut : ruledOut | trumpMask;
    }
}
