using System.Security.Cryptography;

namespace Zenthar.Platform;

/// <summary>
/// The operating system's cryptographic generator behind the <see cref="Random"/> interface: its
/// draws cannot be foreseen from earlier ones, and nothing seeds it.
/// </summary>
public sealed class SecureRandom : Random
{
    // A double's 53 bits of mantissa, drawn whole.
    private const int MantissaBits = 53;

    public override int Next(int minValue, int maxValue) => maxValue <= minValue ? minValue : RandomNumberGenerator.GetInt32(minValue, maxValue);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next() => Next(0, int.MaxValue);

    public override double NextDouble()
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        RandomNumberGenerator.Fill(bytes);
        return (BitConverter.ToUInt64(bytes) >> (64 - MantissaBits)) * (1.0 / (1UL << MantissaBits));
    }

    protected override double Sample() => NextDouble();

    public override void NextBytes(byte[] buffer) => RandomNumberGenerator.Fill(buffer);

    public override void NextBytes(Span<byte> buffer) => RandomNumberGenerator.Fill(buffer);
}
