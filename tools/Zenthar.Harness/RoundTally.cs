namespace Zenthar.Harness;

/// <summary>What the checks saw of the match so far, for the summary.</summary>
public sealed class MatchTally
{
    public int rounds;
    public int deals;
    public int made;
    public int failed;
    public int capots;
    public int belotes;
    /// <summary>Rounds in which a side scored announcements.</summary>
    public int announced;
    public int usAdded;
    public int themAdded;

    public int redeals => deals - rounds;

    public void Add(MatchTally other)
    {
        rounds += other.rounds;
        deals += other.deals;
        made += other.made;
        failed += other.failed;
        capots += other.capots;
        belotes += other.belotes;
        announced += other.announced;
        usAdded += other.usAdded;
        themAdded += other.themAdded;
    }
}
