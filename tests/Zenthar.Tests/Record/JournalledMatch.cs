using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

/// <summary>
/// A scripted match played to its end, with the journal as it stood after every decision and the
/// table as it stood then, described in words so two tables compare at a glance.
/// </summary>
public sealed class JournalledMatch
{
    public readonly List<(string journal, string table, Decision decision)> cuts = [];
    public readonly MemoryPreferences prefs = new();
    public readonly MemoryDataFiles files = new();
    public readonly int gold;
    public readonly string finalJournal;
    public readonly string finalTable;

    /// <param name="roundRules">The house rules switched on from the second round on: a resume must play by those it was dealt under.</param>
    public JournalledMatch(int seed, HouseRule roundRules = HouseRule.None)
    {
        var match = new MatchDriver(seed, prefs, files: files) { takes = count => count % 3 == 0 };
        match.gm.decisionMade += d => cuts.Add((files.files[MatchJournal.FileName], Describe(match.gm), d));
        match.RunUntil(() => match.RoundResultShown);
        new HouseRules(roundRules).Store(prefs);
        MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        PlayToTheEnd(match);
        gold = match.gm.usGold;
        finalJournal = files.files[MatchJournal.FileName];
        finalTable = Describe(match.gm);
    }

    /// <summary>Plays on, continuing from every round result, until the match result shows.</summary>
    public static void PlayToTheEnd(MatchDriver match)
    {
        while (true)
        {
            match.RunUntil(() => match.RoundResultShown || match.MatchResultShown);
            if (match.MatchResultShown) return;
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
    }

    /// <summary>A fresh game (its own generator) started on a copy of the given journal text.</summary>
    public static (MatchDriver game, MemoryDataFiles files) Resume(string? journal, MemoryPreferences? prefs = null, int seed = 4242)
    {
        var files = new MemoryDataFiles();
        if (journal != null) files.files[MatchJournal.FileName] = journal;
        return (new MatchDriver(seed, prefs, files: files), files);
    }

    private static string Faces(Node container) =>
        string.Join(",", container.Children.Where(c => c.HasComponent<Card>()).Select(c => GameManager.CardOf(c).cardSprite!.name));

    // A hand's order is the fan's business: it is sorted again as it changes.
    private static string HandFaces(Node hand) => string.Join(",", Faces(hand).Split(',').Order(StringComparer.Ordinal));

    /// <summary>The fingerprints of the rounds played and of the deal in play.</summary>
    public static string Seals(GameManager gm) =>
        string.Join(",", MatchRecord.instance!.rounds.Select(r => r.seal?.fingerprint).Append(gm.roundState.seal?.fingerprint));

    /// <summary>Hands, table, piles, pack, points, totals, whose turn, the bidding and the history, in words.</summary>
    public static string Describe(GameManager gm) => string.Join(" | ",
        "hands " + string.Join(" / ", gm.playerList.Select(HandFaces)),
        "table " + Faces(gm.throwArea),
        "piles " + string.Join(" / ", gm.garbageList.Select(Faces)),
        "pack " + Faces(gm.deckHolder),
        $"points {gm.usPoints}:{gm.themPoints} totals {gm.totalUsPoints}:{gm.totalThemPoints}",
        $"turn {gm.currentPlayer} start {gm.dealStartWith} trump {gm.gameTrumpType} taker {gm.dealMaker} offers {gm.offerSelectCount}",
        "opponents " + string.Join(",", gm.AIProfileName.Select(l => l.text)),
        "seals " + Seals(gm),
        "rounds " + string.Join(",", MatchRecord.instance!.rounds.Select(r => $"{r.usTotal}:{r.themTotal}")));
}
