using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Fixtures;

/// <summary>
/// The real scene, emptied for rule and decision tests: every controller starts as in the game
/// (arc, pack, profile, opening deal); the opening deal is then stopped and the cards cleared, so
/// every test lays out exactly the cards it names, from face names such as "kupa_10" or short
/// codes such as "Jh".
/// </summary>
public sealed class TableFixture
{
    public readonly Scene scene;
    public readonly GameManager gm;

    public TableFixture(int trump = 0, int seed = 1, float width = Scene.CanvasWidth, float height = Scene.CanvasHeight, Random? random = null)
    {
        scene = GameScene.Create(new Services { random = new Rng(random ?? new Random(seed)), audio = new RecordingAudio(), prefs = Returning.Prefs() }, width, height);
        scene.Boot();
        gm = GameManager.instance!;
        gm.StopAllCoroutines();
        foreach (var container in gm.playerList.Append(gm.deckHolder))
            foreach (var card in container.Children.Where(c => c.HasComponent<Card>()).ToList()) card.Destroy();
        gm.handCards = [];
        LaidOut.Record(gm);
        gm.roundState.Lay(currentPlayer: 0, firstSeat: 0, trump: trump);
        // A table with a trump is a round in play; without one, a bidding.
        gm.roundInPlay = trump != 0;
        gm.biddingOpen = trump == 0;
    }

    /// <summary>The computer player on the seat's node.</summary>
    public AIScript Computer(int seat) => gm.playerList[seat].GetComponent<AIScript>()!;

    /// <summary>
    /// The face name of a short code: number 7, 8, 9, T, J, Q, K or A, then suit d, c, h or s
    /// (suit numbers 1 to 4), e.g. "Jh" gives "kupa_10".
    /// </summary>
    public static string Face(string code) => Name("dchs".IndexOf(code[1]) + 1, "789TJQKA".IndexOf(code[0]) + 7);

    /// <summary>Gives the seat the cards of space-separated short codes, in this order.</summary>
    public List<Node> Deal(int seat, string codes) => Hand(seat, Codes(codes));

    /// <summary>Puts the cards of space-separated short codes on the table in play order.</summary>
    public List<Node> Trick(string codes) => Table(Codes(codes));

    private static string[] Codes(string codes) =>
        codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Face).ToArray();

    /// <summary>A face name for suit 1..4 and number 7..14, e.g. (3, 11) gives "kupa_10".</summary>
    public static string Name(int suit, int number) => CardPictures.FaceName(suit, number);

    /// <summary>The card a face name stands for, the inverse of <see cref="Name"/>.</summary>
    public static CardFace FaceOf(string faceName) =>
        CardFace.Pack().Single(face => Name(face.suit, face.number) == faceName);

    public Node MakeCard(string faceName, Node parent)
    {
        var cardNode = new Node("Card", parent);
        var card = cardNode.AddComponent<Card>();
        var face = FaceOf(faceName);
        card.Show(face, gm.spriteList[face.index]);
        cardNode.AddComponent<Picture>().sprite = card.cardSprite;
        LaidOut.Record(gm);
        return cardNode;
    }

    /// <summary>Gives the seat these cards, in this order.</summary>
    public List<Node> Hand(int seat, params string[] faceNames) =>
        faceNames.Select(n => MakeCard(n, gm.playerList[seat])).ToList();

    /// <summary>The human's hand as the deal leaves it: clickable cards, listed in hand order.</summary>
    public List<Node> HumanHand(params string[] faceNames)
    {
        var cards = Hand(3, faceNames);
        foreach (var card in cards) gm.AddCardButton(card);
        gm.handCards.AddRange(cards);
        return cards;
    }

    /// <summary>Face names of the human's cards that may be clicked now, in hand order.</summary>
    public List<string> Clickable() =>
        gm.anchorPanel.Children.Where(c => c.GetComponent<Button>()!.interactable)
            .Select(c => GameManager.CardOf(c).cardSprite!.name).ToList();

    /// <summary>Puts these cards on the table in play order (the first is the led card).</summary>
    public List<Node> Table(params string[] faceNames) =>
        faceNames.Select(n => MakeCard(n, gm.throwArea)).ToList();
}
