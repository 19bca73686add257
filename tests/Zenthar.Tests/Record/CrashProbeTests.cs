using Zenthar.Platform;
using Zenthar.Tests.Fixtures;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Record;

/// <summary>
/// The game killed at every write of a match's end, and a disk that fills up at every append of a
/// match: after the restarts the balance, the figures and the journal agree, no scored round is
/// lost and no match is paid twice.
/// </summary>
public sealed class CrashProbeTests
{
    private const int Seed = 11;
    private static readonly Settings settings = Settings.defaults;

    private static MatchDriver Start(int seed, IPreferences prefs, IDataFiles files) => new(seed, prefs, files: files) { takes = count => count % 3 == 0 };

    /// <summary>Plays on, continuing from every round result, until the match result shows or the condition holds.</summary>
    private static void PlayToTheEnd(MatchDriver match, Func<bool> stop)
    {
        while (!stop())
        {
            match.RunUntil(() => stop() || match.RoundResultShown || match.MatchResultShown);
            if (match.MatchResultShown || stop()) return;
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
    }

    private sealed record Stored(int gold, string paid, PlayStatistics figures, string[] keptAside);

    private static int Balance(IPreferences prefs) => int.Parse(Cipher.Decrypt(prefs.GetString("UserGold"), settings.goldPassPhrase, settings.goldSalt)!);

    private static Stored Read(TempFolder folder)
    {
        var prefs = new JsonFilePreferences(folder.File("preferences.json"));
        return new Stored(Balance(prefs), prefs.GetString("GoldPaid"), PlayStatistics.Load(new FolderDataFiles(folder.path)),
            folder.Names().Where(n => n.Contains(".damaged-", StringComparison.Ordinal)).ToArray());
    }

    // One life of the game on the folder: it dies at the write numbered dieAt, counted over its stores.
    private static (MatchDriver game, Mortality mortality) Life(TempFolder folder, int dieAt, int seed)
    {
        var mortality = new Mortality { dieAt = dieAt };
        var game = Start(seed, new MortalPreferences(new JsonFilePreferences(folder.File("preferences.json")), mortality),
            new MortalFiles(new FolderDataFiles(folder.path), mortality));
        return (game, mortality);
    }

    [Fact]
    public void AKillAtAnyWriteOfAMatchsEndOrOfTheNextStartLosesNothingAndPaysNothingTwice()
    {
        // The match played through and the next start, every write counted.
        List<string> writes;
        Stored expected;
        using (var folder = new TempFolder())
        {
            var (game, mortality) = Life(folder, int.MaxValue, Seed);
            PlayToTheEnd(game, () => false);
            var (_, next) = Life(folder, int.MaxValue, Seed);
            writes = [.. mortality.writes, .. next.writes];
            expected = Read(folder);
        }
        Assert.True(expected.gold > 0 && expected.figures.matchesPlayed == 1, $"{expected}");
        // The match's end begins with the append of its last card, just before the last round is scored.
        int lastScored = writes.FindLastIndex(w => w.StartsWith("append match-journal E ", StringComparison.Ordinal));
        Assert.True(lastScored > 0, string.Join("\n", writes.TakeLast(12)));
        int endBegins = lastScored;

        for (int dieAt = endBegins; dieAt <= writes.Count; dieAt++)
        {
            using var folder = new TempFolder();
            var (first, mortality) = Life(folder, dieAt, Seed);
            PlayToTheEnd(first, () => mortality.dead);
            if (!mortality.dead)
            {
                // The death falls in the next start.
                var (_, next) = Life(folder, dieAt - mortality.writes.Count, Seed);
                Assert.True(next.dead, $"write {dieAt} of {writes.Count} was never made");
            }
            else
            {
                // The restart resumes the match and plays it to its end, unless its end was journalled.
                var (again, _) = Life(folder, int.MaxValue, Seed + 1);
                if (MatchRecord.instance!.rounds.Count > 0) PlayToTheEnd(again, () => false);
            }
            var (last, _) = Life(folder, int.MaxValue, Seed + 2);
            var stored = Read(folder);
            string at = $"killed at write {dieAt} ({writes[dieAt - 1]})";
            Assert.True((expected.gold, expected.gold) == (stored.gold, last.gm.usGold), at + $": gold {stored.gold}, shown {last.gm.usGold}");
            Assert.True(expected.figures.ToJson() == stored.figures.ToJson(), at + ":\n" + stored.figures.ToJson());
            Assert.True(expected.paid == stored.paid, at + ": paid " + stored.paid);
            Assert.True(stored.keptAside.Length == 0, at + ": " + string.Join(", ", stored.keptAside));
        }
    }

    private const int FullForWrites = 3;

    [Fact]
    public void ADiskThatFillsAtAnyAppendLeavesAWholeJournalTellsThePlayerAndPaysTheMatchOnce()
    {
        var untouched = new MemoryDataFiles();
        var counted = new FillingDisk(untouched);
        PlayToTheEnd(Start(Seed, new MemoryPreferences(), counted), () => false);
        var wholeMatch = MatchJournal.Read(untouched.files[MatchJournal.FileName]).entries;

        for (int from = 1; from <= counted.appends; from++)
        {
            var (files, prefs) = (new MemoryDataFiles(), new MemoryPreferences());
            var disk = new FillingDisk(files) { fullFrom = from, fullFor = FullForWrites };
            var game = Start(Seed, prefs, disk);
            bool told = false;
            game.watch = () => told |= game.scene.root.Find("SaveNotice")!.activeSelf;
            PlayToTheEnd(game, () => false);
            string at = $"disk full from append {from} of {counted.appends}";
            Assert.True(told, at + ": the player was not told");
            // Nothing torn inside; with room again before the end, the journal holds the whole match.
            var journal = MatchJournal.Read(files.files[MatchJournal.FileName]);
            Assert.True(journal.condition == JournalCondition.Whole, at + ": " + journal.condition);
            if (disk.unsavedFile == null) Assert.True(wholeMatch.SequenceEqual(journal.entries), at + ": the journal lost entries");

            // The window is closed at the match result: the next start finishes what was not kept.
            var again = Start(Seed + 1, prefs, files);
            if (MatchRecord.instance!.rounds.Count > 0) PlayToTheEnd(again, () => false);
            var last = Start(Seed + 2, prefs, files);
            var figures = MatchRecord.instance!.statistics;
            Assert.True(figures.matchesPlayed == 1, at + $": {figures.matchesPlayed} matches");
            Assert.True((last.gm.usGold, last.gm.usGold) == (figures.goldEarned, Balance(prefs)), at + $": gold {last.gm.usGold}, earned {figures.goldEarned}");
            Assert.True(files.keptAside.Count == 0, at + ": the journal was kept aside");
        }
    }
}
