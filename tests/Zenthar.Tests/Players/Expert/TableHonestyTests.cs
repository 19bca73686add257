using Zenthar.Expert;
using Zenthar.Harness;

namespace Zenthar.Tests.Players.Expert;

/// <summary>
/// In whole matches at a real table, the seats at the Expert level and the human following its
/// hint: at each bid and card of each of them the cards it has not seen are dealt again in a way
/// it cannot tell from the true deal, and its decision, asked again, must not change. With Normal
/// opponents their bidding weighs the expert's deals too.
/// </summary>
public class TableHonestyTests
{
    private static readonly SearchBudget quick = new(2, 4, 40_000);

    [Theory]
    [InlineData("none", 31, PlayerLevel.Expert)]
    [InlineData("all", 32, PlayerLevel.Expert)]
    [InlineData("none", 33, PlayerLevel.Normal)]
    public void NoDecisionChangesWhenTheUnseenCardsAreDealtAgain(string rulesName, int seed, PlayerLevel opponents)
    {
        var table = new HeadlessTable(seed, CardChoice.Expert, rules: HouseRules.Parse(rulesName)!.Value);
        var gm = table.gm;
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = false;
        expert.levels = new PlayerLevels(PlayerLevel.Expert, opponents);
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
            if (DecidingSeat(gm) is { } seat && (seat == GameManager.HumanSeat || expert.Decides(seat))
                && asked.Add((decisions, seat)) && expert.AdviseNow(seat) is { } decided)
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
        Assert.True(compared > 50 && moved > compared * 3 / 4 && bids >= 4, $"{compared} decisions compared, {moved} on a deal that moved, {bids} bids");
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
