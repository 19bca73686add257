using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Small pictures of the last-trick display, by suit number and then from the seven up.</summary>
    public List<Sprite> smallCards = [];
    /// <summary>Suit pictures of the second-turn suit buttons, named "0" to "3".</summary>
    public List<Sprite> smallTrumpImage = [];

    private const int packSize = 32;

    /// <summary>Lays the shuffled order out as the pack, face down: entry 0 becomes the last child, the top of the pack, dealt first.</summary>
    private void LayPack()
    {
        for (int k = packSize - 1; k >= 0; k--)
        {
            var cardNode = new Node("Card", deckHolder) { localPosition = Vector3.Zero, localScale = Vector3.One };
            var card = cardNode.AddComponent<Card>();
            card.cardSprite = spriteList[shuffledDeck[k]];
            var picture = cardNode.AddComponent<Picture>();
            picture.sprite = card.cardSprite;
            picture.SetNativeSize();
            picture.sprite = cardBG;
            card.TileGetValue();
        }
    }

    /// <summary>The top of the pack: the card dealt next, and during the bidding the turned card.</summary>
    public Node TopOfPack() => deckHolder.GetChild(deckHolder.childCount - 1);

    /// <summary>Whether a card node shows the common back.</summary>
    public bool ShowsBack(Node cardNode) => cardNode.GetComponent<Picture>()!.sprite == cardBG;
}
