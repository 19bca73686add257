using Zenthar.Expert;
using Zenthar.Harness;

namespace Zenthar.Tests.Players.Expert;

/// <summary>
/// In whole matches at a real table, every seat at the Expert level and the human following its
/// hint: at each bid and card of each seat the cards it has not seen are dealt again in a way it
/// cannot tell from the true deal, and its decision, asked again, must not change.
/// </summary>
public class TableHonestyTests
{
    private static readonly SearchBudget quick = new(2, 4, 40_000);

    [Theory]
    [InlineData("none", 31)]
    [InlineData("all", 32)]
    public void NoDecisionChangesWhenTheUnseenCardsAreDealtAgain(string rulesName, int seed)
    {
        var table = new HeadlessTable(seed, CardChoice.Expert, rules: HouseRules.Parse(rulesName)!.Value);
        var gm = table.gm;
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = false;
        expert.levels = new PlayerLevels(PlayerLevel.Expert, PlayerLevel.Expert);
        expert.styles[0] = expert.styles[1] = new SearchStyle(quick, quick);
        var unseen = new UnseenDeal(gm);
        int decisions = 0;
        gm.decisionMade += _ => decisions++;
        var asked = new HashSet<(int decisions, int seat)>();
        var random = new Random(seed);
        var changed = new List<string>();
        int compared = 0, moved = 0, bids = 0;

        table.RunUntil(() =>
        {
            if (DecidingSeat(gm) is { } seat && asked.Add((decisions, seat)) && expert.AdviseNow(seat) is { } decided)
            {
                var (cards, putBack) = unseen.DealAgain(seat, random);
                var again = expert.AdviseNow(seat);
                putBack();
                compared++;
                if (cards > 0) moved++;
                if (gm.biddingOpen) bids++;
                if (again != decided) changed.Add($"seat {seat} at decision {decisions}: {decided} then {again}");
            }
            return table.human.matchOver;
        });

        Assert.Empty(changed);
        Assert.True(compared > 100 && moved > compared * 3 / 4 && bids >= 8, $"{compared} decisions compared, {moved} on a deal that moved, {bids} bids");
    }

    // The seat whose bid or card the round waits for.
    private static int? DecidingSeat(GameManager gm)
    {
        for (int seat = 0; seat < 4; seat++)
        {
            if (gm.MayBid(seat)) return seat;
            if (gm.roundInPlay && gm.currentPlayer == seat && GameView.Hand(gm, seat).Any(card => gm.MayPlay(seat, card))) return seat;
        }
        return null;
    }
}
