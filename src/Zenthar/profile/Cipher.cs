using System.Security.Cryptography;
using System.Text;

namespace Zenthar;

/// <summary>
/// Encryption of the stored gold text: AES-256-CBC with PKCS #7 padding, key and vector derived
/// by PBKDF2-HMAC-SHA1 (1000 iterations, 48 bytes) from the SHA-256 digest of the pass phrase and
/// the settings' 8-byte salt, wrapped in standard Base64. Deterministic by design.
/// The pieces are our own (cipher/): the platform's cryptography library and the native one under
/// it took about 5 MB of the game's memory for a few blocks at start and after each match. The
/// pass phrase ships with the game, so the cipher keeps a player's gold from casual editing and
/// hides nothing: timing does not matter, the stored format does.
/// </summary>
public static class Cipher
{
    private const int Iterations = 1000;
    private const int BlockBytes = Aes256.BlockBytes;

    // Deriving takes a thousand hashes, and the pass phrase and salt stay the same while gold is
    // stored every round: the last one is kept for every thread (the warm-up's derivation serves
    // the window's first step; the simulator's threads share one). A derivation is never changed,
    // so threads that race only derive it twice.
    private static volatile Derivation? last;

    private sealed record Derivation(string password, byte[] salt, Aes256 aes, byte[] vector);

    public static string? Encrypt(string? plainText, string? password, byte[] salt)
    {
        if (plainText == null) return null;
        var derived = Derive(password ?? "", salt);
        byte[] plain = Encoding.UTF8.GetBytes(plainText);
        int padding = BlockBytes - plain.Length % BlockBytes;
        var text = new byte[plain.Length + padding];
        plain.CopyTo(text, 0);
        text.AsSpan(plain.Length).Fill((byte)padding);
        ReadOnlySpan<byte> previous = derived.vector;
        for (int at = 0; at < text.Length; at += BlockBytes)
        {
            var block = text.AsSpan(at, BlockBytes);
            for (int i = 0; i < BlockBytes; i++) block[i] ^= previous[i];
            derived.aes.Encrypt(block);
            previous = block;
        }
        return Convert.ToBase64String(text);
    }

    /// <summary>Reverses <see cref="Encrypt(string?, string?, byte[])"/>; throws on text it did not produce.</summary>
    public static string? Decrypt(string? encryptedText, string? password, byte[] salt)
    {
        if (encryptedText == null) return null;
        byte[] text = Convert.FromBase64String(encryptedText);
        if (text.Length == 0 || text.Length % BlockBytes != 0) throw new CryptographicException("The stored text is not whole cipher blocks.");
        var derived = Derive(password ?? "", salt);
        Span<byte> previous = stackalloc byte[BlockBytes], cipherBlock = stackalloc byte[BlockBytes];
        derived.vector.CopyTo(previous);
        for (int at = 0; at < text.Length; at += BlockBytes)
        {
            var block = text.AsSpan(at, BlockBytes);
            block.CopyTo(cipherBlock);
            derived.aes.Decrypt(block);
            for (int i = 0; i < BlockBytes; i++) block[i] ^= previous[i];
            cipherBlock.CopyTo(previous);
        }
        int padding = text[^1];
        if (padding is < 1 or > BlockBytes || text.AsSpan(text.Length - padding).ContainsAnyExcept((byte)padding))
            throw new CryptographicException("The stored text's padding is not the cipher's.");
        return Encoding.UTF8.GetString(text, 0, text.Length - padding);
    }

    private static Derivation Derive(string password, byte[] salt)
    {
        if (last is { } kept && kept.password == password && kept.salt.AsSpan().SequenceEqual(salt)) return kept;
        Span<byte> passwordDigest = stackalloc byte[Sha256.DigestBytes];
        BlockHash.Hash<Sha256>(Encoding.UTF8.GetBytes(password), passwordDigest);
        byte[] derived = Pbkdf2.DeriveWithSha1(passwordDigest, salt, Iterations, Aes256.KeyBytes + BlockBytes);
        return last = new Derivation(password, [.. salt], new Aes256(derived.AsSpan(0, Aes256.KeyBytes)), derived[Aes256.KeyBytes..]);
    }
}
