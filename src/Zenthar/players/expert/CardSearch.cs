using System.Numerics;

namespace Zenthar.Expert;

/// <summary>
/// Perfect-information Monte Carlo for a card in play: deal the unseen cards many ways that fit
/// what the seat knows, solve each deal with every hand in view for every card the seat may play,
/// and play the card whose worth for the seat's side (the contract, the belote, the announcements
/// and the capot under the rules in force) is best on average. The work, counted in positions
/// searched, ends the search; the clock only stops one that runs far over its time.
/// </summary>
internal sealed class CardSearch
{
    private readonly DoubleDummy solver = new();

    /// <summary>
    /// The decision and how it was reached; card -1 when not one deal could be solved within the
    /// limits. <see cref="timedOut"/> when the time ceiling, not the work, ended the search.
    /// <see cref="weighed"/> holds every legal card's mean worth for the seat's side over the same
    /// deals (empty when the seat had one card or nothing was solved).
    /// </summary>
    public readonly record struct Choice(int card, int samples, long nodes, double value, bool timedOut = false, (int card, double mean)[]? weighed = null);

    public Choice Decide(SeatKnowledge k, SearchBudget budget, int seed)
    {
        var random = new Random(seed);
        Span<uint> hands = stackalloc uint[4];
        Span<int> moves = stackalloc int[8];
        Span<long> totals = stackalloc long[8];
        Span<int> values = stackalloc int[8];
        var onTable = k.trick.ToArray();
        uint legal = PlayRules32.Legal(k.ownHand, onTable, k.trumpSlot, k.rules);
        int count = 0;
        for (uint rest = legal; rest != 0; rest &= rest - 1) moves[count++] = BitOperations.TrailingZeroCount(rest);
        if (count == 1) return new Choice(moves[0], 0, 0, 0);

        bool mineIsTaker = (k.seat & 1) == (k.taker & 1);
        int takerSoFar = TakerTally.For(k.rules).Of(k.takerPoints, k.takerTricks);
        solver.Restart(budget.nodes * HardLimitFactor, budget.Deadline());
        int samples = 0;
        while (samples < budget.maxSamples && (samples < budget.minSamples || solver.nodes < budget.nodes) && !solver.stopped)
        {
            DealSampler.Sample(k, random, hands);
            var (takerBonus, defenderBonus) = DealBonuses.Of(k, hands);
            var worth = ContractValue.For(k.rules, takerBonus, defenderBonus);
            solver.Setup(hands, k.trumpSlot, k.taker, k.trickLeader, onTable, k.rules);
            bool over = false;
            for (int i = 0; i < count && !over; i++)
            {
                values[i] = worth.ForTaker(takerSoFar + StepReached(moves[i], takerSoFar, worth.steps));
                // A sample cut short by the budget is left out whole, so every card is judged on the same deals.
                over = samples >= budget.minSamples && solver.nodes >= budget.nodes && i < count - 1;
            }
            if (over || solver.stopped) break;
            for (int i = 0; i < count; i++) totals[i] += mineIsTaker ? values[i] : -values[i];
            samples++;
        }
        if (samples == 0) return new Choice(-1, 0, solver.nodes, 0, solver.timedOut);
        int best = 0;
        var weighed = new (int card, double mean)[count];
        for (int i = 0; i < count; i++)
        {
            if (totals[i] > totals[best]) best = i;
            weighed[i] = (moves[i], (double)totals[i] / samples);
        }
        return new Choice(moves[best], samples, solver.nodes, weighed[best].mean, solver.timedOut, weighed);
    }

    /// <summary>However hard the deals, a decision never searches more than this many times its budget.</summary>
    public const int HardLimitFactor = 3;

    /// <summary>
    /// The tally the taking side wins after the card, known only up to the step of the contract's
    /// worth it reaches: a binary search of null-window searches over the steps.
    /// </summary>
    private int StepReached(int card, int takerSoFar, int[] steps)
    {
        int reachable = solver.remaining;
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
}
