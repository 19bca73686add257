using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>Every decision goes through the round's calls: illegal ones change nothing, legal ones are raised in order.</summary>
public class DecisionSeamTests
{
    private const int Human = GameManager.HumanSeat;

    // Hands the computers pass in both turns on the seven of hearts: no heart, no ace, never three of a suit.
    private static readonly string[] weakHands = ["7d 8d 7c 8c 7s", "9d Td 9c Tc 8s", "Jd Qd Jc Qc 9s", "Kd Ad Kc Ac Ts"];

    public static TheoryData<string, string> IllegalDecisions() => new()
    {
        { "first turn", "Pass 0" },           // not the seat's turn
        { "first turn", "Take 2" },
        { "first turn", "Name 3 other" },     // a suit is named only in the second turn
        { "first turn", "Play 3 hand" },      // no card is played in the bidding
        { "first turn, passed", "Pass 3" },   // a second decision in the same turn
        { "second turn", "Take 3" },          // the turned suit is taken only in the first turn
        { "second turn", "Name 3 turned" },
        { "second turn", "Name 3 0" },
        { "second turn", "Name 3 5" },
        { "second turn", "Pass 1" },
        { "play", "Pass 3" },                 // no bid once the cards are played
        { "play", "Take 3" },
        { "play", "Play 0 8c" },              // not the seat's turn
        { "play", "Play 3 8c" },              // not in the hand
        { "play", "Play 3 7h" },              // the led suit must be followed
        { "play", "Play 3 Qd" },
        { "play, played", "Play 3 Qd" },      // a second card in the same turn
    };

    [Theory]
    [MemberData(nameof(IllegalDecisions))]
    public void AnIllegalDecisionIsRefusedAndChangesNothing(string state, string decision)
    {
        var table = At(state);
        var raised = new List<Decision>();
        table.gm.decisionMade += raised.Add;
        string before = Snapshot(table);

        Assert.False(Decide(table, decision));

        Assert.Equal(before, Snapshot(table));
        Assert.Empty(raised);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWholeRoundDrivenOnlyByTheDecisionCallsRaisesExactlyTheDecisionsInOrder(int seed)
    {
        var scene = GameScene.Create(new Services { random = new Rng(seed), audio = new RecordingAudio(), prefs = Returning.Prefs() });
        scene.Boot();
        var gm = GameManager.instance!;
        var raised = new List<Decision>();
        var made = new List<Decision>();
        gm.decisionMade += raised.Add;
        int firstSeat = gm.dealStartWith;
        var rng = new Random(seed);

        for (int step = 0; gm.roundsEnded == 0; step++)
        {
            Assert.True(step < 100_000, "the round never ended");
            if (gm.MayBid(Human)) made.Add(HumanBids(gm, rng));
            else if (gm.canThrow && gm.currentPlayer == Human) made.Add(HumanPlays(gm, rng));
            else Assert.True(scene.StepToNextDeadline(), "the round stalled");
            AssertLeaderIsTheFirstToPlay(gm, raised);
        }

        // The human's decisions are raised as made, among the computers' ones.
        Assert.Equal(made, raised.Where(d => d.seat == Human));
        // The bidding: one answer per seat in turn order from the first seat, passes and then the take.
        var bids = raised.TakeWhile(d => d.kind != DecisionKind.Play).ToList();
        Assert.Equal(gm.offerSelectCount, bids.Count);
        Assert.Equal(bids.Select((_, i) => (firstSeat + i) % 4), bids.Select(d => d.seat));
        Assert.All(bids.SkipLast(1), d => Assert.Equal(DecisionKind.Pass, d.kind));
        Assert.Equal(gm.gameTrumpType, bids[^1].suit);
        Assert.Equal(GameManager.TeamOf(bids[^1].seat), gm.dealMaker);
        // The play: 32 cards, each trick in turn order from its leader, as the cards lie in the winner's pile.
        var plays = raised.Skip(bids.Count).ToList();
        Assert.All(plays, d => Assert.Equal(DecisionKind.Play, d.kind));
        Assert.Equal(32, plays.Select(d => (d.suit, d.number)).Distinct().Count());
        var piles = gm.garbageList.SelectMany(p => p.Children.Chunk(4)).ToList();
        foreach (var trick in plays.Chunk(4))
        {
            Assert.Equal(trick.Select((_, i) => (trick[0].seat + i) % 4), trick.Select(d => d.seat));
            Assert.Contains(piles, pile => pile.Select(Identity).SequenceEqual(trick.Select(d => (d.suit, d.number))));
        }
    }

    // At every moment, a card shown, flying or landed included, the trick's leader is the seat whose play opened it.
    private static void AssertLeaderIsTheFirstToPlay(GameManager gm, List<Decision> raised)
    {
        if (gm.throwArea.childCount == 0) return;
        var plays = raised.Where(d => d.kind == DecisionKind.Play).ToList();
        int piled = gm.garbageList.Sum(p => p.childCount);
        Assert.Equal(plays[piled].seat, gm.TrickLeader());
    }

    private static (int, int) Identity(Node card) => (GameManager.CardOf(card).cardTypeNumber, GameManager.CardOf(card)._cardnumber);

    private static Decision HumanBids(GameManager gm, Random rng)
    {
        bool take = rng.Next(4) == 0;
        if (gm.firstBiddingTurn && take)
        {
            Assert.True(gm.TakeOffer(Human));
            return new Decision(Human, DecisionKind.Take, gm.gameTrumpType);
        }
        if (!gm.firstBiddingTurn && take)
        {
            int suit = Enumerable.Range(1, 4).First(s => s != gm.offeredTrumpType);
            Assert.True(gm.NameSuit(Human, suit));
            return new Decision(Human, DecisionKind.NameSuit, suit);
        }
        Assert.True(gm.Pass(Human));
        return new Decision(Human, DecisionKind.Pass);
    }

    private static Decision HumanPlays(GameManager gm, Random rng)
    {
        var legal = gm.LegalCards(Human);
        var card = GameManager.CardOf(legal[rng.Next(legal.Count)]);
        Assert.True(gm.PlayCard(Human, card));
        return new Decision(Human, DecisionKind.Play, card.cardTypeNumber, card._cardnumber);
    }

    // The table in one of the states the refusals are tried in.
    private static RoundTable At(string state)
    {
        if (state.StartsWith("play", StringComparison.Ordinal))
        {
            var table = new RoundTable(firstSeat: 0);
            table.StopDeal(trump: 3);
            table.OnTable("Tc");
            table.Give(Human, "Kc 7h Qd");
            table.Give(0, "8c");
            table.gm.roundState.Lay(currentPlayer: Human);
            table.gm.canThrow = true;
            table.gm.ThrowableCards();
            if (state.EndsWith("played", StringComparison.Ordinal)) Assert.True(Decide(table, "Play 3 Kc"));
            return table;
        }
        var bidding = new RoundTable(firstSeat: Human);
        bidding.Stack(weakHands, "7h");
        bidding.RunUntil(() => bidding.gm.humanBidding);
        if (state == "first turn, passed") Assert.True(Decide(bidding, "Pass 3"));
        if (state == "second turn")
        {
            Assert.True(Decide(bidding, "Pass 3"));
            bidding.RunUntil(() => bidding.gm.humanBidding);
        }
        return bidding;
    }

    private static bool Decide(RoundTable table, string decision)
    {
        var gm = table.gm;
        var words = decision.Split(' ');
        int seat = int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture);
        return words[0] switch
        {
            "Pass" => gm.Pass(seat),
            "Take" => gm.TakeOffer(seat),
            "Name" => gm.NameSuit(seat, words[2] switch
            {
                "turned" => gm.offeredTrumpType,
                "other" => gm.offeredTrumpType % 4 + 1,
                _ => int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture),
            }),
            _ => gm.PlayCard(seat, GameManager.CardOf(words[2] == "hand" ? gm.anchorPanel.GetChild(0) : table.Card(words[2]))),
        };
    }

    // Everything a decision could change: the turn, the bidding, the taker and trump, where every card lies, what is open.
    private static string Snapshot(RoundTable table)
    {
        var gm = table.gm;
        var places = new[] { gm.deckHolder, gm.throwArea }.Concat(gm.playerList).Concat(gm.garbageList);
        return string.Join(" | ",
            (gm.currentPlayer, gm.offerSelectCount, gm.dealMaker, gm.gameTrumpType, gm.offeredTrumpType),
            (gm.humanBidding, gm.biddingOpen, gm.roundInPlay, gm.canThrow, gm.trumpPanel.activeSelf),
            string.Join(" / ", places.Select(table.Codes)),
            string.Join(" ", gm.chatBubbles.Select(b => b.activeSelf)),
            table.scene.tweens.count);
    }
}
