namespace Zenthar.Tests.Monkey;

public class WatchedMonkeyTests
{
    private const int Moves = 5000;
    private const double MaxPlaySeconds = 4 * 3600;

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 6)];

    /// <summary>Random presses, keys and text through matches and panels with every rule of the match watch checked each frame.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNoRule(int seed)
    {
        var monkey = new WatchedMonkey(seed);
        for (int move = 0; move < Moves && monkey.scene.time < MaxPlaySeconds; move++) monkey.Move();

        Assert.True(monkey.watch.tally.rounds > 0, "no round was played to its end");
    }
}
