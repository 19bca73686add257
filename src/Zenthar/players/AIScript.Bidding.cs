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

    /// <summary>The first-turn rule (<see cref="NormalBidding.Takes"/>) on a hand in its child order.</summary>
    public static bool TakesOffered(IEnumerable<Card> hand, int offered) => NormalBidding.Takes([.. hand.Select(card => card.face)], offered);

    /// <summary>The second-turn choice (<see cref="NormalBidding.Named"/>) on a hand in its child order; 0 for none.</summary>
    public static int NamedSuit(IEnumerable<Card> hand, int offered) => NormalBidding.Named([.. hand.Select(card => card.face)], offered);

    private void PassTurn()
    {
        DevLog.Debug($"AI : {node.GetSiblingIndex()} - false");
        table.Pass(seat);
    }
}
