/*
 * Checks when the rating prompt appears after the game starts. The store and the clock are handed
 * to the scene through its services, so launches and days can be set up without waiting.
 */
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

public class RatePromptAtStartTests
{
    [Fact]
    public void OnTheFifthStartThreeDaysOnThePromptAsksInTheCurrentLanguageShortlyAfterStart()
    {
        var store = new MemoryPreferences();
        var now = new DateTimeOffset(2026, 6, 1, 8, 0, 0, TimeSpan.Zero);
        // Four launches are recorded at the same moment; starting the scene below adds the fifth,
        // which is why the store ends at "5".
        for (int i = 0; i < 4; i++) new RatePromptConditions(store, () => now).RecordLaunch();
        now += TimeSpan.FromDays(3);

        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"), configure: s =>
        {
            s.ratePromptStore = store;
            s.clock = () => now;
        });
        Assert.Null(DialogProbe.Open(shell.scene));
        Assert.True(shell.scene.RunUntil(() => DialogProbe.Open(shell.scene) != null, maxSeconds: 5));

        // Scene time, not real time: the dialog is absent right after the start and opens at 0.8
        // seconds.
        Assert.Equal(0.8, shell.scene.time, 2);
        Assert.Equal(["Gefällt Ihnen unser Spiel?", "Bitte unterstützen Sie uns mit einer Bewertung.", "Ja", "Später", "Nein"], DialogProbe.Texts(shell.scene));
        Assert.Equal("5", store.GetString("launches"));
    }

    [Fact]
    public void BeforeItsTimeThePromptStaysAway()
    {
        var shell = new ShellFixture();
        shell.scene.RunUntil(() => false, maxSeconds: 3);

        Assert.Null(DialogProbe.Open(shell.scene));
    }
}
