/*
 * Checks that a match can be rebuilt from its journal alone, wherever the journal was cut.
 * JournalledMatch plays a match and keeps, for each decision, the journal so far and a text
 * description of the table; a test resumes one of those journals, often altered first, and
 * compares the new description with the kept one. Journals that cannot be used must lead to a new
 * match or to the last scored round, with the bad text kept aside. The helpers that read counts
 * and totals out of the description depend on its order of parts, separated by " | ".
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

public class ResumeTests
{
    /// <summary>
    /// Playing a whole match is slow, so the one for seed 11 is recorded on first use and shared by
    /// the tests of this class. They only read from it.
    /// </summary>
    private static readonly Lazy<JournalledMatch> recorded = new(() => new JournalledMatch(11));

    private static JournalledMatch match => recorded.Value;

    /// <summary>
    /// Resumes the journal after each decision of a match, once without house rules and once with
    /// several that apply from round two.
    /// </summary>
    [Theory]
    [InlineData(11, HouseRule.None)]
    [InlineData(12, HouseRule.LastTrickTen | HouseRule.CapotAllTricks | HouseRule.ClassicObligations | HouseRule.Announcements)]
    public void AJournalCutAtAnyDecisionResumesToTheSameTable(int seed, HouseRule fromRoundTwo)
    {
        // The local variable hides the property of the same name, hence the class name in front;
        // seed 11 reuses the shared recording.
        var match = seed == 11 ? ResumeTests.match : new JournalledMatch(seed, fromRoundTwo);
        // Guards against an empty pass: with few or no cuts, the loop below would prove little.
        Assert.True(match.cuts.Count > 100, $"{match.cuts.Count} decisions");
        Assert.Contains(match.cuts, c => c.decision.kind == DecisionKind.NameSuit || c.decision.kind == DecisionKind.Take);
        // Differences are gathered rather than asserted one at a time, so a failure can show the
        // first three together.
        var differing = new List<string>();
        for (int k = 0; k < match.cuts.Count; k++)
        {
            var (journal, table, decision) = match.cuts[k];
            var (game, files) = JournalledMatch.Resume(journal);
            string resumed = JournalledMatch.Describe(game.gm);
            if (resumed != table) differing.Add($"after decision {k} ({decision}):\n  played:  {table}\n  resumed: {resumed}");
            Assert.Empty(files.keptAside);
        }
        Assert.True(differing.Count == 0, string.Join("\n", differing.Take(3)));
    }

    [Fact]
    public void AResumedMatchPlaysOnAndGrantsItsGoldOnce()
    {
        // Cut mid-trick in a later round: the rest is new play, its gold is that of its own end.
        int midTrick = match.cuts.FindIndex(c => c.decision.kind == DecisionKind.Play && CardsOnTable(c.table) == 2 && RoundsIn(c.table) == 1);
        // The index is that of the first play with two cards on the table and one round scored, so
        // in the second round. If there were none, FindIndex would give -1 and this line would
        // throw.
        var (game, _) = JournalledMatch.Resume(match.cuts[midTrick].journal);
        Assert.Equal(2, game.gm.throwArea.childCount);
        JournalledMatch.PlayToTheEnd(game);
        var gm = game.gm;
        // The winner gets a fifth of the points and otherwise a tenth, in whole numbers: 520
        // points in a win give 104, 310 in a loss give 31.
        Assert.Equal(gm.totalUsPoints > gm.totalThemPoints ? gm.totalUsPoints / 5 : gm.totalUsPoints / 10, gm.usGold);
        // The rounds scored before the cut must be in the record as well, or their sum would fall
        // short of the totals.
        Assert.Equal((MatchRecord.instance!.rounds.Sum(r => r.usAdded), MatchRecord.instance.rounds.Sum(r => r.themAdded)), (gm.totalUsPoints, gm.totalThemPoints));
        Assert.Equal(1, MatchRecord.instance.statistics.matchesPlayed);

        // Cut at the last card: the same end as the match played through, its gold granted once.
        (game, _) = JournalledMatch.Resume(match.cuts[^1].journal);
        JournalledMatch.PlayToTheEnd(game);
        Assert.Equal(match.gold, game.gm.usGold);
        Assert.Equal(match.finalTable, JournalledMatch.Describe(game.gm));
        // A grant made twice, once by the replay and once by the end of play, would show here as
        // double the gold.
        Assert.Equal(match.gold, MatchRecord.instance!.statistics.goldEarned);
    }

    /// <summary>
    /// Takes the second part of the description, drops its leading "table " and counts the entries
    /// between commas. Removing empty entries makes a bare table count as 0 instead of 1.
    /// </summary>
    private static int CardsOnTable(string table) => table.Split(" | ")[1]["table ".Length..].Split(',', StringSplitOptions.RemoveEmptyEntries).Length;

    [Fact]
    public void AFinishedMatchIsNotResumedAndItsGoldStaysAsStored()
    {
        // The stored preferences of the finished match are copied, so the resume changes the copy
        // and the shared recording stays as it was.
        var prefs = new MemoryPreferences();
        foreach (var key in new[] { "UserGold", "GoldPaid", "Audio" }) prefs.SetString(key, match.prefs.GetString(key));
        var (game, files) = JournalledMatch.Resume(match.finalJournal, prefs);

        // Equal gold shows that the finished match was not paid again on top of what was stored.
        Assert.Equal(match.gold, game.gm.usGold);
        Assert.Empty(MatchRecord.instance!.rounds);
        // The new match's journal, numbered above the finished one.
        Assert.Equal(MatchJournal.Text([JournalEntry.Numbered(MatchJournal.Read(match.finalJournal).number + 1)]), files.files[MatchJournal.FileName]);
        Assert.Empty(files.keptAside);
    }

    /// <summary>
    /// Each case has a name, used as the failure message, and a journal text that holds no decision
    /// to replay.
    /// </summary>
    public static TheoryData<string, string> Unusable() => new()
    {
        { "empty", "" },
        { "foreign", "{ \"UserGold\": \"abc\" }\n" },
        { "another version", "zenthar-match-journal 2 #00000000\nC #00000000\n" },
        { "header only", MatchJournal.Header() },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void AJournalWithNothingToResumeStartsANewMatch(string what, string journal)
    {
        var (game, files) = JournalledMatch.Resume(journal);

        Assert.True(MatchRecord.instance!.rounds.Count == 0 && game.gm.totalUsPoints == 0, what);
        // No card may be lost or doubled by the failed resume: hands and deck together hold the
        // full 32.
        Assert.Equal(32, game.gm.playerList.Sum(h => h.childCount) + game.gm.deckHolder.childCount);
        // A foreign file is kept aside; the journal is the new match's.
        bool foreign = journal.Length > 0 && !journal.StartsWith(MatchJournal.Header(), StringComparison.Ordinal);
        // Empty text and a lone header are not foreign, so nothing is kept aside for them. The
        // version 2 text does not begin with the present header and so counts as foreign.
        Assert.Equal(foreign ? [(MatchJournal.FileName, journal)] : [], files.keptAside);
        Assert.StartsWith(MatchJournal.Header(), files.files[MatchJournal.FileName]);
        // Playing to a round result shows that the new match really runs, not just that it was set
        // up.
        game.RunUntil(() => game.RoundResultShown);
    }

    [Fact]
    public void ADamagedJournalFallsBackToItsLastScoredRoundAndIsKeptAside()
    {
        // A cut in the third round, its fifth line from the end damaged.
        var (journal, _, _) = match.cuts.Last(c => RoundsIn(c.table) == 2);
        // The journal ends with a newline, so the split leaves an empty last element and [^6] is
        // the fifth real line from the end.
        var lines = journal.Split('\n').ToList();
        lines[^6] = lines[^6].Replace('D', 'X');
        string damaged = string.Join('\n', lines);
        // The first cut with two rounds scored carries the totals that the fallback must restore.
        var roundTwo = match.cuts.First(c => RoundsIn(c.table) == 2);

        var (game, files) = JournalledMatch.Resume(damaged);

        Assert.Equal((MatchJournal.FileName, damaged), files.keptAside.Single());
        // Both scored rounds survive, while the decisions of the unfinished third are given up.
        Assert.Equal(2, MatchRecord.instance!.rounds.Count);
        Assert.Equal(Totals(roundTwo.table), $"{game.gm.totalUsPoints}:{game.gm.totalThemPoints}");
        // The round's result comes up as it did, and play goes on from there.
        game.RunUntil(() => game.RoundResultShown);
        MatchDriver.Press(game.gm.gameEndPanel, "Continue");
        game.RunUntil(() => game.RoundResultShown || game.MatchResultShown);
        // The third round is dealt and scored anew, and adds just one line to the record.
        Assert.Equal(3, MatchRecord.instance.rounds.Count);
    }

    [Fact]
    public void AJournalTheRoundRefusesFallsBackToItsLastScoredRound()
    {
        // A well-formed line that plays a card no seat holds now.
        var (journal, _, _) = match.cuts.Last(c => RoundsIn(c.table) == 1);
        // The line is built by the journal's own code, so it reads correctly and is turned down
        // only when replayed.
        string refused = journal + JournalEntry.Of(new Decision(0, DecisionKind.Play, 1, 99)).ToLine();

        var (game, files) = JournalledMatch.Resume(refused);

        Assert.Equal((MatchJournal.FileName, refused), files.keptAside.Single());
        Assert.Single(MatchRecord.instance!.rounds);
        // The journal in use is cut back to its last boundary, so the refused line is gone from it
        // and the next resume will not meet it again.
        Assert.Equal(MatchJournal.Text(MatchJournal.Read(journal).entries.Take(MatchJournal.LastBoundary(MatchJournal.Read(journal).entries, int.MaxValue)).ToList()),
            files.files[MatchJournal.FileName]);
    }

    [Fact]
    public void ALineCutShortByACrashIsDroppedQuietly()
    {
        var (journal, table, _) = match.cuts[40];
        string next = match.cuts[41].journal;
        // Keeps the journal of cut 40 and half of what was added by cut 41: lengths of 1000 and
        // 1040 would give 1020 characters.
        string torn = next[..(journal.Length + (next.Length - journal.Length) / 2)];

        var (game, files) = JournalledMatch.Resume(torn);

        // The torn part counts for nothing, so the table is that of cut 40.
        Assert.Equal(table, JournalledMatch.Describe(game.gm));
        Assert.Empty(files.keptAside);
    }

    [Fact]
    public void AJournalWrittenBeforeMatchesHadNumbersResumesAndIsNumbered()
    {
        var (journal, table, _) = match.cuts[60];
        string numberLine = JournalEntry.Numbered(MatchJournal.Read(journal).number).ToLine();
        string unnumbered = journal.Replace(numberLine, "", StringComparison.Ordinal);
        // Makes sure the number line was found and removed; otherwise the test would resume an
        // ordinary journal.
        Assert.NotEqual(journal, unnumbered);

        var (game, files) = JournalledMatch.Resume(unnumbered);

        Assert.Equal(table, JournalledMatch.Describe(game.gm));
        Assert.Empty(files.keptAside);
        // The resume must write a number into the file even though the text it read had none.
        Assert.True(MatchJournal.Read(files.files[MatchJournal.FileName]).number > 0);
    }

    [Fact]
    public void AJournalWrittenBeforeDealsWereSealedResumesAndKeepsTheSecretsItDrewThen()
    {
        var (journal, table, _) = match.cuts[60];
        // Multiline lets ^ match at each line start, and the pattern takes the newline too, so no
        // blank line is left behind.
        string unsealed = System.Text.RegularExpressions.Regex.Replace(journal, $"^R {(int)DrawPurpose.Secret} .*\n", "", System.Text.RegularExpressions.RegexOptions.Multiline);
        Assert.NotEqual(journal, unsealed);

        var (game, files) = JournalledMatch.Resume(unsealed);
        // The missing secrets are drawn anew and cannot match the recorded ones, so the seals are
        // left out of both sides.
        Assert.Equal(WithoutSeals(table), WithoutSeals(JournalledMatch.Describe(game.gm)));
        Assert.Empty(files.keptAside);

        // The secrets drawn afresh go into the journal with its next line and come back on the next resume.
        string? cut = null, cutTable = null;
        // The file and the table are captured together as a decision is made, so that they
        // describe the same moment.
        game.gm.decisionMade += _ => (cut, cutTable) = (files.files[MatchJournal.FileName], JournalledMatch.Describe(game.gm));
        game.RunUntil(() => cut != null);
        var (again, _) = JournalledMatch.Resume(cut, seed: 77);
        // The seals are compared this time, which holds only if the new secrets were read back
        // from the journal.
        Assert.Equal(cutTable, JournalledMatch.Describe(again.gm));
    }

    private static string WithoutSeals(string table) => string.Join(" | ", table.Split(" | ").Where(part => !part.StartsWith("seals ", StringComparison.Ordinal)));

    /// <summary>
    /// Counts the entries in the last part of the description, after "rounds "; with no round
    /// scored the count is 0.
    /// </summary>
    private static int RoundsIn(string table) => table.Split(" | ")[^1]["rounds ".Length..].Split(',', StringSplitOptions.RemoveEmptyEntries).Length;

    /// <summary>
    /// Returns the text after " totals " in the fifth part, in the form us:them, as the caller
    /// builds it.
    /// </summary>
    private static string Totals(string table) => table.Split(" | ")[4].Split(" totals ")[1];
}

public class ResumeAgainTests
{
    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void AResumedMatchThatIsCutAgainResumesToItsOwnTable(int seed)
    {
        // Generation after generation: resume, play a few decisions more, cut, resume that journal.
        var random = new Random(seed);
        var first = new JournalledMatch(seed);
        // Starting within the first quarter of the match leaves play for the later generations.
        string journal = first.cuts[random.Next(first.cuts.Count / 4)].journal;
        for (int generation = 0; generation < 12; generation++)
        {
            // Seeds differ by generation: seed 21 uses 2103 for generation 3 and 2153 for the
            // check of its cut.
            var (game, files) = JournalledMatch.Resume(journal, seed: seed * 100 + generation);
            Assert.Empty(files.keptAside);
            var cuts = new List<(string journal, string table)>();
            game.gm.decisionMade += _ => cuts.Add((files.files[MatchJournal.FileName], JournalledMatch.Describe(game.gm)));
            int wanted = 1 + random.Next(40);
            game.takes = count => count % 2 == 0;
            while (cuts.Count < wanted && !game.MatchResultShown)
            {
                // A round result also ends the wait, since play goes on only once Continue is
                // pressed.
                game.RunUntil(() => cuts.Count >= wanted || game.RoundResultShown || game.MatchResultShown);
                if (game.RoundResultShown && cuts.Count < wanted) MatchDriver.Press(game.gm.gameEndPanel, "Continue");
            }
            // No decision was made before the match ended, so there is no newer journal to cut.
            if (cuts.Count == 0) return;
            var (cut, table) = cuts[^1];
            var (again, againFiles) = JournalledMatch.Resume(cut, seed: seed * 100 + generation + 50);
            Assert.True(table == JournalledMatch.Describe(again.gm), $"generation {generation}, decision {cuts.Count}:\n  played:  {table}\n  resumed: {JournalledMatch.Describe(again.gm)}");
            Assert.Empty(againFiles.keptAside);
            // The next generation builds on a journal written by a resumed match, so small errors
            // would pile up and show.
            journal = cut;
        }
    }
}

public class SecondMatchResumeTests
{
    /// <summary>
    /// Both matches use the same files and preferences, so the second journal is written where the
    /// first one was.
    /// </summary>
    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    public void AMatchStartedFromTheMatchResultResumesToItsTable(int seed)
    {
        var files = new MemoryDataFiles();
        var prefs = new MemoryPreferences();
        var match = new MatchDriver(seed, prefs, files: files) { takes = count => count % 3 == 0 };
        JournalledMatch.PlayToTheEnd(match);
        MatchDriver.Press(match.gm.finishPanel, "NewGame");
        var cuts = new List<(string journal, string table)>();
        // Subscribed after the new game starts, so the cuts hold decisions of the second match
        // only.
        match.gm.decisionMade += _ => cuts.Add((files.files[MatchJournal.FileName], JournalledMatch.Describe(match.gm)));
        match.RunUntil(() => match.RoundResultShown);

        // Each fifth cut, at 0, 5, 10 and so on, keeps the run short while still spreading over
        // the round.
        foreach (var (journal, table) in cuts.Where((_, i) => i % 5 == 0))
        {
            var (game, _) = JournalledMatch.Resume(journal, prefs);
            Assert.Equal(table, JournalledMatch.Describe(game.gm));
        }
    }
}
