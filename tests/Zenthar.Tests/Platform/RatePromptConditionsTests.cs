/*
 * Checks when the rate prompt may show, using RatePromptConditions over an in-memory store and a
 * clock moved by hand. The tests record launches, move the clock, perhaps give an answer or
 * overwrite a stored string, and then read MayShow. The cases pin down five launches, three days
 * since the first and two days after Later, while Rated and Declined close the prompt. The counts
 * live in the store, so a new conditions object on the same store carries on from the last.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class RatePromptConditionsTests
{
    private static readonly DateTimeOffset start = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private sealed class Clock
    {
        /// <summary>
        /// Read through a lambda on every call, so moving it also affects conditions objects that
        /// already exist.
        /// </summary>
        public DateTimeOffset now = start;
        public void AdvanceDays(double days) => now += TimeSpan.FromDays(days);
    }

    [Theory]
    [InlineData(4, 30.0, "", -1.0, false)]
    [InlineData(5, 2.9, "", -1.0, false)]
    [InlineData(5, 3.0, "", -1.0, true)]
    [InlineData(9, 40.0, "", -1.0, true)]
    [InlineData(5, 3.0, "rate", -1.0, false)]
    [InlineData(5, 3.0, "no", -1.0, false)]
    [InlineData(5, 10.0, "later", 1.9, false)]
    [InlineData(5, 10.0, "later", 2.0, true)]
    public void ThePromptWaitsForLaunchesDaysAndAnswers(int launches, double days, string answer, double daysSinceLater, bool mayShow)
    {
        var clock = new Clock();
        var conditions = new RatePromptConditions(new MemoryPreferences(), () => clock.now);
        for (int i = 0; i < launches; i++) conditions.RecordLaunch();
        // Splits the days around the answer: for 10 days with Later 1.9 days ago, the clock moves
        // 8.1, the answer is given, then 1.9 more pass. The -1 rows clamp to 0, so all the time
        // passes here.
        clock.AdvanceDays(days - Math.Max(0, daysSinceLater));
        if (answer == "rate") conditions.Rated();
        if (answer == "no") conditions.Declined();
        if (answer == "later") conditions.Later();
        clock.AdvanceDays(Math.Max(0, daysSinceLater));

        Assert.Equal(mayShow, conditions.MayShow());
    }

    [Fact]
    public void TheStatisticsSurviveARestartAndTheFirstLaunchDateStaysTheFirst()
    {
        var clock = new Clock();
        var store = new MemoryPreferences();
        for (int i = 0; i < 4; i++)
        {
            // A new object per launch plays a restart. The launches fall on days 0, 0.5, 1 and 1.5
            // and the fifth on day 2, so one more day reaches three only if the first date was
            // never overwritten.
            new RatePromptConditions(store, () => clock.now).RecordLaunch();
            clock.AdvanceDays(0.5);
        }
        var fifth = new RatePromptConditions(store, () => clock.now);
        fifth.RecordLaunch();
        Assert.False(fifth.MayShow());
        clock.AdvanceDays(1);
        Assert.True(fifth.MayShow());
    }

    [Theory]
    [InlineData("launches", "five")]
    [InlineData("firstLaunch", "not a date")]
    public void ADamagedValueCountsAgainFromTheStart(string key, string damaged)
    {
        var clock = new Clock();
        var store = new MemoryPreferences();
        var conditions = new RatePromptConditions(store, () => clock.now);
        for (int i = 0; i < 5; i++) conditions.RecordLaunch();
        clock.AdvanceDays(5);
        store.SetString(key, damaged);

        // Five launches and five days would otherwise be enough, so the refusal comes from the
        // damaged value alone.
        Assert.False(conditions.MayShow());
        for (int i = 0; i < 5; i++) conditions.RecordLaunch();
        clock.AdvanceDays(3);
        Assert.True(conditions.MayShow());
    }

    [Theory]
    [InlineData("firstLaunch")]
    [InlineData("laterAt")]
    public void AStoredTimeAfterNowCountsAsNowSoTheWaitEnds(string key)
    {
        var clock = new Clock();
        var store = new MemoryPreferences();
        var conditions = new RatePromptConditions(store, () => clock.now);
        for (int i = 0; i < 5; i++) conditions.RecordLaunch();
        clock.AdvanceDays(3);
        store.SetString(key, start.AddYears(30).ToString("O", System.Globalization.CultureInfo.InvariantCulture));

        // This read has to pin the future time to the present. If it were merely treated as now on
        // each call, the read three days later would again measure a wait of zero.
        Assert.False(conditions.MayShow());
        clock.AdvanceDays(3);
        Assert.True(conditions.MayShow());
    }

    [Fact]
    public void TheLaunchCountStopsAtItsLargestValue()
    {
        var store = new MemoryPreferences();
        store.SetString("launches", int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var clock = new Clock();
        var conditions = new RatePromptConditions(store, () => clock.now);

        // An increment that wrapped round would store a negative count, below the five launches
        // needed, and the prompt would stay away.
        conditions.RecordLaunch();
        clock.AdvanceDays(3);

        Assert.Equal(int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), store.GetString("launches"));
        Assert.True(conditions.MayShow());
    }
}
