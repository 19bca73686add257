namespace Zenthar.Tests.Fixtures;

/// <summary>
/// A seeded source that records every integer range asked of it, and can answer chosen ranges
/// with a fixed value (for instance the first seat, range 0..4).
/// </summary>
public sealed class RecordingRandom(int seed) : Random(seed)
{
    public readonly List<(int min, int max, int value)> draws = [];
    public readonly Dictionary<(int min, int max), int> answers = [];

    public override int Next(int minValue, int maxValue)
    {
        int value = answers.TryGetValue((minValue, maxValue), out int fixedValue) ? fixedValue : base.Next(minValue, maxValue);
        draws.Add((minValue, maxValue, value));
        return value;
    }
}
