namespace Zenthar;

/// <summary>
/// How a deal of the match went, as the deal view shows it: its round's number, the sealed deal,
/// every bid in order, the tricks and the scored result.
/// </summary>
public sealed class DealRecord(SealedDeal seal, int round)
{
    public readonly SealedDeal seal = seal;
    public readonly int round = round;
    public readonly List<Decision> bids = [];
    public List<TrickLine> tricks = [];
    public RoundResult? result;

    public Deal deal => seal.deal;

    /// <summary>The seat's cards as dealt: eight with the turned card in the taker's hand, five when nobody took.</summary>
    public uint Hand(int seat) => take is { } t ? deal.DealtHand(seat, t.bid.seat) : deal.FirstFive(seat);

    /// <summary>The bid that took, if any, and in which bidding turn (1 or 2).</summary>
    public (Decision bid, int turn)? take =>
        bids.FindIndex(b => b.kind != DecisionKind.Pass) is int at and >= 0 ? (bids[at], at < 4 ? 1 : 2) : null;
}
