/*
 * Pins down the text format in which gold is stored: encryption must be repeatable, reversible and
 * bound to both pass phrase and salt. Most tests compare Cipher with itself, while one rebuilds
 * the key and vector directly from the platform's cryptography, so a change that stays consistent
 * with itself but alters stored values still fails.
 */
using System.Security.Cryptography;
using Zenthar.Platform;

namespace Zenthar.Tests.Profile;

public class CipherTests
{
    private static readonly byte[] salt = Settings.defaults.goldSalt;
    private static readonly string password = Settings.defaults.goldPassPhrase;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(104)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void EveryGoldValueGives24Base64CharactersAndComesBack(int gold)
    {
        string stored = Cipher.Encrypt(gold.ToString(), password, salt)!;

        // Even the 11 characters of int.MinValue fit one padded 16-byte block, and 16 bytes make
        // 24 base64 characters ending in two padding signs.
        Assert.Equal(24, stored.Length);
        Assert.EndsWith("==", stored);
        Assert.Equal(stored, Cipher.Encrypt(gold.ToString(), password, salt));
        Assert.Equal(gold.ToString(), Cipher.Decrypt(stored, password, salt));
    }

    [Fact]
    public void MatchesAnIndependentDerivationOfKeyAndVector()
    {
        byte[] digest = SHA256.HashData("kart27"u8);
        // One derivation yields 48 bytes: the first 32 are the AES key, the last 16 the CBC
        // vector.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(digest, salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = derived[..32];
        byte[] expected = aes.EncryptCbc("250"u8, derived.AsSpan(32), PaddingMode.PKCS7);

        Assert.Equal(Convert.ToBase64String(expected), Cipher.Encrypt("250", "kart27", salt));
    }

    [Fact]
    public void AnotherPassPhraseOrSaltIsDerivedAfreshEvenInTheSameArray()
    {
        byte[] otherSalt = [.. salt];
        otherSalt[0] ^= 1;
        string first = Cipher.Encrypt("5", password, salt)!;

        Assert.NotEqual(first, Cipher.Encrypt("5", password, otherSalt));
        Assert.NotEqual(first, Cipher.Encrypt("5", password + "x", salt));
        Assert.Equal(first, Cipher.Encrypt("5", password, salt));

        byte[] changed = [.. salt];
        Assert.Equal(first, Cipher.Encrypt("5", password, changed));
        // The array has already been used, so a derivation remembered by array reference would
        // return the old result; the salt's contents have to decide.
        changed[0] ^= 1;
        Assert.Equal(Cipher.Encrypt("5", password, otherSalt), Cipher.Encrypt("5", password, changed));
    }

    [Fact]
    public void NullInputsGiveNullAndANullPassPhraseIsTheEmptyOne()
    {
        Assert.Null(Cipher.Encrypt(null, password, salt));
        Assert.Null(Cipher.Decrypt(null, password, salt));
        Assert.Equal(Cipher.Encrypt("5", "", salt), Cipher.Encrypt("5", null, salt));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void TextNotProducedByTheCipherThrows(string stored) =>
        Assert.ThrowsAny<Exception>(() => Cipher.Decrypt(stored, password, salt));
}
