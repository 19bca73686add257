namespace Zenthar.Platform.Audio;

// Fixed-seed white noise (xorshift32) so every run builds the very same clips.
internal sealed class NoiseSource(uint seed)
{
    uint state = seed == 0 ? 1u : seed;

    /// <summary>Next sample, uniform in [-1, 1).</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2.0 / (1 << 24)) - 1.0;
    }
}
