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
    private readonly CardRace race = new();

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
        Span<int> solvedIn = stackalloc int[8];
        Span<int> values = stackalloc int[8];
        Span<int> guesses = stackalloc int[8];
        var onTable = k.trick.ToArray();
        uint legal = PlayRules32.Legal(k.ownHand, onTable, k.trumpSlot, k.rules);
        int count = 0;
        for (uint rest = legal; rest != 0; rest &= rest - 1) moves[count++] = BitOperations.TrailingZeroCount(rest);
        if (count == 1) return new Choice(moves[0], 0, 0, 0);

        bool mineIsTaker = (k.seat & 1) == (k.taker & 1);
        int takerSoFar = TakerTally.For(k.rules).Of(k.takerPoints, k.takerTricks);
        int minSamples = budget.MinSamplesAt(k.trickNumber);
        // The first deal is solved however long it takes (the clock still watches): no decision without one.
        solver.Restart(long.MaxValue, budget.Deadline());
        race.Start(count);
        int samples = 0;
        while (samples < budget.maxSamples && (samples < minSamples || solver.nodes < budget.nodes) && !solver.stopped
            && (samples < minSamples || !race.settled))
        {
            DealSampler.Sample(k, random, hands);
            var (takerBonus, defenderBonus) = DealBonuses.Of(k, hands);
            var worth = ContractValue.For(k.rules, takerBonus, defenderBonus);
            solver.Setup(hands, k.trumpSlot, k.taker, k.trickLeader, onTable, k.rules);
            bool over = false;
            for (int i = 0; i < count && !over; i++)
            {
                if (!race.Runs(i)) continue;
                int same = moves[..i].IndexOf(solver.SameAs(moves[i]));
                if (same >= 0 && race.Runs(same))
                {
                    values[i] = values[same];
                    continue;
                }
                var (reached, index) = StepReached(moves[i], takerSoFar, worth.steps, guesses[i]);
                guesses[i] = index;
                int value = worth.ForTaker(takerSoFar + reached);
                values[i] = mineIsTaker ? value : -value;
                // A sample cut short by the budget is left out whole, so every card is judged on the same deals.
                over = samples >= minSamples && solver.nodes >= budget.nodes && !race.LastRunning(i);
            }
            if (over || solver.stopped) break;
            for (int i = 0; i < count; i++)
            {
                if (!race.Runs(i)) continue;
                totals[i] += values[i];
                solvedIn[i]++;
            }
            samples++;
            solver.nodeLimit = budget.nodes * HardLimitFactor;
            race.Add(values, totals, samples, budget.dropsBeatenCards);
        }
        if (samples == 0) return new Choice(-1, 0, solver.nodes, 0, solver.timedOut);
        int best = -1;
        var weighed = new (int card, double mean)[count];
        for (int i = 0; i < count; i++)
        {
            if (race.Runs(i) && (best < 0 || totals[i] > totals[best])) best = i;
            // A card the race dropped is judged on the deals it was solved in.
            weighed[i] = (moves[i], (double)totals[i] / Math.Max(1, solvedIn[i]));
        }
        return new Choice(moves[best], samples, solver.nodes, weighed[best].mean, solver.timedOut, weighed);
    }

    /// <summary>However hard the deals, a decision searches no more than this many times its budget, or its first deal.</summary>
    public const int HardLimitFactor = 3;

    /// <summary>
    /// The tally the taking side wins after the card, known only up to the step of the contract's
    /// worth it reaches, and that step's index: null-window searches over the steps, galloping out
    /// from <paramref name="guess"/> (a step index) and then halving, so a good guess costs two searches.
    /// </summary>
    private (int reached, int index) StepReached(int card, int takerSoFar, int[] steps, int guess)
    {
        int reachable = solver.remaining;
        // Steps between what the taker already has and what it could still add.
        int low = 0, high = steps.Length;
        while (low < high && steps[low] <= takerSoFar) low++;
        while (high > low && steps[high - 1] - takerSoFar > reachable) high--;
        // The first step not reached lies in [first, last].
        int first = low, last = high;
        bool Reached(int step) => solver.ReachesAfter(card, steps[step] - takerSoFar);
        if (first < last)
        {
            int at = Math.Clamp(guess, first, last - 1);
            bool up = Reached(at);
            if (up) first = at + 1;
            else last = at;
            for (int stride = 1; first < last; stride *= 2)
            {
                int next = up ? Math.Min(at + stride, last - 1) : Math.Max(at - stride, first);
                if (Reached(next) != up)
                {
                    if (up) last = next;
                    else first = next + 1;
                    break;
                }
                if (up) first = next + 1;
                else last = next;
                at = next;
            }
        }
        while (first < last)
        {
            int middle = (first + last) / 2;
            if (Reached(middle)) first = middle + 1;
            else last = middle;
        }
        return (first > low ? steps[first - 1] - takerSoFar : 0, first);
    }
}
