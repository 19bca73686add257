using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The table controller: owner of the match state shared by every subsystem. Its operations live
/// in partial files beside the subsystems they serve.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    [ThreadStatic] public static GameManager? instance;

    // Per-seat lists, index = seat (3 is the human, 1 the partner, 0 and 2 the opponents).
    public List<Node> playerList = [];
    public List<Node> turnGlow = [];
    public List<Node> chatBubbles = [];
    public List<Node> garbageList = [];
    public List<Node> lastTaken = [];
    /// <summary>The "LAST TAKEN" caption, shown with the last trick's frames.</summary>
    public Node lastTakenLabel = null!;
    public List<Node> starterImages = [];
    public List<Node> smallKozImage = [];
    public List<Sprite> smallKozSprites = [];

    // Containers.
    public Node throwPos = null!;
    public Node throwArea = null!;
    public Node deckHolder = null!;
    public Node anchorPanel = null!;
    public List<Node> handCards = [];

    // The pack.
    public List<Sprite> spriteList = [];
    public List<int> shuffledDeck = [];
    public Sprite cardBG = null!;

    public string[] trumpNames = ["DIAMONDS", "CLUBS", "HEARTS", "SPADES"];

    // The computer players' card memory.
    public List<List<int>> cardRemains = [];
    public int[,] isSoldOut = new int[4, 4];

    public bool canThrow;
    public int beloteClick;

    public float dealSpeed = 0.3f;

    public float screenHeight;
    public float screenWidth;
    public float screenXRatio;
    public float screenYRatio;

    protected internal override void Awake()
    {
        instance = this;
        var scene = node.scene!;
        screenHeight = scene.height;
        screenWidth = scene.width;
        screenYRatio = screenHeight / Scene.CanvasHeight;
        screenXRatio = screenWidth / Scene.CanvasWidth;
        scene.targetFrameRate = 60;
        scene.fullScreen = false;
    }

    /// <summary>The card record of a card node.</summary>
    public static Card CardOf(Node cardNode) => cardNode.GetComponent<Card>()!;

    /// <summary>Turn highlight: the glow of one seat fades in, every other shown glow fades out and hides.</summary>
    public void HighlightTurn(int seat)
    {
        for (int s = 0; s < turnGlow.Count; s++)
        {
            var glow = turnGlow[s];
            var picture = glow.GetComponent<Picture>()!;
            if (s == seat)
            {
                glow.SetActive(true);
                Tween.Fade(picture, 1f, 0.2f);
            }
            else if (glow.activeSelf)
            {
                Tween.Fade(picture, 0f, 0.2f);
                glow.SetActive(false);
            }
        }
    }
}
