namespace Zenthar.Expert;

/// <summary>
/// The one number the solver adds up for the taking side, trick by trick: its card points, and
/// when capot means all eight tricks its tricks as well, each point weighing more than every trick
/// together. The round's worth to the taker only rises with it, and "all eight tricks", "not one
/// trick" and "at least this many points" are each a threshold of it.
/// </summary>
internal readonly record struct TakerTally(int pointWeight, int trickWeight)
{
    public const int Tricks = 8;

    public static TakerTally For(HouseRules rules) => rules.capotAllTricks ? new(Tricks + 1, 1) : new(1, 0);

    public int Of(int points, int tricks) => points * pointWeight + tricks * trickWeight;

    /// <summary>The least tally with at least these points, whatever the tricks.</summary>
    public int AtLeast(int points) => points * pointWeight;

    public int PointsOf(int tally) => tally / pointWeight;

    /// <summary>The tricks a tally counts; -1 when it counts none.</summary>
    public int TricksOf(int tally) => trickWeight == 0 ? -1 : tally % pointWeight;

    /// <summary>The tally of a whole round won by the taker.</summary>
    public int Whole(HouseRules rules) => Of(rules.roundPoints, Tricks);
}
