namespace Zenthar;

/// <summary>
/// The Normal level's bidding rule over a hand's cards in the order the seat holds them, and, for
/// players who know only which cards a hand holds, the chance that those cards in the order they
/// came would bid as heard. The order counts in one place only: a side ten adds to the strength
/// when it comes after the ace of its suit.
/// </summary>
internal static class NormalBidding
{
    private const int Ace = 14, Ten = 10;

    /// <summary>
    /// The first turn: take with trump length T (the offered suit's cards above the eight) and side
    /// strength A when T ≥ 3, T ≥ 2 and A ≥ 1, or T ≥ 1 and A ≥ 2.
    /// </summary>
    public static bool Takes(ReadOnlySpan<CardFace> hand, int offered)
    {
        int trumpLength = 0;
        foreach (var card in hand)
            if (card.suit == offered && card.number is not (7 or 8)) trumpLength++;
        int sideStrength = SideStrength(hand, offered);
        return trumpLength >= 3
            || (trumpLength >= 2 && sideStrength >= 1)
            || (trumpLength >= 1 && sideStrength >= 2);
    }

    /// <summary>
    /// The second turn: the suit held most, other than the offered one, with at least three cards,
    /// strong enough to be taken by the first turn's rule and holding its jack or nine; 0 for none.
    /// </summary>
    public static int Named(ReadOnlySpan<CardFace> hand, int offered)
    {
        int bestSuit = 0, bestCount = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            if (suit == offered) continue;
            int count = 0;
            foreach (var card in hand)
                if (card.suit == suit) count++;
            // Strictly more, so a tie stays with the lower suit number.
            if (count > bestCount) (bestSuit, bestCount) = (suit, count);
        }
        if (bestCount < 3 || !Takes(hand, bestSuit)) return 0;
        foreach (var card in hand)
            if (card.suit == bestSuit && card.number is 9 or 11) return bestSuit;
        return 0;
    }

    // Side aces count 1 each, and a side ten 1 more when it comes after the ace of its suit.
    private static int SideStrength(ReadOnlySpan<CardFace> hand, int offered)
    {
        int strength = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            if (suit == offered) continue;
            bool aceSeen = false;
            foreach (var card in hand)
            {
                if (card.suit != suit) continue;
                if (card.number == Ace) (aceSeen, strength) = (true, strength + 1);
                else if (card.number == Ten && aceSeen)
                {
                    strength++;
                    break;
                }
            }
        }
        return strength;
    }

    /// <summary>
    /// The chance that <paramref name="cards"/>, come in any order, give the answers heard with
    /// <paramref name="offered"/> turned up: <paramref name="firstTurn"/> -1 when the seat was not
    /// asked, 0 for a pass, 1 for a take; <paramref name="secondTurn"/> -1 when not asked, 0 for a
    /// pass, else the suit named. Only whether each suit's ten comes after its ace matters, so each
    /// of those few orders is tried once.
    /// </summary>
    public static double ChanceOf(ReadOnlySpan<CardFace> cards, int offered, int firstTurn, int secondTurn)
    {
        Span<CardFace> order = stackalloc CardFace[cards.Length];
        Span<int> aces = stackalloc int[4];
        Span<int> tens = stackalloc int[4];
        cards.CopyTo(order);
        int pairs = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            int ace = order.IndexOf(new CardFace(suit, Ace)), ten = order.IndexOf(new CardFace(suit, Ten));
            if (ace < 0 || ten < 0) continue;
            (aces[pairs], tens[pairs]) = (ace, ten);
            pairs++;
        }
        int fitting = 0;
        for (int pattern = 0; pattern < 1 << pairs; pattern++)
        {
            for (int p = 0; p < pairs; p++)
            {
                // Bit set: the ten after the ace.
                bool after = (pattern & (1 << p)) != 0;
                int first = Math.Min(aces[p], tens[p]), second = Math.Max(aces[p], tens[p]), suit = order[first].suit;
                order[first] = new CardFace(suit, after ? Ace : Ten);
                order[second] = new CardFace(suit, after ? Ten : Ace);
            }
            bool fits = (firstTurn < 0 || Takes(order, offered) == (firstTurn == 1))
                && (secondTurn < 0 || Named(order, offered) == secondTurn);
            if (fits) fitting++;
        }
        return (double)fitting / (1 << pairs);
    }
}
