using BenchmarkDotNet.Attributes;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Bench;

/// <summary>
/// A resume at start: the game built and booted on the journal of a long match (played to 1001)
/// cut at its last card, replayed headless on the virtual clock. It should take at most 300 ms.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class ResumeBenchmarks
{
    [Params(1, 2)]
    public int seed;

    private string journal = "";

    /// <summary>How many decisions the journal holds, for the report.</summary>
    public int decisions;

    [GlobalSetup]
    public void RecordLongMatch()
    {
        var prefs = new MemoryPreferences();
        new HouseRules(HouseRule.LongMatch).Store(prefs);
        var files = new MemoryDataFiles();
        var scene = GameScene.Create(new Services { random = new Rng(seed), prefs = prefs, files = files });
        scene.Boot();
        var human = new ScriptedHuman(scene, CardChoice.Random, seed);
        GameManager.instance!.decisionMade += d =>
        {
            journal = files.files[MatchJournal.FileName];
            decisions++;
        };
        while (!human.matchOver)
            if (!human.Act() && !scene.StepToNextDeadline()) throw new InvalidOperationException("the match got stuck");
        int rounds = MatchRecord.instance!.rounds.Count;
        Resume();
        // The last card is on the table and every round before it is in the history: the replay ran to the end.
        if (MatchRecord.instance!.rounds.Count != rounds - 1 || GameManager.instance!.throwArea.childCount == 0)
            throw new InvalidOperationException("the resume did not reach the last card");
        Console.WriteLine($"// journal of {decisions} decisions in {rounds} rounds, {journal.Length} characters");
    }

    [Benchmark]
    public int Resume()
    {
        var files = new MemoryDataFiles();
        files.files[MatchJournal.FileName] = journal;
        var scene = GameScene.Create(new Services { random = new Rng(seed + 1), files = files });
        scene.Boot();
        return GameManager.instance!.throwArea.childCount;
    }
}
