using System.Globalization;
using System.Numerics;
using static Zenthar.Platform.UiParts;

namespace Zenthar.Platform;

/// <summary>
/// What the house ads show: the maker's three other games, as a strip or as a full panel. A press
/// on a game opens its store page (through <c>open</c>, by the game's number); "PLAY FREE" opens
/// the first game's, the one the panel leads with. Its words are the game's texts, by key.
/// </summary>
internal static class HouseCreative
{
    public static readonly Color ink = new(0.07f, 0.09f, 0.15f, 0.97f);
    public static readonly Color gold = new(1f, 0.82f, 0.3f);
    public static readonly Color dim = new(0.75f, 0.78f, 0.85f);
    private static readonly Color tagColor = new(1f, 0.8f, 0.2f);
    private static readonly Color tagInk = new(0.15f, 0.12f, 0.05f);

    public const float BannerHeight = 80f;
    // The banner's small texts: 13 px high at the smallest window, like the game's own.
    private const float ReadableFont = 24;
    public static readonly Vector2 panelSize = new(640, 900);

    private const float BannerSlotWidth = 240f;
    private static readonly Vector2 smallTagSize = new(96, 26);
    private static readonly Vector2 largeTagSize = new(112, 32);
    private static readonly Vector2 playSize = new(300, 64);
    private const int PlayRadius = 32;

    /// <summary>The banner strip across the whole width, at the top or bottom edge of the canvas.</summary>
    public static Node Banner(Node root, AdPosition position, Action<int> open)
    {
        float width = root.size.X;
        float y = position == AdPosition.Bottom ? BannerHeight / 2f : root.size.Y - BannerHeight / 2f;
        var strip = Box("HouseBanner", root, new Vector2(width / 2f, y), new Vector2(width, BannerHeight), ink, "round:0").node;
        Box("Rim", strip, new Vector2(0, position == AdPosition.Bottom ? BannerHeight / 2f - 1.5f : -BannerHeight / 2f + 1.5f),
            new Vector2(width, 3), gold, "round:0").raycastTarget = false;
        for (int i = 0; i < HouseGames.all.Length; i++)
        {
            var game = HouseGames.all[i];
            float x = -235 + BannerSlotWidth * i;
            Badge(strip, new Vector2(x - 75, 0), 58, game);
            // The game's name alone: its tagline would be too small to read in the strip's height (the full ad has it).
            Text("Title", strip, game.title, new Vector2(x + 22, 0), new Vector2(140, 36), 30, Color.white, bold: true, TextAlign.Left);
            // Over the game's badge and words, so a press anywhere on them is the game's.
            Pressable(Place("Game " + game.title, strip, new Vector2(x - 20, 0)), new Vector2(BannerSlotWidth, BannerHeight), i, open);
        }
        // Over the first game's badge, which a longer word of it reaches.
        AdTag(strip, new Vector2(-width / 2f + 4 + smallTagSize.X / 2f, BannerHeight / 2f - 12), small: true);
        return strip;
    }

    /// <summary>The full panel: a heading and one row per game. Returns the rows, top first.</summary>
    public static IReadOnlyList<Node> Panel(Node parent, string gameTitle, Action<int> open)
    {
        var texts = parent.scene!.services.keyedTexts;
        var panel = Rounded("Creative", parent, Vector2.Zero, panelSize, ink, 28).node;
        Text("Heading", panel, texts.Text("AD MORE GAMES"), new Vector2(0, 380), new Vector2(580, 54), 44, gold, bold: true);
        Text("Maker", panel, string.Format(CultureInfo.InvariantCulture, texts.Text("AD FROM THE MAKERS"), gameTitle), new Vector2(0, 326), new Vector2(580, 34), 24, dim);
        var rows = new List<Node>();
        for (int i = 0; i < HouseGames.all.Length; i++)
        {
            var game = HouseGames.all[i];
            var row = Rounded("Row " + game.title, panel, new Vector2(0, 180 - 200 * i), new Vector2(570, 180), game.color.WithAlpha(0.35f), 22).node;
            Badge(row, new Vector2(-190, 0), 136, game);
            Text("Title", row, game.title, new Vector2(70, 30), new Vector2(300, 60), 52, Color.white, bold: true, TextAlign.Left);
            Text("Tagline", row, texts.Text(game.taglineKey), new Vector2(70, -34), new Vector2(300, 36), 28, dim, alignment: TextAlign.Left);
            Pressable(row, row.size, i, open);
            rows.Add(row);
        }
        var play = Rounded("Play", panel, new Vector2(0, -385), playSize, gold, PlayRadius).node;
        Text("Label", play, texts.Text("AD PLAY FREE"), Vector2.Zero, Inside(play.size, PlayRadius), 30, tagInk, bold: true);
        Pressable(play, play.size, 0, open);
        return rows;
    }

    private static void Pressable(Node area, Vector2 size, int game, Action<int> open)
    {
        area.size = size;
        area.AddComponent<Button>().onClick.Add(() => open(game));
    }

    /// <summary>A game's suit on a disc of its colour.</summary>
    public static Node Badge(Node parent, Vector2 at, float diameter, HouseGame game)
    {
        var disc = Box("Badge", parent, at, new Vector2(diameter), game.color, "circle").node;
        Box("Suit", disc, Vector2.Zero, new Vector2(diameter * 0.62f), Color.white, $"suit:{game.suit}");
        return disc;
    }

    /// <summary>The small yellow "Ad" mark every ad carries, wide enough for the word in every language.</summary>
    public static void AdTag(Node parent, Vector2 at, bool small)
    {
        var size = small ? smallTagSize : largeTagSize;
        int radius = small ? 4 : 8;
        var picture = Rounded("AdTag", parent, at, size, tagColor, radius);
        // Only a mark: a press on it is the game's beneath.
        picture.raycastTarget = false;
        var tag = picture.node;
        parent.scene!.services.keyedTexts.Show(Text("Label", tag, "", Vector2.Zero, Inside(size, radius), ReadableFont, tagInk, bold: true), "AD TAG");
    }
}
