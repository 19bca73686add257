/*
 * Checks KillCheck.Of against folders laid out in a temporary directory as a killed game could
 * leave them. Store writes the gold, the figures and the journal, a test then overwrites a single
 * store where its case needs it, and Check reads the folder back and compares it with a Ledger and
 * the score the start showed. The ledger carries what it learnt from one check to the next, so the
 * order of checks on one ledger matters. A test expects either no failures or one exact message.
 */
using Zenthar.KillRun;
using Zenthar.Platform;
using Zenthar.Tests.Record;

namespace Zenthar.Tests.KillRun;

/// <summary>The kill run's checks on folders written by the game's own writers, whole and with one loss each.</summary>
public sealed class KillCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so no case sees another's
    /// files, and Dispose removes them.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zenthar-killcheck").FullName;
    private static readonly Settings settings = Settings.defaults;

    // A match in progress at 200-100 after its first round, then its last round and its gold.
    private static readonly JournalEntry[] played =
        [JournalEntry.Draw(DrawPurpose.Pack, 7), JournalEntry.Of(new Decision(0, DecisionKind.Pass)), JournalEntry.Scored(200, 100)];
    /// <summary>
    /// Three entries stand before the line of the last round; the damaged line case counts on that
    /// with its "after 3 good entries".
    /// </summary>
    private static readonly JournalEntry[] finished = [.. played, JournalEntry.Scored(510, 300), JournalEntry.Granted(102)];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each call writes all three stores, so a second call within a test replaces what the first
    /// one laid down. The tail is raw text put after the journal's last entry, for a line the kill
    /// cut short.
    /// </summary>
    private void Store(int gold, int matchesPlayed, int goldEarned, IReadOnlyList<JournalEntry> journal, string tail = "", MatchMark counted = default)
    {
        new JsonFilePreferences(Path.Combine(folder, StoredFolder.PreferencesFile)).SetString(StoredFolder.GoldKey, Cipher.Encrypt(gold.ToString(), settings.goldPassPhrase, settings.goldSalt)!);
        new PlayStatistics { matchesPlayed = matchesPlayed, goldEarned = goldEarned, counted = counted }.Save(new FolderDataFiles(folder));
        File.WriteAllText(Path.Combine(folder, MatchJournal.FileName), MatchJournal.Text(journal) + tail);
    }

    /// <summary>
    /// The folder is read anew on each call, so the check sees whatever the test wrote last.
    /// </summary>
    private KillCheck Check(Ledger ledger, (int, int)? cameUp) =>
        KillCheck.Of(StoredFolder.Read(folder, settings), ledger, new PlayLog.Seen(cameUp, "play", []));

    [Fact]
    public void AKillThatLostNothingPassesAndTheLedgerOwesWhatTheJournalScored()
    {
        var match = new JournalledMatch(11);
        var ledger = new Ledger();
        // Killed in the second round, in the middle of a line.
        string cut = match.cuts.First(c => c.journal.Contains("\nC ", StringComparison.Ordinal)).journal;
        // This local hides the field of the same name: here it is the real match's journal, read
        // back from the cut.
        var played = MatchJournal.Read(cut);
        // The tail has no line break, as when a write stops half way, and the check must not
        // report it as damage.
        Store(0, 0, 0, played.entries, tail: "D 3 3 1 1");

        var check = Check(ledger, (0, 0));

        Assert.Empty(check.failures);
        // An empty failure list could also come from checks that did not run, so the number passed
        // is pinned too.
        Assert.Equal(7, check.passed);
        Assert.Equal(played.totals, ledger.owed);

        // Killed at the match result: the stores as the match left them.
        Store(match.gold, 0, 0, MatchJournal.Read(match.finalJournal).entries);
        new JsonFilePreferences(Path.Combine(folder, StoredFolder.PreferencesFile)).SetString("GoldPaid", match.prefs.GetString("GoldPaid"));
        // The match's own figures replace the file whole, so the zeros given to Store above do not
        // reach the check.
        File.WriteAllText(Path.Combine(folder, PlayStatistics.FileName), match.files.files[PlayStatistics.FileName]);
        check = Check(ledger, played.totals);

        Assert.Empty(check.failures);
        Assert.Equal((0, 0), ledger.owed);
        Assert.Single(ledger.ended);
    }

    [Fact]
    public void AKillBeforeTheMatchsGoldLinePassesForTheNextStartsReplayEndsTheMatch()
    {
        var match = new JournalledMatch(11);
        // Only the gold entry is dropped; the scores that decide the match stay.
        var beforeGold = MatchJournal.Read(match.finalJournal).entries.Where(e => e.kind != EntryKind.Gold).ToList();
        Store(0, 0, 0, beforeGold);
        var ledger = new Ledger();

        var check = Check(ledger, MatchJournal.Read(match.finalJournal).totals);

        Assert.Empty(check.failures);
        // Neither a store nor a journal line holds the gold here, so the figure has to be worked
        // out from the rest of the journal.
        Assert.Equal(match.gold, ledger.endedGold);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AKillBetweenTheJournalsGoldAndTheOtherStoresPassesForTheNextStartCompletesThem(bool counted, bool paid)
    {
        // Match 7 ended: its journal holds the gold; the figures, the balance or both did not take it yet.
        JournalEntry[] numbered = [JournalEntry.Numbered(7), .. finished];
        // The number 7 and the marks set this apart from EachLossFailsItsCheck, where a missing
        // 102 after an unnumbered match is a failure. With only counted set, the figures hold 102
        // and the balance 0; with only paid set, it is the other way round.
        Store(paid ? 102 : 0, counted ? 1 : 0, counted ? 102 : 0, numbered, counted: counted ? new MatchMark(7, 2, 1) : default);
        if (paid) new JsonFilePreferences(Path.Combine(folder, StoredFolder.PreferencesFile)).SetString("GoldPaid", "7 1");

        var check = Check(new Ledger(), (200, 100));

        Assert.Empty(check.failures);
        // The result is 102 whether 0 or 102 was stored: the unpaid balance is completed and the
        // paid one does not become 204.
        Assert.Equal(102, StoredFolder.Read(folder, settings).gold);
    }

    [Theory]
    [InlineData("gold not stored", "gold 0 is not the 102 earned")]
    [InlineData("gold stored twice", "gold 204 is not the 102 earned")]
    [InlineData("match not counted", "0 matches played, 1 seen to end")]
    [InlineData("gold granted twice", "204 gold earned, the matches seen to end granted 102")]
    [InlineData("gold unreadable", "the stored gold does not read as a balance")]
    [InlineData("damaged line", "the journal reads Damaged, after 3 good entries")]
    [InlineData("file kept aside", "kept aside as damaged: statistics.json.damaged-20260101000000")]
    [InlineData("us behind", "the start showed 190-100, behind the 200-100 of the journal before it")]
    [InlineData("them behind", "the start showed 200-90, behind the 200-100 of the journal before it")]
    public void EachLossFailsItsCheck(string loss, string failure)
    {
        var ledger = new Ledger();
        (int, int) cameUp = (0, 0);
        // A folder with nothing lost: one match played, 102 earned and 102 in the balance. Each
        // case below spoils one thing in it.
        Store(102, 1, 102, finished);
        switch (loss)
        {
            case "gold not stored":
                Store(0, 1, 102, finished);
                break;
            case "match not counted":
                Store(0, 0, 0, finished);
                break;
            case "gold stored twice":
                Store(204, 1, 102, finished);
                break;
            case "gold granted twice":
                // Balance and figures agree at 204, so only the comparison with the 102 the ended
                // match granted can show this.
                Store(204, 1, 204, finished);
                break;
            case "gold unreadable":
                // Written without Cipher.Encrypt, unlike the value from Store, so the key is
                // present but gives no balance.
                new JsonFilePreferences(Path.Combine(folder, StoredFolder.PreferencesFile)).SetString(StoredFolder.GoldKey, "MTAy");
                break;
            case "damaged line":
                // The zero of 510 becomes a letter O, which leaves a complete line that is no
                // longer a number.
                File.WriteAllText(Path.Combine(folder, MatchJournal.FileName), MatchJournal.Text(finished).Replace("E 510 300", "E 51O 300"));
                break;
            case "file kept aside":
                // The good statistics file from Store stays beside it, so the failure comes from
                // this extra file being there.
                File.WriteAllText(Path.Combine(folder, "statistics.json.damaged-20260101000000"), "{");
                break;
            // The debt is set by hand, as if an earlier check had read a journal at 200-100. This
            // case and the next put one side 10 points short, so each side must be compared by
            // itself.
            case "us behind":
                (ledger.owed, cameUp) = ((200, 100), (190, 100));
                break;
            case "them behind":
                (ledger.owed, cameUp) = ((200, 100), (200, 90));
                break;
        }

        var check = Check(ledger, cameUp);

        // Contains leaves room for one loss to fail other checks as well.
        Assert.Contains(failure, check.failures);
    }
}
