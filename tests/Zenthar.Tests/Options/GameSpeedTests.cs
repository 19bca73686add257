/*
 * Checks that the speed option changes how long play takes and nothing else. Play runs a whole
 * match at one speed and records its cards, round results and length in scene time, so that runs
 * of one seed can be compared. FirstCardFlight measures a single deal tween, for a speed changed
 * while the scene is already up.
 */
using System.Globalization;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Options;

public class GameSpeedTests
{
    /// <summary>A whole match: every card in the order it reached the trick, each round's trump and taker, the totals.</summary>
    private sealed record Match(List<string> events, double seconds);

    private static Match Play(int seed, int speed)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(GameOptions.speed.preferenceKey, speed.ToString(CultureInfo.InvariantCulture));
        // The rule depends on the count alone, so the player's choices are the same at every
        // speed.
        var match = new MatchDriver(seed, prefs) { takes = count => count % 3 == 0 };
        var events = new List<string>();
        // How many cards of the trick on the table are already recorded, so that a card is noted
        // once although the watch sees it many times.
        int seen = 0;
        match.watch = () =>
        {
            var trick = match.gm.throwArea.Children;
            for (; seen < trick.Count; seen++)
            {
                var card = trick[seen].GetComponent<Card>()!;
                events.Add($"{card.cardTypeNumber}:{card._cardnumber}");
            }
            // When the trick is cleared, say from 4 cards to 0, the count falls back with it;
            // otherwise the next trick's cards would be skipped until it grew past 4.
            if (trick.Count < seen) seen = trick.Count;
        };
        double start = match.scene.time;
        while (true)
        {
            match.RunUntil(() => match.RoundResultShown || match.MatchResultShown);
            events.Add($"round trump {match.gm.gameTrumpType} taker {match.gm.dealMaker} totals {match.gm.totalUsPoints}-{match.gm.totalThemPoints}");
            // The match result ends the loop before the press, as Continue belongs to the round
            // result.
            if (match.MatchResultShown) break;
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
        return new Match(events, match.scene.time - start);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void TheSameSeedPlaysTheSameMatchAtEverySpeedInAHalfAndAQuarterOfTheTime(int seed)
    {
        var normal = Play(seed, 0);
        var fast = Play(seed, 1);
        var veryFast = Play(seed, 2);

        // Two empty lists would be equal too, so this makes sure a round was recorded.
        Assert.Contains(normal.events, e => e.StartsWith("round", StringComparison.Ordinal));
        Assert.Equal(normal.events, fast.events);
        Assert.Equal(normal.events, veryFast.events);
        // The tolerance allows 0.48 to 0.52 of the normal time, and 0.23 to 0.27 below.
        Assert.Equal(0.5, fast.seconds / normal.seconds, 0.02);
        Assert.Equal(0.25, veryFast.seconds / normal.seconds, 0.02);
    }

    private static float FirstCardFlight(MatchDriver match)
    {
        // A copy of the list, so a card that leaves the deck holder when dealt is still watched.
        var cards = match.gm.deckHolder.Children.ToList();
        match.scene.RunUntil(() => cards.Any(c => match.scene.tweens.On(c).Any()));
        return cards.SelectMany(c => match.scene.tweens.On(c)).First().duration;
    }

    [Fact]
    public void ANewSpeedOnTheOptionsPageTakesEffectAtOnceAndTheMenusKeepTheirOwnTime()
    {
        float normal = FirstCardFlight(new MatchDriver(5));
        var match = new MatchDriver(5);
        Assert.Equal(1f, match.scene.pace);
        var page = match.scene.root.Find("OptionsPage")!;
        match.menu.OpenPage(page);
        MatchDriver.Press(page, "Choice2");
        Assert.Equal(4f, match.scene.pace);
        match.menu.SlideOutPanel(page);
        // Pace 4 makes the flight a quarter as long, in a scene that was built at pace 1.
        Assert.Equal(normal / 4, FirstCardFlight(match));

        match.menu.OpenSettings();
        // The pop-up keeps its full fade time although the pace is still 4.
        Assert.Equal(match.menu.fadetime, match.scene.tweens.On(match.menu.settingsPopUp).First().duration);
    }
}
