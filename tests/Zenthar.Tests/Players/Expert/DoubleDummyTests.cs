using Zenthar.Expert;
using Zenthar.Harness;

namespace Zenthar.Tests.Players.Expert;

public class DoubleDummyTests
{
    /// <summary>Plain minimax over the rule book's legal cards and trick winner: the taking side's card points from here on.</summary>
    private static int Minimax(uint[] hands, List<int> trick, int mover, int trumpSlot, int taker)
    {
        int trump = trumpSlot + 1;
        if (trick.Count == 4)
        {
            CardId[] ids = [.. trick.Select(c => Deals.Id(c, trump))];
            int leader = mover;
            int winner = (leader + RuleBook.Winner([.. ids], trump)) % 4;
            int points = ids.Sum(id => RuleBook.Points(id, trump));
            return (winner % 2 == taker % 2 ? points : 0) + Minimax(hands, [], winner, trumpSlot, taker);
        }
        if (hands[mover] == 0) return 0;
        bool maximizing = mover % 2 == taker % 2;
        int best = maximizing ? int.MinValue : int.MaxValue;
        foreach (int card in Deals.Members(Deals.RuleBookLegal(hands[mover], trick, mover, trumpSlot)))
        {
            hands[mover] &= ~Cards32.Bit(card);
            int v = Minimax(hands, [.. trick, card], (mover + 1) % 4, trumpSlot, taker);
            hands[mover] |= Cards32.Bit(card);
            best = maximizing ? Math.Max(best, v) : Math.Min(best, v);
        }
        return best;
    }

    public static TheoryData<string, string, string, string, int, int, string> EndPositions => new()
    {
        // Hands of seats 0 to 3, trump suit number, taking seat, the trick so far; seat 0 is to play.
        // Hearts trump, two tricks left, seat 0 leads.
        { "Ah 7c", "Jh 8c", "9h Tc", "7d 8d", 3, 0, "" },
        // Clubs trump, a master ace and a void trump hand.
        { "As Kd", "7c 7d", "Qs 8d", "Ts Ad", 2, 1, "" },
        // Spades trump; seat 3 led the ten of diamonds, seat 0 to follow.
        { "Ad 8s 7h", "Kd Th Ah", "9s 7c 8c", "Qh Jh", 4, 0, "Td" },
        // Diamonds trump, two cards on the table: seat 0 third to play behind its partner's king.
        { "Ac Tc 7s", "8c 9d Ts", "Jd As", "9c 7d", 1, 2, "Kc Qc" },
    };

    [Theory]
    [MemberData(nameof(EndPositions))]
    public void SolvesEndPositionsAsPlainMinimax(string h0, string h1, string h2, string h3, int trump, int taker, string trick)
    {
        var hands = new[] { h0, h1, h2, h3 }.Select(h => Deals.Set(h, trump)).ToArray();
        var onTable = Deals.Cards(trick, trump);
        AssertSameAsMinimax(hands, onTable, trump - 1, taker, (4 - onTable.Length) % 4);
    }

    [Fact]
    public void SolvesRandomEndPositionsAsPlainMinimax()
    {
        var random = new Random(11);
        for (int i = 0; i < 300; i++)
        {
            // Two or three tricks left, some cards of the next trick already down.
            var played = Deals.PlayRandomly(random, 20 + random.Next(4) + 4 * random.Next(2));
            var view = played.views[0];
            AssertSameAsMinimax(played.hands, [.. view.trick], played.trumpSlot, played.taker, view.trickLeader);
        }
    }

    private static void AssertSameAsMinimax(uint[] hands, int[] onTable, int trumpSlot, int taker, int leader)
    {
        var solver = new DoubleDummy();
        solver.Setup(hands, trumpSlot, taker, leader, onTable);
        int mover = solver.toMove;
        int expected = Minimax((uint[])hands.Clone(), [.. onTable], mover, trumpSlot, taker);
        Assert.Equal(expected, solver.Solve());
        foreach (int card in Deals.Members(solver.LegalMoves()))
        {
            var after = (uint[])hands.Clone();
            after[mover] &= ~Cards32.Bit(card);
            int value = Minimax(after, [.. onTable, card], (mover + 1) % 4, trumpSlot, taker);
            Assert.Equal(value, solver.SolveAfter(card));
            // The null-window questions agree with the exact value on both sides of it.
            Assert.True(solver.ReachesAfter(card, value));
            Assert.False(solver.ReachesAfter(card, value + 1));
        }
    }
}
