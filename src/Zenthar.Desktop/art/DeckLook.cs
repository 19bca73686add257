using Zenthar.Platform;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The deck's look carried in the art keys of cards, small cards and suits: "card:3:12" is the
/// standard look, "card:3:12:4L" four colours with large indices ("2" two colours, "S" standard indices).
/// </summary>
internal static class DeckLook
{
    private static readonly string[] lookedArt = ["card:", "small:", "suit:"];

    /// <summary>The art key with the look added where the look changes the picture.</summary>
    public static string Keyed(string art, CardLook look)
    {
        if (look == default || !lookedArt.Any(prefix => art.StartsWith(prefix, StringComparison.Ordinal))) return art;
        return $"{art}:{(look.fourColours ? '4' : '2')}{(look.largeIndices ? 'L' : 'S')}";
    }

    /// <summary>The look of a split key whose look, if any, is its part <paramref name="index"/>.</summary>
    public static CardLook Of(string[] key, int index) =>
        index < key.Length ? new CardLook(key[index].Contains('4', StringComparison.Ordinal), key[index].Contains('L', StringComparison.Ordinal)) : default;
}
