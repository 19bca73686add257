/*
 * Supplies the starting state and the block step of SHA-1, which BlockHash and Pbkdf2 drive: Start
 * once, then Fold for each 64-byte block in message order. The state belongs to the caller and
 * carries the result from one block to the next.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Zenthar;

/// <summary>SHA-1 (FIPS 180-4): what the gold cipher's key derivation is keyed with.</summary>
internal readonly struct Sha1 : IBlockHash
{
    public const int DigestBytes = 20;
    public static int StateWords => initial.Length;

    private static readonly uint[] initial = [0x67452301, 0xEFCDAB89, 0x98BADCFE, 0x10325476, 0xC3D2E1F0];

    public static void Start(Span<uint> state) => initial.CopyTo(state);

    public static void Fold(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> w = stackalloc uint[80];
        for (int i = 0; i < 16; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * 4)..]);
        // Words must be filled in rising order, as each draws on earlier ones: w[16] comes from
        // w[13], w[8], w[2] and w[0].
        for (int i = 16; i < 80; i++) w[i] = BitOperations.RotateLeft(w[i - 3] ^ w[i - 8] ^ w[i - 14] ^ w[i - 16], 1);
        uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4];
        for (int i = 0; i < 80; i++)
        {
            (uint f, uint k) = (i / 20) switch
            {
                0 => ((b & c) | (~b & d), 0x5A827999u),
                1 => (b ^ c ^ d, 0x6ED9EBA1u),
                2 => ((b & c) | (b & d) | (c & d), 0x8F1BBCDCu),
                _ => (b ^ c ^ d, 0xCA62C1D6u),
            };
            // The sum relies on uint wrapping at 32 bits, and needs a and e before the shift below
            // moves them.
            uint next = BitOperations.RotateLeft(a, 5) + f + e + k + w[i];
            (e, d, c, b, a) = (d, c, BitOperations.RotateLeft(b, 30), a, next);
        }
        BlockHash.Add(state, [a, b, c, d, e]);
    }
}
