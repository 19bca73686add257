using Zenthar.Expert;
using Zenthar.Harness;
using Zenthar.Tests.Players.Expert;

namespace Zenthar.Tests.Compare;

/// <summary>
/// At each of the player's bids and cards the marks every choice would earn are worked out, the
/// cards the player has not seen are dealt again in a way the player cannot tell from the true
/// deal, and the marks, worked out again, must not change.
/// </summary>
public class CompareHonestyTests
{
    private static readonly SearchBudget quick = new(2, 4, 40_000);

    [Theory]
    [InlineData("none", 41)]
    [InlineData("all", 42)]
    public void NoMarkChangesWhenTheCardsThePlayerHasNotSeenAreDealtAgain(string rulesName, int seed)
    {
        var table = new HeadlessTable(seed, CardChoice.Random, rules: HouseRules.Parse(rulesName)!.Value);
        var gm = table.gm;
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = false;
        expert.styles[1] = new SearchStyle(quick, quick);
        var unseen = new UnseenDeal(gm);
        int decisions = 0;
        gm.decisionMade += _ => decisions++;
        var asked = new HashSet<int>();
        var random = new Random(seed);
        var changed = new List<string>();
        int marks = 0, moved = 0;

        table.RunUntil(() =>
        {
            if (expert.HumanDecides() && asked.Add(decisions))
            {
                var before = EveryMark(expert, gm);
                var (cards, putBack) = unseen.DealAgain(GameManager.HumanSeat, random);
                var after = EveryMark(expert, gm);
                putBack();
                if (cards > 0) moved++;
                marks += before.Count(mark => mark.Length > 0);
                if (!before.SequenceEqual(after)) changed.Add($"at decision {decisions}: {string.Join(", ", before)} then {string.Join(", ", after)}");
            }
            return gm.roundsEnded >= 3;
        });

        Assert.Empty(changed);
        Assert.True(marks > 10 && moved > 10, $"{marks} marks, {moved} decisions on a deal that moved");
    }

    // The mark each choice open to the player would earn now, in writing.
    private static List<string> EveryMark(ExpertPlayers expert, GameManager gm)
    {
        if (gm.humanBidding)
        {
            int[] suits = gm.firstBiddingTurn ? [0, gm.offeredTrumpType] : [0, .. Enumerable.Range(1, 4).Where(suit => suit != gm.offeredTrumpType)];
            return [.. suits.Select(suit => ExpertMarks.OfBid(expert, suit, gm.offerSelectCount)?.ToString() ?? "")];
        }
        int trick = 8 - RoundCards.Size(gm.roundCards.Hand(GameManager.HumanSeat));
        return [.. GameView.Hand(gm, GameManager.HumanSeat).Where(card => gm.MayPlay(GameManager.HumanSeat, card))
            .Select(card => ExpertMarks.OfCard(expert, gm, card.face, trick)?.ToString() ?? "")];
    }
}
