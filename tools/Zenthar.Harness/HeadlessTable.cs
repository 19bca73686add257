using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Harness;

/// <summary>
/// A fresh game scene on the virtual clock with the scripted human on seat 3. Each advance is one
/// press of the human or one jump to the next deadline; with a watch, the rules are checked after each.
/// </summary>
public sealed class HeadlessTable
{
    // Far beyond any real match: a game still going after this is stuck in a loop.
    private const double MaxSeconds = 6 * 3600;

    public readonly Scene scene;
    public readonly GameManager gm;
    public readonly ScriptedHuman human;
    public readonly MatchWatch? watch;

    /// <summary>The table plays by <paramref name="rules"/>, set in its preferences as a player sets them; its record files are not kept.</summary>
    /// <param name="speed">The game speed choice (0 Normal, 1 Fast, 2 Very fast); the match is the same at each.</param>
    /// <param name="journal">Where the match journal's writes are copied, when given.</param>
    public HeadlessTable(int seed, CardChoice choice = CardChoice.Random, bool watched = true, HouseRules rules = default, int speed = 0, System.Text.StringBuilder? journal = null)
    {
        var prefs = new MemoryPreferences();
        rules.Store(prefs);
        GameOptions.speed.Store(prefs, speed);
        scene = GameScene.Create(new Services { random = new Rng(seed), prefs = prefs, files = new UnkeptFiles(MatchJournal.FileName, journal) });
        watch = watched ? new MatchWatch(rules) : null;
        Guard(static table =>
        {
            table.scene.Boot();
            return true;
        });
        gm = GameManager.instance!;
        human = new ScriptedHuman(scene, choice, seed);
        watch?.Observe();
    }

    private int round => (watch?.tally.rounds ?? GameManager.instance?.roundsEnded ?? 0) + 1;

    /// <summary>Advances until the condition holds.</summary>
    public void RunUntil(Func<bool> condition)
    {
        while (!condition()) Advance();
    }

    /// <summary>One press of the human, or else one jump to the next deadline.</summary>
    public void Advance()
    {
        if (scene.time > MaxSeconds) throw new InvariantViolationException(round, $"the match did not end in {MaxSeconds} s of play");
        bool moved = Guard(static table => table.human.Act() || table.scene.StepToNextDeadline());
        if (!moved) throw new InvariantViolationException(round, "stuck: nothing moves, nothing is due and the human has nothing to press " + Where());
        watch?.Observe();
    }

    // A fault inside the game is a violation too, reported with the round it happened in.
    // The step is static, given the table: a closure would be allocated at every step of every simulated match.
    private bool Guard(Func<HeadlessTable, bool> step)
    {
        try
        {
            return step(this);
        }
        catch (Exception e) when (e is not InvariantViolationException)
        {
            throw new InvariantViolationException(round, "exception: " + e);
        }
    }

    // Enough of the table to start looking from.
    private string Where() =>
        $"(at {scene.time:0.00} s; pack {gm.deckHolder.childCount}, hands {string.Join(" ", gm.playerList.Select(p => p.childCount))}, "
        + $"trick {gm.throwArea.childCount}, seat to play {gm.currentPlayer})";
}
