namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Rounds played to their last trick; the round scoring takes over from here.</summary>
    internal int roundsEnded;

    private void TotalPoint() => roundsEnded++;
}
