using Zenthar.Platform;

namespace Zenthar.Tests.Fixtures;

/// <summary>
/// A bare table for rule and decision tests: the table controller with four seat containers,
/// the table, the pack and the won piles, and cards made from face names such as "kupa_10".
/// </summary>
public sealed class TableFixture
{
    public readonly Scene scene;
    public readonly GameManager gm;

    public TableFixture(int trump = 0, int seed = 1)
    {
        scene = new Scene(new Services { random = new Rng(seed), audio = new RecordingAudio() });
        var controller = new Node("GameManager", scene.root);
        gm = controller.AddComponent<GameManager>();
        for (int s = 0; s < 4; s++)
        {
            gm.playerList.Add(new Node($"Seat{s}", scene.root));
            gm.garbageList.Add(new Node($"Pile{s}", scene.root));
        }
        gm.anchorPanel = gm.playerList[3];
        gm.throwArea = new Node("ThrowArea", scene.root);
        gm.deckHolder = new Node("Deck", scene.root);
        gm.cardBG = new Sprite("cardBG", 120, 168, "back");
        scene.Boot();
        gm.gameTrumpType = trump;
    }

    /// <summary>A face name for suit 1..4 and number 7..14, e.g. (3, 11) gives "kupa_10".</summary>
    public static string Name(int suit, int number) => $"{new[] { "karo", "sinek", "kupa", "maca" }[suit - 1]}_{number - 1}";

    public Node MakeCard(string faceName, Node parent)
    {
        var cardNode = new Node("Card", parent);
        var card = cardNode.AddComponent<Card>();
        card.cardSprite = new Sprite(faceName, 120, 168, "card");
        cardNode.AddComponent<Picture>().sprite = card.cardSprite;
        card.TileGetValue();
        return cardNode;
    }

    /// <summary>Gives the seat these cards, in this order.</summary>
    public List<Node> Hand(int seat, params string[] faceNames) =>
        faceNames.Select(n => MakeCard(n, gm.playerList[seat])).ToList();

    /// <summary>Puts these cards on the table in play order (the first is the led card).</summary>
    public List<Node> Table(params string[] faceNames) =>
        faceNames.Select(n => MakeCard(n, gm.throwArea)).ToList();
}
