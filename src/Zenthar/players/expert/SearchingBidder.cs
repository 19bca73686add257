namespace Zenthar.Expert;

/// <summary>
/// How a seat that bids by its own search, or a person, is taken to answer over its first five
/// cards: bolder than the Normal rule, as a solved round makes most hands with the jack of trump
/// or the nine and another trump. It takes the offered suit, or names in the second turn the
/// suit with most cards among those it would take.
/// </summary>
internal static class SearchingBidder
{
    private const int Jack = 11, Nine = 9;
    private const int NineWith = 2, LongSuit = 3;

    public static bool Takes(ReadOnlySpan<CardFace> five, int suit)
    {
        int count = 0;
        bool jack = false, nine = false;
        foreach (var card in five)
        {
            if (card.suit != suit) continue;
            count++;
            jack |= card.number == Jack;
            nine |= card.number == Nine;
        }
        return jack || (nine && count >= NineWith) || count >= LongSuit;
    }

    public static int Named(ReadOnlySpan<CardFace> five, int offered)
    {
        int best = 0, bestCount = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            if (suit == offered || !Takes(five, suit)) continue;
            int count = 0;
            foreach (var card in five)
                if (card.suit == suit) count++;
            if (count > bestCount) (best, bestCount) = (suit, count);
        }
        return best;
    }
}
