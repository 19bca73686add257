using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

/// <summary>A match's gold and figures are taken once, whatever journal the game finds at start.</summary>
public class GrantOnceTests
{
    private static readonly Lazy<JournalledMatch> recorded = new(() => new JournalledMatch(11));

    private static JournalledMatch match => recorded.Value;

    // The stores as the match left them, the journal replaced by the given one.
    private static (MemoryPreferences prefs, MemoryDataFiles files) StoresWith(string journal, params string[] prefKeys)
    {
        var prefs = new MemoryPreferences();
        foreach (var key in prefKeys) prefs.SetString(key, match.prefs.GetString(key));
        var files = new MemoryDataFiles();
        foreach (var (name, text) in match.files.files) files.files[name] = text;
        files.files[MatchJournal.FileName] = journal;
        return (prefs, files);
    }

    private static MatchDriver Start(MemoryPreferences prefs, MemoryDataFiles files, int seed = 4242) =>
        new(seed, prefs, files: files) { takes = count => count % 3 == 0 };

    [Fact]
    public void AGrantTheLastRunCouldNotStoreIsPaidAtTheNextStartAndOnlyThen()
    {
        // Killed after the journal took the match's gold, before the balance and the figures were saved.
        var (prefs, files) = StoresWith(match.finalJournal, "Audio");
        files.files.Remove(PlayStatistics.FileName);

        var first = Start(prefs, files);

        Assert.Equal(match.gold, first.gm.usGold);
        Assert.Equal((1, match.gold), (MatchRecord.instance!.statistics.matchesPlayed, MatchRecord.instance.statistics.goldEarned));
        // The finished journal found again (a copy put back) pays and counts nothing more.
        files.files[MatchJournal.FileName] = match.finalJournal;
        var second = Start(prefs, files);
        Assert.Equal(match.gold, second.gm.usGold);
        Assert.Equal((1, match.gold), (MatchRecord.instance!.statistics.matchesPlayed, MatchRecord.instance.statistics.goldEarned));
    }

    public static TheoryData<string> OlderCopies() => ["early in the match", "at the last card", "the finished match"];

    [Theory]
    [MemberData(nameof(OlderCopies))]
    public void AnOlderCopyOfTheJournalPutBackAfterTheMatchWasPaidPaysAndCountsNothingTwice(string copy)
    {
        string journal = copy switch
        {
            "early in the match" => match.cuts[match.cuts.Count / 4].journal,
            "at the last card" => match.cuts[^1].journal,
            _ => match.finalJournal,
        };
        var (prefs, files) = StoresWith(journal, "UserGold", "GoldPaid", "Audio");
        string figures = match.files.files[PlayStatistics.FileName];

        var game = Start(prefs, files);
        if (copy != "the finished match") JournalledMatch.PlayToTheEnd(game);

        Assert.Equal(match.gold, game.gm.usGold);
        Assert.Equal(figures, MatchRecord.instance!.statistics.ToJson());
        Assert.Empty(files.keptAside);
    }

    public static TheoryData<string, Func<string, string>> PlantedGold() => new()
    {
        // A gold line after the first round's result, with play going on after it.
        { "mid-match", j => InsertAfterFirst(j, "\nE ", JournalEntry.Granted(40).ToLine()) },
        // The match's own gold line raised tenfold.
        { "of the wrong amount", j => j.Replace(JournalEntry.Granted(match.gold).ToLine(), JournalEntry.Granted(match.gold * 10).ToLine(), StringComparison.Ordinal) },
    };

    private static string InsertAfterFirst(string journal, string mark, string line)
    {
        int at = journal.IndexOf('\n', journal.IndexOf(mark, StringComparison.Ordinal) + 1) + 1;
        return journal[..at] + line + journal[at..];
    }

    [Theory]
    [MemberData(nameof(PlantedGold))]
    public void AGoldLineThatIsNotTheMatchsEndIsDamageTheJournalIsKeptAsideAndResumedBeforeIt(string what, Func<string, string> plant)
    {
        string planted = plant(match.finalJournal);
        Assert.NotEqual(match.finalJournal, planted);
        var (prefs, files) = StoresWith(planted, "Audio");
        files.files.Remove(PlayStatistics.FileName);

        var game = Start(prefs, files);

        Assert.True(files.keptAside.SequenceEqual([(MatchJournal.FileName, planted)]), what);
        Assert.True(MatchRecord.instance!.rounds.Count > 0, what + ": the match was not resumed");
        JournalledMatch.PlayToTheEnd(game);
        // Only the match's own end pays, once.
        Assert.Equal(GameManager.MatchGold(game.gm.totalUsPoints, game.gm.totalThemPoints), game.gm.usGold);
        Assert.Equal((1, game.gm.usGold), (MatchRecord.instance.statistics.matchesPlayed, MatchRecord.instance.statistics.goldEarned));
    }

    [Fact]
    public void TheRewardVideoPaysOnceAfterTheMatchAndAVideoTheBalanceLacksIsPaidAtTheNextStart()
    {
        var (prefs, files) = StoresWith(match.finalJournal, "UserGold", "GoldPaid", "Audio");
        var game = Start(prefs, files);
        // A new match: no video may pay before its end.
        game.gm.rewardedReward = 50;
        game.gm.AddRewarded();
        Assert.Equal(match.gold, game.gm.usGold);

        // The finished match once more, its video watched twice.
        (prefs, files) = StoresWith(match.cuts[^1].journal, "UserGold", "GoldPaid", "Audio");
        files.files.Remove(PlayStatistics.FileName);
        game = Start(prefs, files);
        JournalledMatch.PlayToTheEnd(game);
        int video = GameManager.VideoGold(match.gold);
        game.gm.AddRewarded();
        game.gm.AddRewarded();
        Assert.Equal(match.gold + video, game.gm.usGold);
        Assert.Equal(match.gold + video, MatchRecord.instance!.statistics.goldEarned);

        // Killed after the journal took the video, before the balance did.
        prefs.SetString("GoldPaid", $"{MatchRecord.instance.matchNumber} 1");
        prefs.SetString("UserGold", Cipher.Encrypt(match.gold.ToString(System.Globalization.CultureInfo.InvariantCulture), Settings.defaults.goldPassPhrase, Settings.defaults.goldSalt)!);
        var next = Start(prefs, files);
        Assert.Equal(match.gold + video, next.gm.usGold);
        Assert.Equal(match.gold + video, MatchRecord.instance!.statistics.goldEarned);
    }
}
