using System.Diagnostics;
using Zenthar.Expert;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>The expert's advice for the human: a card to play, or in the bidding a suit to take or name (0 to pass).</summary>
public readonly record struct Hint(DecisionKind kind, int suit, int number);

/// <summary>
/// One search of the expert: the seat it decided for, a bid or a card, how long it took, whether
/// the time ceiling, not its work, ended it, for a card the trick (1 to 8) and the deals it solved,
/// and for a take its estimated chance of making the contract (NaN otherwise).
/// </summary>
public readonly record struct SearchTime(int seat, bool bid, double milliseconds, bool timedOut, int trick = 0, int samples = 0, double madeChance = double.NaN);

/// <summary>
/// The expert level: sits beside the table controller, keeps the record of the round from the
/// decisions raised, decides for the computer seats set to Expert and works out the human's hint.
/// A search runs on a worker thread and its answer comes back through the scene's queue, to be
/// carried out through the round's decision calls after the seat's usual pause; an answer that
/// arrives when the turn has moved on is dropped. A search's random numbers are seeded from the
/// position the seat sees and its side's salt, so a decision depends on the position alone, and
/// its work, not the clock, ends it.
/// </summary>
public sealed class ExpertPlayers : Behaviour
{
    [ThreadStatic] public static ExpertPlayers? instance;

    public PlayerLevels levels = PlayerLevels.Default;

    /// <summary>On under a real-time host; on a virtual clock the search runs at once and its answer waits for the next frame.</summary>
    public bool searchOnWorker;

    /// <summary>Called after each search that weighed more than one choice; only tools that search at once listen.</summary>
    public Action<SearchTime>? searched;

    /// <summary>How each side searches, by seat parity: seats 0 and 2, then seats 1 and 3 and the hint.</summary>
    internal readonly SearchStyle[] styles = [SearchStyle.Standard, SearchStyle.Standard];

    private SearchStyle StyleOf(int seat) => styles[seat & 1];

    /// <summary>Whether seat 3 bids by the Normal level's rule, as a tool's scripted seat may; a person's bids follow no known rule.</summary>
    internal bool humanBidsByRule;

    internal readonly RoundLog log = new();
    private readonly CardSearch seatCards = new();
    private readonly CardSearch hintCards = new();
    private readonly BidSearch seatBids = new();
    private readonly BidSearch hintBids = new();

    /// <summary>The table this level plays at and advises on, handed in when the scene is built.</summary>
    internal GameManager gm = null!;

    protected internal override void Awake()
    {
        instance = this;
        searchOnWorker = node.scene!.services.realTime;
    }

    protected internal override void Start()
    {
        gm.decisionMade += decision => log.Record(decision, gm);
        levels = PlayerLevels.Load(node.scene!.services.prefs);
    }

    /// <summary>Whether the expert plays this computer seat: its level is Expert.</summary>
    public bool Decides(int seat) => seat is >= 0 and < GameManager.HumanSeat && levels.Of(seat) == PlayerLevel.Expert;

    /// <summary>The seat's card turn: the search chooses, the round plays the card.</summary>
    public void PlayFor(int seat, Action fallback)
    {
        if (!GameView.Covers(gm, log))
        {
            fallback();
            return;
        }
        int deal = log.deal, played = log.plays.Count;
        void Play(Hint hint)
        {
            // The turn has moved on (a new match, say) while the search ran: the answer is for nobody.
            if (log.deal != deal || log.plays.Count != played || !gm.roundInPlay || gm.currentPlayer != seat) return;
            var chosen = GameView.Hand(gm, seat).FirstOrDefault(card => card.cardTypeNumber == hint.suit && card._cardnumber == hint.number);
            if (chosen == null || !gm.PlayCard(seat, chosen)) fallback();
        }
        var turn = new SearchAhead.Turn(deal, played, seat, levels);
        var early = ahead.Take(turn);
        ahead.Pass(turn);
        if (early != null)
        {
            answeredAhead++;
            Await(early, Play, fallback);
            return;
        }
        var ask = AskFor(seat);
        Run(() => ask(seatCards, seatBids), Play, fallback);
    }

    private readonly SearchAhead ahead = new();

    /// <summary>Card turns answered by a search started before the turn came.</summary>
    internal int answeredAhead;

    // Under a real-time host, a computer Expert seat's next card is searched for as soon as the
    // record shows the turn is its own, while the last card flies or the trick is gathered. A
    // round's first lead waits for its turn: until then the record cannot tell who leads.
    protected internal override void Update()
    {
        if (!searchOnWorker || ahead.busy || !gm.roundInPlay || log.plays.Count == 0) return;
        if (ahead.lookedAt is { } last && last.deal == log.deal && last.played == log.plays.Count && last.levels == levels) return;
        if (!GameView.Covers(gm, log)) return;
        var turn = new SearchAhead.Turn(log.deal, log.plays.Count, GameView.Knowledge(gm, log, 0).toMove, levels);
        if (Decides(turn.seat)) ahead.Start(turn, AskFor(turn.seat));
        else ahead.Pass(turn);
    }

    /// <summary>The seat's bidding turn: the search runs during the seat's pause, the answer is given when both are over.</summary>
    public void BidFor(int seat, Action fallback)
    {
        var ask = AskFor(seat);
        int asked = gm.offerSelectCount;
        Hint? answer = null;
        bool paused = false;
        void Answer()
        {
            if (answer is not { } bid || !paused || gm.offerSelectCount != asked || gm.currentPlayer != seat) return;
            bool done = bid.kind switch
            {
                DecisionKind.Take => gm.TakeOffer(seat),
                DecisionKind.NameSuit => gm.NameSuit(seat, bid.suit),
                _ => gm.Pass(seat),
            };
            if (!done) fallback();
        }
        Run(() => ask(seatCards, seatBids), hint => { answer = hint; Answer(); }, fallback);
        StartCoroutine(AfterPause(() => { paused = true; Answer(); }));
    }

    /// <summary>The expert's advice from the human's seat, from the human's knowledge only; nothing when the human has nothing to decide.</summary>
    public void HintForHuman(Action<Hint> show)
    {
        if (hinting || !HumanDecides() || (!gm.biddingOpen && !GameView.Covers(gm, log))) return;
        hinting = true;
        var ask = AskFor(GameManager.HumanSeat);
        Run(() => ask(hintCards, hintBids), hint =>
        {
            hinting = false;
            show(hint);
        }, () => hinting = false);
    }

    // One hint search at a time: the hint's searcher is not shared between threads.
    private bool hinting;

    /// <summary>The advice for the human's seat worked out at once, for tools that play that seat by it.</summary>
    public Hint? AdviseHumanNow() => HumanDecides() ? AdviseNow(GameManager.HumanSeat) : null;

    /// <summary>
    /// What the expert decides for the seat now, worked out at once from that seat's knowledge: the
    /// card or bid of a computer seat set to Expert, the human's hint; nothing when the record does
    /// not cover the round in play.
    /// </summary>
    internal Hint? AdviseNow(int seat) =>
        gm.biddingOpen || GameView.Covers(gm, log) ? AskFor(seat)(hintCards, hintBids) : null;

    /// <summary>
    /// The expert's weighing of every card the seat may play now, from that seat's knowledge alone,
    /// as the hint weighs them; null when the record does not cover the round in play.
    /// </summary>
    internal CardSearch.Choice? WeighCardsNow(int seat) =>
        GameView.Covers(gm, log) ? hintCards.Decide(KnowledgeFor(seat), StyleOf(seat).card, SeedFor(seat)) : null;

    /// <summary>The expert's bid for the seat now, from that seat's knowledge alone, as the hint makes it.</summary>
    internal BidSearch.BidChoice WeighBidNow(int seat)
    {
        var style = StyleOf(seat);
        return hintBids.Choose(BidQuestion(seat, style), SuitsToBid(gm.firstBiddingTurn, gm.offeredTrumpType), style, SeedFor(seat));
    }

    /// <summary>The expert's chance, from the seat's knowledge, of making the contract with <paramref name="trump"/>.</summary>
    internal double ChanceNow(int seat, int trump)
    {
        var style = StyleOf(seat);
        return hintBids.ChanceOfMaking(BidQuestion(seat, style), trump, style.bid, SeedFor(seat));
    }

    private BidSearch.BidView BidQuestion(int seat, SearchStyle style) =>
        BidViewOf(seat) with { bidding = style.weighsBidding ? BiddingHeardBy(seat, style) : null, defence = style.knowsDefence ? DefenceAgainst(seat) : 0 };

    /// <summary>Whether the human has a card to play or a bid to make now.</summary>
    public bool HumanDecides() =>
        gm.humanBidding || (gm.canThrow && gm.currentPlayer == GameManager.HumanSeat && gm.roundInPlay);

    // What the seat sees now, read on the main thread; the returned question may be answered on any thread.
    private Func<CardSearch, BidSearch, Hint> AskFor(int seat)
    {
        int seed = SeedFor(seat);
        var style = StyleOf(seat);
        if (gm.biddingOpen)
        {
            var view = BidQuestion(seat, style);
            bool firstTurn = gm.firstBiddingTurn;
            var suits = SuitsToBid(firstTurn, gm.offeredTrumpType);
            return (_, bids) =>
            {
                int suit = DecideBid(bids, view, suits, style, seed);
                return new Hint(suit == 0 ? DecisionKind.Pass : firstTurn ? DecisionKind.Take : DecisionKind.NameSuit, suit, 0);
            };
        }
        var knowledge = KnowledgeFor(seat);
        int trump = log.trump;
        return (cards, _) =>
        {
            int card = DecideCard(cards, knowledge, style.card, seed);
            // Nothing solved in time: the weakest legal card is still honest advice.
            if (card < 0) card = Cards32.Lowest(PlayRules32.Legal(knowledge.ownHand, knowledge.trick.ToArray(), knowledge.trumpSlot, knowledge.rules));
            var (suit, number) = Cards32.Identity(card, trump);
            return new Hint(DecisionKind.Play, suit, number);
        };
    }

    /// <summary>What the seat knows of the round in play, read as its side's style reads it.</summary>
    internal SeatKnowledge KnowledgeFor(int seat)
    {
        var style = StyleOf(seat);
        var knowledge = GameView.Knowledge(gm, log, seat);
        knowledge.bidding = style.weighsBidding ? BiddingHeardBy(seat, style) : null;
        knowledge.readsPlays = style.readsPlays;
        return knowledge;
    }

    // The bidding of the deal as this seat reads it: the computer seats set to Normal and seat 3
    // when a tool scripts it so bid by the rule; with judgement read, the expert seats by the model
    // of the expert's bids and the person by the same, held less firmly.
    private BiddingHeard BiddingHeardBy(int seat, SearchStyle style)
    {
        var bidders = new Bidder[4];
        for (int s = 0; s < 4; s++)
        {
            var bidder = s == GameManager.HumanSeat ? humanBidsByRule ? Bidder.Rule : Bidder.Person
                : levels.Of(s) == PlayerLevel.Normal ? Bidder.Rule : Bidder.Expert;
            bool read = s != seat && (bidder == Bidder.Rule || style.readsJudgement);
            bidders[s] = read ? bidder : Bidder.Unread;
        }
        // Before a deal's first answer the record still holds the last deal's.
        bool none = gm.biddingOpen && gm.offerSelectCount == 0;
        var (suit, number) = GameView.Turned(gm);
        return new BiddingHeard(none ? new CardFace(suit, number) : log.offered, none ? [] : log.bids, bidders);
    }

    // Searches are sampled from the position the seat sees and its side's salt, not from the table's
    // generator: the same question asked twice gets the same answer, and asking changes nothing of
    // the match's draws.
    private int SeedFor(int seat)
    {
        int mix = log.deal * 1_000_003 + log.plays.Count * 7_919 + gm.offerSelectCount * 131 + seat;
        foreach (var card in GameView.Hand(gm, seat)) mix = mix * 31 + card.cardTypeNumber * 16 + card._cardnumber;
        return unchecked(mix * 1_000_033 + StyleOf(seat).salt) & int.MaxValue;
    }

    private int DecideCard(CardSearch search, SeatKnowledge knowledge, SearchBudget budget, int seed)
    {
        var clock = Stopwatch.StartNew();
        var choice = search.Decide(knowledge, budget, seed);
        if (choice.nodes > 0) searched?.Invoke(new SearchTime(knowledge.seat, false, clock.Elapsed.TotalMilliseconds, choice.timedOut, knowledge.trickNumber, choice.samples));
        return choice.card;
    }

    private int DecideBid(BidSearch search, BidSearch.BidView view, int[] suits, SearchStyle style, int seed)
    {
        var clock = Stopwatch.StartNew();
        var choice = search.Choose(view, suits, style, seed);
        searched?.Invoke(new SearchTime(view.seat, true, clock.Elapsed.TotalMilliseconds, choice.timedOut, madeChance: choice.chance));
        return choice.suit;
    }

    private BidSearch.BidView BidViewOf(int seat)
    {
        bool us = GameManager.TeamOf(seat) == GameManager.TeamOf(GameManager.HumanSeat);
        return new(seat, [.. GameView.Hand(gm, seat).Select(card => (card.cardTypeNumber, card._cardnumber))], GameView.Turned(gm), gm.dealStartWith, gm.rules,
            ownTotal: us ? gm.totalUsPoints : gm.totalThemPoints, otherTotal: us ? gm.totalThemPoints : gm.totalUsPoints);
    }

    // How well the seat's opponents defend, from 0 for two Normal players to 1 for two experts; a
    // person counts as halfway.
    private double DefenceAgainst(int seat)
    {
        double strength = 0;
        foreach (int opponent in new[] { GameManager.NextSeat(seat), GameManager.NextSeat(seat + 2) })
            strength += opponent == GameManager.HumanSeat ? PersonDefence : levels.Of(opponent) == PlayerLevel.Expert ? 1 : 0;
        return strength / 2;
    }

    private const double PersonDefence = 0.5;

    private static int[] SuitsToBid(bool firstTurn, int offered) =>
        firstTurn ? [offered] : [.. Enumerable.Range(1, 4).Where(suit => suit != offered)];

    private static IEnumerator<object?> AfterPause(Action then)
    {
        yield return new WaitForSeconds(RoundTimings.ComputerBidPause);
        then();
    }

    // On a worker, or at once; either way the answer is carried out at the start of a frame, and
    // waits there while the table is held. A search that fails leaves the decision to the
    // fallback, the Normal level's rule.
    private void Run<T>(Func<T> search, Action<T> answer, Action fallback)
    {
        var scene = node.scene!;
        void Work()
        {
            T result;
            try
            {
                result = search();
            }
            catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
            {
                DevLog.Log("expert search failed: " + e.Message);
                scene.Post(fallback, node);
                return;
            }
            scene.Post(() => answer(result), node);
        }
        if (searchOnWorker) Task.Run(Work);
        else Work();
    }

    // A search already running: its answer, or the fallback when it failed, at the start of a frame.
    private void Await(Task<Hint> search, Action<Hint> answer, Action fallback)
    {
        var scene = node.scene!;
        search.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully)
            {
                scene.Post(() => answer(done.Result), node);
                return;
            }
            DevLog.Log("expert search failed: " + done.Exception?.InnerException?.Message);
            scene.Post(fallback, node);
        }, TaskScheduler.Default);
    }
}
