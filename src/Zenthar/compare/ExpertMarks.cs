using Zenthar.Expert;

namespace Zenthar;

/// <summary>
/// The expert's judgement of one of the player's decisions at the table, from the player's
/// knowledge alone (the same knowledge and seed the hint uses), asked before the decision is made.
/// </summary>
internal static class ExpertMarks
{
    /// <summary>
    /// The card the expert would have played instead of <paramref name="played"/> and the points it
    /// expected to lose by it; null when no other card was worth a point more, or there was no choice.
    /// </summary>
    public static CardMark? OfCard(ExpertPlayers expert, GameManager gm, CardFace played, int trick)
    {
        if (expert.WeighCardsNow(GameManager.HumanSeat) is not { weighed: { Length: > 1 } weighed }) return null;
        int trump = gm.gameTrumpType;
        int playedCard = Cards32.Index(played.suit, played.number, trump);
        int own = Array.FindIndex(weighed, w => w.card == playedCard);
        if (own < 0) return null;
        var best = weighed.MaxBy(w => w.mean);
        int lost = (int)Math.Round(best.mean - weighed[own].mean, MidpointRounding.AwayFromZero);
        if (lost < 1) return null;
        var (suit, number) = Cards32.Identity(best.card, trump);
        return new CardMark(trick, played, new CardFace(suit, number), lost);
    }

    /// <summary>The bid the expert would have made instead of <paramref name="playedSuit"/> (0 a pass); null when it is the same.</summary>
    public static BidMark? OfBid(ExpertPlayers expert, int playedSuit, int bid)
    {
        var choice = expert.WeighBidNow(GameManager.HumanSeat);
        if (choice.suit == playedSuit) return null;
        double played = playedSuit == 0 ? double.NaN : expert.ChanceNow(GameManager.HumanSeat, playedSuit);
        return new BidMark(bid, choice.suit, choice.chance, played);
    }
}
