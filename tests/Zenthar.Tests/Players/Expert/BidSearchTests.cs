using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

public class BidSearchTests
{
    private static readonly SearchBudget budget = new(24, 24, long.MaxValue);

    private static (int suit, int number) Card(string code) => ("dchs".IndexOf(code[1]) + 1, "789TJQKA".IndexOf(code[0]) + 7);

    [Theory]
    // First turn, hearts offered: the four best trumps take, a handful of low cards passes.
    [InlineData("Jh 9h Ah Th Ac", "Kh", "3", 3)]
    [InlineData("7c 8d 9s 7d 8s", "7h", "3", 0)]
    // Second turn: the strong spades are named, not the lone diamond ace's suit.
    [InlineData("Js 9s As Ts Ad", "7h", "1 2 4", 4)]
    public void StrongHandsTakeAndWeakOnesPass(string hand, string turned, string suits, int chosen)
    {
        var view = new BidSearch.BidView(2, [.. hand.Split(' ').Select(Card)], Card(turned), 0);
        var search = new BidSearch();

        Assert.Equal(chosen, search.Choose(view, [.. suits.Split(' ').Select(int.Parse)], budget, 7).suit);
    }

    [Fact]
    public void TheChanceRisesWithTheTrumpsHeld()
    {
        var search = new BidSearch();
        double Chance(string hand) => search.ChanceOfMaking(new BidSearch.BidView(1, [.. hand.Split(' ').Select(Card)], Card("8h"), 0), 3, budget, 3);

        Assert.True(Chance("Jh 9h 7c 8d 7s") > Chance("7h Qh 7c 8d 7s"));
        Assert.True(Chance("Jh 9h Ah 8d 7s") > Chance("Jh 9h 7c 8d 7s"));
    }

    private static readonly SearchStyle byScore = SearchStyle.Standard with { bid = budget };

    [Theory]
    // Hand, turned card, the suits asked, the totals of the seat's side and of the other: the bid by what each answer is worth.
    [InlineData("Jh 9h Ah Th Ac", "Kh", "3", 0, 0, 3)]
    [InlineData("Jh 9h Ah Th Ac", "Kh", "3", 480, 300, 3)]
    [InlineData("7c 8d 9s 7d 8s", "Kh", "3", 0, 0, 0)]
    [InlineData("Js 9s As Ts Ad", "7h", "1 2 4", 0, 0, 4)]
    // A fair hand takes early in the match; a side a few points from winning lets the other side
    // take, since any round it defends ends the match for it, and a failed contract could cost it.
    [InlineData("9h Th Ac Kc 7s", "Kh", "3", 0, 0, 3)]
    [InlineData("9h Th Ac Kc 7s", "Kh", "3", 480, 300, 0)]
    [InlineData("9h Th Ac Kc 7s", "Kh", "3", 300, 480, 3)]
    public void TheBidByItsWorth(string hand, string turned, string suits, int ownTotal, int otherTotal, int chosen)
    {
        var view = new BidSearch.BidView(2, [.. hand.Split(' ').Select(Card)], Card(turned), 0, ownTotal: ownTotal, otherTotal: otherTotal);

        Assert.Equal(chosen, new BidSearch().Choose(view, [.. suits.Split(' ').Select(int.Parse)], byScore, 7).suit);
    }

    [Fact]
    public void AMarginOnTheSolvedPointsLowersTheChanceOfATake()
    {
        var view = new BidSearch.BidView(2, [.. "Jh 7h 8c Ac 7d".Split(' ').Select(Card)], Card("Kh"), 0);
        double Chance(int margin) => new BidSearch().Choose(view, [3], byScore with { bidMargin = margin }, 7).chance;

        Assert.True(Chance(0) > Chance(20));
        Assert.InRange(Chance(20), 0.5, 1);
    }
}
