namespace Zenthar.Expert;

/// <summary>
/// The round as the table has seen it, written from the decisions as they are raised: the answers
/// of the deal's bidding, the turned card, who took which trump, and every card played in order
/// with whether its belote was called and, with the announcements, what its seat said with its
/// first card. A take starts a new record of the play, a deal's first answer one of the bidding.
/// </summary>
internal sealed class RoundLog
{
    public readonly record struct Play(int seat, int suit, int number, bool beloteCalled, (AnnouncementKind kind, int size)? said = null);

    public int taker = -1;
    public int trump;
    public int turnedSuit, turnedNumber;
    public readonly List<Play> plays = [];
    /// <summary>The bidding's answers for the deal in play or being bid for, and the card turned up in it.</summary>
    public readonly List<Decision> bids = [];
    public CardFace offered;
    /// <summary>Counts the takes, so that an answer worked out for an earlier round can be told apart.</summary>
    public int deal;

    /// <summary>Forgets every round before: the next deal is recorded as the table's first.</summary>
    public void Forget()
    {
        (taker, trump, deal) = (-1, 0, 0);
        plays.Clear();
        bids.Clear();
    }

    public void Record(Decision decision, GameManager gm)
    {
        if (decision.kind != DecisionKind.Play)
        {
            if (gm.offerSelectCount == 1)
            {
                bids.Clear();
                var (suit, number) = GameView.Turned(gm);
                offered = new CardFace(suit, number);
            }
            bids.Add(decision);
        }
        switch (decision.kind)
        {
            case DecisionKind.Take or DecisionKind.NameSuit:
                deal++;
                taker = decision.seat;
                trump = decision.suit;
                (turnedSuit, turnedNumber) = GameView.Turned(gm);
                plays.Clear();
                break;
            case DecisionKind.Play:
                // The table calls belote exactly when the king or queen of trump comes from the hand holding both.
                bool called = decision.suit == trump && decision.number is 12 or 13 && gm.belote == GameManager.TeamOf(decision.seat);
                // A seat's first card comes with its highest announcement, said aloud to the table.
                bool first = !plays.Exists(play => play.seat == decision.seat);
                var said = first && gm.rules.announcements ? AnnouncementContest.Best(gm.roundState.AnnouncementsOf(decision.seat), trump)?.heard : null;
                plays.Add(new Play(decision.seat, decision.suit, decision.number, called, said));
                break;
        }
    }
}
