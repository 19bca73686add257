namespace Zenthar.Expert;

/// <summary>
/// How much thought one decision gets: samples are added until the positions searched pass
/// <see cref="nodes"/>, never fewer than <see cref="minSamples"/> nor more than <see cref="maxSamples"/>.
/// The limit counts work, not time, so a decision is the same on a fast and a slow machine;
/// <see cref="ceiling"/>, when set, stops adding samples after that long whatever the count.
/// </summary>
internal sealed record SearchBudget(int minSamples, int maxSamples, long nodes, TimeSpan? ceiling = null)
{
    /// <summary>A card in play: some 40 ms of search on one core, and never more than three times that work.</summary>
    public static readonly SearchBudget Card = new(3, 64, 1_200_000, TimeSpan.FromMilliseconds(200));

    /// <summary>A bidding decision: whole rounds solved from the deal.</summary>
    public static readonly SearchBudget Bid = new(6, 40, 600_000, TimeSpan.FromMilliseconds(250));
}
