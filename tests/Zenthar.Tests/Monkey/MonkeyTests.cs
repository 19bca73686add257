namespace Zenthar.Tests.Monkey;

public class MonkeyTests
{
    private const int Moves = 5000;
    private const double MaxPlaySeconds = 4 * 3600;

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 6)];

    /// <summary>Random presses, keys and text through matches and panels: no rule breaks (the watch throws) and nothing throws.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNoRule(int seed)
    {
        var monkey = new Monkey(seed);
        for (int move = 0; move < Moves && monkey.scene.time < MaxPlaySeconds; move++) monkey.Move();

        Assert.True(monkey.watch.tally.rounds > 0, "no round was played to its end");
    }
}
