using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>When play begins: the side of a seat holding both king and queen of trump holds the belote.</summary>
    public void checkBelote()
    {
        if (gameTrumpType is < 1 or > 4) return;
        uint kingAndQueen = RoundCards.Bit(new CardFace(gameTrumpType, 12)) | RoundCards.Bit(new CardFace(gameTrumpType, 13));
        for (int seat = 0; seat < 4; seat++)
            if ((roundCards.Hand(seat) & kingAndQueen) == kingAndQueen) roundState.HoldBelote(TeamOf(seat));
    }

    /// <summary>The human clicked a card of the hand: it is played when the rules allow it, else the human is told why not.</summary>
    public void OnCardClick(Node clicked)
    {
        if (!PlayCard(HumanSeat, CardOf(clicked))) RefuseCard(clicked);
    }

    // The human's card flies at once; the hand closes up behind it.
    private void HumanPlays(Node card)
    {
        canThrow = false;
        FlyToTable(HumanSeat, card);
        card.RemoveComponent<Button>();
        handCards.Remove(card);
        foreach (var left in anchorPanel.Children) left.GetComponent<Button>()!.interactable = true;
        if (anchorPanel.childCount > 0) SortCards();
    }

    // A computer's card is turned face up; the seat's play routine shows it a moment before it flies.
    private void ComputerPlays(int seat, Node card)
    {
        card.GetComponent<Picture>()!.sprite = CardOf(card).cardSprite;
        var computer = playerList[seat].GetComponent<AIScript>()!;
        computer.StartCoroutine(computer.ThrowCard(card));
    }

    /// <summary>The played card joins the trick and flies to the seat's place on the table, slightly tilted.</summary>
    public void FlyToTable(int seat, Node card)
    {
        int tilt = node.scene!.random.Range(-RoundTimings.MaxPlayedTilt, RoundTimings.MaxPlayedTilt);
        ButtonManager.instance?.PlayThrow();
        if (belote == TeamOf(seat)) AnnounceBelote(seat, CardOf(card));
        turnCardOnTable = true;
        DeclareAnnouncement(seat, CardOf(card));
        roundCards.Play(seat, FaceOf(card));
        card.SetParent(throwArea);
        Tween.Rotate(card, new Vector3(0, 0, tilt), RoundTimings.CardFlightTime);
        Tween.Scale(card, new Vector3(RoundTimings.PlayedCardScale, RoundTimings.PlayedCardScale, 0), RoundTimings.CardFlightTime);
        Tween.Move(card, throwPos.GetChild(seat).position, RoundTimings.CardFlightTime).OnComplete(OnCardReceived);
    }

    /// <summary>The first of king and queen of trump says "BELOTE", the second "REBELOTE".</summary>
    public void AnnounceBelote(int seat, Card played)
    {
        if (!IsBeloteCard(played)) return;
        if (beloteClick == 0)
        {
            beloteClick = 1;
            ShowBubble(seat, "BELOTE");
        }
        else if (beloteClick == 1)
        {
            beloteClick = 2;
            ShowBubble(seat, "REBELOTE");
        }
    }

    private bool IsBeloteCard(Card card) =>
        card.cardTypeNumber == gameTrumpType && card._cardnumber is 12 or 13;

    /// <summary>A played card has landed: the next seat plays, or the full trick waits for collection.</summary>
    public void OnCardReceived()
    {
        if (throwArea.childCount == CardsPerTrick)
        {
            roundState.TrickFull(WinningSeat());
            HighlightTurn(trickWinner);
            StartCoroutine(LatecyForTricks());
            return;
        }
        AskToPlay(NextSeat(currentPlayer));
    }

    /// <summary>Cards in a full trick, one from every seat.</summary>
    public const int CardsPerTrick = 4;

    // The seat's turn to play: the human's legal cards are marked and its clicks accepted, a computer
    // chooses, after a pause when one is given.
    private void AskToPlay(int seat, float computerPause = 0)
    {
        GiveTurnTo(seat);
        HighlightTurn(seat);
        if (seat == HumanSeat)
        {
            if (throwArea.childCount > 0) ThrowableCards();
            canThrow = true;
        }
        else if (computerPause > 0)
        {
            StartCoroutine(ComputerPlaysAfter(seat, computerPause));
        }
        else
        {
            AIThrowOf(seat);
        }
    }

    private IEnumerator<object?> ComputerPlaysAfter(int seat, float pause)
    {
        yield return new WaitForSeconds(pause);
        AIThrowOf(seat);
    }

    /// <summary>A full trick: after a second the winner's side is credited and the cards fly to its pile.</summary>
    public IEnumerator<object?> LatecyForTricks()
    {
        yield return new WaitForSeconds(RoundTimings.TrickPause);
        int winner = trickWinner;
        ShowLastTrick(TrickLeader(), winner);
        RecordTrick(TrickLeader(), winner);
        GiveTurnTo(winner);
        int points = roundCards.trickCards.Sum(c => Cards32.PointsOf(c.suit, c.number, gameTrumpType)) + LastTrickBonus(winner);
        if (TeamOf(winner) == 2)
        {
            ButtonManager.instance?.PlayPisti();
            StartCoroutine(CountPoint(points, usPointText, usPointText1, usPoints + points, usPoints));
            roundState.Credit(2, points);
        }
        else
        {
            StartCoroutine(CountPoint(points, themPointText, themPointText1, themPoints + points, themPoints));
            roundState.Credit(1, points);
        }
        var pile = garbageList[winner];
        var cards = throwArea.Children.ToList();
        for (int i = 0; i < cards.Count; i++)
        {
            var move = Tween.Move(cards[i], pile.position, RoundTimings.CardFlightTime);
            if (i == CardsPerTrick - 1) move.OnComplete(Throw);
            Tween.Rotate(cards[i], Vector3.Zero, RoundTimings.CardFlightTime);
            Tween.Scale(cards[i], Vector3.Zero, RoundTimings.CardFlightTime);
        }
        roundCards.TakeTrick(winner);
        foreach (var card in cards) card.SetParent(pile);
    }

    /// <summary>The 10 of the last trick, when it counts; the winner's hand is empty after the last trick only.</summary>
    private int LastTrickBonus(int winner) => playerList[winner].childCount == 0 ? rules.lastTrickPoints : 0;

    // Each seat's frame shows the card it played; only the winner's frame is lit.
    private void ShowLastTrick(int leader, int winner)
    {
        for (int i = 0; i < CardsPerTrick; i++)
        {
            int seat = SeatAfter(leader, i);
            var frame = lastTaken[seat];
            Tween.Fade(frame.GetComponent<Picture>()!, seat == winner ? 1f : 0f, RoundTimings.FadeTime);
            frame.SetActive(true);
            frame.GetChild(0).GetComponent<Picture>()!.sprite = AddSmallCard(throwArea.GetChild(i));
        }
        lastTakenLabel.SetActive(true);
    }

    /// <summary>No trick taken yet: the last trick's frames and caption go.</summary>
    private void HideLastTrick()
    {
        foreach (var frame in lastTaken)
        {
            frame.SetActive(false);
            Tween.Fade(frame.GetComponent<Picture>()!, 0f, RoundTimings.FadeTime);
        }
        lastTakenLabel.SetActive(false);
    }

    /// <summary>The collection has landed: the winner leads, or the round is over when the winner has no card left.</summary>
    public void Throw()
    {
        if (playerList[currentPlayer].childCount == 0)
        {
            roundInPlay = false;
            TotalPoint();
        }
        else if (currentPlayer != HumanSeat) AIThrowOf(currentPlayer);
        else canThrow = true;
    }

    /// <summary>The computer at <paramref name="seat"/> chooses and plays its card.</summary>
    private void AIThrowOf(int seat)
    {
        if (!WaitsForRecord(seat)) playerList[seat].GetComponent<AIScript>()!.AIThrow();
    }

    /// <summary>The small picture of a card for the last-trick display.</summary>
    public Sprite AddSmallCard(Node card)
    {
        var c = CardOf(card);
        return smallCards[(c.cardTypeNumber - 1) * 8 + (c._cardnumber - 7)];
    }
}
