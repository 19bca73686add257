namespace Zenthar.Harness;

/// <summary>A card by identity: suit number 1..4 and card number 7..14.</summary>
public readonly record struct CardId(int suit, int number)
{
    public static CardId Of(Card card) => new(card.cardTypeNumber, card._cardnumber);

    /// <summary>One of the 32 cards of the pack: suit 1..4, number 7..14.</summary>
    public bool valid => suit is >= 1 and <= 4 && number is >= 7 and <= 14;

    public override string ToString() => $"{number}/{suit}";
}

/// <summary>
/// The rules written out a second time, from the rule tables rather than the game's code, so the
/// checks compare two independent readings: strength orders, points, trick winner, legal cards,
/// announcements, round additions; each under the game's own rules or the house options given.
/// </summary>
public static class RuleBook
{
    public const int RoundCardPoints = 152;
    public const int LastTrickPoints = 10;

    public static int RoundPoints(HouseRules rules) => RoundCardPoints + (rules.lastTrickTen ? LastTrickPoints : 0);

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
    public static int Winner(ReadOnlySpan<CardId> trick, int trump)
    {
        int decidingSuit = Contains(trick, trump) ? trump : trick[0].suit;
        int best = -1;
        for (int i = 0; i < trick.Length; i++)
        {
            if (trick[i].suit != decidingSuit) continue;
            if (best < 0 || Rank(trick[i], trump) < Rank(trick[best], trump)) best = i;
        }
        return best;
    }

    private static bool Contains(ReadOnlySpan<CardId> cards, int suit)
    {
        foreach (var card in cards)
            if (card.suit == suit) return true;
        return false;
    }

    /// <summary>
    /// The cards <paramref name="seat"/> may play to a trick of one to three cards led by
    /// <paramref name="leader"/>; every card of the hand for a lead. Under the classic obligations
    /// a plain suit is followed with any of its cards.
    /// </summary>
    public static CardSet Legal(CardSet hand, ReadOnlySpan<CardId> trick, int leader, int trump, int seat = 3, bool classic = false)
    {
        if (trick.Length == 0) return hand;
        int led = trick[0].suit;
        int winner = Winner(trick, trump);
        bool partnerWinning = (leader + winner) % 4 == (seat + 2) % 4;
        bool trumpLed = led == trump;
        bool trumped = !trumpLed && Contains(trick, trump);
        var ofLed = hand & CardSet.OfSuit(led);
        var trumps = hand & CardSet.OfSuit(trump);
        var beating = hand & Stronger(trick[winner], trump);

        if (trumpLed) return trumps.isEmpty ? hand : !beating.isEmpty ? beating : trumps;
        if (!ofLed.isEmpty) return trumped || classic || beating.isEmpty ? ofLed : beating;
        if (!trumps.isEmpty && !partnerWinning) return trumped ? (!beating.isEmpty ? beating : hand) : trumps;
        return hand;
    }

    // The cards of its suit that beat the card.
    private static CardSet Stronger(CardId card, int trump)
    {
        var order = card.suit == trump ? trumpOrder : plainOrder;
        var stronger = CardSet.Empty;
        for (int i = 0; i < Rank(card, trump); i++) stronger = stronger.With(new CardId(card.suit, order[i]));
        return stronger;
    }

    /// <summary>How a round ended for the taking side.</summary>
    public enum Outcome { Made, CapotForTaker, Failed, CapotAgainstTaker }

    /// <summary>
    /// The round's end for the taker: 82 points make the contract; a capot is the other side taking
    /// no card points, or with the option, taking no trick.
    /// </summary>
    public static Outcome OutcomeOf(int takerPoints, int defenderPoints, int takerTricks, HouseRules rules)
    {
        if (rules.capotAllTricks)
            return takerTricks == 8 ? Outcome.CapotForTaker : takerTricks == 0 ? Outcome.CapotAgainstTaker
                : takerPoints >= 82 ? Outcome.Made : Outcome.Failed;
        return takerPoints >= 82 ? (defenderPoints > 0 ? Outcome.Made : Outcome.CapotForTaker)
            : takerPoints >= 1 ? Outcome.Failed : Outcome.CapotAgainstTaker;
    }

    /// <summary>
    /// Points added to the taker's and the defenders' match totals. A bonus (belote 20, won
    /// announcements) is added like the belote; the made contract's 10 and the 10 in a capot's 260
    /// are the last trick's when it counts, so a capot is then 250.
    /// </summary>
    public static (int taker, int defender) Additions(int takerPoints, int defenderPoints, int takerTricks, int takerBonus, int defenderBonus, HouseRules rules)
    {
        int ten = rules.lastTrickTen ? 0 : 10;
        return OutcomeOf(takerPoints, defenderPoints, takerTricks, rules) switch
        {
            Outcome.Made => (RoundToTens(takerPoints + takerBonus) + ten, RoundToTens(defenderPoints + defenderBonus)),
            Outcome.CapotForTaker => (250 + ten + takerBonus, 0),
            Outcome.Failed => (takerBonus, 160 + defenderBonus),
            _ => (0, 250 + ten + defenderBonus),
        };
    }

    /// <summary>
    /// The announcements of four full hands (index = seat) with <paramref name="leader"/> leading:
    /// the side that scores them (team code, 0 for none) and their points, all of that side's.
    /// </summary>
    public static (int team, int points) AnnouncementBonus(IReadOnlyList<IReadOnlyList<CardId>> hands, int leader, int trump)
    {
        var held = hands.Select(AnnouncementsIn).ToList();
        // Key of the highest: points, a four over a run, length, top card, in trump, first to announce.
        (int, int, int, int, int, int) Key(int seat, (int points, bool four, int length, int top, int suit) a) =>
            (a.points, a.four ? 1 : 0, a.length, a.top, a.suit == trump ? 1 : 0, -((seat - leader + 4) % 4));
        var best = Enumerable.Range(0, 4).SelectMany(seat => held[seat].Select(a => (seat, key: Key(seat, a)))).OrderByDescending(x => x.key).ToList();
        if (best.Count == 0) return (0, 0);
        int team = best[0].seat % 2 + 1;
        return (team, Enumerable.Range(0, 4).Where(s => s % 2 + 1 == team).Sum(s => held[s].Sum(a => a.points)));
    }

    /// <summary>
    /// What a seat beginning play with <paramref name="hand"/> says with its first card: its highest
    /// announcement, told by a four's card number or a run's length (five or more alike); null for none.
    /// </summary>
    public static (bool four, int size)? Said(IReadOnlyList<CardId> hand, int trump)
    {
        var held = AnnouncementsIn(hand);
        if (held.Count == 0) return null;
        var best = held.MaxBy(a => (a.points, a.four ? 1 : 0, a.length, a.top, a.suit == trump ? 1 : 0));
        return best.four ? (true, best.top) : (false, Math.Min(best.length, 5));
    }

    private static readonly Dictionary<int, int> fourPoints = new() { [11] = 200, [9] = 150, [14] = 100, [10] = 100, [13] = 100, [12] = 100 };

    /// <summary>Runs of three or more in a suit (one per run, 20 / 50 / 100) and fours of a kind.</summary>
    private static List<(int points, bool four, int length, int top, int suit)> AnnouncementsIn(IReadOnlyList<CardId> hand)
    {
        var found = new List<(int points, bool four, int length, int top, int suit)>();
        foreach (var suit in hand.GroupBy(c => c.suit))
        {
            var has = suit.Select(c => c.number).ToHashSet();
            foreach (int start in has.Where(n => !has.Contains(n - 1)))
            {
                int length = 0;
                while (has.Contains(start + length)) length++;
                if (length >= 3) found.Add((length == 3 ? 20 : length == 4 ? 50 : 100, false, length, start + length - 1, suit.Key));
            }
        }
        foreach (var (number, points) in fourPoints)
            if (hand.Count(c => c.number == number) == 4) found.Add((points, true, 4, number, 0));
        return found;
    }

    private static int RoundToTens(int x) => (int)Math.Round(x / 10.0, MidpointRounding.AwayFromZero) * 10;
}
