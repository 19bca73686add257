namespace Zenthar.Platform;

/// <summary>
/// How the host paints the cards, the small cards of the last trick, the trump badges and the suit
/// buttons: each suit in a colour of its own, and larger rank and suit in the corners.
/// </summary>
public readonly record struct CardLook(bool fourColours, bool largeIndices);
