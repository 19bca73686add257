namespace Zenthar.Expert;

/// <summary>
/// A computer seat's card worked out while the cards before its turn are still flying: started as
/// soon as the record tells whose turn comes next, with its own searcher, and taken up when that
/// turn comes. It asks the very question the turn would ask (the same knowledge and seed), so its
/// answer is the one a search begun at the turn would give.
/// </summary>
internal sealed class SearchAhead
{
    /// <summary>A card turn: the deal, the cards played before it, the seat and the levels in force.</summary>
    public readonly record struct Turn(int deal, int played, int seat, PlayerLevels levels);

    private readonly CardSearch cards = new();
    private readonly BidSearch bids = new();
    private Turn? turn;
    private Task<Hint>? search;

    /// <summary>The last turn a search was started for or declined; each is looked at once.</summary>
    public Turn? lookedAt { get; private set; }

    /// <summary>Whether a search ahead is still running: its searcher is not free for another.</summary>
    public bool busy => search is { IsCompleted: false };

    public void Start(Turn next, Func<CardSearch, BidSearch, Hint> ask)
    {
        lookedAt = turn = next;
        search = Task.Run(() => ask(cards, bids));
    }

    /// <summary>Marks a turn as looked at without a search, or as come: no search ahead starts for it later.</summary>
    public void Pass(Turn next) => lookedAt = next;

    /// <summary>The search started ahead for this turn, handed over once; null when none was.</summary>
    public Task<Hint>? Take(Turn now)
    {
        if (turn != now) return null;
        turn = null;
        return search;
    }
}
