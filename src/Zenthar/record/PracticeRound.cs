namespace Zenthar;

/// <summary>
/// A deal played again for practice, beside the match: what it is compared with (the deal as the
/// match played it, or a shipped deal's lesson) and how it went this time. Nothing of it reaches
/// the match, its journal, the gold or the statistics.
/// </summary>
public sealed class PracticeRound(Deal deal, DealRecord? asPlayed = null, string? lessonKey = null)
{
    public readonly Deal deal = deal;
    /// <summary>The same deal as the match played it; null for a deal from a code or the shipped ones.</summary>
    public readonly DealRecord? asPlayed = asPlayed;
    /// <summary>The key of a shipped deal's one-line lesson.</summary>
    public readonly string? lessonKey = lessonKey;

    /// <summary>The round's result this time; null when it ended with every seat passing.</summary>
    public RoundResult? result { get; private set; }
    public IReadOnlyList<TrickLine> tricks { get; private set; } = [];
    public bool over { get; private set; }

    internal void Ended(RoundResult? scored, IReadOnlyList<TrickLine> played)
    {
        (result, tricks, over) = (scored, played, true);
    }

    /// <summary>The same deal from its first bid once more.</summary>
    public PracticeRound Again() => new(deal, asPlayed, lessonKey);
}
