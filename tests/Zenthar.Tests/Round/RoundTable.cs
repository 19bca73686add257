using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>
/// The real game scene on the virtual clock, with a chosen first seat. Tests either stack the
/// pack before the opening deal runs, or stop the deal and lay the cards out themselves. Cards
/// are named by short codes such as "Jh" (suits d, c, h, s).
/// </summary>
internal sealed class RoundTable
{
    public readonly RecordingAudio audio = new();
    public readonly RecordingRandom random;
    public readonly Scene scene;
    public readonly GameManager gm;
    public readonly ButtonManager menu;

    public RoundTable(int firstSeat, int seed = 1)
    {
        random = new RecordingRandom(seed);
        random.answers[(0, 4)] = firstSeat;
        scene = GameScene.Create(new Services { random = new Rng(random), audio = audio, prefs = Returning.Prefs() });
        scene.Boot();
        gm = GameManager.instance!;
        menu = ButtonManager.instance!;
    }

    /// <summary>
    /// Orders the pack so that the opening deal gives each seat (index = seat) its five cards, then
    /// turns <paramref name="turned"/>; the cards not named follow in their pack order.
    /// </summary>
    public void Stack(string[] hands, string turned)
    {
        var order = new List<string>();
        var seats = Enumerable.Range(0, 4).Select(i => (gm.dealStartWith + i) % 4).ToList();
        foreach (var (from, count) in new[] { (0, 3), (3, 2) })
            foreach (int s in seats) order.AddRange(Codes(hands[s]).Skip(from).Take(count));
        order.Add(turned);
        // The first card dealt is the last child of the pack.
        foreach (var code in order) Card(code).SetAsFirstSibling();
        foreach (var card in gm.deckHolder.Children.ToList())
            if (!order.Contains(Code(card))) card.SetAsFirstSibling();
        LaidOut.Record(gm);
    }

    /// <summary>Stops the opening deal with <paramref name="trump"/> fixed: every card stays in the pack for the test to place.</summary>
    public void StopDeal(int trump)
    {
        gm.StopAllCoroutines();
        gm.roundState.Lay(trump: trump);
        gm.roundInPlay = true;
        foreach (var card in AllCards()) GameManager.CardOf(card).AddPoints();
    }

    /// <summary>Moves cards face up into a seat's hand; the human's become clickable cards of the fan.</summary>
    public void Give(int seat, string codes)
    {
        foreach (var code in Codes(codes))
        {
            var card = FaceUp(code);
            card.SetParent(gm.playerList[seat]);
            if (seat != 3) continue;
            gm.AddCardButton(card);
            gm.handCards.Add(card);
        }
        LaidOut.Record(gm);
    }

    /// <summary>Puts cards face up on the table in play order.</summary>
    public void OnTable(string codes)
    {
        foreach (var code in Codes(codes)) FaceUp(code).SetParent(gm.throwArea);
        LaidOut.Record(gm);
    }

    private Node FaceUp(string code)
    {
        var card = Card(code);
        card.GetComponent<Picture>()!.sprite = GameManager.CardOf(card).cardSprite;
        return card;
    }

    public Node Card(string code) => AllCards().Single(c => Code(c) == code);

    /// <summary>Every card node on the table: pack, hands, trick and piles.</summary>
    public IEnumerable<Node> AllCards() =>
        new[] { gm.deckHolder, gm.throwArea }.Concat(gm.playerList).Concat(gm.garbageList).SelectMany(n => n.Children);

    public static string Code(Node card)
    {
        var c = GameManager.CardOf(card);
        return $"{"789TJQKA"[c._cardnumber - 7]}{"dchs"[c.cardTypeNumber - 1]}";
    }

    public static string[] Codes(string codes) => codes.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Codes(Node container) => string.Join(" ", container.Children.Select(Code));

    public Label BubbleText(int seat) => gm.chatBubbles[seat].GetChild(0).GetComponent<Label>()!;

    /// <summary>Runs the clock until the condition holds; fails the test when it never does.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 120) =>
        Assert.True(scene.RunUntil(condition, maxSeconds), "the table never got there");

    public void Click(Node control) => control.GetComponent<Button>()!.Click();
}
