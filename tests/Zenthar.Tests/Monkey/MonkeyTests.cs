namespace Zenthar.Tests.Monkey;

public class MonkeyTests
{
    // Enough moves for every seed to reach each panel of the shell by chance while the table's turn cues,
    // rising cards and ads take their share of the presses and waits.
    private const int Moves = 8000;
    private const double MaxPlaySeconds = 2 * 3600;
    // These seeds play well over a dozen rounds and end at least one match in their moves: far fewer rounds means play got stuck.
    private const int MinRounds = 12;

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// Random presses, keys and text through whole matches and the shell's panels: nothing throws,
    /// no rule of the match watch breaks in any frame, and the player is never left with nothing to press.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothing(int seed)
    {
        var monkey = new Monkey(seed);
        try
        {
            for (int move = 0; move < Moves && monkey.scene.time < MaxPlaySeconds; move++) monkey.Move();
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"seed {seed}, last presses: {monkey.lastPresses}", e);
        }

        Assert.True(monkey.watch.tally.rounds >= MinRounds, $"seed {seed}: only {monkey.watch.tally.rounds} rounds were played");
        Assert.True(monkey.matchesEnded > 0, $"seed {seed}: no match was played to its end");
        var missed = monkey.shellPanels.Where(p => !monkey.panelsOpened.Contains(p)).Select(p => p.name);
        Assert.True(!missed.Any(), $"seed {seed}: never opened {string.Join(", ", missed)}");
        Assert.True(monkey.fieldTexts > 0, $"seed {seed}: no text reached a field");
    }
}
