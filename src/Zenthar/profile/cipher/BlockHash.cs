using System.Buffers.Binary;

namespace Zenthar;

/// <summary>
/// A hash of the kind SHA-1 and SHA-256 both are: 64-byte blocks of big-endian words folded into
/// a state of 32-bit words, the message closed by a one bit, zeros and its length in bits.
/// </summary>
internal interface IBlockHash
{
    const int BlockBytes = 64;

    static abstract int StateWords { get; }
    static abstract void Start(Span<uint> state);
    static abstract void Fold(Span<uint> state, ReadOnlySpan<byte> block);
}

internal static class BlockHash
{
    private const int LengthBytes = 8;

    /// <summary>The digest of a whole message.</summary>
    public static void Hash<T>(ReadOnlySpan<byte> message, Span<byte> digest) where T : IBlockHash
    {
        Span<uint> state = stackalloc uint[T.StateWords];
        T.Start(state);
        Finish<T>(state, 0, message, digest);
    }

    /// <summary>
    /// Folds in the rest of a message of which <paramref name="foldedBytes"/> (whole blocks) are
    /// already in the state, closes it and writes the digest; the state is used up.
    /// </summary>
    public static void Finish<T>(Span<uint> state, long foldedBytes, ReadOnlySpan<byte> rest, Span<byte> digest) where T : IBlockHash
    {
        long bits = (foldedBytes + rest.Length) * 8;
        while (rest.Length >= IBlockHash.BlockBytes)
        {
            T.Fold(state, rest[..IBlockHash.BlockBytes]);
            rest = rest[IBlockHash.BlockBytes..];
        }
        Span<byte> tail = stackalloc byte[2 * IBlockHash.BlockBytes];
        tail.Clear();
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        int tailBytes = rest.Length + 1 + LengthBytes <= IBlockHash.BlockBytes ? IBlockHash.BlockBytes : 2 * IBlockHash.BlockBytes;
        BinaryPrimitives.WriteInt64BigEndian(tail[(tailBytes - LengthBytes)..], bits);
        for (int at = 0; at < tailBytes; at += IBlockHash.BlockBytes) T.Fold(state, tail.Slice(at, IBlockHash.BlockBytes));
        for (int word = 0; word < T.StateWords; word++) BinaryPrimitives.WriteUInt32BigEndian(digest[(word * 4)..], state[word]);
    }

    /// <summary>Adds a block's working words into the state, word by word.</summary>
    public static void Add(Span<uint> state, ReadOnlySpan<uint> words)
    {
        for (int i = 0; i < state.Length; i++) state[i] += words[i];
    }
}
