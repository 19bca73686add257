using System.Numerics;

namespace Zenthar;

/// <summary>
/// The 32 cards as indices and sets of cards as bit masks, laid out for one trump: index =
/// (suit number - 1) * 8 + strength, strength 0 the weakest card of its suit under that trump and
/// 7 the strongest. Within a suit a higher bit always beats a lower one. Before the first take no
/// suit is trump (trump 0, slot -1) and every suit is laid out as a plain one. The card points of
/// the game are tabled here and nowhere else.
/// </summary>
internal static class Cards32
{
    public const int Count = 32;
    public const int RoundPoints = 152;

    // Card numbers by strength, weakest first, and their points.
    private static readonly int[] trumpOrder = [7, 8, 12, 13, 10, 14, 9, 11];
    private static readonly int[] plainOrder = [7, 8, 9, 11, 12, 13, 10, 14];
    private static readonly int[] trumpPoints = [0, 0, 3, 4, 10, 11, 14, 20];
    private static readonly int[] plainPoints = [0, 0, 0, 2, 3, 4, 10, 11];

    // Points of every index, one table per trump slot 0..3, then the table without a trump.
    private static readonly int[][] pointTables = [.. Enumerable.Range(0, 4).Select(BuildPoints), BuildPoints(-1)];

    private static int[] BuildPoints(int trumpSlot) =>
        [.. Enumerable.Range(0, Count).Select(card => (SlotOf(card) == trumpSlot ? trumpPoints : plainPoints)[card & 7])];

    public static uint SuitMask(int slot) => slot < 0 ? 0 : 0xFFu << (slot * 8);

    public static int SlotOf(int card) => card >> 3;

    public static uint Bit(int card) => 1u << card;

    /// <summary>The cards of the same suit stronger than this one.</summary>
    public static uint Above(int card) => SuitMask(SlotOf(card)) & ~((2u << card) - 1);

    /// <summary>Points of every index when <paramref name="trumpSlot"/> is trump (-1: no trump yet).</summary>
    public static int[] Points(int trumpSlot) => pointTables[trumpSlot < 0 ? 4 : trumpSlot];

    /// <summary>The points of one card, suit number 1..4 and card number 7..14, under trump suit number 0..4.</summary>
    public static int PointsOf(int suit, int number, int trump) => Points(trump - 1)[Index(suit, number, trump)];

    /// <summary>The points of a whole suit's cards, weakest first, as trump or as a plain suit.</summary>
    public static ReadOnlySpan<int> SuitPoints(bool trump) => trump ? trumpPoints : plainPoints;

    public static int PointsOf(uint cards, int[] points)
    {
        int sum = 0;
        for (; cards != 0; cards &= cards - 1) sum += points[BitOperations.TrailingZeroCount(cards)];
        return sum;
    }

    /// <summary>The index of the card with suit number 1..4 and card number 7..14 under trump suit number 1..4.</summary>
    public static int Index(int suit, int number, int trump) =>
        (suit - 1) * 8 + Array.IndexOf(suit == trump ? trumpOrder : plainOrder, number);

    /// <summary>A set of cards laid out by suit and number (as the round keeps its hands), laid out for the trump.</summary>
    public static uint ForTrump(uint faces, int trump)
    {
        uint set = 0;
        for (; faces != 0; faces &= faces - 1)
        {
            int face = BitOperations.TrailingZeroCount(faces);
            set |= Bit(Index(face / 8 + 1, face % 8 + 7, trump));
        }
        return set;
    }

    /// <summary>The other way: a set laid out for the trump, as bits of <see cref="CardFace.index"/>.</summary>
    public static uint Faces(uint cards, int trump)
    {
        uint faces = 0;
        for (; cards != 0; cards &= cards - 1)
        {
            var (suit, number) = Identity(BitOperations.TrailingZeroCount(cards), trump);
            faces |= Bit(new CardFace(suit, number).index);
        }
        return faces;
    }

    public static (int suit, int number) Identity(int card, int trump)
    {
        int suit = SlotOf(card) + 1;
        return (suit, (suit == trump ? trumpOrder : plainOrder)[card & 7]);
    }

    public static int Lowest(uint cards) => BitOperations.TrailingZeroCount(cards);

    public static int Size(uint cards) => BitOperations.PopCount(cards);
}
