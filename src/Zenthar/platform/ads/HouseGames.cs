namespace Zenthar.Platform;

/// <summary>One of the maker's other games, as the house ads present it; its tagline is a text key.</summary>
internal sealed record HouseGame(string title, string taglineKey, int suit, Color color);

internal static class HouseGames
{
    public static readonly HouseGame[] all =
    [
        new("Okey", "AD TAGLINE OKEY", 3, new Color(0.85f, 0.33f, 0.2f)),
        new("Pişti", "AD TAGLINE PISTI", 2, new Color(0.2f, 0.55f, 0.85f)),
        new("Batak", "AD TAGLINE BATAK", 4, new Color(0.55f, 0.35f, 0.8f)),
    ];
}
