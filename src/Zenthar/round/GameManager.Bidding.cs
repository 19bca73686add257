using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>The top card of the pack has been turned edge-on: show it and open the bidding.</summary>
    public void OfferTrumpCard(Node tr)
    {
        offerSelectCount = 0;
        var card = CardOf(tr);
        offerCard.sprite = card.cardSprite;
        offer2Card.sprite = card.cardSprite;
        offeredTrumpType = card.cardTypeNumber;
        // A face-up card never opens a bidding; every card enters the pack face down.
        if (!ShowsBack(tr)) return;
        tr.GetComponent<Picture>()!.sprite = card.cardSprite;
        Tween.Rotate(tr, new Vector3(0, 0, tr.localEulerAngles.Z), 0.2f)
            .OnComplete(() => StartCoroutine(TrumpCardDecision(0)));
    }

    /// <summary>The bidding driver: one step per decision, then a redeal once all eight have passed.</summary>
    public IEnumerator<object?> TrumpCardDecision(float delay)
    {
        yield return new WaitForSeconds(delay);
        HighlightTurn(currentPlayer);
        if (offerSelectCount >= 8)
        {
            dealStartWith = NextSeat(dealStartWith);
            currentPlayer = dealStartWith;
            ShowStarter(dealStartWith);
            Tween.Rotate(TopOfPack(), new Vector3(0, 270, 0), 0.5f).OnComplete(ToGoGatherCards);
        }
        else if (currentPlayer == 3)
        {
            bool firstTurn = offerSelectCount < 4;
            offerPanel.SetActive(firstTurn);
            selectPanel.SetActive(!firstTurn);
            humanBidding = true;
            ButtonManager.instance!.SlidePanel(trumpPanel, 0);
        }
        else
        {
            var seat = playerList[currentPlayer].GetComponent<AIScript>()!;
            if (offerSelectCount < 4) seat.SelectTrump();
            else seat.SelectTrumpType();
        }
    }

    /// <summary>The human takes <see cref="offeredTrumpType"/>, in either turn.</summary>
    public void PlayerSelectOffer()
    {
        for (int i = 0; i < trumpNames.Length; i++) trumpNames[i] = Text(suitKeys[i]);
        gameTrumpType = offeredTrumpType;
        ShowTrumpBadge(currentPlayer);
        ShowBubble(currentPlayer, trumpNames[gameTrumpType - 1]);
        AddCardRemainPoints();
        var turned = TopOfPack();
        AddCardButton(turned);
        turned.SetParent(playerList[3]);
        handCards.Add(turned);
        SortCards();
        ButtonManager.instance!.SlideOutPanel(trumpPanel);
        StartCoroutine(DealSecondPart(0.4f));
    }

    /// <summary>The rest of the pack goes round from the first seat: three cards each, two to the taker.</summary>
    public IEnumerator<object?> DealSecondPart(float delay)
    {
        yield return new WaitForSeconds(delay);
        currentPlayer = dealStartWith;
        DealSecondAnimation();
    }

    // All eight passed: the turned card goes face down again and the same cards are gathered.
    private void ToGoGatherCards()
    {
        var turned = TopOfPack();
        turned.GetComponent<Picture>()!.sprite = cardBG;
        Tween.Rotate(turned, Vector3.Zero, 0.5f).OnComplete(GatherAllCards);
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
