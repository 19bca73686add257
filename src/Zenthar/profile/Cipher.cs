using System.Security.Cryptography;
using System.Text;

namespace Zenthar;

/// <summary>
/// Encryption of the stored gold text: AES-256-CBC with PKCS #7 padding, key and vector derived
/// by PBKDF2-HMAC-SHA1 (1000 iterations, 48 bytes) from the SHA-256 digest of the pass phrase and
/// the settings' 8-byte salt, wrapped in standard Base64. Deterministic by design. The pass
/// phrase ships with the game, so the cipher keeps a player's gold from casual editing and hides
/// nothing: the stored format is what matters. Text it did not produce (not whole blocks, wrong
/// padding) throws a <see cref="CryptographicException"/>, bad Base64 a <see cref="FormatException"/>.
/// </summary>
public static class Cipher
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    // The pass phrase and salt stay the same while gold is stored every round: the last derivation
    // is kept for every thread (the warm-up's serves the window's first step, the simulator's
    // threads share one). It is never changed, so threads that race only derive it twice.
    private static volatile Derivation? last;

    private sealed record Derivation(string password, byte[] salt, byte[] key, byte[] vector);

    public static string? Encrypt(string? plainText, string? password, byte[] salt)
    {
        if (plainText == null) return null;
        var derived = Derive(password ?? "", salt);
        using var aes = Keyed(derived);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), derived.vector, PaddingMode.PKCS7));
    }

    /// <summary>Reverses <see cref="Encrypt(string?, string?, byte[])"/>; throws on text it did not produce.</summary>
    public static string? Decrypt(string? encryptedText, string? password, byte[] salt)
    {
        if (encryptedText == null) return null;
        byte[] text = Convert.FromBase64String(encryptedText);
        var derived = Derive(password ?? "", salt);
        using var aes = Keyed(derived);
        return Encoding.UTF8.GetString(aes.DecryptCbc(text, derived.vector, PaddingMode.PKCS7));
    }

    // An instance per call: the platform does not promise that one is safe to share between threads.
    private static Aes Keyed(Derivation derived)
    {
        var aes = Aes.Create();
        aes.Key = derived.key;
        return aes;
    }

    private static Derivation Derive(string password, byte[] salt)
    {
        if (last is { } kept && kept.password == password && kept.salt.AsSpan().SequenceEqual(salt)) return kept;
        byte[] passwordDigest = SHA256.HashData(Encoding.UTF8.GetBytes(password));
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(passwordDigest, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        return last = new Derivation(password, [.. salt], derived[..KeyBytes], derived[KeyBytes..]);
    }
}
