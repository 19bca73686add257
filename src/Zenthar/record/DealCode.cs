using System.Text;

namespace Zenthar;

/// <summary>Why a text was not taken as a deal code.</summary>
public enum DealCodeFault
{
    /// <summary>No deal code of this game at all (or of a later version of it).</summary>
    Foreign,
    /// <summary>A code of this game with a character lost, added or changed on the way.</summary>
    Damaged,
}

/// <summary>
/// A deal as a short text to copy, paste and send: "ZD1-" and then, in a 32-letter alphabet
/// without the letters read as digits, the first seat with the carried trump, the house rules, the
/// 32 cards of the pack from the bottom up and two check letters over all of them, in groups of six.
/// Reading forgives case, spaces, dashes and O, I or L typed for 0 and 1.
/// </summary>
public static class DealCode
{
    public const string Prefix = "ZD1";
    private const string Family = "ZD";
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int TrumpChoices = 5;
    private const int CheckLetters = 2;
    private const int Body = 2 + CardFace.PackSize;
    private const int GroupLength = 6;

    public static string Of(Deal deal)
    {
        var body = new StringBuilder(Body + CheckLetters);
        body.Append(Alphabet[deal.firstSeat * TrumpChoices + deal.carriedTrump]);
        body.Append(Alphabet[(int)deal.rules.on]);
        foreach (var card in deal.pack) body.Append(Alphabet[card.index]);
        body.Append(Check(body.ToString()));
        var grouped = new StringBuilder(Prefix);
        for (int i = 0; i < body.Length; i += GroupLength) grouped.Append('-').Append(body, i, Math.Min(GroupLength, body.Length - i));
        return grouped.ToString();
    }

    /// <summary>The deal a pasted text holds, or why it holds none.</summary>
    public static (Deal? deal, DealCodeFault fault) Read(string? text)
    {
        string plain = Plain(text ?? "");
        if (!plain.StartsWith(Prefix, StringComparison.Ordinal))
            return (null, plain.StartsWith(Family, StringComparison.Ordinal) && plain.Length > Family.Length && char.IsDigit(plain[Family.Length])
                ? DealCodeFault.Foreign : Unknown(plain));
        string body = plain[Prefix.Length..];
        if (body.Length != Body + CheckLetters || body.Any(c => Alphabet.IndexOf(c) < 0)) return (null, DealCodeFault.Damaged);
        if (Check(body[..Body]) != body[Body..]) return (null, DealCodeFault.Damaged);
        int seatAndTrump = Alphabet.IndexOf(body[0]);
        int rules = Alphabet.IndexOf(body[1]);
        var pack = body[2..Body].Select(c => CardFace.AtIndex(Alphabet.IndexOf(c))).ToList();
        bool sound = seatAndTrump < 4 * TrumpChoices && (rules & ~(int)HouseRules.All.on) == 0 && pack.Distinct().Count() == CardFace.PackSize;
        return sound
            ? (new Deal(pack, seatAndTrump / TrumpChoices, new HouseRules((HouseRule)rules), seatAndTrump % TrumpChoices), default)
            : (null, DealCodeFault.Damaged);
    }

    // A text that begins like none of our codes is foreign; one that lost its start is still damaged.
    private static DealCodeFault Unknown(string plain) =>
        plain.Length == Body + CheckLetters && plain.All(c => Alphabet.Contains(c)) ? DealCodeFault.Damaged : DealCodeFault.Foreign;

    private static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (char c in text.ToUpperInvariant())
        {
            if (char.IsWhiteSpace(c) || c == '-') continue;
            plain.Append(c switch { 'O' => '0', 'I' or 'L' => '1', _ => c });
        }
        return plain.ToString();
    }

    // Two letters of an FNV-1a hash, position-weighted: a changed, swapped or lost letter shows.
    private static string Check(string body)
    {
        uint hash = 2166136261;
        for (int i = 0; i < body.Length; i++)
        {
            hash ^= (uint)(body[i] + 131 * i);
            hash *= 16777619;
        }
        int check = (int)(hash % (uint)(Alphabet.Length * Alphabet.Length));
        return $"{Alphabet[check / Alphabet.Length]}{Alphabet[check % Alphabet.Length]}";
    }
}
