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

    [Fact]
    public void AgainstExpertDefendersTheChanceSolvedIsMarkedDown()
    {
        var search = new BidSearch();
        // Middling hands for a first-turn take of hearts: some pass only against experts.
        string[] hands = ["Jh Qh Kh Ac 7d", "9h Ah 8h Ac Ad", "Jh 8h 7h As Ks", "Jh 9h 7c 8d 7s", "Jh Th 8h Ac 8s", "9h Th Kh Ac As", "Jh 7h Ac Kc 7d", "9h Ah Kc Qc 7s", "Jh Ah 7c 8c As", "9h 7h Ac Ad As", "Jh Kh Ac 8d 9s", "Ah Th Kh 9c As"];
        int flipped = 0;
        foreach (var hand in hands)
        {
            var view = new BidSearch.BidView(2, [.. hand.Split(' ').Select(Card)], Card("8h"), 0);
            double solved = search.ChanceOfMaking(view, 3, budget, 7);
            var againstNormal = search.Choose(view, [3], budget, 7);
            var againstExperts = search.Choose(view with { defence = 1 }, [3], budget, 7);
            Assert.Equal(solved >= BidSearch.TakeAt, againstNormal.suit == 3);
            bool takesAgainstExperts = solved - BidSearch.SolvedShareOverExperts >= BidSearch.TakeAt;
            Assert.Equal(takesAgainstExperts, againstExperts.suit == 3);
            if (takesAgainstExperts) Assert.Equal(solved - BidSearch.SolvedShareOverExperts, againstExperts.chance, 9);
            if (againstNormal.suit != againstExperts.suit) flipped++;
        }
        Assert.True(flipped > 0, "no hand lies between the two thresholds");
    }

    private static readonly SearchStyle byScore = SearchStyle.BidsByScore with { bid = budget };

    [Theory]
    // Hand, turned card, the suits asked, the totals of the seat's side and of the other: the bid by what each answer is worth.
    [InlineData("Jh 9h Ah Th Ac", "Kh", "3", 0, 0, 3)]
    [InlineData("Jh 9h Ah Th Ac", "Kh", "3", 480, 300, 3)]
    [InlineData("7c 8d 9s 7d 8s", "Kh", "3", 0, 0, 0)]
    [InlineData("Js 9s As Ts Ad", "7h", "1 2 4", 0, 0, 4)]
    // A fair hand takes early in the match; a side a few points from winning lets the other side
    // take, since any round it defends ends the match for it, and a failed contract could cost it.
    // The other seats are taken to bid boldly, by their own search.
    [InlineData("9h Th Ac Kc 7s", "Kh", "3", 0, 0, 3)]
    [InlineData("9h Th Ac Kc 7s", "Kh", "3", 480, 300, 0)]
    public void TheBidByItsWorth(string hand, string turned, string suits, int ownTotal, int otherTotal, int chosen)
    {
        var view = new BidSearch.BidView(2, [.. hand.Split(' ').Select(Card)], Card(turned), 0, ownTotal: ownTotal, otherTotal: otherTotal);

        Assert.Equal(chosen, new BidSearch().Choose(view, [.. suits.Split(' ').Select(int.Parse)], byScore, 7).suit);
    }

    [Theory]
    // Five cards, the suit: whether a seat bidding by its search is taken to take it, and the suit it would name with hearts turned.
    [InlineData("Jh 7c 8c 7d 8s", 3, true, 0)]
    [InlineData("9h 7c 8c 7d 8s", 3, false, 0)]
    [InlineData("9s 7s Jc 7d 8h", 4, true, 4)]
    [InlineData("7s 8s Ts Jc Ad", 4, true, 4)]
    [InlineData("Ah Kh Qh Ac Ad", 3, true, 0)]
    public void ASearchingSeatIsTakenToBidBoldly(string hand, int suit, bool takes, int named)
    {
        CardFace[] five = [.. hand.Split(' ').Select(Card).Select(c => new CardFace(c.suit, c.number))];

        Assert.Equal(takes, SearchingBidder.Takes(five, suit));
        Assert.Equal(named, SearchingBidder.Named(five, 3));
    }

    // Every one of the deals makes it, yet a few deals do not make a take certain.
    [Fact]
    public void TheChanceOfATakeIsNeverCertainAndFallsWithTheMargin()
    {
        var view = new BidSearch.BidView(2, [.. "Jh 7h 8c Ac 7d".Split(' ').Select(Card)], Card("Kh"), 0);
        double Chance(int margin) => new BidSearch().Choose(view, [3], byScore with { bidMargin = margin }, 7).chance;

        Assert.InRange(Chance(0), 0.9, 0.99);
        Assert.True(Chance(0) > Chance(20));
        Assert.InRange(Chance(20), 0.5, 1);
    }
}
