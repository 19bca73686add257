namespace Zenthar.Expert;

/// <summary>What a seat at the table can see, read from the round's record of the cards (its own hand, the turned card) and the record of the round.</summary>
internal static class GameView
{
    /// <summary>The turned card of the deal under way, as suit and number; (0, 0) before the first.</summary>
    public static (int suit, int number) Turned(GameManager gm) =>
        gm.roundCards.turned is { } card ? (card.suit, card.number) : (0, 0);

    public static IEnumerable<Card> Hand(GameManager gm, int seat) =>
        gm.playerList[seat].Children.Select(child => child.GetComponent<Card>()).OfType<Card>();

    /// <summary>
    /// Whether the record covers the round in play: its trump and taker, and every card gone from
    /// the hands (a round picked up some other way leaves the seat to the Normal level).
    /// </summary>
    public static bool Covers(GameManager gm, RoundLog log) =>
        log.taker >= 0 && log.trump == gm.gameTrumpType && log.trump is >= 1 and <= 4
        && log.plays.Count == Cards32.Count - Enumerable.Range(0, 4).Sum(seat => RoundCards.Size(gm.roundCards.Hand(seat)));

    /// <summary>The knowledge of <paramref name="seat"/> in the round in play, built afresh from the record.</summary>
    public static SeatKnowledge Knowledge(GameManager gm, RoundLog log, int seat)
    {
        int trump = log.trump;
        uint hand = Cards32.ForTrump(gm.roundCards.Hand(seat), trump);
        foreach (var play in log.plays)
            if (play.seat == seat) hand |= Cards32.Bit(Cards32.Index(play.suit, play.number, trump));
        int turned = log.turnedSuit == 0 ? -1 : Cards32.Index(log.turnedSuit, log.turnedNumber, trump);
        int firstLeader = log.plays.Count > 0 ? log.plays[0].seat : gm.currentPlayer;
        var k = new SeatKnowledge(seat, hand, trump - 1, log.taker, turned, firstLeader, gm.rules);
        foreach (var play in log.plays) k.Observe(Cards32.Index(play.suit, play.number, trump), play.beloteCalled, play.said);
        return k;
    }
}
