using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>
/// Checks the match after every step and every press, against the rule book: all 32 cards in the
/// pack, hands, trick and piles; cards played in turn order; the human's clickable cards exactly
/// the legal ones and only legal cards played; every trick in the pile of its winner and its points
/// credited to the winner's side; 152 card points (162 with the last trick's 10) and eight tricks
/// per round; every round's additions as the scoring rules give them, announcements included, the
/// totals their sum, and no round after a side reached the match target. Every check follows the
/// house options the round is played by, which a player may change between rounds; given
/// <paramref name="expected"/>, every round must be played by those. Throws <see cref="InvariantViolationException"/>.
/// </summary>
public sealed class MatchWatch(HouseRules? expected = null)
{
    private HouseRules rules;
    // The target when the last round was scored: a match that reached it is over.
    private int target = HouseRules.ShortMatchTarget;
    private const int HumanSeat = 3;

    public readonly MatchTally tally = new();
    private readonly int[] tricksWon = new int[3]; // by team code
    private (int team, int points) announced;

    private readonly Dictionary<Node, int> seatOf = [];
    private readonly HashSet<Node> pack = [];
    private readonly List<(Node node, CardId card, int seat)> trick = [];
    private readonly int[] credited = new int[3]; // by team code: 1 them, 2 us
    private int tricks;
    private int trump;
    private int beloteTeam = -1;
    private bool humanTurnChecked;
    private int roundsEnded, totalUs, totalThem, usPoints, themPoints, packCount = 32;

    private static GameManager gm => GameManager.instance!;

    private int round => tally.rounds + 1;

    /// <summary>Checks what changed since the last call.</summary>
    public void Observe()
    {
        if (pack.Count > 0 && pack.All(n => n.destroyed)) NewMatch();
        var cards = AllCards();
        CheckCount(cards);
        pack.Clear();
        pack.UnionWith(cards);
        int inPack = gm.deckHolder.childCount;
        if (packCount == 32 && inPack < 32) tally.deals++;
        packCount = inPack;
        CheckCollection();
        CheckPlays();
        CheckHumanTurn();
        if (gm.roundsEnded != roundsEnded) CheckScoring();
        usPoints = gm.usPoints;
        themPoints = gm.themPoints;
        seatOf.Clear();
        for (int seat = 0; seat < 4; seat++)
            foreach (var card in gm.playerList[seat].Children) seatOf[card] = seat;
    }

    private void Fail(string message) => throw new InvariantViolationException(round, message);

    // ClearGame destroyed the old pack and dealt a new one: a new match starts from nothing.
    private void NewMatch()
    {
        trick.Clear();
        Array.Clear(credited);
        Array.Clear(tricksWon);
        tricks = 0;
        beloteTeam = -1;
        totalUs = totalThem = 0;
        target = HouseRules.ShortMatchTarget;
        roundsEnded = gm.roundsEnded;
        packCount = 32;
    }

    private static List<Node> AllCards()
    {
        var places = gm.playerList.Concat(gm.garbageList).Append(gm.throwArea).Append(gm.deckHolder).Distinct();
        return [.. places.SelectMany(p => p.Children).Where(c => !c.destroyed && c.HasComponent<Card>())];
    }

    private void CheckCount(List<Node> cards)
    {
        int distinct = cards.Select(c => CardId.Of(GameManager.CardOf(c))).Distinct().Count();
        if (cards.Count != 32 || distinct != 32)
            Fail($"{cards.Count} cards ({distinct} different) in the pack, hands, trick and piles instead of 32");
    }

    // The four cards of a finished trick left the table: they must lie in the winner's pile, its points on the winner's side.
    private void CheckCollection()
    {
        if (trick.Count == 0 || trick.Any(t => t.node.parent == gm.throwArea)) return;
        if (trick.Count != 4) Fail($"a trick of {trick.Count} cards left the table");
        int leader = trick[0].seat;
        int winner = (leader + RuleBook.Winner([.. trick.Select(t => t.card)], trump)) % 4;
        var pile = gm.garbageList[winner];
        if (trick.Any(t => t.node.parent != pile)) Fail($"the trick won by seat {winner} did not go to its pile");
        int points = trick.Sum(t => RuleBook.Points(t.card, trump)) + (rules.lastTrickTen && tricks == 7 ? RuleBook.LastTrickPoints : 0);
        int team = GameManager.TeamOf(winner);
        int gotUs = gm.usPoints - usPoints, gotThem = gm.themPoints - themPoints;
        if ((team == 2 ? (gotUs, gotThem) : (gotThem, gotUs)) != (points, 0))
            Fail($"trick {tricks + 1} worth {points} won by seat {winner}: us +{gotUs}, them +{gotThem}");
        credited[team] += points;
        tricksWon[team]++;
        tricks++;
        trick.Clear();
    }

    private void CheckPlays()
    {
        foreach (var node in gm.throwArea.Children)
        {
            if (trick.Any(t => t.node == node)) continue;
            if (!seatOf.TryGetValue(node, out int seat)) Fail("a card reached the table from outside the hands");
            if (tricks == 0 && trick.Count == 0) BeginPlay(seat);
            if (trick.Count > 0 && seat != (trick[0].seat + trick.Count) % 4)
                Fail($"seat {seat} played out of turn");
            var card = CardId.Of(GameManager.CardOf(node));
            CheckPlay(seat, card);
            trick.Add((node, card, seat));
        }
    }

    // When the first card of a round is played: the trump is fixed, whoever holds its king and queen
    // holds the belote, and the full hands hold the announcements, the leader announcing first.
    private void BeginPlay(int leader)
    {
        trump = gm.gameTrumpType;
        rules = gm.rules;
        if (expected is { } given && given != rules) Fail($"the round is played by the options {rules}, not {given}");
        beloteTeam = -1;
        var hands = Enumerable.Range(0, 4).Select(seat => (IReadOnlyList<CardId>)[.. HandOf(seat).Select(c => CardId.Of(GameManager.CardOf(c)))]).ToList();
        for (int seat = 0; seat < 4; seat++)
        {
            if (hands[seat].Contains(new CardId(trump, 12)) && hands[seat].Contains(new CardId(trump, 13))) beloteTeam = GameManager.TeamOf(seat);
        }
        announced = rules.announcements ? RuleBook.AnnouncementBonus(hands, leader, trump) : (0, 0);
    }

    private IEnumerable<Node> HandOf(int seat) => seatOf.Where(e => e.Value == seat).Select(e => e.Key);

    private HashSet<CardId> Legal(int seat, IEnumerable<Node> hand)
    {
        int leader = trick.Count > 0 ? trick[0].seat : seat;
        return RuleBook.Legal([.. hand.Select(c => CardId.Of(GameManager.CardOf(c)))], [.. trick.Select(t => t.card)], leader,
            trick.Count > 0 ? trump : gm.gameTrumpType, seat, rules.classicObligations);
    }

    // Every seat's card, the computers' as well as the human's, must be one the rules allow.
    private void CheckPlay(int seat, CardId card)
    {
        if (!Legal(seat, HandOf(seat)).Contains(card)) Fail($"seat {seat} played {card}, which the rules forbid here");
    }

    // Once per turn of the human: exactly the legal cards are clickable.
    private void CheckHumanTurn()
    {
        bool turn = gm.canThrow && gm.currentPlayer == HumanSeat;
        if (!turn) { humanTurnChecked = false; return; }
        if (humanTurnChecked) return;
        humanTurnChecked = true;
        var hand = gm.anchorPanel.Children.ToList();
        var clickable = hand.Where(c => c.GetComponent<Button>() is { interactable: true }).Select(c => CardId.Of(GameManager.CardOf(c))).ToHashSet();
        var legal = Legal(HumanSeat, hand);
        if (!clickable.SetEquals(legal))
            Fail($"clickable {string.Join(" ", clickable)} but legal {string.Join(" ", legal)} with {string.Join(" ", trick.Select(t => t.card))} on the table");
    }

    private void CheckScoring()
    {
        if (gm.roundsEnded != roundsEnded + 1) Fail("a round was scored twice");
        roundsEnded = gm.roundsEnded;
        if (tricks != 8) Fail($"a round was scored after {tricks} tricks");
        if (credited[1] + credited[2] != RuleBook.RoundPoints(rules)) Fail($"the round's tricks hold {credited[1] + credited[2]} card points");
        if (totalUs >= target || totalThem >= target) Fail($"a round was played after the match reached {target}");
        target = rules.matchTarget;
        int taker = gm.dealMaker, defender = 3 - taker;
        if (taker is not (1 or 2)) Fail($"a round was scored without a taking side ({taker})");
        int Bonus(int team) => (beloteTeam == team ? 20 : 0) + (announced.team == team ? announced.points : 0);
        var (forTaker, forDefender) = RuleBook.Additions(credited[taker], credited[defender], tricksWon[taker], Bonus(taker), Bonus(defender), rules);
        int addUs = taker == 2 ? forTaker : forDefender, addThem = taker == 2 ? forDefender : forTaker;
        totalUs += addUs;
        totalThem += addThem;
        if ((gm.totalUsPoints, gm.totalThemPoints) != (totalUs, totalThem))
            Fail($"totals {gm.totalUsPoints}-{gm.totalThemPoints}, the rounds add up to {totalUs}-{totalThem}");
        Count(RuleBook.OutcomeOf(credited[taker], credited[defender], tricksWon[taker], rules), addUs, addThem);
        Array.Clear(credited);
        Array.Clear(tricksWon);
        tricks = 0;
        beloteTeam = -1;
    }

    private void Count(RuleBook.Outcome outcome, int addUs, int addThem)
    {
        tally.rounds++;
        if (outcome is RuleBook.Outcome.Made or RuleBook.Outcome.CapotForTaker) tally.made++;
        else tally.failed++;
        if (outcome is RuleBook.Outcome.CapotForTaker or RuleBook.Outcome.CapotAgainstTaker) tally.capots++;
        if (beloteTeam > 0) tally.belotes++;
        if (announced.team > 0) tally.announced++;
        tally.usAdded += addUs;
        tally.themAdded += addThem;
    }
}
