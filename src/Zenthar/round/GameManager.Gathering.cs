using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    // Where the pack rests between its moves aside for the cut, and how many cards the cut moves.
    private float deckRestX;
    private int cutAt;

    /// <summary>Raised when the gathered pack has been cut, before the next deal; tools that replay deals stack the pack here.</summary>
    public Action? packCut;

    /// <summary>
    /// Every card comes back to the pack in a fixed order: what is left in the pack, the hands seat by
    /// seat, then the won piles seat by seat. Within a match the pack is never shuffled again.
    /// </summary>
    public void GatherAllCards()
    {
        CleanGame();
        foreach (var hand in playerList)
        {
            hand.RemoveComponent<Button>();
            bool human = hand == anchorPanel;
            while (hand.childCount > 0)
            {
                var move = GatherCard(hand.GetChild(0));
                // The human's hand starts the cut as it arrives; the other hands land at the same time.
                if (human && hand.childCount == 1) move.OnComplete(PlaceDeck);
            }
        }
        foreach (var pile in garbageList)
        {
            pile.RemoveComponent<Button>();
            while (pile.childCount > 0)
            {
                var card = pile.GetChild(0);
                GatherCard(card);
                // Collected cards were shrunk to nothing.
                Tween.Scale(card, Vector3.One, RoundTimings.PackTurnTime);
            }
        }
    }

    // A card goes face down on top of the pack and flies there.
    private Tween GatherCard(Node card)
    {
        card.GetComponent<Picture>()!.sprite = cardBG;
        roundCards.Gather(FaceOf(card));
        card.SetParent(deckHolder);
        Tween.Rotate(card, Vector3.Zero, RoundTimings.PackTurnTime);
        return Tween.MoveLocal(card, Vector3.Zero, RoundTimings.PackTurnTime);
    }

    // Tidies the table for the next deal.
    private void CleanGame()
    {
        handCards = [];
        foreach (var badge in smallKozImage) badge.SetActive(false);
        HideLastTrick();
        foreach (var glow in turnGlow)
        {
            if (!glow.activeSelf) continue;
            Tween.Fade(glow.GetComponent<Picture>()!, 0f, RoundTimings.FadeTime);
            glow.SetActive(false);
        }
        roundState.ForgetTaker();
        beloteClick = 0;
    }

    // The pack moves aside to be cut.
    private void PlaceDeck()
    {
        deckRestX = deckHolder.localPosition.X;
        Tween.MoveLocalX(deckHolder, deckRestX - 100, RoundTimings.PackTurnTime).OnComplete(CutTheDeck);
    }

    // The bottom 10 to 24 cards slide out and return on top, in their old order.
    private void CutTheDeck()
    {
        int cut = DrawsFor(DrawPurpose.Cut).Range(10, 25);
        cutAt = cut;
        var cards = deckHolder.Children.ToList();
        for (int k = 0; k < cards.Count; k++)
        {
            var card = cards[k];
            card.RemoveComponent<Button>();
            if (k >= cut) continue;
            var slide = Tween.MoveLocalX(card, 200, RoundTimings.PackTurnTime);
            if (k == cut - 1) EndCutWith(slide, card);
            else slide.OnComplete(card.SetAsLastSibling);
        }
    }

    // Apart from the loop: a card captured in the loop body would cost a closure for every card of the pack.
    private void EndCutWith(Tween slide, Node card) => slide.OnComplete(() => CutTheDeck2(card));

    // The cut block is back on top: the pack returns to its place and the deal starts.
    private void CutTheDeck2(Node tr)
    {
        Tween.MoveLocalX(deckHolder, deckRestX, RoundTimings.PackTurnTime).SetDelay(RoundTimings.PackTurnTime).OnComplete(DealAnimation);
        tr.SetAsLastSibling();
        // The cut cards have all slid back on top by now.
        roundCards.Cut(cutAt);
        packCut?.Invoke();
        foreach (var card in deckHolder.Children)
            if (card.localPosition.X != 0) Tween.MoveLocalX(card, 0, RoundTimings.PackTurnTime);
    }
}
