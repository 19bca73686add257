using Zenthar.Platform;

namespace Zenthar;

/// <summary>Suit as an enumeration; its order differs from the suit number and no rule reads it.</summary>
public enum _Color { NONE = 0, KARO = 1, KUPA = 2, MACA = 3, SINEK = 4 }

/// <summary>
/// The record every card node carries: which card it is, derived from the name of its face
/// picture, and its points under the trump in force when last computed.
/// </summary>
public sealed class Card : Component
{
    public _Color typeOfItem;
    public Sprite? cardSprite;
    public int _cardnumber;
    public int cardPoint;
    public string[] splitArray = ["karo", "sinek", "kupa", "maca"];
    public string result = "";
    public string[] _array = [];
    public int cardTypeNumber;

    private static readonly _Color[] colorOfSuit = [_Color.NONE, _Color.KARO, _Color.SINEK, _Color.KUPA, _Color.MACA];

    public void TileGetValue()
    {
        _cardnumber = 0;
        typeOfItem = _Color.NONE;
        ValuesWithName();
        AddPoints();
    }

    /// <summary>Suit and number from the face picture's name, e.g. "kupa_10" is the jack of hearts.</summary>
    public void ValuesWithName()
    {
        if (cardSprite == null) return;
        string name = cardSprite.name;
        int suit = Array.FindIndex(splitArray, word => name.Contains(word, StringComparison.Ordinal)) + 1;
        if (suit == 0) return;
        result = name.Replace(splitArray[suit - 1], "", StringComparison.Ordinal);
        _array = result.Split('_');
        // A damaged name without a number leaves the card unnumbered rather than failing the deal.
        _cardnumber = _array.Length > 1 && int.TryParse(_array[1], out int n) ? n + 1 : 0;
        cardTypeNumber = suit;
        typeOfItem = colorOfSuit[suit];
    }

    public void AddPoints()
    {
        int trump = GameManager.instance?.gameTrumpType ?? 0;
        // A card without a known face (a damaged picture name) is worth nothing.
        bool known = cardTypeNumber is >= 1 and <= 4 && _cardnumber is >= 7 and <= 14;
        cardPoint = known ? Cards32.PointsOf(cardTypeNumber, _cardnumber, trump) : 0;
    }

    /// <summary>Strength within one suit: more points, at equal points the higher number. Callers check the suit.</summary>
    public bool Beats(Card other) =>
        cardPoint > other.cardPoint || (cardPoint == other.cardPoint && _cardnumber > other._cardnumber);

    public override string ToString() => $"{cardSprite?.name ?? "?"}({cardPoint})";
}
