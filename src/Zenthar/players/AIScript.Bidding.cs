using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AIScript
{
    /// <summary>First-turn decision of this seat on the turned card; the driver calls it in its turn.</summary>
    public void SelectTrump()
    {
        DevLog.Debug($"Sıra : {node.GetSiblingIndex()}");
        if (ExpertPlayers.instance is { } expert && expert.Decides(seat)) expert.BidFor(seat, () => StartCoroutine(SelectTrumpLatency(0)));
        else StartCoroutine(SelectTrumpLatency(RoundTimings.ComputerBidPause));
    }

    public IEnumerator<object?> SelectTrumpLatency(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (TakesOffered(hand, table.offeredTrumpType)) table.TakeOffer(seat);
        else PassTurn();
    }

    /// <summary>Second-turn decision: name the suit this seat holds most of, other than the turned one.</summary>
    public void SelectTrumpType()
    {
        if (ExpertPlayers.instance is { } expert && expert.Decides(seat)) expert.BidFor(seat, () => StartCoroutine(SelectTrumpTypeLatency(0)));
        else StartCoroutine(SelectTrumpTypeLatency(RoundTimings.ComputerBidPause));
    }

    public IEnumerator<object?> SelectTrumpTypeLatency(float delay)
    {
        yield return new WaitForSeconds(delay);
        int suit = NamedSuit(hand, table.offeredTrumpType);
        if (suit != 0) table.NameSuit(seat, suit);
        else PassTurn();
    }

    /// <summary>
    /// The first-turn rule on a hand in its child order: take with trump length T (the offered
    /// suit's cards above the eight) and side strength A when T ≥ 3, T ≥ 2 and A ≥ 1, or T ≥ 1 and A ≥ 2.
    /// </summary>
    public static bool TakesOffered(IEnumerable<Card> hand, int offered)
    {
        int trumpLength = hand.Count(card => card.cardTypeNumber == offered && card._cardnumber is not (7 or 8));
        int sideStrength = SideStrength(hand, offered);
        return trumpLength >= 3
            || (trumpLength >= 2 && sideStrength >= 1)
            || (trumpLength >= 1 && sideStrength >= 2);
    }

    /// <summary>
    /// The second-turn choice: the suit held most, other than the offered one, with at least three
    /// cards and strong enough to be taken by the first-turn rule; 0 for none.
    /// </summary>
    public static int NamedSuit(IEnumerable<Card> hand, int offered)
    {
        int bestSuit = 0, bestCount = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            if (suit == offered) continue;
            int count = hand.Count(card => card.cardTypeNumber == suit);
            // Strictly more, so a tie stays with the lower suit number.
            if (count > bestCount) (bestSuit, bestCount) = (suit, count);
        }
        // The suit must also pass the first turn's strength test, as if it had been offered, and hold its jack or nine.
        bool strong = TakesOffered(hand, bestSuit) && hand.Any(card => card.cardTypeNumber == bestSuit && card._cardnumber is 9 or 11);
        return bestCount >= 3 && strong ? bestSuit : 0;
    }

    /// <summary>
    /// Side aces count 1 each, and a side ten 1 more when it comes after the ace of its suit in the
    /// hand's order. Cards of the offered suit never count here.
    /// </summary>
    private static int SideStrength(IEnumerable<Card> hand, int offered)
    {
        int strength = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            if (suit == offered) continue;
            int wanted = 11;
            foreach (var card in hand)
            {
                if (card.cardTypeNumber != suit || card.cardPoint != wanted) continue;
                strength++;
                if (wanted == 10) break;
                wanted = 10;
            }
        }
        return strength;
    }

    private void PassTurn()
    {
        DevLog.Debug($"AI : {node.GetSiblingIndex()} - false");
        table.Pass(seat);
    }
}
