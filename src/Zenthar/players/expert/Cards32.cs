using System.Numerics;

namespace Zenthar.Expert;

/// <summary>
/// The 32 cards as indices and sets of cards as bit masks, laid out for one trump: index =
/// (suit number - 1) * 8 + strength, strength 0 the weakest card of its suit under that trump and
/// 7 the strongest. Within a suit a higher bit always beats a lower one.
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

    // Points of every index, one table per trump slot 0..3.
    private static readonly int[][] pointTables = [.. Enumerable.Range(0, 4).Select(BuildPoints)];

    private static int[] BuildPoints(int trumpSlot) =>
        [.. Enumerable.Range(0, Count).Select(card => (SlotOf(card) == trumpSlot ? trumpPoints : plainPoints)[card & 7])];

    public static uint SuitMask(int slot) => 0xFFu << (slot * 8);

    public static int SlotOf(int card) => card >> 3;

    public static uint Bit(int card) => 1u << card;

    /// <summary>The cards of the same suit stronger than this one.</summary>
    public static uint Above(int card) => SuitMask(SlotOf(card)) & ~((2u << card) - 1);

    /// <summary>Points of every index when <paramref name="trumpSlot"/> is trump.</summary>
    public static int[] Points(int trumpSlot) => pointTables[trumpSlot];

    public static int PointsOf(uint cards, int[] points)
    {
        int sum = 0;
        for (; cards != 0; cards &= cards - 1) sum += points[BitOperations.TrailingZeroCount(cards)];
        return sum;
    }

    /// <summary>The index of the card with suit number 1..4 and card number 7..14 under trump suit number 1..4.</summary>
    public static int Index(int suit, int number, int trump) =>
        (suit - 1) * 8 + Array.IndexOf(suit == trump ? trumpOrder : plainOrder, number);

    public static (int suit, int number) Identity(int card, int trump)
    {
        int suit = SlotOf(card) + 1;
        return (suit, (suit == trump ? trumpOrder : plainOrder)[card & 7]);
    }

    public static int Lowest(uint cards) => BitOperations.TrailingZeroCount(cards);

    public static int Size(uint cards) => BitOperations.PopCount(cards);
}
