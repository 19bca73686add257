using System.Diagnostics;
using System.Numerics;

namespace Zenthar.Expert;

/// <summary>
/// Perfect-information Monte Carlo for a card in play: deal the unseen cards many ways that fit
/// what the seat knows, solve each deal with every hand in view for every card the seat may play,
/// and play the card whose contract value for the seat's side is best on average.
/// </summary>
internal sealed class CardSearch
{
    private readonly DoubleDummy solver = new();

    /// <summary>The decision and how it was reached; card -1 when not one deal could be solved within the limits.</summary>
    public readonly record struct Choice(int card, int samples, long nodes, double value);

    public Choice Decide(SeatKnowledge k, SearchBudget budget, int seed)
    {
        var random = new Random(seed);
        Span<uint> hands = stackalloc uint[4];
        Span<int> moves = stackalloc int[8];
        Span<long> totals = stackalloc long[8];
        Span<int> values = stackalloc int[8];
        var onTable = k.trick.ToArray();
        uint legal = PlayRules32.Legal(k.ownHand, onTable, k.trumpSlot);
        int count = 0;
        for (uint rest = legal; rest != 0; rest &= rest - 1) moves[count++] = BitOperations.TrailingZeroCount(rest);
        if (count == 1) return new Choice(moves[0], 0, 0, 0);

        bool mineIsTaker = (k.seat & 1) == (k.taker & 1);
        int takerSoFar = k.takerPoints;
        var clock = Stopwatch.StartNew();
        solver.Restart(budget.nodes * HardLimitFactor, Deadline(budget));
        int samples = 0;
        while (samples < budget.maxSamples
            && (samples < budget.minSamples || (solver.nodes < budget.nodes && !Late(clock, budget))))
        {
            DealSampler.Sample(k, random, hands);
            int beloteCase = ContractValue.BeloteCase(k.taker, k.BeloteTeam(hands));
            solver.Setup(hands, k.trumpSlot, k.taker, k.trickLeader, onTable);
            bool over = false;
            for (int i = 0; i < count && !over; i++)
            {
                values[i] = ContractValue.ForTaker(takerSoFar + StepReached(moves[i], takerSoFar, beloteCase), beloteCase);
                // A sample cut short by the budget is left out whole, so every card is judged on the same deals.
                over = samples >= budget.minSamples && (solver.nodes >= budget.nodes || Late(clock, budget)) && i < count - 1;
            }
            if (over || solver.stopped) break;
            for (int i = 0; i < count; i++) totals[i] += mineIsTaker ? values[i] : -values[i];
            samples++;
        }
        if (samples == 0) return new Choice(-1, 0, solver.nodes, 0);
        int best = 0;
        for (int i = 1; i < count; i++)
            if (totals[i] > totals[best]) best = i;
        return new Choice(moves[best], samples, solver.nodes, (double)totals[best] / samples);
    }

    /// <summary>However hard the deals, a decision never searches more than this many times its budget.</summary>
    public const int HardLimitFactor = 3;

    public static long Deadline(SearchBudget budget) =>
        budget.ceiling is { } limit ? Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency) : long.MaxValue;

    /// <summary>
    /// The card points the taking side wins after the card, known only up to the step of the
    /// contract's worth it reaches: a binary search of null-window searches over the steps.
    /// </summary>
    private int StepReached(int card, int takerSoFar, int beloteCase)
    {
        var steps = ContractValue.StepsOf(beloteCase);
        int reachable = solver.remainingPoints;
        // Steps between what the taker already has and what it could still add.
        int low = 0, high = steps.Length;
        while (low < high && steps[low] <= takerSoFar) low++;
        while (high > low && steps[high - 1] - takerSoFar > reachable) high--;
        int reached = 0;
        while (low < high)
        {
            int middle = (low + high) / 2;
            int needed = steps[middle] - takerSoFar;
            if (solver.ReachesAfter(card, needed))
            {
                reached = needed;
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }
        return reached;
    }

    private static bool Late(Stopwatch clock, SearchBudget budget) =>
        budget.ceiling is { } limit && clock.Elapsed >= limit;
}
