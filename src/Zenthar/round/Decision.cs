namespace Zenthar;

/// <summary>What a seat may decide in its turn.</summary>
public enum DecisionKind
{
    /// <summary>First bidding turn: take the turned card's suit.</summary>
    Take,
    /// <summary>Second bidding turn: name another suit as trump.</summary>
    NameSuit,
    /// <summary>Either bidding turn: pass.</summary>
    Pass,
    /// <summary>Play a card of the hand to the trick.</summary>
    Play,
}

/// <summary>
/// One seat's decision as plain data: <paramref name="suit"/> is the trump taken or named
/// (0 for a pass), or the played card's suit; <paramref name="number"/> the played card's number
/// (0 for a bid).
/// </summary>
public readonly record struct Decision(int seat, DecisionKind kind, int suit = 0, int number = 0);
