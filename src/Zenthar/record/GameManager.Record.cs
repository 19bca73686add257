namespace Zenthar;

// What the table controller tells the match record, and how a resume replays decisions through
// the round's own calls.
public sealed partial class GameManager
{
    /// <summary>While a resume replays, the computer seats do not decide: the seat asked waits for its decision from the journal.</summary>
    public bool computersWait;
    /// <summary>The computer seat asked to decide while <see cref="computersWait"/>, -1 when none.</summary>
    public int computerAsked = -1;

    /// <summary>The trick on the table, before it flies to the winner's pile.</summary>
    private void RecordTrick(int leader, int winner) =>
        MatchRecord.instance?.TrickTaken(new TrickLine(leader, throwArea.Children.Select(c => CardFace.Of(CardOf(c))).ToList(), winner));

    /// <summary>The round just scored, from its card points and what each side added.</summary>
    private void RecordRound(int usCardPoints, int themCardPoints, int addUs, int addThem) =>
        MatchRecord.instance?.RoundScored(new RoundLine(
            TakerSeat(), dealMaker, gameTrumpType, (dealMaker == 2 ? usCardPoints : themCardPoints) >= ContractPoints,
            usCardPoints, themCardPoints, Math.Max(0, belote),
            addUs, addThem, totalUsPoints, totalThemPoints));

    // The taker's trump badge stays on until the table is tidied for the next deal.
    private int TakerSeat() => smallKozImage.FindIndex(badge => badge.activeSelf);

    /// <summary>The generator of one kind of the match's deciding draws: journalled, so a resumed match draws the same.</summary>
    private Platform.Rng DrawsFor(DrawPurpose purpose) => MatchRecord.instance?.DrawsFor(purpose) ?? node.scene!.random;

    /// <summary>The rules chosen, journalled like a draw, so a resumed round plays by the rules it was dealt under.</summary>
    private HouseRules RulesOfTheRound(HouseRules chosen) => MatchRecord.instance is { } record
        ? new HouseRules((HouseRule)(int)record.Draw(DrawPurpose.Rules, () => (int)chosen.on,
            v => v >= 0 && v <= (int)HouseRules.All.on && v == Math.Floor(v)))
        : chosen;

    /// <summary>
    /// The last match's trump stays in force until the next take, so it counts in the new pack's
    /// points: journalled like a draw, so a resumed match starts from it too.
    /// </summary>
    private int CarriedTrump() => MatchRecord.instance is { } record
        ? (int)record.Draw(DrawPurpose.CarriedTrump, () => gameTrumpType, v => v is >= 0 and <= 4 && v == Math.Floor(v))
        : gameTrumpType;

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
