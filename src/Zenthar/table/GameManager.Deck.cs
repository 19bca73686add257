using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Small pictures of the last-trick display, by suit number and then from the seven up.</summary>
    public List<Sprite> smallCards = [];
    /// <summary>Suit pictures of the second-turn suit buttons, named "0" to "3".</summary>
    public List<Sprite> smallTrumpImage = [];

    private const int packSize = CardFace.PackSize;

    /// <summary>The round's pack as card nodes, face down, bottom first: the last child is the top, dealt first.</summary>
    private void LayPack()
    {
        foreach (var face in roundCards.packOrder)
        {
            var cardNode = new Node("Card", deckHolder) { localPosition = Vector3.Zero, localScale = Vector3.One };
            var card = cardNode.AddComponent<Card>();
            card.Show(face, spriteList[face.index]);
            var picture = cardNode.AddComponent<Picture>();
            picture.sprite = card.cardSprite;
            picture.SetNativeSize();
            picture.sprite = cardBG;
        }
    }

    /// <summary>The pack's card nodes show the round's pack again, after a tool stacked it.</summary>
    private void ShowPack()
    {
        for (int k = 0; k < deckHolder.childCount; k++)
        {
            var face = roundCards.packOrder[k];
            CardOf(deckHolder.GetChild(k)).Show(face, spriteList[face.index]);
        }
    }

    /// <summary>The top of the pack: the card dealt next, and during the bidding the turned card.</summary>
    public Node TopOfPack() => deckHolder.GetChild(deckHolder.childCount - 1);

    /// <summary>Whether a card node shows the common back.</summary>
    public bool ShowsBack(Node cardNode) => cardNode.GetComponent<Picture>()!.sprite == cardBG;
}
