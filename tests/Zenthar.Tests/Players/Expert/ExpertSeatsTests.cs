using Zenthar.Expert;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Players.Expert;

/// <summary>Expert seats in the real scene on the virtual clock, with small search budgets.</summary>
public class ExpertSeatsTests
{
    private static readonly SearchBudget quick = new(2, 4, 40_000);

    private static HeadlessTable ExpertTable(int seed, CardChoice human = CardChoice.Expert, bool onWorker = false, HouseRules rules = default)
    {
        var table = new HeadlessTable(seed, human, rules: rules);
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = onWorker;
        expert.levels = new PlayerLevels(PlayerLevel.Expert, PlayerLevel.Expert);
        expert.styles[0] = expert.styles[1] = new SearchStyle(quick, quick);
        return table;
    }

    /// <summary>Under house rules too the seats set to Expert search: the expert plays every rule the game has.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("all")]
    public void AWholeMatchOfExpertSeatsKeepsEveryRuleTheSimulatorChecks(string rulesName)
    {
        var table = ExpertTable(5, rules: HouseRules.Parse(rulesName)!.Value);
        int searched = 0;
        ExpertPlayers.instance!.searched = s => searched += s.bid ? 0 : 1;
        var decisions = new List<Decision>();
        table.gm.decisionMade += decisions.Add;

        table.RunUntil(() => table.human.matchOver);

        Assert.True(table.watch!.tally.rounds >= 2);
        Assert.True(Math.Max(table.gm.totalUsPoints, table.gm.totalThemPoints) >= table.gm.rules.matchTarget);
        // Every seat played its eight cards in every round, and the expert chose most of them.
        Assert.All(Enumerable.Range(0, 4), seat => Assert.Equal(8 * table.watch.tally.rounds, decisions.Count(d => d.seat == seat && d.kind == DecisionKind.Play)));
        Assert.True(searched > 8 * table.watch.tally.rounds, $"{searched} searched cards in {table.watch.tally.rounds} rounds");
    }

    [Fact]
    public void ARoundTheRecordDoesNotCoverIsLeftToTheNormalLevel()
    {
        var table = ExpertTable(7, CardChoice.First);
        var gm = table.gm;
        var log = ExpertPlayers.instance!.log;
        table.RunUntil(() => gm.roundInPlay && gm.throwArea.childCount == 2);
        Assert.True(GameView.Covers(gm, log));
        log.plays.RemoveAt(0);
        Assert.False(GameView.Covers(gm, log));
        int searched = 0;
        ExpertPlayers.instance.searched = s => searched += s.bid ? 0 : 1;

        table.RunUntil(() => gm.roundsEnded == 1);

        Assert.Equal(0, searched);
    }

    /// <summary>A search's samples come from the position and its side's salt: the same seed and salts play the same match, another salt another one.</summary>
    [Fact]
    public void TheSameSeedPlaysTheSameMatchAndAnotherSaltAnotherOne()
    {
        static List<Decision> Play(int salt)
        {
            var table = ExpertTable(9);
            var styles = ExpertPlayers.instance!.styles;
            styles[1] = styles[1] with { salt = salt };
            var decisions = new List<Decision>();
            table.gm.decisionMade += decisions.Add;
            table.RunUntil(() => table.human.matchOver);
            return decisions;
        }

        Assert.Equal(Play(0), Play(0));
        Assert.NotEqual(Play(0), Play(1));
    }

    [Fact]
    public void TheSearchRunsOnAWorkerAndItsCardIsPlayedOnTheSceneThread()
    {
        var table = ExpertTable(3, onWorker: true);
        int sceneThread = Environment.CurrentManagedThreadId;
        var searchThreads = new List<int>();
        var playThreads = new List<int>();
        ExpertPlayers.instance!.searched = _ => { lock (searchThreads) searchThreads.Add(Environment.CurrentManagedThreadId); };
        table.gm.decisionMade += d => { if (d.kind == DecisionKind.Play && d.seat != 3) playThreads.Add(Environment.CurrentManagedThreadId); };

        // Real time passes for the worker while the virtual clock has nothing due.
        var until = DateTime.UtcNow.AddSeconds(60);
        while (playThreads.Count < 6 && DateTime.UtcNow < until)
            if (!table.human.Act() && !table.scene.StepToNextDeadline()) Thread.Sleep(1);

        Assert.True(playThreads.Count >= 6);
        Assert.All(playThreads, id => Assert.Equal(sceneThread, id));
        lock (searchThreads) Assert.Contains(searchThreads, id => id != sceneThread);
    }

    /// <summary>
    /// On a worker the seats' next cards are searched for while the last card flies, and the round
    /// is played exactly as when every search runs at its turn.
    /// </summary>
    [Fact]
    public void CardsSearchedAheadAreTheCardsSearchedAtTheTurn()
    {
        static (List<Decision> decisions, int ahead) PlayARound(bool onWorker)
        {
            var table = ExpertTable(4, onWorker: onWorker);
            var decisions = new List<Decision>();
            table.gm.decisionMade += decisions.Add;
            var until = DateTime.UtcNow.AddSeconds(60);
            while (table.gm.roundsEnded == 0 && DateTime.UtcNow < until)
                if (!table.human.Act() && !table.scene.StepToNextDeadline()) Thread.Sleep(1);
            return (decisions, ExpertPlayers.instance!.answeredAhead);
        }

        var (atTheTurn, none) = PlayARound(false);
        var (searchedAhead, ahead) = PlayARound(true);

        Assert.Equal(0, none);
        Assert.True(ahead > 8, $"{ahead} cards searched ahead");
        Assert.Equal(atTheTurn, searchedAhead);
    }

    [Fact]
    public void LevelsAreStoredAndReadBackNormalByDefault()
    {
        var prefs = new MemoryPreferences();
        Assert.Equal(PlayerLevels.Default, PlayerLevels.Load(prefs));
        prefs.SetString(PlayerLevels.PartnerKey, "garbage");
        Assert.Equal(PlayerLevels.Default, PlayerLevels.Load(prefs));

        var chosen = new PlayerLevels(PlayerLevel.Expert, PlayerLevel.Normal);
        chosen.Store(prefs);
        Assert.Equal(chosen, PlayerLevels.Load(prefs));
        Assert.Equal(PlayerLevel.Expert, chosen.Of(1));
        Assert.Equal(PlayerLevel.Normal, chosen.Of(0));
    }

    /// <summary>
    /// Two tables of one seed reach the same turn of the human; in one of them the cards the human
    /// cannot see are dealt again among the other seats in a way that fits what the human knows.
    /// The hint is the same in both.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    [InlineData(6, 5)]
    [InlineData(8, 6)]
    public void TheHintNeverUsesHiddenCards(int seed, int humanTurn)
    {
        // One table at a time: the controllers of a scene are found through the thread's instances.
        Hint? HintAtTurn(bool dealAgain)
        {
            var table = ExpertTable(seed, CardChoice.First);
            for (int turn = 0; turn < humanTurn; turn++)
            {
                table.RunUntil(() => table.gm.canThrow && table.gm.currentPlayer == 3 && table.gm.roundInPlay && table.human.NextPress() != null);
                if (turn < humanTurn - 1) table.human.Act();
            }
            if (dealAgain) Assert.True(DealAgain(table.gm, GameView.Knowledge(table.gm, ExpertPlayers.instance!.log, 3), new Random(seed)) > 0);
            return ExpertPlayers.instance!.AdviseHumanNow();
        }

        var hint = HintAtTurn(dealAgain: false);
        Assert.NotNull(hint);
        Assert.Equal(hint, HintAtTurn(dealAgain: true));
    }

    // Rewrites the cards of seats 0 to 2 to a fresh deal of the unseen cards that fits the knowledge; the number of cards that changed.
    private static int DealAgain(GameManager gm, SeatKnowledge view, Random random)
    {
        Span<uint> hands = stackalloc uint[4];
        DealSampler.Sample(view, random, hands);
        int trump = gm.gameTrumpType, changed = 0;
        for (int seat = 0; seat < 3; seat++)
        {
            var cards = gm.playerList[seat].Children.Select(GameManager.CardOf).ToList();
            var dealt = Deals.Members(hands[seat]).ToList();
            Assert.Equal(cards.Count, dealt.Count);
            for (int i = 0; i < cards.Count; i++)
            {
                var (suit, number) = Cards32.Identity(dealt[i], trump);
                if ((cards[i].cardTypeNumber, cards[i]._cardnumber) != (suit, number)) changed++;
                var face = new CardFace(suit, number);
                cards[i].Show(face, gm.spriteList[face.index]);
            }
        }
        LaidOut.Record(gm);
        return changed;
    }
}
