using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The one place where a seat's decision takes effect, whoever made it: a computer player, a
/// button, a key or a replayed record. Each call checks that the decision is legal now and
/// refuses quietly (false) otherwise; once it has taken effect it is raised on
/// <see cref="decisionMade"/>. Only the round writes the state of a turn.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Every decision, raised after it has taken effect, in the order they were made.</summary>
    public Action<Decision>? decisionMade;

    /// <summary>True from the moment the turned card is offered until a seat takes a trump or all have passed twice.</summary>
    public bool biddingOpen;

    /// <summary>Answers of the first bidding turn; the second turn takes as many again.</summary>
    public const int SeatsPerBiddingTurn = 4;
    private const int BiddingAnswers = 2 * SeatsPerBiddingTurn;

    // The seat that has played in the turn now running, -1 before it plays; a second play is refused.
    private int seatPlayed = -1;
    // Whether the card of the turn now running has joined the trick (a computer's is shown a moment first).
    private bool turnCardOnTable;

    /// <summary>True during the first bidding turn, when the turned card's suit is offered.</summary>
    public bool firstBiddingTurn => offerSelectCount < SeatsPerBiddingTurn;

    /// <summary>First turn: <paramref name="seat"/> takes the turned card's suit.</summary>
    public bool TakeOffer(int seat)
    {
        if (!MayBid(seat) || !firstBiddingTurn) return false;
        Take(seat, offeredTrumpType);
        decisionMade?.Invoke(new Decision(seat, DecisionKind.Take, gameTrumpType));
        return true;
    }

    /// <summary>Second turn: <paramref name="seat"/> names <paramref name="suit"/>, any suit but the turned card's.</summary>
    public bool NameSuit(int seat, int suit)
    {
        if (!MayBid(seat) || firstBiddingTurn || suit is < 1 or > 4 || suit == offeredTrumpType) return false;
        Take(seat, suit);
        decisionMade?.Invoke(new Decision(seat, DecisionKind.NameSuit, suit));
        return true;
    }

    /// <summary><paramref name="seat"/> passes in either bidding turn; the next seat is asked.</summary>
    public bool Pass(int seat)
    {
        if (!MayBid(seat)) return false;
        humanBidding = false;
        roundState.Pass();
        ShowBubble(seat, "PASS");
        if (seat == HumanSeat) ButtonManager.instance?.SlideOutPanel(trumpPanel);
        roundState.TurnTo(NextSeat(seat));
        // A computer's pass stays a moment before the next seat is asked; the human's panel sliding away is that pause.
        StartCoroutine(TrumpCardDecision(seat == HumanSeat ? 0 : RoundTimings.ComputerBidPause));
        decisionMade?.Invoke(new Decision(seat, DecisionKind.Pass));
        return true;
    }

    /// <summary><paramref name="seat"/> plays <paramref name="card"/> from its hand to the trick.</summary>
    public bool PlayCard(int seat, Card card)
    {
        if (!MayPlay(seat, card)) return false;
        seatPlayed = seat;
        if (seat == HumanSeat) HumanPlays(card.node);
        else ComputerPlays(seat, card.node);
        decisionMade?.Invoke(new Decision(seat, DecisionKind.Play, card.cardTypeNumber, card._cardnumber));
        return true;
    }

    /// <summary>Whether <paramref name="seat"/> may bid now: the offer is open, it is the seat's turn and, for the human, the panel asks.</summary>
    public bool MayBid(int seat) =>
        biddingOpen && seat == currentPlayer && offerSelectCount < BiddingAnswers && (seat != HumanSeat || humanBidding);

    /// <summary>
    /// Whether <paramref name="seat"/> may play <paramref name="card"/> now: the cards are played,
    /// it is the seat's turn and it has not played in it, the card is in its hand and the rules
    /// of play allow it.
    /// </summary>
    public bool MayPlay(int seat, Card card) =>
        roundInPlay && seat == currentPlayer && seatPlayed != seat && (seat != HumanSeat || canThrow)
        && card.node.parent == playerList[seat] && IsLegal(seat, card);

    /// <summary>True while the tricks of a round are played: from the end of the deal to the last trick's collection.</summary>
    public bool roundInPlay;

    // The trump is fixed: glows out, the taker's side and badge, its bubble, the card memory, then the hand-over.
    private void Take(int seat, int suit)
    {
        humanBidding = false;
        biddingOpen = false;
        FadeOutTurnGlows();
        roundState.Take(seat, suit);
        for (int i = 0; i < trumpNames.Length; i++) trumpNames[i] = Text(suitKeys[i]);
        ShowTrumpBadge(seat);
        ShowBubble(seat, suitKeys[suit - 1]);
        AddCardRemainPoints();
        if (seat == HumanSeat) PlayerSelectOffer();
        else GiveACardToAI();
    }

    /// <summary>The seat whose turn it is now; the seat that played in the turn before may not play again in it.</summary>
    private void GiveTurnTo(int seat)
    {
        roundState.TurnTo(seat);
        seatPlayed = -1;
        turnCardOnTable = false;
    }
}
