using System.Diagnostics;

namespace Zenthar.Expert;

/// <summary>
/// How much thought one decision gets: samples are added until the positions searched pass
/// <see cref="nodes"/>, never fewer than <see cref="minSamples"/> nor more than <see cref="maxSamples"/>.
/// The work, not the time, ends a search, so a decision is the same on a fast machine and on a
/// loaded one. <see cref="ceiling"/>, when set, is only a safety net: a search still running after
/// that long stops with what it has, and says so.
/// </summary>
internal sealed record SearchBudget(int minSamples, int maxSamples, long nodes, TimeSpan? ceiling = null)
{
    /// <summary>The tricks whose card decisions weigh most: dealt the most unknown cards, they need the most samples.</summary>
    public const int FirstTricks = 3;

    /// <summary>The fewest samples of a card decision in the <see cref="FirstTricks"/>, when more than <see cref="minSamples"/>.</summary>
    public int firstTricksSamples { get; init; }

    /// <summary>Whether cards clearly behind the leader stop being solved (<see cref="CardRace"/>).</summary>
    public bool dropsBeatenCards { get; init; }

    public int MinSamplesAt(int trick) => trick <= FirstTricks ? Math.Max(minSamples, firstTricksSamples) : minSamples;

    /// <summary>Far above the time a budget takes on one core (some 40 ms for a card), so only a starved machine reaches it.</summary>
    public static readonly TimeSpan SafetyNet = TimeSpan.FromSeconds(1.5);

    /// <summary>A card in play: never more than three times this work.</summary>
    public static readonly SearchBudget Card = new(3, 64, 1_200_000, SafetyNet);

    /// <summary>A card in play, the cards clearly behind left out once they are.</summary>
    public static readonly SearchBudget RacingCard = Card with { dropsBeatenCards = true };

    /// <summary>The same with at least 32 samples for every card of the first tricks: some three times the time there.</summary>
    public static readonly SearchBudget DeepCard = RacingCard with { firstTricksSamples = 32 };

    /// <summary>A bidding decision, for each suit it weighs: whole rounds solved from the deal.</summary>
    public static readonly SearchBudget Bid = new(6, 40, 600_000, SafetyNet);

    /// <summary>A bidding decision weighed by what every answer leads to: each deal solves every contract a choice may end in.</summary>
    public static readonly SearchBudget WholeBid = new(10, 40, 1_000_000, SafetyNet);

    /// <summary>The clock reading at which a search begun now reaches the ceiling.</summary>
    public long Deadline() =>
        ceiling is { } limit ? Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency) : long.MaxValue;
}
