/*
 * Stretches a pass phrase and a salt into as many key bytes as the caller asks for. DeriveWithSha1
 * has Keyed turn the password into two SHA-1 states, then runs Hmac over the salt and a block
 * number, and again over each result, XORing the results into one 20-byte block of output at a
 * time. Nothing is kept between calls, so equal arguments give equal bytes.
 */
using System.Buffers.Binary;

namespace Zenthar;

/// <summary>PBKDF2 with HMAC-SHA1 (RFC 8018, RFC 2104): the gold cipher's key and vector.</summary>
internal static class Pbkdf2
{
    private const byte InnerPad = 0x36, OuterPad = 0x5C;

    public static byte[] DeriveWithSha1(ReadOnlySpan<byte> password, ReadOnlySpan<byte> salt, int iterations, int length)
    {
        Span<byte> key = stackalloc byte[IBlockHash.BlockBytes];
        key.Clear();
        // A password of up to 64 bytes is used as it stands, a longer one as its 20-byte digest;
        // the cleared buffer supplies the zeros behind either.
        if (password.Length > IBlockHash.BlockBytes) BlockHash.Hash<Sha1>(password, key);
        else password.CopyTo(key);
        // The keyed inner and outer states, each one block in, serve every HMAC of the derivation.
        Span<uint> inner = stackalloc uint[Sha1.StateWords], outer = stackalloc uint[Sha1.StateWords];
        Keyed(inner, key, InnerPad);
        Keyed(outer, key, OuterPad);

        var derived = new byte[length];
        Span<byte> message = stackalloc byte[salt.Length + 4];
        Span<byte> u = stackalloc byte[Sha1.DigestBytes], sum = stackalloc byte[Sha1.DigestBytes];
        // Blocks count from 1, and the last may be cut: a length of 48 takes 20, 20 and 8 bytes.
        for (int block = 1, at = 0; at < length; block++, at += Sha1.DigestBytes)
        {
            salt.CopyTo(message);
            BinaryPrimitives.WriteInt32BigEndian(message[salt.Length..], block);
            Hmac(inner, outer, message, u);
            u.CopyTo(sum);
            for (int i = 1; i < iterations; i++)
            {
                Hmac(inner, outer, u, u);
                for (int b = 0; b < sum.Length; b++) sum[b] ^= u[b];
            }
            sum[..Math.Min(Sha1.DigestBytes, length - at)].CopyTo(derived.AsSpan(at));
        }
        return derived;
    }

    private static void Keyed(Span<uint> state, ReadOnlySpan<byte> key, byte pad)
    {
        Span<byte> padded = stackalloc byte[IBlockHash.BlockBytes];
        for (int i = 0; i < padded.Length; i++) padded[i] = (byte)(key[i] ^ pad);
        Sha1.Start(state);
        Sha1.Fold(state, padded);
    }

    // The message may be the output's own span: it is read in full before the output is written.
    private static void Hmac(ReadOnlySpan<uint> inner, ReadOnlySpan<uint> outer, ReadOnlySpan<byte> message, Span<byte> mac)
    {
        Span<uint> state = stackalloc uint[Sha1.StateWords];
        Span<byte> innerDigest = stackalloc byte[Sha1.DigestBytes];
        inner.CopyTo(state);
        // The key block already folded in must count towards the closing length: a 20-byte message
        // closes with (64 + 20) * 8 = 672 bits.
        BlockHash.Finish<Sha1>(state, IBlockHash.BlockBytes, message, innerDigest);
        outer.CopyTo(state);
        BlockHash.Finish<Sha1>(state, IBlockHash.BlockBytes, innerDigest, mac);
    }
}
