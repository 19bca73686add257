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
        GameOptions.Apply(match.scene);
        match.RunUntil(() => match.RoundResultShown);
        DismissTheAd(match);
        return match;
    }

    // The first round result brings the run's one full-screen ad; the count waits for it.
    private static void DismissTheAd(MatchDriver match)
    {
        var ad = match.scene.root.Find("AdOverlay");
        Assert.NotNull(ad);
        var close = ad.Find("Close")!.GetComponent<Button>()!;
        Assert.True(match.scene.RunUntil(() => close.interactable));
        match.scene.RunUntil(() => false, maxSeconds: 5);
        Assert.False(Continued(match));
        close.Click();
        match.scene.Step(0.016f);
    }

    private static bool Continued(MatchDriver match) => match.menu.IsLeaving(match.gm.gameEndPanel);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void When_on_the_next_round_starts_after_the_result_stood_its_reading_time_at_every_speed(int speed)
    {
        var match = AtRoundResult(on: true, speed);
        double shown = match.scene.time;
        match.scene.RunUntil(() => Continued(match), maxSeconds: 10);

        Assert.True(Continued(match));
        // The panel looks four times a second.
        Assert.InRange(match.scene.time - shown, RoundAutoContinue.WaitSeconds - 0.25, RoundAutoContinue.WaitSeconds + 0.25);
        match.RunUntil(() => match.gm.roundsEnded == 2 && (match.RoundResultShown || match.MatchResultShown));
    }

    [Fact]
    public void When_off_the_round_result_waits_for_the_player()
    {
        var match = AtRoundResult(on: false);
        Assert.False(match.scene.RunUntil(() => Continued(match), maxSeconds: 60));
        Assert.True(match.RoundResultShown);
        Assert.False(Continued(match));
    }

    [Fact]
    public void The_settings_stop_the_count_and_it_starts_afresh_once_they_close()
    {
        var match = AtRoundResult(on: true);
        match.scene.RunUntil(() => false, maxSeconds: 2);
        match.menu.OpenSettings();
        Assert.False(match.scene.RunUntil(() => Continued(match), maxSeconds: 5));

        match.menu.OpenSettings();
        double closed = match.scene.time;
        match.scene.RunUntil(() => Continued(match), maxSeconds: 10);
        Assert.InRange(match.scene.time - closed, RoundAutoContinue.WaitSeconds - 0.25, RoundAutoContinue.WaitSeconds + 0.6);
    }
}
