namespace Zenthar.Expert;

/// <summary>
/// A bid chosen by what each answer leads to. The unseen cards are dealt at random, each other
/// seat's first five first (kept with the chance that the seats which have answered would have
/// answered so), and every contract a choice leads to is solved with every hand in view under the
/// rules in force and scored for the seat's side: what its side adds minus what the other adds,
/// or near the match's target the chance of winning the match after the round. A pass leads to
/// the later seats' answers over their first five, by the Normal rule for the seats known to bid
/// by it and by <see cref="SearchingBidder"/> for the others: the contract one of them takes, or
/// a redeal worth nothing when all pass twice. In the first turn the deals that come back to the seat count its
/// own second answer: the suit (or the pass) that does best over those deals.
/// </summary>
internal sealed class BidOutlook(DoubleDummy solver)
{
    private const int FiveCards = 5;
    private const int OthersFirstCards = 3 * FiveCards;
    private const int TakerMore = 2, OthersMore = 3;
    private const int AnswersPerTurn = GameManager.SeatsPerBiddingTurn;

    private BidSearch.BidView view;
    private uint ownFaces, turnedFace;
    private int offered, order;
    private bool near;
    private readonly int[] unseen = new int[CardFace.PackSize];
    private readonly int[] likeliest = new int[CardFace.PackSize];
    private int unseenCount;
    private readonly uint[] fives = new uint[4];
    // Where each other seat's first five lie in the dealt order, the order the Normal rule reads them in.
    private readonly int[] fiveAt = new int[4];
    private readonly uint[] hands = new uint[4];
    private readonly CardFace[] five = new CardFace[FiveCards];
    private int margin;

    /// <summary>
    /// The suit to take or name among <paramref name="suits"/> (0 to pass), with the estimated
    /// chance of making the contract taken, from as many deals as <paramref name="budget"/> allows.
    /// Every taking side must reach <paramref name="pointsMargin"/> card points more than a band's
    /// own to be counted in it (a capot still needs every trick): the amount by which a solve with
    /// every hand in view finds more for the taker than a table plays for.
    /// </summary>
    public BidSearch.BidChoice Choose(BidSearch.BidView bidView, IReadOnlyList<int> suits, SearchBudget budget, int pointsMargin, int seed)
    {
        Begin(bidView, pointsMargin);
        bool firstTurn = suits.Contains(offered);
        int[] later = firstTurn ? [.. Enumerable.Range(1, 4).Where(suit => suit != offered)] : [];
        Span<double> take = stackalloc double[suits.Count];
        Span<int> made = stackalloc int[suits.Count];
        Span<double> comeBack = stackalloc double[later.Length + 1];
        double pass = 0;
        var random = new Random(seed);
        solver.Restart(budget.nodes * CardSearch.HardLimitFactor, budget.Deadline());
        int samples = 0;
        while (samples < budget.maxSamples && (samples < budget.minSamples || solver.nodes < budget.nodes))
        {
            Deal(random);
            if (!Sample(suits, later, firstTurn, take, made, ref pass, comeBack)) break;
            samples++;
        }
        if (samples == 0) return new BidSearch.BidChoice(0, solver.timedOut);
        double passWorth = pass;
        if (firstTurn)
        {
            double best = double.MinValue;
            foreach (double worth in comeBack) best = Math.Max(best, worth);
            passWorth += best;
        }
        int chosen = 0;
        for (int k = 1; k < suits.Count; k++)
            if (take[k] > take[chosen]) chosen = k;
        bool takes = take[chosen] > passWorth;
        return new BidSearch.BidChoice(takes ? suits[chosen] : 0, solver.timedOut, takes ? ChanceOfMaking(made[chosen], samples) : double.NaN);
    }

    // A few deals tell the chance only roughly, and the takes are the choices whose deals went
    // best: the share made is drawn towards the share of takes a table makes, as if that many
    // deals more had come out at it.
    private const double TakesMade = 0.75;
    private const double DrawnAsDeals = 4;

    private static double ChanceOfMaking(int made, int samples) => (made + TakesMade * DrawnAsDeals) / (samples + DrawnAsDeals);

    private void Begin(BidSearch.BidView bidView, int pointsMargin)
    {
        view = bidView;
        margin = pointsMargin;
        offered = view.turned.suit;
        order = (view.seat - view.firstLeader + AnswersPerTurn) % AnswersPerTurn;
        near = MatchChance.Near(view.ownTotal, view.otherTotal, view.rules.matchTarget);
        ownFaces = 0;
        foreach (var (suit, number) in view.hand) ownFaces |= Cards32.Bit(new CardFace(suit, number).index);
        turnedFace = Cards32.Bit(new CardFace(view.turned.suit, view.turned.number).index);
        unseenCount = 0;
        for (int face = 0; face < CardFace.PackSize; face++)
            if (((ownFaces | turnedFace) & Cards32.Bit(face)) == 0) unseen[unseenCount++] = face;
    }

    // One deal's worth for every choice; false when the limits stopped a solve, the deal then left out whole.
    private bool Sample(IReadOnlyList<int> suits, int[] later, bool firstTurn, Span<double> take, Span<int> made, ref double pass, Span<double> comeBack)
    {
        Span<double> worth = stackalloc double[suits.Count];
        Span<bool> makes = stackalloc bool[suits.Count];
        for (int k = 0; k < suits.Count; k++)
            if (!Contract(view.seat, suits[k], out worth[k], out makes[k])) return false;
        double passed = 0;
        Span<double> back = stackalloc double[later.Length + 1];
        bool cameBack = false;
        int mine = (firstTurn ? 0 : AnswersPerTurn) + order;
        var (seat, suit) = NextTake(mine + 1, firstTurn ? AnswersPerTurn + order : 2 * AnswersPerTurn);
        if (seat < 0 && firstTurn)
        {
            cameBack = true;
            for (int j = 0; j < later.Length; j++)
                if (!Contract(view.seat, later[j], out back[j], out _)) return false;
            (seat, suit) = NextTake(AnswersPerTurn + order + 1, 2 * AnswersPerTurn);
        }
        double afterPass = Redeal();
        if (seat >= 0 && !Contract(seat, suit, out afterPass, out _)) return false;
        if (cameBack) back[later.Length] = afterPass;
        else passed = afterPass;

        for (int k = 0; k < suits.Count; k++)
        {
            take[k] += worth[k];
            if (makes[k]) made[k]++;
        }
        pass += passed;
        if (cameBack)
            for (int j = 0; j < back.Length; j++) comeBack[j] += back[j];
        return true;
    }

    // The first seat to take or name a suit at the answers numbered from..to-1 (the first turn's
    // four, then the second's), other than this seat; -1 when all pass.
    private (int seat, int suit) NextTake(int from, int to)
    {
        for (int answer = from; answer < to; answer++)
        {
            int seat = (view.firstLeader + answer) % AnswersPerTurn;
            if (seat == view.seat) continue;
            for (int n = 0; n < FiveCards; n++) five[n] = CardFace.AtIndex(unseen[fiveAt[seat] + n]);
            bool byRule = view.bidding?.ByRule(seat) == true;
            int suit = answer < AnswersPerTurn
                ? (byRule ? NormalBidding.Takes(five, offered) : SearchingBidder.Takes(five, offered)) ? offered : 0
                : byRule ? NormalBidding.Named(five, offered) : SearchingBidder.Named(five, offered);
            if (suit != 0) return (seat, suit);
        }
        return (-1, 0);
    }

    // Deals the unseen cards: the other seats' first five in seat order, then the rest of the pack.
    private void Deal(Random random)
    {
        double most = -1;
        for (int tries = 0; tries < DealSampler.WeighingTries; tries++)
        {
            for (int i = unseenCount - 1; i > 0; i--)
            {
                int j = random.Next(i + 1);
                (unseen[i], unseen[j]) = (unseen[j], unseen[i]);
            }
            double weight = FivesWeight();
            if (weight >= 1 || random.NextDouble() < weight) return;
            if (weight > most)
            {
                most = weight;
                unseen.CopyTo(likeliest, 0);
            }
        }
        likeliest.CopyTo(unseen, 0);
        FivesWeight();
    }

    // Lays out the other seats' first five and gives the chance that those which have answered would have answered so.
    private double FivesWeight()
    {
        double weight = 1;
        int next = 0;
        for (int s = 0; s < 4; s++)
        {
            if (s == view.seat) continue;
            fives[s] = 0;
            fiveAt[s] = next;
            for (int n = 0; n < FiveCards; n++) fives[s] |= Cards32.Bit(unseen[next++]);
            if (view.bidding?.Informs(s) != true) continue;
            for (int n = 0; n < FiveCards; n++) five[n] = CardFace.AtIndex(unseen[fiveAt[s] + n]);
            weight *= view.bidding.ChanceOf(s, five);
        }
        return weight;
    }

    // The round if the seat takes the suit: the turned card and two more to it, three to each other
    // seat, solved and scored for this seat's side; false when the limits stopped the solve.
    private bool Contract(int taker, int suit, out double worth, out bool made)
    {
        worth = 0;
        made = false;
        int next = OthersFirstCards;
        for (int s = 0; s < 4; s++)
        {
            uint faces = s == view.seat ? ownFaces : fives[s];
            if (s == taker) faces |= turnedFace;
            int more = s == taker ? TakerMore : OthersMore;
            for (int n = 0; n < more; n++) faces |= Cards32.Bit(unseen[next++]);
            hands[s] = Cards32.ForTrump(faces, suit);
        }
        solver.Setup(hands, suit - 1, taker, view.firstLeader, [], view.rules);
        var (takerBonus, defenderBonus) = DealBonuses.OfDeal(hands, suit - 1, taker, view.firstLeader, view.rules);
        var value = ContractValue.For(view.rules, takerBonus, defenderBonus);
        int tally = Reached(value.whole);
        if (solver.stopped) return false;
        var (takerAdds, defendersAdd) = value.Adds(tally);
        made = value.Made(tally);
        bool ours = (taker & 1) == (view.seat & 1);
        worth = Score(ours ? takerAdds : defendersAdd, ours ? defendersAdd : takerAdds);
        return true;
    }

    // The taking side's points are learnt only to a band of 20 above 82, each read as its middle,
    // which null-window searches find at a fraction of an exact solve's work; 82 itself is asked
    // first, as most rounds end near it.
    private static readonly int[] bands = [RoundScoring.ContractPoints, 102, 122, 142];
    private const int BandMiddle = 10;
    private const int FailedPoints = 60;

    // A tally with the worth of the band the taker reaches, the margin asked on top of every band.
    private int Reached(int whole)
    {
        var tally = TakerTally.For(view.rules);
        int Band(int b) => tally.AtLeast(Math.Min(bands[b] + margin, view.rules.roundPoints));
        if (!solver.Reaches(Band(0))) return solver.Reaches(1) ? tally.AtLeast(FailedPoints) : 0;
        int low = 0, high = bands.Length;
        while (high - low > 1)
        {
            int middle = (low + high + 1) / 2;
            if (solver.Reaches(Band(middle))) low = middle;
            else high = middle;
        }
        if (low == bands.Length - 1 && solver.Reaches(whole)) return whole;
        return tally.AtLeast(Math.Min(bands[low] + BandMiddle, view.rules.roundPoints - 1));
    }

    private double Redeal() => Score(0, 0);

    // What the round's additions are worth to this seat's side.
    private double Score(int oursAdd, int theirsAdd) =>
        near ? MatchChance.Of(view.ownTotal + oursAdd, view.otherTotal + theirsAdd, view.rules.matchTarget) : oursAdd - theirsAdd;
}
