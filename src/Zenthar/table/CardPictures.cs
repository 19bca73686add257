using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The pictures of the pack, described by name, natural size and art key; the desktop host
/// paints them, headless runs only read the descriptors.
/// </summary>
public static class CardPictures
{
    public const float cardWidth = 120;
    public const float cardHeight = 168;
    public const float smallWidth = 40;
    public const float smallHeight = 56;
    public const float suitSize = 64;

    private static readonly string[] suitWords = ["karo", "sinek", "kupa", "maca"];

    /// <summary>Face name of suit 1..4 and number 7..14: the suit word, "_" and the number minus one ("kupa_10" is the jack of hearts).</summary>
    public static string FaceName(int suit, int number) => $"{suitWords[suit - 1]}_{number - 1}";

    public static List<Sprite> Faces() =>
        CardFace.Pack().Select(c => new Sprite(FaceName(c.suit, c.number), cardWidth, cardHeight, $"card:{c.suit}:{c.number}")).ToList();

    public static Sprite Back() => new("cardBG", cardWidth, cardHeight, "back");

    /// <summary>The last-trick pictures, ordered by suit number and within a suit from the seven up.</summary>
    public static List<Sprite> SmallCards() =>
        CardFace.Pack().Select(c => new Sprite("small_" + FaceName(c.suit, c.number), smallWidth, smallHeight, $"small:{c.suit}:{c.number}")).ToList();

    /// <summary>The four suit pictures, entry suit - 1, named by <paramref name="nameOf"/>(suit).</summary>
    public static List<Sprite> Suits(Func<int, string> nameOf) =>
        Enumerable.Range(1, 4).Select(suit => new Sprite(nameOf(suit), suitSize, suitSize, $"suit:{suit}")).ToList();

    /// <summary>Trump badge pictures, named after their suit word.</summary>
    public static List<Sprite> TrumpBadges() => Suits(suit => "koz_" + suitWords[suit - 1]);

    /// <summary>Suit-button pictures, named by the zero-based suit index that the bidding reads back.</summary>
    public static List<Sprite> SuitButtons() => Suits(suit => (suit - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
}
