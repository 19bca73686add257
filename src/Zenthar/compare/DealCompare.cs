using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar;

/// <summary>
/// Works a deal's comparison out on a table of its own, headless, on the virtual clock, on the
/// calling thread, whose table it then is (run it on a thread of its own, <see cref="CompareJob"/>): the match's round replayed decision by decision, each of the player's weighed
/// by the expert before it is made, then the expert in the player's seat on the same cards, the
/// other seats at their levels. Every search is seeded from its position, so the same deal and
/// levels give the same comparison.
/// </summary>
public sealed class DealCompare
{
    // A round is over long before this many steps of the clock; more means the table is stuck.
    private const int MaxSteps = 20_000;
    // Decisions in a round: eight bids at most and 32 cards, for each of the two rounds.
    private const int RoundDecisions = 2 * GameManager.SeatsPerBiddingTurn + 32;

    private readonly Scene scene;
    private readonly GameManager gm;
    private readonly ExpertPlayers expert;
    private readonly ButtonManager menu;
    private int decided;

    private DealCompare(PlayerLevels levels, Action<double> progress)
    {
        var services = new Services();
        services.prefs.SetString(ButtonManager.WelcomeSeenKey, "1");
        scene = GameScene.Create(services);
        scene.Boot();
        gm = GameManager.instance!;
        expert = ExpertPlayers.instance!;
        menu = ButtonManager.instance!;
        expert.levels = levels;
        gm.decisionMade += _ => progress(Math.Min(1, (double)++decided / (2 * RoundDecisions)));
    }

    /// <summary>
    /// The comparison of <paramref name="played"/> with the computer seats at <paramref name="levels"/>;
    /// <paramref name="progress"/> hears the share done, from 0 to 1. A table that refuses a
    /// recorded decision or stops moving throws <see cref="InvalidOperationException"/>.
    /// </summary>
    public static DealComparison Of(DealRecord played, PlayerLevels levels, Action<double>? progress = null)
    {
        var table = new DealCompare(levels, progress ?? (_ => { }));
        var (bids, cards) = table.Review(played);
        var expertRound = table.PlayAsExpert(played);
        return new DealComparison(played, expertRound, bids, cards);
    }

    // The match's round once more, the computer seats waiting for its record; each of the player's
    // decisions is weighed first, from the player's knowledge at that moment.
    private (List<BidMark> bids, List<CardMark> cards) Review(DealRecord played)
    {
        var plays = played.tricks.SelectMany((trick, t) => trick.cards.Select((card, i) => (decision: new Decision(trick.SeatOf(i), DecisionKind.Play, card.suit, card.number), trick: t)));
        var queue = new Queue<(Decision decision, int at)>([.. played.bids.Select((bid, i) => (bid, i)), .. plays]);
        List<BidMark> bids = [];
        List<CardMark> cards = [];
        gm.computersWait = true;
        var round = new PracticeRound(played.deal);
        Play(round, () =>
        {
            if (queue.Count == 0 || !gm.Awaits(queue.Peek().decision)) return false;
            var (decision, at) = queue.Dequeue();
            if (decision.seat == GameManager.HumanSeat)
            {
                if (decision.kind != DecisionKind.Play && ExpertMarks.OfBid(expert, decision.kind == DecisionKind.Pass ? 0 : decision.suit, at) is { } bid) bids.Add(bid);
                if (decision.kind == DecisionKind.Play && ExpertMarks.OfCard(expert, gm, new CardFace(decision.suit, decision.number), at) is { } card) cards.Add(card);
            }
            return Decide(decision);
        });
        gm.computersWait = false;
        if (queue.Count > 0) throw new InvalidOperationException("the round ended before its record did");
        return (bids, cards);
    }

    // The expert decides in the player's seat, as its hint would advise; its round is recorded as a deal of the match is.
    private DealRecord PlayAsExpert(DealRecord played)
    {
        var deal = played.deal;
        var record = new DealRecord(played.seal, played.round);
        void Heard(Decision decision)
        {
            if (decision.kind != DecisionKind.Play) record.bids.Add(decision);
        }
        gm.decisionMade += Heard;
        var round = new PracticeRound(deal);
        Play(round, () => expert.AdviseHumanNow() is { } hint && Decide(hint.kind == DecisionKind.Play
            ? new Decision(GameManager.HumanSeat, DecisionKind.Play, hint.suit, hint.number)
            : new Decision(GameManager.HumanSeat, hint.kind, hint.suit)));
        gm.decisionMade -= Heard;
        record.tricks = [.. round.tricks];
        record.result = round.result;
        return record;
    }

    // Deals the practice and moves the clock on until it is over, making a decision whenever one is due.
    private void Play(PracticeRound round, Func<bool> decide)
    {
        // Each round here is the table's first, so both rounds seed a position's search alike.
        expert.log.Forget();
        menu.Practise(round);
        for (int steps = 0; !round.over; steps++)
        {
            if (steps > MaxSteps) throw new InvalidOperationException("the compare's table did not finish its round");
            if (!decide() && !scene.StepToNextDeadline()) throw new InvalidOperationException("the compare's table stands still");
        }
    }

    private bool Decide(Decision decision) =>
        gm.Decide(decision) ? true : throw new InvalidOperationException("the compare's table refused " + decision);
}
