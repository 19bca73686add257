/*
 * Plays whole rounds through MatchDriver and checks which cards make up the pack afterwards. One
 * test presses Continue and follows the same card nodes from the won piles through the cut to the
 * first card dealt. The other two press the menu's new game, once at the result and once while the
 * pack is animated, and expect a fresh set of 32. AllCards gathers the nodes they compare and
 * count, so a lost, doubled or leftover card shows up there.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

public class NextRoundTests
{
    private static List<Node> AllCards(GameManager gm) =>
        gm.garbageList.Concat(gm.playerList).Append(gm.deckHolder).Append(gm.throwArea)
            .SelectMany(c => c.Children).Where(c => c.HasComponent<Card>()).ToList();

    [Theory]
    [InlineData(10)]
    [InlineData(24)]
    public void AfterAPlayedRoundThePackIsTheWonPilesInSeatOrderCutWithoutNewCards(int cut)
    {
        var random = new RecordingRandom(7);
        // Pins the draw asked for with the bounds 10 and 25, so the place of the cut is known
        // beforehand.
        random.answers[(10, 25)] = cut;
        var match = new MatchDriver(seed: 7, random: random) { takes = _ => true };
        var gm = match.gm;
        match.RunUntil(() => match.RoundResultShown);
        // Taken before Continue, because the same nodes then move back into the pack and this
        // order is what the later checks compare with.
        var piles = gm.garbageList.SelectMany(p => p.Children).ToList();
        int firstSeat = gm.dealStartWith;
        Assert.Equal(32, piles.Count);

        Assert.True(gm.lastTakenLabel.activeSelf);

        MatchDriver.Press(gm.gameEndPanel, "Continue");
        match.RunUntil(() => gm.deckHolder.childCount == 32);
        Assert.False(gm.lastTakenLabel.activeSelf);
        Assert.All(gm.lastTaken, frame => Assert.False(frame.activeSelf));
        Assert.Equal(piles, gm.deckHolder.Children);
        Assert.All(piles, card => Assert.True(gm.ShowsBack(card)));

        // Stops at the first card dealt. With a cut of 10 the pack runs piles[10] to piles[31],
        // then piles[0] to piles[9]; dealing takes the last child, so piles[9] goes to the next
        // seat and 31 cards stay.
        match.RunUntil(() => gm.deckHolder.childCount < 32);
        int next = GameManager.NextSeat(firstSeat);
        Assert.Equal((next, next), (gm.dealStartWith, gm.currentPlayer));
        Assert.Same(piles[cut - 1], gm.playerList[next].GetChild(0));
        Assert.Equal(piles.Skip(cut).Concat(piles.Take(cut)).SkipLast(1), gm.deckHolder.Children);
        Assert.Equal(Enumerable.Range(0, 4).Select(s => s == next), gm.starterImages.Select(m => m.activeSelf));
        Assert.Equal(piles.ToHashSet(), AllCards(gm).ToHashSet());
        Assert.Equal((0, 0, 0), (gm.usPoints, gm.themPoints, gm.dealMaker));
    }

    [Fact]
    public void ANewMatchClearsThePointsAndTotalsAndDealsThirtyTwoNewCards()
    {
        var match = new MatchDriver(seed: 11) { takes = _ => true };
        var gm = match.gm;
        match.RunUntil(() => match.RoundResultShown);
        var oldCards = AllCards(gm);
        // Guards the zero checks below: they would prove nothing if the played round had left both
        // totals at zero.
        Assert.True(gm.totalUsPoints + gm.totalThemPoints > 0);

        match.menu.NewGameButton();
        // The pack is empty while the result shows, so the lower bound keeps the wait from ending
        // before the new deal.
        match.RunUntil(() => gm.deckHolder.childCount < 32 && gm.deckHolder.childCount > 0);

        Assert.Equal((0, 0, 0, 0), (gm.usPoints, gm.themPoints, gm.totalUsPoints, gm.totalThemPoints));
        Assert.All(new[] { gm.usTotalPointText, gm.usTotalPointText1, gm.themTotalPointText, gm.themTotalPointText1 }, l => Assert.Equal("0", l.text));
        Assert.Equal((0, 0), (gm.dealMaker, gm.beloteClick));
        Assert.All(oldCards, card => Assert.True(card.destroyed));
        var newCards = AllCards(gm);
        Assert.Equal(32, newCards.Count);
        Assert.Equal(32, newCards.Select(c => GameManager.CardOf(c).cardSprite!.name).Distinct().Count());
        Assert.All(gm.smallKozImage.Append(gm.lastTakenLabel), n => Assert.False(n.activeSelf));
        Assert.Equal(0f, gm.winGlow.color.a);
        Assert.Equal(gm.dealStartWith, gm.currentPlayer);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewMatchAskedForWhileThePackIsCutDealsOnlyTheNewPackOnce(int seed)
    {
        var match = new MatchDriver(seed) { takes = _ => true };
        var gm = match.gm;
        match.RunUntil(() => match.RoundResultShown);
        MatchDriver.Press(gm.gameEndPanel, "Continue");
        // A tween on the pack itself marks the moment at which the new match has to interrupt the
        // old round.
        match.RunUntil(() => match.scene.tweens.On(gm.deckHolder).Any());

        match.menu.NewGameButton();
        match.RunUntil(() => gm.humanBidding || gm.dealMaker != 0);
        // One more second lets a second deal, if one were still running, add its cards before the
        // count.
        match.scene.Step(1f);

        Assert.Equal(32, AllCards(gm).Count);
        // Without a taker, 4 x 5 cards are dealt and 12 remain. Once someone has taken, these
        // numbers no longer hold, so only the total of 32 is checked.
        if (gm.dealMaker == 0)
        {
            Assert.Equal([5, 5, 5, 5], gm.playerList.Select(p => p.childCount));
            Assert.Equal(12, gm.deckHolder.childCount);
        }
        Assert.Equal(0, gm.totalUsPoints + gm.totalThemPoints);
    }
}
