namespace Zenthar;

/// <summary>
/// One scored round of the match as the history lists it. Sides are team codes (2 us, 1 them);
/// <see cref="takerSeat"/> is -1 and <see cref="takerTeam"/> 0 when no take was recorded, and
/// <see cref="beloteTeam"/> is 0 when nobody held king and queen of trump; <see cref="seal"/> is
/// the round's sealed deal (its pack, first seat and secret), null where none was recorded.
/// </summary>
public readonly record struct RoundLine(
    int takerSeat, int takerTeam, int trump, bool contractMade,
    int usCardPoints, int themCardPoints, int beloteTeam,
    int usAdded, int themAdded, int usTotal, int themTotal, SealedDeal? seal = null)
{
    public const int UsTeam = 2;

    public bool usTook => takerTeam == UsTeam;
}

/// <summary>One trick as the review shows it: the seat that led, the four cards in play order, the winner.</summary>
public sealed record TrickLine(int leader, IReadOnlyList<CardFace> cards, int winner)
{
    /// <summary>The seat that played the card at position <paramref name="i"/> of the play order.</summary>
    public int SeatOf(int i) => (leader + i) % 4;
}
