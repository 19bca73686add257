/*
 * Checks the hashes, the key derivation and the block cipher one by one, then Cipher, which has to
 * agree with the same steps done by the platform. Fixed vectors pin the known answers, and the
 * platform's own classes give the expected bytes for the lengths the vectors don't reach. A
 * failure in a single piece points to that piece, while a failure in the last tests alone points
 * to how Cipher joins them. Hash and Hex only adapt the calls for comparison.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zenthar.Tests.Profile;

/// <summary>The gold cipher's own pieces against published vectors and the platform's cryptography.</summary>
public class CipherPiecesTests
{
    // Around the one- and two-block closings of a message (55, 56, 63, 64 bytes and beyond).
    private static readonly int[] messageLengths = [0, 1, 3, 55, 56, 57, 63, 64, 65, 119, 120, 128, 200];

    [Fact]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Security", "CA5350", Justification = "SHA-1 is what the stored format derives its key with; here it is only compared.")]
    public void HashesMatchThePublishedDigestsAndThePlatformAtEveryClosing()
    {
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Hex(Hash<Sha1>("abc"u8, Sha1.DigestBytes)));
        Assert.Equal("BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD", Hex(Hash<Sha256>("abc"u8, Sha256.DigestBytes)));
        // The fixed seed gives the same messages on each run, so a failing length can be repeated.
        var random = new Random(7);
        foreach (int length in messageLengths)
        {
            var message = new byte[length];
            random.NextBytes(message);
            Assert.Equal(SHA1.HashData(message), Hash<Sha1>(message, Sha1.DigestBytes));
            Assert.Equal(SHA256.HashData(message), Hash<Sha256>(message, Sha256.DigestBytes));
        }
    }

    /// <summary>
    /// SHA-1 gives 20 bytes a round of output, so the 25-byte case needs a second output block and
    /// keeps only 5 bytes of it.
    /// </summary>
    [Theory]
    [InlineData("password", "salt", 1, 20, "0C8F3569888F28555F1932429C21D7EF468CC74C")]
    [InlineData("password", "salt", 4096, 20, "4B1C0F64B4E1AC208BD70B3CC21A0C3054156920")]
    [InlineData("passwordPASSWORDpassword", "saltSALTsaltSALTsaltSALTsaltSALTsalt", 4096, 25, "3D269FD8836F06B9B983977B66464541FA5482AA7CA887AFC2")]
    public void KeyDerivationMatchesThePublishedVectors(string password, string salt, int iterations, int length, string expected) =>
        Assert.Equal(expected, Hex(Pbkdf2.DeriveWithSha1(Encoding.ASCII.GetBytes(password), Encoding.ASCII.GetBytes(salt), iterations, length)));

    [Fact]
    public void KeyDerivationMatchesThePlatformForKeysLongerThanABlock()
    {
        // A 100-byte password exceeds the 64-byte HMAC block and must be hashed first; 48 bytes of
        // output take two whole 20-byte blocks and 8 bytes of a third.
        byte[] password = new byte[100], salt = new byte[8];
        new Random(3).NextBytes(password);
        Assert.Equal(Rfc2898DeriveBytes.Pbkdf2(password, salt, 10, HashAlgorithmName.SHA1, 48), Pbkdf2.DeriveWithSha1(password, salt, 10, 48));
    }

    [Fact]
    public void BlockCipherMatchesThePublishedVectorBothWays()
    {
        byte[] key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F101112131415161718191A1B1C1D1E1F");
        byte[] block = Convert.FromHexString("00112233445566778899AABBCCDDEEFF");
        var aes = new Aes256(key);

        // Both calls work in place on the same array, so Decrypt receives what Encrypt left there
        // and must restore the starting bytes.
        aes.Encrypt(block);
        Assert.Equal("8EA2B7CA516745BFEAFC49904B496089", Hex(block));
        aes.Decrypt(block);
        Assert.Equal("00112233445566778899AABBCCDDEEFF", Hex(block));
    }

    [Fact]
    public void CipherMatchesThePlatformForTextsOfEveryPaddingAndComesBack()
    {
        byte[] salt = [1, 2, 3, 4, 5, 6, 7, 8];
        // The phrase is hashed before the derivation; of the 48 derived bytes the first 32 are the
        // key and the last 16 the starting vector.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(SHA256.HashData("phrase"u8), salt, 1000, HashAlgorithmName.SHA1, 48);
        using var platform = System.Security.Cryptography.Aes.Create();
        platform.Key = derived[..32];
        for (int length = 0; length <= 40; length++)
        {
            string text = new('7', length);
            string stored = Cipher.Encrypt(text, "phrase", salt)!;
            Assert.Equal(Convert.ToBase64String(platform.EncryptCbc(Encoding.UTF8.GetBytes(text), derived.AsSpan(32), PaddingMode.PKCS7)), stored);
            Assert.Equal(text, Cipher.Decrypt(stored, "phrase", salt));
        }
    }

    /// <summary>
    /// An empty stored text is refused too, because even an empty plain text is stored as one full
    /// block of padding; "AAAA" decodes to just three bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA==")]
    public void CipherTextThatIsNotWholeBlocksIsRefused(string stored) =>
        Assert.Throws<CryptographicException>(() => Cipher.Decrypt(stored, "phrase", [1, 2, 3, 4, 5, 6, 7, 8]));

    private static byte[] Hash<T>(ReadOnlySpan<byte> message, int digestBytes) where T : IBlockHash
    {
        var digest = new byte[digestBytes];
        BlockHash.Hash<T>(message, digest);
        return digest;
    }

    private static string Hex(byte[] bytes) => Convert.ToHexString(bytes);
}
