using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>The top card of the pack has been turned edge-on: show it and open the bidding.</summary>
    public void OfferTrumpCard(Node tr)
    {
        var card = CardOf(tr);
        roundState.Offer();
        offerCard.sprite = card.cardSprite;
        offer2Card.sprite = card.cardSprite;
        // A pick left over from an earlier offer must not take this one.
        ButtonManager.instance?.ResetSelectTrumpButton();
        // A face-up card never opens a bidding; every card enters the pack face down.
        if (!ShowsBack(tr)) return;
        tr.GetComponent<Picture>()!.sprite = card.cardSprite;
        biddingOpen = true;
        Tween.Rotate(tr, new Vector3(0, 0, tr.localEulerAngles.Z), RoundTimings.CardTurnTime)
            .OnComplete(() => StartCoroutine(TrumpCardDecision(0)));
    }

    /// <summary>The bidding driver: one step per decision, then a redeal once all eight have passed.</summary>
    public IEnumerator<object?> TrumpCardDecision(float delay)
    {
        yield return new WaitForSeconds(delay);
        HighlightTurn(currentPlayer);
        if (offerSelectCount >= BiddingAnswers && practising)
        {
            biddingOpen = false;
            EndPractice(null);
        }
        else if (offerSelectCount >= BiddingAnswers)
        {
            biddingOpen = false;
            roundState.MoveFirstSeatOn();
            ShowStarter(dealStartWith);
            Tween.Rotate(TopOfPack(), new Vector3(0, 270, 0), RoundTimings.PackTurnTime).OnComplete(ToGoGatherCards);
        }
        else if (currentPlayer == HumanSeat)
        {
            offerPanel.SetActive(firstBiddingTurn);
            selectPanel.SetActive(!firstBiddingTurn);
            humanBidding = true;
            ButtonManager.instance!.SlidePanel(trumpPanel, 0);
        }
        else
        {
            AskComputerToBid(currentPlayer);
        }
    }

    private void AskComputerToBid(int seat)
    {
        if (WaitsForRecord(seat)) return;
        var computer = playerList[seat].GetComponent<AIScript>()!;
        if (firstBiddingTurn) computer.SelectTrump();
        else computer.SelectTrumpType();
    }

    /// <summary>The human has taken the trump: the turned card joins the hand and the rest of the pack is dealt.</summary>
    public void PlayerSelectOffer()
    {
        var turned = TopOfPack();
        AddCardButton(turned);
        roundCards.DealTop(HumanSeat);
        turned.SetParent(playerList[HumanSeat]);
        handCards.Add(turned);
        SortCards();
        ButtonManager.instance!.SlideOutPanel(trumpPanel);
        StartCoroutine(DealSecondPart(RoundTimings.TakerDealPause));
    }

    /// <summary>The rest of the pack goes round from the first seat: three cards each, two to the taker.</summary>
    public IEnumerator<object?> DealSecondPart(float delay)
    {
        yield return new WaitForSeconds(delay);
        roundState.TurnTo(dealStartWith);
        DealSecondAnimation();
    }

    // All eight passed: the turned card goes face down again and the same cards are gathered.
    private void ToGoGatherCards()
    {
        var turned = TopOfPack();
        turned.GetComponent<Picture>()!.sprite = cardBG;
        Tween.Rotate(turned, Vector3.Zero, RoundTimings.PackTurnTime).OnComplete(GatherAllCards);
    }

    /// <summary>Exactly the starter marker of <paramref name="seat"/> is shown.</summary>
    public void ShowStarter(int seat)
    {
        foreach (var marker in starterImages) marker.SetActive(false);
        starterImages[seat].SetActive(true);
    }

    // The untranslated suit names, the keys of their texts.
    internal static readonly string[] suitKeys = ["DIAMONDS", "CLUBS", "HEARTS", "SPADES"];

    /// <summary>A text in the current language; the key itself while no text controller is in the scene.</summary>
    public static string Text(string key) => LocalizationManager.instance?.GetLocalizedText(key) ?? key;
}
