using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The random source of one kind of the match's deciding draws: while a resume replays, it answers
/// with the values the journal holds; otherwise it draws from the scene's generator and the
/// journal keeps what it gave.
/// </summary>
internal sealed class JournalledRandom(MatchRecord record, DrawPurpose purpose, Rng live) : Random
{
    // Rng stretches a real draw by this much so its upper end is reachable; a live real is shrunk by it.
    private const double Stretch = 1.0 + 1e-7;

    public override int Next(int minValue, int maxValue) =>
        (int)record.Draw(purpose, () => live.Range(minValue, maxValue), v => v >= minValue && v < maxValue && v == Math.Floor(v));

    public override double NextDouble() => record.Draw(purpose, () => live.Range(0f, 1f) / Stretch, v => v is >= 0 and < 1);
}
