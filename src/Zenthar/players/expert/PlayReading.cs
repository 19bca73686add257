namespace Zenthar.Expert;

/// <summary>
/// What a seat's cards as the last to play in a trick tell about its hand: playing last, it knows
/// which side its card gives the trick to, and it is likely to take the points it can and to give
/// none to the opponents. A deal in which that seat held a card that would have done better for
/// its side in that trick is less likely, the more so the more points lie between them. Only the
/// seats other than the one reading are read, and only from what that seat saw played.
/// </summary>
internal static class PlayReading
{
    /// <summary>How sharply points between the card played and the best the seat had tell against the deal, per point.</summary>
    private const double Sharpness = 0.1;

    /// <summary>However far from the best, a card played keeps this much chance: a seat may keep a card for later tricks.</summary>
    private const double Floor = 0.05;

    private const int TrickSize = 4;

    /// <summary>Whether some other seat has played last to a finished trick, so that the reading tells something.</summary>
    public static bool Informs(SeatKnowledge k)
    {
        for (int last = TrickSize - 1; last < k.history.Count; last += TrickSize)
            if (k.playedBy[k.history[last]] != k.seat) return true;
        return false;
    }

    /// <summary>The likelihood, up to the best each seat could have done, of the last cards of the tricks given the deal's hands.</summary>
    public static double Weight(SeatKnowledge k, ReadOnlySpan<uint> hands)
    {
        // Each seat's cards from the trick being read on: its hand then.
        Span<uint> still = stackalloc uint[4];
        for (int s = 0; s < 4; s++) still[s] = hands[s] | k.playedFrom[s];
        Span<int> trick = stackalloc int[TrickSize];
        var points = Cards32.Points(k.trumpSlot);
        double weight = 1;
        for (int i = 0; i < k.history.Count; i++)
        {
            int card = k.history[i], who = k.playedBy[card];
            trick[i % TrickSize] = card;
            if (i % TrickSize == TrickSize - 1 && who != k.seat) weight *= LastCardChance(still[who], trick, card, k, points);
            still[who] &= ~Cards32.Bit(card);
        }
        return weight;
    }

    private static double LastCardChance(uint hand, Span<int> trick, int played, SeatKnowledge k, int[] points)
    {
        var before = trick[..(TrickSize - 1)];
        uint legal = PlayRules32.Legal(hand, before, k.trumpSlot, k.rules);
        if ((legal & (legal - 1)) == 0) return 1;
        int onTable = 0;
        foreach (int card in before) onTable += points[card];
        int best = int.MinValue;
        for (uint rest = legal; rest != 0; rest &= rest - 1)
            best = Math.Max(best, Gain(Cards32.Lowest(rest), trick, onTable, k.trumpSlot, points));
        int shortfall = best - Gain(played, trick, onTable, k.trumpSlot, points);
        return Math.Max(Floor, Math.Exp(-Sharpness * shortfall));
    }

    // The trick's points for the last seat's side with this card: won by it or its partner, or lost.
    private static int Gain(int card, Span<int> trick, int onTable, int trumpSlot, int[] points)
    {
        trick[TrickSize - 1] = card;
        int winner = PlayRules32.Winner(trick, trumpSlot);
        int trickPoints = onTable + points[card];
        return winner % 2 == 1 ? trickPoints : -trickPoints;
    }
}
