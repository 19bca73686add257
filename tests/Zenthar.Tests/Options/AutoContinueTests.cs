/*
 * Plays a match to its first round result and checks when the next round starts by itself: after
 * the reading time with the option on, not within a minute with it off, and with the count held
 * while the settings are open. AtRoundResult brings the match to that point, and Continued tells
 * whether the result panel has begun to leave.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Options;

public class AutoContinueTests
{
    private static MatchDriver AtRoundResult(bool on, int speed = 0)
    {
        var match = new MatchDriver(4);
        match.prefs.SetString(GameOptions.autoContinue.preferenceKey, on ? "1" : "0");
        match.prefs.SetString(GameOptions.speed.preferenceKey, speed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The scene was built before the preferences were written, so they are applied here, after
        // both are set.
        GameOptions.Apply(match.scene);
        match.RunUntil(() => match.RoundResultShown);
        // The run's one full-screen ad comes only once the player leaves the result.
        Assert.Null(match.AdClose());
        return match;
    }

    private static bool Continued(MatchDriver match) => match.menu.IsLeaving(match.gm.gameEndPanel);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void WhenOnTheNextRoundStartsAfterTheResultStoodItsReadingTimeAtEverySpeed(int speed)
    {
        // Speed 2 runs the table at four times the pace; a wait that followed it would end far too
        // early for the range below.
        var match = AtRoundResult(on: true, speed);
        double shown = match.scene.time;
        match.scene.RunUntil(() => Continued(match), maxSeconds: 10);

        Assert.True(Continued(match));
        // The panel looks four times a second.
        Assert.InRange(match.scene.time - shown, RoundAutoContinue.WaitSeconds - 0.25, RoundAutoContinue.WaitSeconds + 0.25);
        // Reaching a second round end shows that play went on, not just that the panel left.
        match.RunUntil(() => match.gm.roundsEnded == 2 && (match.RoundResultShown || match.MatchResultShown));
    }

    [Fact]
    public void WhenOffTheRoundResultWaitsForThePlayer()
    {
        var match = AtRoundResult(on: false);
        Assert.False(match.scene.RunUntil(() => Continued(match), maxSeconds: 60));
        Assert.True(match.RoundResultShown);
        Assert.False(Continued(match));
    }

    [Fact]
    public void TheSettingsStopTheCountAndItGoesOnWhereItStoodOnceTheyClose()
    {
        const float beforeSettings = 2;
        var match = AtRoundResult(on: true);
        // The condition is never true, so this simply lets two seconds of the count pass.
        match.scene.RunUntil(() => false, maxSeconds: beforeSettings);
        match.menu.OpenSettings();
        for (int second = 0; second < 30; second++) match.scene.Step(1);
        Assert.False(Continued(match));

        // The same call closes the pop-up when it is open.
        match.menu.OpenSettings();
        double closed = match.scene.time;
        match.scene.RunUntil(() => Continued(match), maxSeconds: 10);
        // The two seconds before the settings count, the thirty while they were open do not.
        double rest = RoundAutoContinue.WaitSeconds - beforeSettings;
        Assert.InRange(match.scene.time - closed, rest - 0.25, rest + 0.25);
    }
}
