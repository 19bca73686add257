namespace Zenthar.Platform;

/// <summary>Uniform random numbers. The game never seeds it; tests give a seeded one to the scene.</summary>
public sealed class Rng(Random source)
{
    public Rng() : this(new Random()) { }
    public Rng(int seed) : this(new Random(seed)) { }

    /// <summary>Draws from the operating system's cryptographic generator.</summary>
    public static Rng Secure() => new(new SecureRandom());

    /// <summary>Uniform integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Uniform real in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1; scaling by the next value above 1 makes max reachable.
        double t = Math.Min(1.0, source.NextDouble() * (1.0 + 1e-7));
        return (float)(min + (max - min) * t);
    }
}
