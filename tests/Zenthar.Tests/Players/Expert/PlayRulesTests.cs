using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

public class PlayRulesTests
{
    private const int Hearts = 2;

    [Theory]
    [InlineData(HouseRule.None)]
    [InlineData(HouseRule.ClassicObligations)]
    public void LegalCardsAgreeWithTheRuleBookEverywhere(HouseRule on)
    {
        var rules = new HouseRules(on);
        var random = new Random(3);
        for (int i = 0; i < 5000; i++)
        {
            var played = Deals.PlayRandomly(random, random.Next(32));
            var view = played.views[0];
            int mover = view.toMove;
            Assert.Equal(
                Deals.RuleBookLegal(played.hands[mover], view.trick, mover, played.trumpSlot, rules.classicObligations),
                PlayRules32.Legal(played.hands[mover], view.trick.ToArray(), played.trumpSlot, rules));
        }
    }

    [Theory]
    [InlineData(HouseRule.None)]
    [InlineData(HouseRule.ClassicObligations)]
    public void ACardIsLegalExactlyWhenTheHandHoldsNothingItRulesOut(HouseRule on)
    {
        var rules = new HouseRules(on);
        var random = new Random(4);
        for (int i = 0; i < 5000; i++)
        {
            var played = Deals.PlayRandomly(random, random.Next(1, 4) + 4 * random.Next(7));
            var trick = played.views[0].trick.ToArray();
            int mover = played.views[0].toMove;
            uint hand = played.hands[mover];
            foreach (int card in Deals.Members(hand))
            {
                uint rest = hand & ~Cards32.Bit(card);
                bool legal = (PlayRules32.Legal(hand, trick, played.trumpSlot, rules) & Cards32.Bit(card)) != 0;
                Assert.Equal(legal, (rest & PlayRules32.RuledOut(card, trick, played.trumpSlot, rules)) == 0);
            }
        }
    }

    [Theory]
    // Hearts trump. A discard on an opponent's club: no club, and no trump either.
    [InlineData("Kc", "7d", "7c 8c 9c Jc Qc Kc Tc Ac 7h 8h 9h Jh Qh Kh Th Ah")]
    // The partner led the ace of clubs and is winning: the discard says only "no club".
    [InlineData("Ac 7c", "7d", "7c 8c 9c Jc Qc Kc Tc Ac")]
    // An opponent trumped with the queen: no club, and no trump above the queen.
    [InlineData("Kc Qh", "7d", "7c 8c 9c Jc Qc Kc Tc Ac Kh Th Ah 9h Jh")]
    // Under-trumping is only allowed without a higher trump.
    [InlineData("Kc Ah", "8h", "7c 8c 9c Jc Qc Kc Tc Ac 9h Jh")]
    // Over-trumped: nothing more than the void.
    [InlineData("Kc Qh", "Th", "7c 8c 9c Jc Qc Kc Tc Ac")]
    // Trump led with the nine, answered with the ace: no jack.
    [InlineData("9h", "Ah", "Jh")]
    // Trump led, a club follows: no trump at all.
    [InlineData("9h", "7c", "7h 8h 9h Jh Qh Kh Th Ah")]
    // Following the king of clubs low: nothing above it.
    [InlineData("Kc", "7c", "Tc Ac")]
    // Following a trumped club low: nothing learned.
    [InlineData("Kc Qh", "7c", "")]
    // A lead says nothing.
    [InlineData("", "7c", "")]
    public void WhatAPlayRulesOut(string trick, string card, string ruledOut)
    {
        Assert.Equal(Deals.Set(ruledOut, 3) & ~Deals.Set(trick, 3),
            PlayRules32.RuledOut(Deals.Card(card, 3), Deals.Cards(trick, 3), Hearts) & ~Deals.Set(trick, 3));
    }

    [Theory]
    // King of trump played with the call: the queen is in the same hand; without it, elsewhere.
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void ABeloteCallPlacesTheOtherCard(bool called, int queenWith)
    {
        var view = new SeatKnowledge(0, Deals.Set("7d 8d 9d Jd Qd Kd Td Ad", 3), Hearts, 1, -1, 1);
        view.Observe(Deals.Card("Kh", 3), called);
        uint queen = Cards32.Bit(Deals.Card("Qh", 3));
        Assert.Equal(queenWith == 1, (view.surelyHolds[1] & queen) != 0);
        Assert.Equal(called, (view.mayHold[1] & queen) != 0);
        Assert.Equal(!called, (view.mayHold[2] & queen) != 0 && (view.mayHold[3] & queen) != 0);
    }

    [Theory]
    // Seat 1 leads the seven of clubs and says what it announces; the rest of its hand in a deal fits that or not.
    [InlineData(AnnouncementKind.Sequence, 3, "8c 9c Jd Ad Qs 8h Ks", true)]
    [InlineData(AnnouncementKind.Sequence, 3, "8c Tc Jd Ad Qs 8h Ks", false)]
    // Four in a row would have been said as such.
    [InlineData(AnnouncementKind.Sequence, 3, "8c 9c Tc Ad Qs 8h Ks", false)]
    [InlineData(null, 0, "8c 9c Jd Ad Qs 8h Ks", false)]
    [InlineData(null, 0, "8c Tc Jd Ad Qs 8h Ks", true)]
    public void WhatASeatSaidWithItsFirstCardIsAFactAboutItsHand(AnnouncementKind? kind, int size, string rest, bool fits)
    {
        var view = new SeatKnowledge(0, Deals.Set("7d 8d Td Qd Kd 7h 9h Th", 3), Hearts, 0, -1, 1, new HouseRules(HouseRule.Announcements));
        view.Observe(Deals.Card("7c", 3), false, kind is { } k ? (k, size) : null);

        Assert.Equal(fits, AnnouncedDeals.Fit(view, [0, Deals.Set(rest, 3), 0, 0]));
    }

    [Fact]
    public void AFourSaidPlacesItsCards()
    {
        var view = new SeatKnowledge(0, Deals.Set("7d 8d Td Qd Kd 7h 9h Th", 3), Hearts, 0, -1, 1, new HouseRules(HouseRule.Announcements));
        view.Observe(Deals.Card("Jc", 3), false, (AnnouncementKind.FourOfAKind, 11));

        Assert.Equal(Deals.Set("Jd Jh Js", 3), view.surelyHolds[1]);
        Assert.Equal(0u, (view.mayHold[2] | view.mayHold[3]) & Deals.Set("Jd Jh Js", 3));
    }
}
