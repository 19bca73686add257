namespace Zenthar;

// How a resume's replayed decisions are carried out: through the round's own calls, with the
// computer seats waiting for the journal instead of deciding.
public sealed partial class GameManager
{
    /// <summary>While a resume replays, the computer seats do not decide: the seat asked waits for its decision from the journal.</summary>
    public bool computersWait;
    /// <summary>The computer seat asked to decide while <see cref="computersWait"/>, -1 when none.</summary>
    public int computerAsked = -1;

    // An asked computer seat waits while a resume replays.
    private bool WaitsForRecord(int seat)
    {
        if (!computersWait) return false;
        computerAsked = seat;
        return true;
    }

    /// <summary>Whether the round waits for this decision now: its seat has been asked and may make it.</summary>
    internal bool Awaits(Decision d)
    {
        if (d.seat != HumanSeat && computerAsked != d.seat) return false;
        return d.kind == DecisionKind.Play ? roundInPlay && currentPlayer == d.seat && (d.seat != HumanSeat || canThrow) : MayBid(d.seat);
    }

    /// <summary>Makes a journalled decision through the round's own calls; false when the round refuses it.</summary>
    internal bool Decide(Decision d)
    {
        computerAsked = -1;
        switch (d.kind)
        {
            case DecisionKind.Take: return TakeOffer(d.seat);
            case DecisionKind.NameSuit: return NameSuit(d.seat, d.suit);
            case DecisionKind.Pass: return Pass(d.seat);
        }
        var card = playerList[d.seat].Children.Select(CardOf).FirstOrDefault(c => c.cardTypeNumber == d.suit && c._cardnumber == d.number);
        if (card == null) return false;
        // The computer thinks as it did, so its memory of the cards is what it was.
        if (d.seat != HumanSeat) playerList[d.seat].GetComponent<AIScript>()!.ChooseCard();
        return PlayCard(d.seat, card);
    }

    /// <summary>The replay is over: a computer seat that was asked decides now, as it would have.</summary>
    internal void ReleaseComputers()
    {
        computersWait = false;
        int seat = computerAsked;
        computerAsked = -1;
        if (seat < 0) return;
        if (MayBid(seat)) AskComputerToBid(seat);
        else if (roundInPlay && currentPlayer == seat) AIThrowOf(seat);
    }

    /// <summary>A replay that went wrong starts its match again: a resume to a trusted point, or a new match.</summary>
    internal void RestartMatch()
    {
        finishPanel.SetActive(false);
        SetUpNewMatch();
    }
}
