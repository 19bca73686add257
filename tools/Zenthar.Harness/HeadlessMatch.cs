namespace Zenthar.Harness;

/// <summary>The end of one match played headless, with its expert searches and how many of them the time ceiling stopped.</summary>
public sealed record MatchResult(int seed, int usTotal, int themTotal, int rounds, int goldEarned, MatchTally? tally, int searches = 0, int timedOut = 0);

/// <summary>Plays one whole match on a fresh table: the computer players on seats 0 to 2, the scripted human on seat 3.</summary>
public static class HeadlessMatch
{
    /// <summary>The computer seats play at <paramref name="levels"/> (Normal by default), their searches done at once.</summary>
    /// <param name="journal">Where every write of the match journal is copied, when given.</param>
    public static MatchResult Play(int seed, CardChoice choice = CardChoice.Random, bool watched = true, HouseRules rules = default, int speed = 0, PlayerLevels levels = default, System.Text.StringBuilder? journal = null)
    {
        var table = new HeadlessTable(seed, choice, watched, rules, speed, journal);
        var expert = ExpertPlayers.instance!;
        expert.searchOnWorker = false;
        expert.levels = levels;
        int searches = 0, timedOut = 0;
        expert.searched = search => (searches, timedOut) = (searches + 1, timedOut + (search.timedOut ? 1 : 0));
        int goldBefore = table.gm.usGold;
        table.RunUntil(() => table.human.matchOver);
        var gm = table.gm;
        return new MatchResult(seed, gm.totalUsPoints, gm.totalThemPoints, gm.roundsEnded, gm.usGold - goldBefore, table.watch?.tally, searches, timedOut);
    }
}
