namespace Zenthar.Expert;

/// <summary>
/// A bid from sampled deals: the seat's five cards and the turned card are known, the other 26
/// cards are dealt at random (two more to the seat as taker, eight to each other seat), and each
/// deal is solved with every hand in view under the rules in force. The estimate is the share of
/// deals in which the seat's side makes the contract with that trump. When the bidding is to weigh
/// the deals, a deal is kept with the chance that the seats which have answered would have answered
/// so with the first five cards it gives them.
/// </summary>
internal sealed class BidSearch
{
    /// <summary>The basic expert takes when its chance of making the contract reaches this.</summary>
    public const double TakeAt = 0.7;

    /// <summary>
    /// How much more often a deal solved with every hand in view is made than a round the table
    /// plays against two expert defenders: the solver's defence is perfect and the taker's play
    /// sees every card, and the two misjudgements do not cancel out. Against the Normal players'
    /// defence the share solved comes true as it is (duplicate runs of 600 pairs, by bucket of
    /// estimate); a person is taken to defend halfway between.
    /// </summary>
    public const double SolvedShareOverExperts = 0.10;

    private readonly DoubleDummy solver = new();
    private readonly BidOutlook outlook;

    public BidSearch() => outlook = new BidOutlook(solver);

    /// <summary>
    /// What the seat sees in the bidding, the rules the round will be played by, the match's totals
    /// of the seat's side and of the other, and how well the other side defends: 0 for two Normal
    /// players, 1 for two experts (see <see cref="SolvedShareOverExperts"/>).
    /// </summary>
    public readonly record struct BidView(int seat, (int suit, int number)[] hand, (int suit, int number) turned, int firstLeader, HouseRules rules = default, BiddingHeard? bidding = null, int ownTotal = 0, int otherTotal = 0, double defence = 0);

    /// <summary>
    /// The suit to take or name (0 to pass), whether the time ceiling cut a search short, and for a
    /// take the estimated chance of making the contract (NaN for a pass).
    /// </summary>
    public readonly record struct BidChoice(int suit, bool timedOut, double chance = double.NaN);

    /// <summary>The bid as the style makes it: by what each answer is worth, or by the chance of making 82 alone.</summary>
    public BidChoice Choose(BidView view, IReadOnlyList<int> suits, SearchStyle style, int seed) =>
        style.bidsByScore ? outlook.Choose(view, suits, style.bid, style.bidMargin, seed) : Choose(view, suits, style.bid, seed, style.takeAt);

    /// <summary>The chance of making the contract as taker with trump suit number <paramref name="trump"/>.</summary>
    public double ChanceOfMaking(BidView view, int trump, SearchBudget budget, int seed)
    {
        var random = new Random(seed);
        uint own = 0;
        foreach (var (suit, number) in view.hand) own |= Cards32.Bit(Cards32.Index(suit, number, trump));
        int turned = Cards32.Index(view.turned.suit, view.turned.number, trump);
        own |= Cards32.Bit(turned);
        Span<int> unseen = stackalloc int[Cards32.Count];
        int count = 0;
        for (int card = 0; card < Cards32.Count; card++)
            if ((own & Cards32.Bit(card)) == 0) unseen[count++] = card;
        Span<uint> hands = stackalloc uint[4];
        Span<uint> likeliest = stackalloc uint[4];
        int madeAt = TakerTally.For(view.rules).AtLeast(ContractValue.MadeAt);
        solver.Restart(budget.nodes * CardSearch.HardLimitFactor, budget.Deadline());
        int samples = 0, made = 0;
        while (samples < budget.maxSamples && (samples < budget.minSamples || solver.nodes < budget.nodes))
        {
            double most = -1;
            for (int tries = 0; tries < DealSampler.WeighingTries; tries++)
            {
                double weight = Deal(view, own, unseen[..count], trump, random, hands);
                if (weight >= 1 || random.NextDouble() < weight) break;
                if (weight > most)
                {
                    most = weight;
                    hands.CopyTo(likeliest);
                }
                if (tries == DealSampler.WeighingTries - 1) likeliest.CopyTo(hands);
            }
            solver.Setup(hands, trump - 1, view.seat, view.firstLeader, [], view.rules);
            bool makes = solver.Reaches(madeAt);
            if (solver.stopped) break;
            if (makes) made++;
            samples++;
        }
        return samples == 0 ? 0 : (double)made / samples;
    }

    // Deals the unseen cards, each seat's first five first; the chance that the seats which have
    // answered would have answered so with those five.
    private static double Deal(BidView view, uint own, Span<int> unseen, int trump, Random random, Span<uint> hands)
    {
        for (int i = unseen.Length - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (unseen[i], unseen[j]) = (unseen[j], unseen[i]);
        }
        hands.Clear();
        hands[view.seat] = own;
        Span<CardFace> five = stackalloc CardFace[5];
        double weight = 1;
        int next = 0;
        for (int s = 0; s < 4; s++)
        {
            if (s != view.seat && view.bidding?.Informs(s) == true)
            {
                for (int n = 0; n < five.Length; n++)
                {
                    var (suit, number) = Cards32.Identity(unseen[next + n], trump);
                    five[n] = new CardFace(suit, number);
                }
                weight *= view.bidding.ChanceOf(s, five);
            }
            int wanted = 8 - Cards32.Size(hands[s]);
            for (int n = 0; n < wanted; n++) hands[s] |= Cards32.Bit(unseen[next++]);
        }
        return weight;
    }

    /// <summary>The best chance among the allowed suits, taken when it reaches <paramref name="takeAt"/>.</summary>
    public BidChoice Choose(BidView view, IReadOnlyList<int> suits, SearchBudget budget, int seed, double takeAt = TakeAt)
    {
        int best = 0;
        double bestChance = -1;
        bool timedOut = false;
        foreach (int suit in suits)
        {
            double chance = ChanceOfMaking(view, suit, budget, seed) - view.defence * SolvedShareOverExperts;
            timedOut |= solver.timedOut;
            if (chance > bestChance) (best, bestChance) = (suit, chance);
        }
        bool takes = bestChance >= takeAt;
        return new BidChoice(takes ? best : 0, timedOut, takes ? bestChance : double.NaN);
    }
}
