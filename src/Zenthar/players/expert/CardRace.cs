namespace Zenthar.Expert;

/// <summary>
/// The cards of one decision still in the running. Every card is solved in the same sampled deals,
/// so two cards are compared by their difference deal by deal, which varies far less than either
/// worth. Once <see cref="From"/> deals are in, a card whose mean difference to the leader is
/// below zero by more than <see cref="Confidence"/> standard errors is dropped: later deals are
/// solved for fewer cards, and the leader almost never changes for it.
/// </summary>
internal sealed class CardRace
{
    public const int From = 8;
    public const double Confidence = 2;
    private const int MaxCards = 8;

    // Sums over the deals of each pair's difference and of its square, by [first * MaxCards + second].
    private readonly long[] sums = new long[MaxCards * MaxCards];
    private readonly long[] squares = new long[MaxCards * MaxCards];

    /// <summary>The cards still running, a bit per place in the decision's list.</summary>
    public int running { get; private set; }

    public void Start(int count)
    {
        Array.Clear(sums);
        Array.Clear(squares);
        running = (1 << count) - 1;
    }

    /// <summary>Whether one card alone is left.</summary>
    public bool settled => (running & (running - 1)) == 0;

    public bool Runs(int card) => (running >> card & 1) != 0;

    /// <summary>Whether no running card comes after this place in the list.</summary>
    public bool LastRunning(int card) => running >> (card + 1) == 0;

    /// <summary>
    /// Counts a deal's worths (for the seat's side) of the running cards; with <paramref name="drop"/>,
    /// then drops the cards clearly behind the leader by <paramref name="totals"/> over <paramref name="deals"/> deals.
    /// </summary>
    public void Add(ReadOnlySpan<int> worths, ReadOnlySpan<long> totals, int deals, bool drop)
    {
        for (int a = 0; a < MaxCards; a++)
            for (int b = a + 1; b < MaxCards && Runs(a); b++)
            {
                if (!Runs(b)) continue;
                long difference = worths[a] - worths[b];
                sums[a * MaxCards + b] += difference;
                squares[a * MaxCards + b] += difference * difference;
            }
        if (!drop || deals < From) return;
        int leader = -1;
        for (int c = 0; c < MaxCards; c++)
            if (Runs(c) && (leader < 0 || totals[c] > totals[leader])) leader = c;
        for (int c = 0; c < MaxCards; c++)
            if (c != leader && Runs(c) && ClearlyBehind(c, leader, deals)) running &= ~(1 << c);
    }

    private bool ClearlyBehind(int card, int leader, int deals)
    {
        int a = Math.Min(card, leader), b = Math.Max(card, leader);
        double sign = card == a ? -1 : 1;
        double mean = sign * sums[a * MaxCards + b] / deals;
        double variance = (double)squares[a * MaxCards + b] / deals - mean * mean;
        return mean > 0 && mean * mean * deals > Confidence * Confidence * variance;
    }
}
