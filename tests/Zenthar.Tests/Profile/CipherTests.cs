/*
 * Pins the stored format of Cipher from the caller's side: exact texts for known inputs, agreement
 * with the platform's cryptography, and the result for null or damaged input. Encryption has to be
 * repeatable, since the tests compare whole stored texts and not only round trips. The pass phrase
 * and salt of the default settings, which also protect the stored gold, serve wherever a test
 * doesn't bring its own.
 */
using System.Security.Cryptography;
using System.Text;
using Zenthar.Platform;

namespace Zenthar.Tests.Profile;

public class CipherTests
{
    private static readonly byte[] salt = Settings.defaults.goldSalt;
    private static readonly string password = Settings.defaults.goldPassPhrase;

    // Stored texts as players' files hold them: written by the game's earlier cipher, so every
    // balance stored before must still read, and every one stored now must read there.
    [Theory]
    [InlineData("0", "kart27", "5a3c19e07b42d86f", "ZRI2GkWpXY82cLfpKdNkxQ==")]
    [InlineData("2147483647", "kart27", "5a3c19e07b42d86f", "mdwFVdY53eCjYBC6YwtdfA==")]
    [InlineData("", "kart27", "5a3c19e07b42d86f", "RsLNy7D2ni7/aQ1Sd5ObGw==")]
    [InlineData("0123456789abcdef", "kart27", "5a3c19e07b42d86f", "dqwOe0JawzhJJxfXL/Ci0JD0mGjb0STGPpWC1DAJyTs=")]
    [InlineData("Zlato ☆ 1234567890 zlato", "kart27", "5a3c19e07b42d86f", "RWITDDCh8RfoIvk6admwnxvgTvZtlA9w2JWNnq4soks=")]
    [InlineData("250", "", "0102030405060708", "rj6Ym6z0hHlxbCw0jHpPsQ==")]
    [InlineData("250", "pass phrase longer than one sixty-four byte block of the hash, by a few", "0102030405060708", "FGOsXj8iEULVLNn7GrZ2wQ==")]
    public void WritesAndReadsTheStoredFormatAsEarlierVersionsDid(string plain, string phrase, string saltHex, string stored)
    {
        // Sixteen hex digits make the eight salt bytes that both directions must share.
        byte[] storedSalt = Convert.FromHexString(saltHex);

        // Reading back alone would also pass for a changed format that is consistent with itself;
        // comparing the exact text catches a change that would leave existing balances unreadable.
        Assert.Equal(stored, Cipher.Encrypt(plain, phrase, storedSalt));
        Assert.Equal(plain, Cipher.Decrypt(stored, phrase, storedSalt));
    }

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

        // The longest int, "-2147483648", has 11 characters, so padding brings each of these
        // values to one 16-byte block, and 16 bytes are 24 Base64 characters ending in "==".
        Assert.Equal(24, stored.Length);
        Assert.EndsWith("==", stored);
        // The starting vector is derived from phrase and salt rather than drawn at random, so the
        // same balance gives the same text again.
        Assert.Equal(stored, Cipher.Encrypt(gold.ToString(), password, salt));
        Assert.Equal(gold.ToString(), Cipher.Decrypt(stored, password, salt));
    }

    [Fact]
    public void MatchesAnIndependentDerivationOfKeyAndVector()
    {
        // The derivation takes the SHA-256 digest of the phrase as its password, not the phrase
        // itself; the 1000 rounds and the split at byte 32 are part of the format as well.
        byte[] digest = SHA256.HashData("kart27"u8);
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(digest, salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = derived[..32];
        byte[] expected = aes.EncryptCbc("250"u8, derived.AsSpan(32), PaddingMode.PKCS7);

        Assert.Equal(Convert.ToBase64String(expected), Cipher.Encrypt("250", "kart27", salt));
    }

    [Fact]
    public void MatchesThePlatformForTextsOfEveryPaddingAndComesBack()
    {
        byte[] otherSalt = [1, 2, 3, 4, 5, 6, 7, 8];
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(SHA256.HashData("phrase"u8), otherSalt, 1000, HashAlgorithmName.SHA1, 48);
        using var platform = Aes.Create();
        platform.Key = derived[..32];
        // PKCS7 fills up to the next multiple of 16 and adds a full block when there is nothing to
        // fill: 15 characters get one byte of padding, 16 get sixteen and so store 32 bytes.
        // Lengths 0 to 40 pass through each remainder at least twice.
        for (int length = 0; length <= 40; length++)
        {
            string text = new('7', length);
            string stored = Cipher.Encrypt(text, "phrase", otherSalt)!;
            Assert.Equal(Convert.ToBase64String(platform.EncryptCbc(Encoding.UTF8.GetBytes(text), derived.AsSpan(32), PaddingMode.PKCS7)), stored);
            Assert.Equal(text, Cipher.Decrypt(stored, "phrase", otherSalt));
        }
    }

    /// <summary>
    /// Guards against a derived key being reused for inputs it doesn't belong to. Whatever Cipher
    /// may keep between calls, the result has to follow the contents of phrase and salt, not the
    /// identity of the array.
    /// </summary>
    [Fact]
    public void AnotherPassPhraseOrSaltIsDerivedAfreshEvenInTheSameArray()
    {
        byte[] otherSalt = [.. salt];
        otherSalt[0] ^= 1;
        string first = Cipher.Encrypt("5", password, salt)!;

        Assert.NotEqual(first, Cipher.Encrypt("5", password, otherSalt));
        Assert.NotEqual(first, Cipher.Encrypt("5", password + "x", salt));
        // Going back to the first pair after two others must give the first text again.
        Assert.Equal(first, Cipher.Encrypt("5", password, salt));

        byte[] changed = [.. salt];
        Assert.Equal(first, Cipher.Encrypt("5", password, changed));
        // The array was just used with its old contents; after the change in place it must act
        // like otherSalt, which holds the same bytes. A key remembered by array reference would
        // fail here.
        changed[0] ^= 1;
        Assert.Equal(Cipher.Encrypt("5", password, otherSalt), Cipher.Encrypt("5", password, changed));
    }

    /// <summary>
    /// Null text passes through as null in both directions without an exception, whereas an empty
    /// text is a real value that encrypts to a block.
    /// </summary>
    [Fact]
    public void NullInputsGiveNullAndANullPassPhraseIsTheEmptyOne()
    {
        Assert.Null(Cipher.Encrypt(null, password, salt));
        Assert.Null(Cipher.Decrypt(null, password, salt));
        Assert.Equal(Cipher.Encrypt("5", "", salt), Cipher.Encrypt("5", null, salt));
    }

    // Reading the stored gold catches exactly these two.
    [Theory]
    [InlineData("not base64!", typeof(FormatException))]
    [InlineData("", typeof(CryptographicException))]
    [InlineData("AAAA", typeof(CryptographicException))]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA==", typeof(CryptographicException))]
    // "0123456789abcdef" with a byte of its first block flipped, so that the padding block after
    // it reads 0x11 then fifteen 0x10, or ends in 0x30: padding the cipher never writes.
    [InlineData("d6wOe0JawzhJJxfXL/Ci0JD0mGjb0STGPpWC1DAJyTs=", typeof(CryptographicException))]
    [InlineData("dqwOe0JawzhJJxfXL/Ci8JD0mGjb0STGPpWC1DAJyTs=", typeof(CryptographicException))]
    public void TextNotProducedByTheCipherIsRefusedAsReadingGoldExpects(string stored, Type refusal) =>
        Assert.Throws(refusal, () => Cipher.Decrypt(stored, password, salt));
}
