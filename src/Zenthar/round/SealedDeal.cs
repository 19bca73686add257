using System.Security.Cryptography;
using System.Text;

namespace Zenthar;

/// <summary>
/// A deal committed before its first bid: its pack and first seat, and a secret drawn for it. The
/// fingerprint, the start of the SHA-256 of <see cref="text"/>, is shown from the first bid on; the
/// text itself once the round is over, so anyone can recompute the fingerprint and see that the
/// cards were not moved after it.
/// </summary>
public sealed class SealedDeal
{
    /// <summary>The secret's 16-bit parts: 128 bits in all, too many to try out from a fingerprint.</summary>
    public const int SecretParts = 8;
    public const int SecretPartLimit = 1 << 16;
    /// <summary>Hex digits of the hash shown as the fingerprint.</summary>
    public const int FingerprintLength = 16;

    private const string NumberCodes = "789TJQKA";
    // Suits 1..4: diamonds, clubs, hearts, spades.
    private const string SuitCodes = "DCHS";

    public readonly Deal deal;
    /// <summary>The secret in lower-case hex, two digits a byte.</summary>
    public readonly string secret;

    /// <summary>What the fingerprint hashes: the cards' codes in dealing order and the secret, one space between each.</summary>
    public readonly string text;
    public readonly string fingerprint;

    public SealedDeal(Deal deal, IReadOnlyList<int> secretParts)
    {
        this.deal = deal;
        secret = string.Concat(secretParts.Select(part => part.ToString("x4", System.Globalization.CultureInfo.InvariantCulture)));
        text = string.Join(' ', Enumerable.Range(0, deal.pack.Count).Select(n => Code(deal.Dealt(n)))) + " " + secret;
        fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(text)))[..FingerprintLength];
    }

    /// <summary>A card's two-letter code: its number (T for the ten) and its suit's initial.</summary>
    public static string Code(CardFace card) => $"{NumberCodes[card.number - 7]}{SuitCodes[card.suit - 1]}";
}
