namespace Zenthar.Expert;

/// <summary>
/// The chance that a side wins the match from the totals after a round: over once either side
/// reaches the target (the higher total wins), else a race. Each round a side adds some
/// <see cref="MeanAdd"/> points on average and the difference between the sides moves by some
/// <see cref="SpreadPerRound"/>; the rounds left are those the nearer side needs, and the lead in
/// points still needed, against the spread over those rounds, gives the chance (a normal curve,
/// drawn as the logistic that follows it closely).
/// </summary>
internal static class MatchChance
{
    /// <summary>About half of what a round hands out (the 152 card points, the contract's 10, a belote now and then).</summary>
    public const double MeanAdd = 85;

    /// <summary>How far one round moves the difference between the sides, one standard deviation: a made contract near 100 to 60, a failed one 0 to 160.</summary>
    public const double SpreadPerRound = 110;

    // The logistic curve with this slope stays within 0.01 of the normal one.
    private const double NormalSlope = 1.702;

    public static double Of(int mine, int theirs, int target)
    {
        if (mine >= target || theirs >= target) return mine > theirs ? 1 : mine == theirs ? 0.5 : 0;
        int myNeed = target - mine, theirNeed = target - theirs;
        double rounds = Math.Max(1, Math.Min(myNeed, theirNeed) / MeanAdd);
        double z = (theirNeed - myNeed) / (SpreadPerRound * Math.Sqrt(rounds));
        return 1 / (1 + Math.Exp(-NormalSlope * z));
    }

    /// <summary>Whether a round can decide the match: a side is within a strong round of the target.</summary>
    public static bool Near(int mine, int theirs, int target) => Math.Max(mine, theirs) + NearTarget >= target;

    /// <summary>A capot's worth and a little more: from here on one round can end the match.</summary>
    public const int NearTarget = 300;
}
