using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Harness;

/// <summary>The end of one match played headless.</summary>
public sealed record MatchResult(int seed, int usTotal, int themTotal, int rounds, int goldEarned, MatchTally? tally);

/// <summary>
/// Plays one whole match on a fresh scene and the virtual clock: the computer players on seats 0
/// to 2, the scripted human on seat 3; the clock jumps from one deadline to the next. With a watch,
/// every step is checked and a stuck game (nothing moves, nothing is due, nothing to press) fails.
/// </summary>
public static class HeadlessMatch
{
    // Far beyond any real match: a game still going after this is stuck in a loop.
    private const double MaxSeconds = 6 * 3600;

    public static MatchResult Play(int seed, CardChoice choice = CardChoice.Random, bool watched = true)
    {
        var scene = GameScene.Create(new Services { random = new Rng(seed), prefs = new MemoryPreferences() });
        var watch = watched ? new MatchWatch() : null;
        try
        {
            scene.Boot();
            var gm = GameManager.instance!;
            int goldBefore = gm.usGold;
            var human = new ScriptedHuman(scene, choice, seed);
            watch?.Observe();
            while (!human.matchOver)
            {
                if (scene.time > MaxSeconds) throw new InvariantViolation(Round(watch), $"the match did not end in {MaxSeconds} s of play");
                if (!human.Act() && !scene.StepToNextDeadline())
                    throw new InvariantViolation(Round(watch), "stuck: nothing moves, nothing is due and the human has nothing to press " + Where(scene));
                watch?.Observe();
            }
            return new MatchResult(seed, gm.totalUsPoints, gm.totalThemPoints, gm.roundsEnded, gm.usGold - goldBefore, watch?.tally);
        }
        catch (Exception e) when (e is not InvariantViolation)
        {
            throw new InvariantViolation(Round(watch), "exception: " + e);
        }
    }

    // Enough of the table to start looking from.
    private static string Where(Scene scene)
    {
        var gm = GameManager.instance!;
        return $"(at {scene.time:0.00} s; pack {gm.deckHolder.childCount}, hands {string.Join(" ", gm.playerList.Select(p => p.childCount))}, "
            + $"trick {gm.throwArea.childCount}, seat to play {gm.currentPlayer})";
    }

    private static int Round(MatchWatch? watch) => (watch?.tally.rounds ?? 0) + 1;
}
