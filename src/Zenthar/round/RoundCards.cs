using System.Numerics;

namespace Zenthar;

/// <summary>
/// Where every card of the match lies, as the round moves it: the pack (its top last), the four
/// hands and piles as card sets, the trick in play order. A card is a plain value; a set is a
/// 32-bit mask laid out by suit and number, the same under every trump. Only the round's deal,
/// play and gathering steps change it (the setters are the assembly's own); the rest of the game
/// reads it.
/// </summary>
public sealed class RoundCards
{
    public const int Count = 32;

    private readonly List<CardFace> pack = new(Count);
    private readonly List<CardFace> trick = new(4);
    private readonly uint[] hands = new uint[4];
    private readonly uint[] piles = new uint[4];

    /// <summary>The pack from the bottom up: the last card is the top, dealt (or turned) next.</summary>
    public IReadOnlyList<CardFace> packOrder => pack;

    /// <summary>The cards on the table in play order.</summary>
    public IReadOnlyList<CardFace> trickCards => trick;

    /// <summary>The card last turned up and offered as trump; it stays known after it joins the taker's hand.</summary>
    public CardFace? turned { get; private set; }

    public uint Hand(int seat) => hands[seat];

    public uint Pile(int seat) => piles[seat];

    /// <summary>The card's bit: suits by number, within a suit from the seven up.</summary>
    public static uint Bit(CardFace card) => 1u << card.index;

    public static int Size(uint cards) => BitOperations.PopCount(cards);

    /// <summary>Every card of suit number 1..4.</summary>
    public static uint Suit(int suit) => 0xFFu << ((suit - 1) * 8);

    /// <summary>A fresh pack on an empty table, bottom first.</summary>
    internal void NewPack(IEnumerable<CardFace> bottomFirst)
    {
        Clear();
        pack.AddRange(bottomFirst);
    }

    /// <summary>The top of the pack goes to the seat's hand.</summary>
    internal void DealTop(int seat)
    {
        hands[seat] |= Bit(pack[^1]);
        pack.RemoveAt(pack.Count - 1);
    }

    /// <summary>The top of the pack is turned up and offered.</summary>
    internal void TurnTop() => turned = pack[^1];

    /// <summary>The seat plays a card of its hand to the trick.</summary>
    internal void Play(int seat, CardFace card)
    {
        hands[seat] &= ~Bit(card);
        trick.Add(card);
    }

    /// <summary>The trick goes to the winner's pile.</summary>
    internal void TakeTrick(int winner)
    {
        foreach (var card in trick) piles[winner] |= Bit(card);
        trick.Clear();
    }

    /// <summary>The bottom <paramref name="cut"/> cards go on top, in their order.</summary>
    internal void Cut(int cut)
    {
        var bottom = pack.GetRange(0, cut);
        pack.RemoveRange(0, cut);
        pack.AddRange(bottom);
    }

    /// <summary>A card goes back on top of the pack, from wherever it lies.</summary>
    internal void Gather(CardFace card)
    {
        uint bit = Bit(card);
        for (int seat = 0; seat < 4; seat++)
        {
            hands[seat] &= ~bit;
            piles[seat] &= ~bit;
        }
        trick.Remove(card);
        pack.Remove(card);
        pack.Add(card);
    }

    /// <summary>A position laid out whole, as a test sets one up: the pack bottom first, the hands, the trick in play order, the piles.</summary>
    internal void Lay(IEnumerable<CardFace> bottomFirst, IReadOnlyList<uint> handSets, IEnumerable<CardFace> played, IReadOnlyList<uint> pileSets)
    {
        NewPack(bottomFirst);
        trick.AddRange(played);
        for (int seat = 0; seat < 4; seat++) (hands[seat], piles[seat]) = (handSets[seat], pileSets[seat]);
    }

    /// <summary>The table emptied: no card anywhere.</summary>
    internal void Clear()
    {
        pack.Clear();
        trick.Clear();
        Array.Clear(hands);
        Array.Clear(piles);
    }
}
