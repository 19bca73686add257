namespace Zenthar.Harness;

/// <summary>A card by identity: suit number 1..4 and card number 7..14.</summary>
public readonly record struct CardId(int suit, int number)
{
    public static CardId Of(Card card) => new(card.cardTypeNumber, card._cardnumber);

    public override string ToString() => $"{number}/{suit}";
}

/// <summary>
/// The rules written out a second time, from the rule tables rather than the game's code, so the
/// checks compare two independent readings: strength orders, points, trick winner, legal cards, round additions.
/// </summary>
public static class RuleBook
{
    public const int RoundCardPoints = 152;

    // Strongest first, as card numbers.
    private static readonly int[] trumpOrder = [11, 9, 14, 10, 13, 12, 8, 7];
    private static readonly int[] plainOrder = [14, 10, 13, 12, 11, 9, 8, 7];

    private static readonly Dictionary<int, int> trumpPoints = new() { [11] = 20, [9] = 14, [14] = 11, [10] = 10, [13] = 4, [12] = 3, [8] = 0, [7] = 0 };
    private static readonly Dictionary<int, int> plainPoints = new() { [14] = 11, [10] = 10, [13] = 4, [12] = 3, [11] = 2, [9] = 0, [8] = 0, [7] = 0 };

    public static int Points(CardId card, int trump) =>
        (card.suit == trump ? trumpPoints : plainPoints).GetValueOrDefault(card.number);

    /// <summary>0 for the strongest card of its suit, 7 for the weakest.</summary>
    private static int Rank(CardId card, int trump) =>
        Array.IndexOf(card.suit == trump ? trumpOrder : plainOrder, card.number);

    /// <summary>Position in play order of the card winning the (partial) trick.</summary>
    public static int Winner(IReadOnlyList<CardId> trick, int trump)
    {
        int decidingSuit = trick.Any(c => c.suit == trump) ? trump : trick[0].suit;
        int best = -1;
        for (int i = 0; i < trick.Count; i++)
        {
            if (trick[i].suit != decidingSuit) continue;
            if (best < 0 || Rank(trick[i], trump) < Rank(trick[best], trump)) best = i;
        }
        return best;
    }

    /// <summary>
    /// The cards the human may play to a trick of one to three cards led by <paramref name="leader"/>;
    /// every card of the hand for a lead.
    /// </summary>
    public static HashSet<CardId> Legal(IReadOnlyList<CardId> hand, IReadOnlyList<CardId> trick, int leader, int trump)
    {
        if (trick.Count == 0) return [.. hand];
        int led = trick[0].suit;
        int winningSeat = (leader + Winner(trick, trump)) % 4;
        bool partnerWinning = winningSeat == 1;
        bool trumpLed = led == trump;
        bool trumped = !trumpLed && trick.Any(c => c.suit == trump);
        var best = trick[Winner(trick, trump)];
        var ofLed = hand.Where(c => c.suit == led).ToList();
        var trumps = hand.Where(c => c.suit == trump).ToList();
        var beating = hand.Where(c => c.suit == best.suit && Rank(c, trump) < Rank(best, trump)).ToList();

        List<CardId> playable;
        if (trumpLed) playable = trumps.Count == 0 ? [.. hand] : beating.Count > 0 ? beating : trumps;
        else if (ofLed.Count > 0) playable = trumped || beating.Count == 0 ? ofLed : beating;
        else if (trumps.Count > 0 && !partnerWinning) playable = trumped ? (beating.Count > 0 ? beating : [.. hand]) : trumps;
        else playable = [.. hand];
        return [.. playable];
    }

    /// <summary>How a round ended for the taking side.</summary>
    public enum Outcome { Made, CapotForTaker, Failed, CapotAgainstTaker }

    public static Outcome OutcomeOf(int takerPoints, int defenderPoints) =>
        takerPoints >= 82 ? (defenderPoints > 0 ? Outcome.Made : Outcome.CapotForTaker)
        : takerPoints >= 1 ? Outcome.Failed : Outcome.CapotAgainstTaker;

    /// <summary>Points added to the taker's and the defenders' match totals.</summary>
    public static (int taker, int defender) Additions(int takerPoints, int defenderPoints, bool takerBelote, bool defenderBelote)
    {
        int bonus(bool held) => held ? 20 : 0;
        return OutcomeOf(takerPoints, defenderPoints) switch
        {
            Outcome.Made => (RoundToTens(takerPoints + bonus(takerBelote)) + 10, RoundToTens(defenderPoints + bonus(defenderBelote))),
            Outcome.CapotForTaker => (260 + bonus(takerBelote), 0),
            Outcome.Failed => (bonus(takerBelote), 160 + bonus(defenderBelote)),
            _ => (0, 260 + bonus(defenderBelote)),
        };
    }

    private static int RoundToTens(int x) => (int)Math.Round(x / 10.0, MidpointRounding.AwayFromZero) * 10;
}
