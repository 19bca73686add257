using System.Security.Cryptography;
using System.Text;

namespace Zenthar;

/// <summary>
/// Encryption of the stored gold text: AES-256-CBC with PKCS #7 padding, key and vector derived
/// by PBKDF2-HMAC-SHA1 (1000 iterations, 48 bytes) from the SHA-256 digest of the pass phrase and
/// the settings' 8-byte salt, wrapped in standard Base64. Deterministic by design.
/// </summary>
public static class Cipher
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    public static string? Encrypt(string? plainText, string? password, byte[] salt)
    {
        if (plainText == null) return null;
        byte[] passwordBytes = SHA256.HashData(Encoding.UTF8.GetBytes(password ?? ""));
        return Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText), passwordBytes, salt));
    }

    /// <summary>Reverses <see cref="Encrypt(string?, string?, byte[])"/>; throws on text it did not produce.</summary>
    public static string? Decrypt(string? encryptedText, string? password, byte[] salt)
    {
        if (encryptedText == null) return null;
        byte[] passwordBytes = SHA256.HashData(Encoding.UTF8.GetBytes(password ?? ""));
        return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), passwordBytes, salt));
    }

    private static byte[] Encrypt(byte[] bytesToBeEncrypted, byte[] passwordBytes, byte[] salt)
    {
        using var aes = CreateAes(passwordBytes, salt);
        using var buffer = new MemoryStream();
        using (var stream = new CryptoStream(buffer, aes.CreateEncryptor(), CryptoStreamMode.Write))
        {
            stream.Write(bytesToBeEncrypted);
        }
        return buffer.ToArray();
    }

    private static byte[] Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes, byte[] salt)
    {
        using var aes = CreateAes(passwordBytes, salt);
        using var buffer = new MemoryStream();
        using (var stream = new CryptoStream(buffer, aes.CreateDecryptor(), CryptoStreamMode.Write))
        {
            stream.Write(bytesToBeDecrypted);
        }
        return buffer.ToArray();
    }

    private static Aes CreateAes(byte[] passwordBytes, byte[] salt)
    {
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(passwordBytes, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        var aes = Aes.Create();
        aes.KeySize = 256;
        aes.BlockSize = 128;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = derived[..KeyBytes];
        aes.IV = derived[KeyBytes..];
        return aes;
    }
}
