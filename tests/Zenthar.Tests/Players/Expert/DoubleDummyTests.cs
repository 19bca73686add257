using Zenthar.Expert;
using Zenthar.Harness;

namespace Zenthar.Tests.Players.Expert;

public class DoubleDummyTests
{
    /// <summary>What the taking side ends up with from a position on: its card points (the last trick's 10 among them when it counts) and its tricks.</summary>
    private readonly record struct Outcome(int points, int tricks);

    /// <summary>
    /// Plain minimax over the rule book's legal cards, trick winner and points: the best the taking
    /// side can make sure of, by <paramref name="score"/> of the outcome.
    /// </summary>
    private static int Minimax(uint[] hands, List<int> trick, int mover, int trumpSlot, int taker, HouseRules rules, Func<Outcome, int> score, Outcome sofar = default)
    {
        int trump = trumpSlot + 1;
        if (trick.Count == 4)
        {
            CardId[] ids = [.. trick.Select(c => Deals.Id(c, trump))];
            int leader = mover;
            int winner = (leader + RuleBook.Winner([.. ids], trump)) % 4;
            int points = ids.Sum(id => RuleBook.Points(id, trump)) + (rules.lastTrickTen && hands[0] == 0 ? RuleBook.LastTrickPoints : 0);
            if (winner % 2 == taker % 2) sofar = new Outcome(sofar.points + points, sofar.tricks + 1);
            return Minimax(hands, [], winner, trumpSlot, taker, rules, score, sofar);
        }
        if (hands[mover] == 0) return score(sofar);
        bool maximizing = mover % 2 == taker % 2;
        int best = maximizing ? int.MinValue : int.MaxValue;
        foreach (int card in Deals.Members(Deals.RuleBookLegal(hands[mover], trick, mover, trumpSlot, rules.classicObligations)))
        {
            hands[mover] &= ~Cards32.Bit(card);
            int v = Minimax(hands, [.. trick, card], (mover + 1) % 4, trumpSlot, taker, rules, score, sofar);
            hands[mover] |= Cards32.Bit(card);
            best = maximizing ? Math.Max(best, v) : Math.Min(best, v);
        }
        return best;
    }

    public static TheoryData<string, string, string, string, int, int, string, string, string> EndPositions => new()
    {
        // Hands of seats 0 to 3, trump suit number, taking seat, the trick so far (seat 0 is to
        // play), the rules; then for each card seat 0 may play the taking side's points and tricks
        // with best play after it.
        // Hearts trump, seat 0 leads: the ace of trump gives up the jack's trick but keeps the ten
        // of clubs for the last trick, which is worth 10 more when it counts.
        { "Ah 7c", "Jh 8c", "9h Tc", "7d 8d", 3, 0, "", "none", "7c 10/1 Ah 10/1" },
        { "Ah 7c", "Jh 8c", "9h Tc", "7d 8d", 3, 0, "", "last-trick", "7c 10/1 Ah 20/1" },
        // Hearts trump: every point falls to the takers either way, but only the club lead first
        // keeps the nine of clubs from winning a trick of no points.
        { "Jh 7c", "8c 7d", "Ah 8d", "7s 9c", 3, 0, "", "none", "7c 31/2 Jh 31/1" },
        { "Jh 7c", "8c 7d", "Ah 8d", "7s 9c", 3, 0, "", "capot", "7c 31/2 Jh 31/1" },
        { "Jh 7c", "8c 7d", "Ah 8d", "7s 9c", 3, 0, "", "capot,last-trick", "7c 41/2 Jh 31/1" },
        // Spades trump; seat 3 led the eight of hearts. Made to go over, seat 1 spends its ace of
        // hearts at once and the takers' other heart wins the last trick with the ace of diamonds;
        // under the classic obligations seat 1 plays low and keeps its ace for that heart.
        { "Qh Kh", "7h Ah", "7c 9h", "Ad", 4, 2, "8h", "none", "Qh 15/1 Kh 14/1" },
        { "Qh Kh", "7h Ah", "7c 9h", "Ad", 4, 2, "8h", "obligations", "Qh 3/1 Kh 4/1" },
    };

    [Theory]
    [MemberData(nameof(EndPositions))]
    public void SolvesEndPositionsUnderTheRules(string h0, string h1, string h2, string h3, int trump, int taker, string trick, string rulesName, string afterEachCard)
    {
        var rules = HouseRules.Parse(rulesName)!.Value;
        var hands = new[] { h0, h1, h2, h3 }.Select(h => Deals.Set(h, trump)).ToArray();
        var solver = new DoubleDummy();
        solver.Setup(hands, trump - 1, taker, (4 - trick.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length) % 4, Deals.Cards(trick, trump), rules);
        var tally = TakerTally.For(rules);
        var words = afterEachCard.Split(' ');
        var expected = Enumerable.Range(0, words.Length / 2).ToDictionary(i => Deals.Card(words[2 * i], trump), i => words[2 * i + 1]);

        Assert.Equal(expected.Keys.Order(), Deals.Members(solver.LegalMoves()));
        foreach (var (card, outcome) in expected)
        {
            var parts = outcome.Split('/').Select(int.Parse).ToArray();
            int value = solver.SolveAfter(card);
            Assert.Equal(parts[0], tally.PointsOf(value));
            if (rules.capotAllTricks) Assert.Equal(parts[1], tally.TricksOf(value));
        }
    }

    public static TheoryData<string> RuleSets => new() { "none", "obligations", "last-trick", "capot", "all" };

    /// <summary>
    /// One to three tricks left, some cards of the next trick already down: the taking side's best
    /// points, whether it can win every trick left and whether it can win one are those of plain
    /// minimax, before and after each legal card.
    /// </summary>
    [Theory]
    [MemberData(nameof(RuleSets))]
    public void SolvesRandomEndPositionsAsPlainMinimax(string rulesName)
    {
        var rules = HouseRules.Parse(rulesName)!.Value;
        var random = new Random(11);
        for (int i = 0; i < 150; i++)
        {
            var played = Deals.PlayRandomly(random, 20 + random.Next(4) + 4 * random.Next(3), rules);
            var view = played.views[0];
            AssertSameAsMinimax(played.hands, [.. view.trick], played.trumpSlot, played.taker, view.trickLeader, rules);
        }
    }

    private static void AssertSameAsMinimax(uint[] hands, int[] onTable, int trumpSlot, int taker, int leader, HouseRules rules)
    {
        var solver = new DoubleDummy();
        solver.Setup(hands, trumpSlot, taker, leader, onTable, rules);
        var tally = TakerTally.For(rules);
        int mover = solver.toMove;
        int tricksLeft = (hands.Sum(h => Cards32.Size(h)) + onTable.Length) / 4;

        void AssertQuestions(uint[] position, List<int> trick, int toMove, int value, Func<int, bool> reaches)
        {
            int Reference(Func<Outcome, int> score) => Minimax((uint[])position.Clone(), trick, toMove, trumpSlot, taker, rules, score);
            int points = Reference(o => o.points);
            Assert.Equal(points, tally.PointsOf(value));
            // The null-window questions agree with the exact value on both sides of it.
            Assert.True(reaches(value));
            Assert.False(reaches(value + 1));
            if (!rules.capotAllTricks) return;
            Assert.Equal(Reference(o => o.tricks == tricksLeft ? 1 : 0) == 1, reaches(solver.remaining));
            Assert.Equal(Reference(o => o.tricks > 0 ? 1 : 0) == 1, reaches(tally.Of(0, 1)));
        }

        AssertQuestions(hands, [.. onTable], mover, solver.Solve(), solver.Reaches);
        foreach (int card in Deals.Members(solver.LegalMoves()))
        {
            var after = (uint[])hands.Clone();
            after[mover] &= ~Cards32.Bit(card);
            AssertQuestions(after, [.. onTable, card], (mover + 1) % 4, solver.SolveAfter(card), wanted => solver.ReachesAfter(card, wanted));
        }
    }
}
