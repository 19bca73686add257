namespace Zenthar;

// The seats and sides of the table, as the rules count them.
public sealed partial class GameManager
{
    /// <summary>The human's seat, at the bottom of the table.</summary>
    public const int HumanSeat = 3;

    /// <summary>Seat that plays after <paramref name="seat"/>.</summary>
    public static int NextSeat(int seat) => (seat + 1) % 4;

    /// <summary>The seat <paramref name="steps"/> places after <paramref name="seat"/> in turn order; negative steps count back.</summary>
    public static int SeatAfter(int seat, int steps) => ((seat + steps) % 4 + 4) % 4;

    public static int PartnerOf(int seat) => (seat + 2) % 4;

    /// <summary>Team code: 2 is "us" (seats 1 and 3), 1 is "them" (seats 0 and 2).</summary>
    public static int TeamOf(int seat) => seat % 2 + 1;
}
