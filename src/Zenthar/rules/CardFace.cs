namespace Zenthar;

/// <summary>A card as plain data: suit number 1..4 and card number 7..14.</summary>
public readonly record struct CardFace(int suit, int number)
{
    public const int PackSize = 32;

    /// <summary>The card's place in the pack's own order: by suit, each suit from the seven up.</summary>
    public int index => (suit - 1) * 8 + number - 7;

    public static CardFace AtIndex(int index) => new(index / 8 + 1, index % 8 + 7);

    /// <summary>Every card in the pack's own order.</summary>
    public static IEnumerable<CardFace> Pack() => Enumerable.Range(0, PackSize).Select(AtIndex);
}
