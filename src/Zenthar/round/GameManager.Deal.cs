using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>The three suit buttons of the second bidding turn are its children.</summary>
    public Node trumpItemParent = null!;

    /// <summary>Tint of a human card that may not be played now.</summary>
    public static readonly Color unclickableTint = new(140 / 255f, 140 / 255f, 140 / 255f, 1f);

    private const int computerSpread = 75;

    /// <summary>One step of the first part of the deal: a batch of 3, then of 2, then the card turned for the bidding.</summary>
    public void DealAnimation()
    {
        int left = deckHolder.childCount;
        if (roundCards.packOrder.Count == RoundCards.Count) SealTheDeal();
        if (left > DealSchedule.PackAfterFirstBatches) DealBatch(DealSchedule.FirstBatch);
        else if (left > DealSchedule.PackAfterSecondBatches) DealBatch(DealSchedule.SecondBatch);
        else TurnCardForBidding();
    }

    /// <summary>One step of the second part: the taker (six cards) gets 2, every other seat 3.</summary>
    public void DealSecondAnimation()
    {
        int held = playerList[currentPlayer].childCount;
        if (held == DealSchedule.TakerHeldAfterTake) DealBatch(DealSchedule.TakerLastBatch);
        else if (held == DealSchedule.HeldAfterFirstPart) DealBatch(DealSchedule.LastBatch);
    }

    private void DealBatch(int cards)
    {
        for (int i = 0; i < cards; i++)
            StartCoroutine(currentPlayer == HumanSeat ? GiveUSAnimation(i * DealSchedule.BatchStagger) : GiveAIAnimation(i * DealSchedule.BatchStagger));
    }

    private void TurnCardForBidding()
    {
        var turned = TopOfPack();
        Tween.Rotate(turned, new Vector3(0, 270, 0), RoundTimings.CardTurnTime).OnComplete(() => OfferTrumpCard(turned));

        // The suit buttons offer the three other suits in suit-number order.
        int suit = 1;
        foreach (var suitButton in trumpItemParent.Children)
        {
            if (suit == CardOf(turned).cardTypeNumber) suit++;
            suitButton.GetComponent<Button>()!.interactable = true;
            suitButton.GetComponent<Picture>()!.sprite = smallTrumpImage[suit - 1];
            suit++;
        }
    }

    /// <summary>Gives the top card of the pack to the computer seat <see cref="currentPlayer"/>.</summary>
    public IEnumerator<object?> GiveAIAnimation(float delay)
    {
        yield return new WaitForSeconds(delay);
        int seat = currentPlayer;
        var seatNode = playerList[seat];
        var cardNode = TopOfPack();
        roundCards.DealTop(seat);
        cardNode.SetParent(seatNode);
        // Partner's cards scatter along the top edge, the opponents' along their sides.
        int spread = node.scene!.random.Range(-computerSpread, computerSpread + 1);
        var offset = seat == 1 ? new Vector3(spread, 0, 0) : new Vector3(0, spread, 0);
        var flight = Tween.Move(cardNode, seatNode.position + offset, dealSpeed);
        if (DealSchedule.EndsABatch(seatNode.childCount))
        {
            ButtonManager.instance?.PlayThrow();
            flight.OnComplete(TempNext2);
        }
        if (seat != 1) Tween.Rotate(cardNode, new Vector3(0, 0, seat == 2 ? 90 : -90), RoundTimings.PackTurnTime);
    }

    /// <summary>Gives the top card of the pack to the human, face down, clickable.</summary>
    public IEnumerator<object?> GiveUSAnimation(float delay)
    {
        yield return new WaitForSeconds(delay);
        var hand = playerList[HumanSeat];
        var cardNode = TopOfPack();
        AddCardButton(cardNode);
        roundCards.DealTop(HumanSeat);
        cardNode.SetParent(hand);
        handCards.Add(cardNode);
        var flight = Tween.Move(cardNode, hand.position, dealSpeed);
        if (DealSchedule.EndsABatch(hand.childCount))
        {
            ButtonManager.instance?.PlayThrow();
            flight.OnComplete(() =>
            {
                NextPlayer();
                SortCards();
            });
        }
    }

    /// <summary>The click control every card of the human's hand carries.</summary>
    public void AddCardButton(Node cardNode)
    {
        var button = cardNode.GetComponent<Button>() ?? cardNode.AddComponent<Button>();
        button.interactable = true;
        button.disabledColor = unclickableTint;
        button.onClick.Clear();
        button.onClick.Add(() => OnCardClick(cardNode));
        // A card greyed out by the rules still hears the press, to say which rule holds it back.
        button.onRefused.Clear();
        button.onRefused.Add(() => OnCardClick(cardNode));
    }

    /// <summary>A computer batch has arrived: its hand becomes a neat stack.</summary>
    public void TempNext2()
    {
        foreach (var cardNode in playerList[currentPlayer].Children) cardNode.localPosition = Vector3.Zero;
        NextPlayer();
    }

    /// <summary>Moves on to the next seat: the next batch, the second part of the deal, or the start of play.</summary>
    public void NextPlayer()
    {
        roundState.TurnTo(NextSeat(currentPlayer));
        int left = deckHolder.childCount;
        if (left >= DealSchedule.PackAfterSecondBatches) { DealAnimation(); return; }
        if (left >= 1) { DealSecondAnimation(); return; }

        // Play reads every card's points, so they must follow this round's trump from here on.
        AddPointsInPlay();
        checkBelote();
        FindAnnouncements();
        roundInPlay = true;
        AskToPlay(currentPlayer, RoundTimings.FirstComputerPlayPause);
    }
}
