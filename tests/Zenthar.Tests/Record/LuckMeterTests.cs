/*
 * Checks the luck figures in four ways: against a count made here from the sealed deals of a
 * scripted match, against fair bands worked by hand, on the statistics page, and in a stored file
 * that lacks them. Owners and PointsOf work out who received which card and what it was worth
 * without asking the game, so a mistake in its tally is not repeated in the expected numbers.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

public class LuckMeterTests
{
    // The README's card points: in trump J 20, 9 14, A 11, 10 10, K 4, Q 3; else A 11, 10 10, K 4, Q 3, J 2.
    private static int PointsOf(CardFace card, int trump) => card.number switch
    {
        11 => card.suit == trump ? 20 : 2,
        9 => card.suit == trump ? 14 : 0,
        14 => 11,
        10 => 10,
        13 => 4,
        12 => 3,
        _ => 0,
    };

    // Who gets each card of the pack, top first: 3 then 2 round the table, the turned card to the taker, then 3 (2 to the taker).
    private static int[] Owners(Deal deal, int taker)
    {
        // With first seat 1 and taker 2, indexes 0 to 11 go in threes to seats 1, 2, 3, 0 and
        // indexes 12 to 19 in twos. Index 20 is the turned card for seat 2, which then gets only
        // 24 and 25 while the others get three each. That makes 20 + 1 + 11 = 32 owners, one for
        // each card.
        var owners = new List<int>();
        foreach (int batch in new[] { 3, 2 })
            for (int turn = 0; turn < 4; turn++) owners.AddRange(Enumerable.Repeat((deal.firstSeat + turn) % 4, batch));
        owners.Add(taker);
        for (int turn = 0; turn < 4; turn++)
        {
            int seat = (deal.firstSeat + turn) % 4;
            owners.AddRange(Enumerable.Repeat(seat, seat == taker ? 2 : 3));
        }
        return [.. owners];
    }

    private static bool Ours(int seat) => seat is 1 or 3;

    /// <summary>
    /// Parents come before their children and siblings keep their order, so the first Share found
    /// is the first in the page's tree. Hidden nodes are left out, which lets the same search show
    /// that the meter has gone.
    /// </summary>
    private static IEnumerable<Node> Named(Node n, string name) =>
        n.Children.SelectMany(c => Named(c, name).Prepend(c)).Where(c => c.name == name && c.activeInHierarchy);

    [Fact]
    public void TheMeterOfAScriptedSeriesOfDealsIsAnIndependentCountOfThem()
    {
        var match = new MatchDriver(17) { takes = count => count % 2 == 0 };
        for (int round = 0; round < 6; round++)
        {
            match.RunUntil(() => match.RoundResultShown || match.MatchResultShown);
            if (match.MatchResultShown) break;
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
        var rounds = MatchRecord.instance!.rounds;
        int jacks = 0, nines = 0, aces = 0, points = 0, dealt = 0, ours = 0;
        foreach (var line in rounds)
        {
            var deal = line.seal!.deal;
            var owners = Owners(deal, line.takerSeat);
            // The top of the pack is its last card, so the pack is reversed to line up with the
            // indexes of Owners.
            var topFirst = deal.pack.Reverse().ToList();
            for (int i = 0; i < 32; i++)
            {
                var card = topFirst[i];
                // The first 20 cards are dealt before the one at index 20 is turned. That card
                // sets the suit but is not counted itself.
                if (i < 20 && card.suit == topFirst[20].suit)
                {
                    dealt++;
                    if (Ours(owners[i])) ours++;
                }
                if (!Ours(owners[i])) continue;
                if (card.suit == line.trump && card.number == 11) jacks++;
                if (card.suit == line.trump && card.number == 9) nines++;
                if (card.number == 14) aces++;
                points += PointsOf(card, line.trump);
            }
        }
        var luck = MatchRecord.instance.statistics.luck!;
        Assert.True(rounds.Count >= 3, $"{rounds.Count} rounds");
        Assert.Equal((rounds.Count, jacks, nines, aces, points, dealt, ours),
            (luck.deals, luck.trumpJacks, luck.trumpNines, luck.aces, luck.cardPoints, luck.turnedSuitDealt, luck.turnedSuitOurs));

        var shares = luck.Figures().Select(f => f.share).ToList();
        // Each deal holds one trump jack, one trump nine, four aces and 152 card points: 62 in
        // trump and 30 in each of the three other suits. The last share is measured against the
        // turned suit's dealt cards, not against the rounds.
        Assert.Equal([(double)jacks / rounds.Count, (double)nines / rounds.Count, aces / (4.0 * rounds.Count), points / (152.0 * rounds.Count), (double)ours / dealt], shares);
    }

    [Fact]
    public void TheFairBandNarrowsWithTheDealsAsAFairDealSpreads()
    {
        // With no deals there is nothing to divide by, so the share and both ends of the band rest
        // at one half.
        Assert.All(new LuckTally().Figures(), f => Assert.Equal((0.5, 0.5, 0.5), (f.share, f.fairLow, f.fairHigh)));

        var figures = new LuckTally { deals = 100, trumpJacks = 60, aces = 200 }.Figures();
        // One card: half a chance each deal, 1.96 * 0.5 / 10 either side. Four aces: 4 * 1/4 * 28/31 a deal, shared by 4.
        Assert.Equal(0.5 - 0.098, figures[0].fairLow, 9);
        Assert.Equal(0.6, figures[0].share, 9);
        // The factor 28/31 comes from dealing half of 32 cards without putting any back. Over 100
        // deals the half-width is about 1.96 * 9.504 / 400, or 0.047.
        Assert.Equal(1.96 * Math.Sqrt(100 * 28.0 / 31) / 400, figures[2].fairHigh - 0.5, 9);
        Assert.Equal(0.5, figures[2].share, 9);
    }

    [Fact]
    public void TheStatisticsPageShowsTheMeterInPlaceOfTheFiguresAndBack()
    {
        var match = new MatchDriver(17) { takes = count => count == 0 };
        match.RunUntil(() => match.RoundResultShown);
        match.menu.OpenStatistics();
        match.scene.RunUntil(() => !match.scene.animating);
        var page = match.menu.statisticsPanel;
        MatchDriver.Press(page, "Luck");
        var shares = Named(page, "Share").Select(n => RichText.Plain(n.GetComponent<Label>()!.text)).ToList();
        Assert.Equal(5, shares.Count);
        var jacks = MatchRecord.instance!.statistics.luck!.Figures()[0];
        // After one round the trump jack was either ours or theirs, so its share can only be 1 or
        // 0.
        Assert.StartsWith(jacks.share == 1 ? "100 %" : "0 %", shares[0], StringComparison.Ordinal);
        MatchDriver.Press(page, "Figures");
        Assert.Empty(Named(page, "Share"));
        Assert.NotNull(NodeSearch.Find(page, "Reset"));
    }

    [Fact]
    public void AStatisticsFileFromBeforeTheMeterLoadsWithNoDealsCounted()
    {
        var files = new MemoryDataFiles();
        files.files[PlayStatistics.FileName] = "{ \"matchesPlayed\": 3, \"matchesWon\": 2, \"longestStreak\": 1 }";
        var loaded = PlayStatistics.Load(files);
        Assert.Equal(3, loaded.matchesPlayed);
        // A missing tally loads as null, and the file is not taken for a damaged one.
        Assert.Null(loaded.luck);
        Assert.Empty(files.keptAside);
    }
}
