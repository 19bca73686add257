using Zenthar.Platform;

namespace Zenthar;

/// <summary>Suit as an enumeration; its order differs from the suit number and no rule reads it.</summary>
public enum _Color { NONE = 0, KARO = 1, KUPA = 2, MACA = 3, SINEK = 4 }

/// <summary>
/// The record every card node carries: which card it is, as the round dealt it, the picture of
/// its face, and its points under the trump in force when last computed.
/// </summary>
public sealed class Card : Component
{
    public Sprite? cardSprite;
    public int cardPoint;

    /// <summary>The card itself; a node made without one is no card of the pack and worth nothing.</summary>
    public CardFace face { get; private set; }

    public _Color typeOfItem => colorOfSuit[cardTypeNumber];
    public int _cardnumber => face.number;
    public int cardTypeNumber => face.suit is >= 1 and <= 4 ? face.suit : 0;

    private static readonly _Color[] colorOfSuit = [_Color.NONE, _Color.KARO, _Color.SINEK, _Color.KUPA, _Color.MACA];

    /// <summary>The node becomes <paramref name="card"/>, shown by <paramref name="picture"/> (none for a card only reckoned with).</summary>
    public void Show(CardFace card, Sprite? picture = null)
    {
        face = card;
        cardSprite = picture;
        TileGetValue();
    }

    /// <summary>The card's points under the trump now in force.</summary>
    public void TileGetValue() => AddPoints();

    public void AddPoints()
    {
        int trump = GameManager.instance?.gameTrumpType ?? 0;
        // A node made without a card of the pack is worth nothing.
        bool known = cardTypeNumber is >= 1 and <= 4 && _cardnumber is >= 7 and <= 14;
        cardPoint = known ? Cards32.PointsOf(cardTypeNumber, _cardnumber, trump) : 0;
    }

    /// <summary>Strength within one suit: more points, at equal points the higher number. Callers check the suit.</summary>
    public bool Beats(Card other) =>
        cardPoint > other.cardPoint || (cardPoint == other.cardPoint && _cardnumber > other._cardnumber);

    public override string ToString() => $"{face.suit}:{face.number}({cardPoint})";
}
