namespace Zenthar.Platform;

/// <summary>One of the maker's other games, as the house ads present it.</summary>
internal sealed record HouseGame(string title, string tagline, int suit, Color color);

internal static class HouseGames
{
    public static readonly HouseGame[] all =
    [
        new("Okey", "Tiles, sets and runs", 3, new Color(0.85f, 0.33f, 0.2f)),
        new("Pişti", "Snap the pile", 2, new Color(0.2f, 0.55f, 0.85f)),
        new("Batak", "Bid it, take it", 4, new Color(0.55f, 0.35f, 0.8f)),
    ];
}
