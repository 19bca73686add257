using System.Numerics;

namespace Zenthar.Harness;

/// <summary>A set of the 32 cards as the bits of a number, so the checks after every step keep hands and legal cards without allocating.</summary>
public readonly record struct CardSet(uint bits)
{
    public static readonly CardSet Empty = new(0);
    public static readonly CardSet Full = new(uint.MaxValue);

    public static CardSet Of(CardId card) => new(1u << Index(card));

    public static CardSet From(IEnumerable<CardId> cards) => cards.Aggregate(Empty, (set, card) => set.With(card));

    /// <summary>The eight cards of a suit 1..4; none for another number (no trump yet).</summary>
    public static CardSet OfSuit(int suit) => suit is >= 1 and <= 4 ? new(0xFFu << ((suit - 1) * 8)) : Empty;

    public int count => BitOperations.PopCount(bits);

    public bool isEmpty => bits == 0;

    public bool Contains(CardId card) => (bits & (1u << Index(card))) != 0;

    public CardSet With(CardId card) => new(bits | (1u << Index(card)));

    public static CardSet operator &(CardSet a, CardSet b) => new(a.bits & b.bits);

    public static CardSet operator |(CardSet a, CardSet b) => new(a.bits | b.bits);

    /// <summary>The cards from the lowest bit up: suit by suit, each from the seven up.</summary>
    public List<CardId> ToList()
    {
        var cards = new List<CardId>(count);
        for (uint rest = bits; rest != 0; rest &= rest - 1)
        {
            int index = BitOperations.TrailingZeroCount(rest);
            cards.Add(new CardId(index / 8 + 1, index % 8 + 7));
        }
        return cards;
    }

    public override string ToString() => string.Join(" ", ToList());

    private static int Index(CardId card) => (card.suit - 1) * 8 + card.number - 7;
}
