using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

public class PracticeRoundTests
{
    // Every preference written, so a practice can be shown to write none.
    private sealed class WatchedPreferences : IPreferences
    {
        private readonly MemoryPreferences inner = new();
        public readonly List<string> written = [];

        public bool HasKey(string key) => inner.HasKey(key);

        public string GetString(string key) => inner.GetString(key);

        public void SetString(string key, string value)
        {
            written.Add(key);
            inner.SetString(key, value);
        }
    }

    private sealed record Stores(string journal, string? statistics, int gold, string table);

    private static Stores Now(MatchDriver match, MemoryDataFiles files) =>
        new(files.files[MatchJournal.FileName], files.files.GetValueOrDefault(PlayStatistics.FileName), match.gm.usGold, JournalledMatch.Describe(match.gm));

    // The first five cards of every seat as the deal's pack gives them: three, then two, from the first seat on.
    private static uint[] FirstFive(Deal deal)
    {
        var hands = new uint[4];
        int top = deal.pack.Count - 1;
        foreach (int batch in new[] { DealSchedule.FirstBatch, DealSchedule.SecondBatch })
            for (int i = 0; i < 4; i++)
                for (int k = 0; k < batch; k++)
                    hands[(deal.firstSeat + i) % 4] |= RoundCards.Bit(deal.pack[top--]);
        return hands;
    }

    private static void PlayThePractice(MatchDriver match, Deal deal)
    {
        var record = MatchRecord.instance!;
        match.scene.Step(0.01f);
        Assert.NotNull(record.practice);
        Assert.True(match.menu.practiceStrip.activeInHierarchy);
        // Nothing of the round before, a practice's own included, stays on the round's points.
        Assert.Equal(("0", "0"), (match.gm.usPointText.text, match.gm.themPointText.text));
        match.RunUntil(() => match.gm.biddingOpen);
        Assert.Equal(FirstFive(deal), Enumerable.Range(0, 4).Select(match.gm.roundCards.Hand));
        Assert.Equal(deal.rules, match.gm.rules);
        // The trump question covers the tab's place: the tab steps aside while it is asked.
        var tab = match.menu.practiceStrip.Find("Body")!;
        match.RunUntil(() => match.gm.trumpPanel.activeSelf);
        match.scene.Step(0.01f);
        Assert.False(tab.activeSelf);
        match.RunUntil(() => !match.gm.trumpPanel.activeSelf);
        match.scene.Step(0.01f);
        Assert.True(tab.activeSelf);
        match.RunUntil(() => record.practice!.over && match.menu.practicePanel.activeSelf && !match.menu.IsArriving(match.menu.practicePanel));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void APracticeRoundChangesNothingOfTheMatchAndTheMatchGoesOnWhereItStood(int seed)
    {
        var prefs = new WatchedPreferences();
        var files = new MemoryDataFiles();
        var match = new MatchDriver(seed, prefs, files: files) { takes = count => count % 2 == 0 };
        match.RunUntil(() => match.RoundResultShown);
        MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        // A few decisions into the second round: mid-round, with the first round's deal on record.
        Stores? before = null;
        int decisions = 0;
        match.gm.decisionMade += _ =>
        {
            if (++decisions == 6) before = Now(match, files);
        };
        match.RunUntil(() => before != null);
        var played = MatchRecord.instance!.DealOf(1)!;
        prefs.written.Clear();

        match.menu.PractiseDeal(played);
        PlayThePractice(match, played.deal);
        var practice = MatchRecord.instance!.practice!;
        Assert.Same(played, practice.asPlayed);
        Assert.Equal(before!.journal, files.files[MatchJournal.FileName]);
        Assert.Equal(before.statistics, files.files.GetValueOrDefault(PlayStatistics.FileName));
        Assert.Empty(prefs.written);

        // What a kill now would leave for the next start.
        string leftByAKill = files.files[MatchJournal.FileName];

        // Another go at the same deal, then back to the match.
        MatchDriver.Press(match.menu.practicePanel, "Again");
        PlayThePractice(match, played.deal);
        MatchDriver.Press(match.menu.practicePanel, "BackToMatch");
        match.scene.Step(0.01f);
        Assert.Null(MatchRecord.instance!.practice);
        Assert.False(match.menu.practiceStrip.activeSelf);
        Assert.Equal(before, Now(match, files));
        Assert.Empty(prefs.written);
        Assert.Equal(played.deal.pack, MatchRecord.instance.DealOf(1)!.deal.pack);

        // The match plays on and journals again from where it stood.
        int restored = decisions;
        match.RunUntil(() => decisions >= restored + 6);
        Assert.StartsWith(before.journal, files.files[MatchJournal.FileName]);
        Assert.True(files.files[MatchJournal.FileName].Length > before.journal.Length);

        // The next start after a kill during the practice resumes the match, not the practice.
        var (killed, _) = JournalledMatch.Resume(leftByAKill);
        Assert.Equal(before.table, JournalledMatch.Describe(killed.gm));
    }

    [Fact]
    public void AShippedDealIsPlayedUnderItsOwnRulesWithItsLessonBesideTheResult()
    {
        var files = new MemoryDataFiles();
        var match = new MatchDriver(4, files: files) { takes = _ => true };
        match.RunUntil(() => match.gm.biddingOpen);
        var shipped = PracticeDeals.all.Single(d => d.deal.rules.Has(HouseRule.Announcements));
        string journal = files.files[MatchJournal.FileName];

        match.menu.Practise(new PracticeRound(shipped.deal, lessonKey: shipped.lessonKey));
        PlayThePractice(match, shipped.deal);
        var lesson = NodeSearch.Find(match.menu.practicePanel, "Lesson")!.GetComponent<Label>()!;
        Assert.Equal(LocalizationManager.instance!.GetLocalizedText(shipped.lessonKey), lesson.text);
        Assert.Equal(journal, files.files[MatchJournal.FileName]);

        match.scene.input.released.Add(Key.Back);
        match.scene.Step(0.01f);
        match.scene.Step(0.01f);
        Assert.Null(MatchRecord.instance!.practice);
        Assert.Equal(HouseRules.Default, match.gm.rules);
    }
}
