using System.Security.Cryptography;
using System.Text;

namespace Zenthar;

/// <summary>
/// A deal committed before its first bid: the pack as it is dealt (the top card, dealt first,
/// first), the seat dealt first and a secret drawn for the deal. The fingerprint, the start of the
/// SHA-256 of <see cref="text"/>, is shown from the first bid on; the text itself once the round is
/// over, so anyone can recompute the fingerprint and see that the cards were not moved after it.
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

    public readonly IReadOnlyList<CardFace> pack;
    public readonly int firstSeat;
    /// <summary>The secret in lower-case hex, two digits a byte.</summary>
    public readonly string secret;

    /// <summary>What the fingerprint hashes: the cards' codes in dealing order and the secret, one space between each.</summary>
    public readonly string text;
    public readonly string fingerprint;

    public SealedDeal(IReadOnlyList<CardFace> topFirst, int firstSeat, IReadOnlyList<int> secretParts)
    {
        pack = [.. topFirst];
        this.firstSeat = firstSeat;
        secret = string.Concat(secretParts.Select(part => part.ToString("x4", System.Globalization.CultureInfo.InvariantCulture)));
        text = string.Join(' ', pack.Select(Code)) + " " + secret;
        fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(text)))[..FingerprintLength];
    }

    /// <summary>A card's two-letter code: its number (T for the ten) and its suit's initial.</summary>
    public static string Code(CardFace card) => $"{NumberCodes[card.number - 7]}{SuitCodes[card.suit - 1]}";

    /// <summary>The card turned up for the bidding.</summary>
    public CardFace turned => pack[4 * DealSchedule.HeldAfterFirstPart];

    /// <summary>The seat's five cards of the deal's first part, before the bidding.</summary>
    public uint FirstFive(int seat)
    {
        uint hand = 0;
        int next = 0;
        foreach (int batch in (int[])[DealSchedule.FirstBatch, DealSchedule.SecondBatch])
            for (int turn = 0; turn < 4; turn++, next += batch)
                if (SeatAt(turn) == seat) hand |= Cards(next, batch);
        return hand;
    }

    /// <summary>The seat's eight cards as dealt once <paramref name="takerSeat"/> took (the turned card is the taker's).</summary>
    public uint DealtHand(int seat, int takerSeat)
    {
        uint hand = FirstFive(seat) | (seat == takerSeat ? RoundCards.Bit(turned) : 0);
        int next = 4 * DealSchedule.HeldAfterFirstPart + 1;
        for (int turn = 0; turn < 4; turn++)
        {
            int batch = SeatAt(turn) == takerSeat ? DealSchedule.TakerLastBatch : DealSchedule.LastBatch;
            if (SeatAt(turn) == seat) hand |= Cards(next, batch);
            next += batch;
        }
        return hand;
    }

    // The seat dealt to in the given turn round the table, from the first seat on.
    private int SeatAt(int turn) => (firstSeat + turn) % 4;

    private uint Cards(int start, int count)
    {
        uint cards = 0;
        for (int i = start; i < start + count; i++) cards |= RoundCards.Bit(pack[i]);
        return cards;
    }
}
