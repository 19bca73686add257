using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>
/// How the scripted seat 3 picks among its clickable cards: at random, the first, or as a computer
/// seat of the Normal level or the expert would (the expert bids by its advice too).
/// </summary>
public enum CardChoice { Random, First, Normal, Expert }

/// <summary>
/// Seat 3 played through the scene's buttons: it closes the welcome card of a first start and an
/// ad once it may, bids by the computer players' rule, plays one of its clickable cards and
/// continues from the round result. It presses only what a player could press (on screen and uncovered).
/// </summary>
public sealed class ScriptedHuman(Scene scene, CardChoice choice, int seed)
{
    private readonly Random choices = new(seed);
    // A player presses a button once and waits for the game to ask for something else.
    private Button? pressed;

    private GameManager gm => GameManager.instance!;

    /// <summary>True once the match result panel offers a new match.</summary>
    public bool matchOver => NewGameButton() is { } b && OnScreen.CanPress(b);

    /// <summary>The button the human presses now; null when nothing is asked of the human or it is not reachable yet.</summary>
    public Button? NextPress()
    {
        var wanted = Wanted();
        if (wanted != pressed) pressed = null;
        return wanted != null && wanted != pressed && OnScreen.CanPress(wanted) ? wanted : null;
    }

    /// <summary>Presses the next button; false when there is none.</summary>
    public bool Act()
    {
        var press = NextPress();
        if (press == null) return false;
        pressed = press;
        press.Click();
        return true;
    }

    private Button? Wanted()
    {
        if (AdClose() is { } close) return close.interactable ? close : null;
        if (ButtonManager.instance?.welcomePanel is { activeSelf: true } welcome) return Named(welcome, "Play");
        if (gm.humanBidding && gm.trumpPanel.activeInHierarchy) return BidButton();
        if (gm.canThrow && gm.currentPlayer == 3) return CardToPlay();
        if (gm.gameEndPanel.activeInHierarchy) return Named(gm.gameEndPanel, "Continue");
        return null;
    }

    private Button? AdClose()
    {
        var overlay = TopAdOverlay();
        return overlay == null ? null : Named(overlay, "Close") ?? Named(overlay, "Skip");
    }

    // A plain loop, not LastOrDefault: this runs at every step, and that generic call scaled badly
    // over the simulator's threads (it spent a twentieth of a 15-thread run in the runtime's lookups).
    private Node? TopAdOverlay()
    {
        for (int i = scene.root.childCount - 1; i >= 0; i--)
        {
            var n = scene.root.GetChild(i);
            if (n.name == "AdOverlay" && n.activeSelf && !n.destroyed) return n;
        }
        return null;
    }

    private IEnumerable<Card> Hand => gm.playerList[3].Children.Select(GameManager.CardOf);

    private Button? BidButton()
    {
        if (gm.offerPanel.activeInHierarchy)
            return Named(gm.offerPanel, (choice == CardChoice.Expert ? Advice().suit != 0 : AIScript.TakesOffered(Hand, gm.offeredTrumpType)) ? "Take" : "Pass");
        int suit = choice == CardChoice.Expert ? Advice().suit : AIScript.NamedSuit(Hand, gm.offeredTrumpType);
        if (suit == 0) return Named(gm.selectPanel, "Pass2");
        var menu = ButtonManager.instance!;
        if (menu.pickedSuit == suit && menu.selectTrumpButton.interactable) return menu.selectTrumpButton;
        return gm.trumpItemParent.Children.Select(n => n.GetComponent<Button>()).OfType<Button>()
            .FirstOrDefault(b => SuitOf(b) == suit);
    }

    // A suit button shows the small trump picture of its suit, named by suit number - 1.
    private static int SuitOf(Button suitButton) =>
        int.TryParse(suitButton.node.GetComponent<Picture>()?.sprite?.name, out int index) ? index + 1 : 0;

    private Button? CardToPlay()
    {
        var clickable = Clickable().ToList();
        if (clickable.Count == 0) return null;
        return choice switch
        {
            CardChoice.First => clickable[0],
            CardChoice.Normal => NormalCard().GetComponent<Button>(),
            CardChoice.Expert => clickable.FirstOrDefault(b => CardId.Of(GameManager.CardOf(b.node)) == new CardId(Advice().suit, Advice().number)),
            _ => clickable[choices.Next(clickable.Count)],
        };
    }

    // A decision is worked out once per turn (the Normal rule writes the card memory as it chooses).
    private (object? offer, int answers, int rounds, int held, int onTable) decidedTurn;
    private Hint advice;
    private Node? normalCard;

    private bool NewTurn()
    {
        var turn = (gm.offerCard.sprite, gm.offerSelectCount, gm.roundsEnded, gm.anchorPanel.childCount, gm.throwArea.childCount);
        if (turn == decidedTurn) return false;
        decidedTurn = turn;
        return true;
    }

    private Hint Advice()
    {
        if (NewTurn()) advice = ExpertPlayers.instance!.AdviseHumanNow() ?? default;
        return advice;
    }

    private Node NormalCard()
    {
        if (NewTurn() || normalCard == null)
        {
            var player = gm.playerList[3].GetComponent<AIScript>() ?? gm.playerList[3].AddComponent<AIScript>();
            normalCard = player.ChooseCard();
        }
        return normalCard;
    }

    /// <summary>The human's cards that are clickable now, in hand order.</summary>
    public IEnumerable<Button> Clickable() =>
        gm.anchorPanel.Children.Select(c => c.GetComponent<Button>()).OfType<Button>().Where(b => b.interactable);

    /// <summary>The match result panel's new match button while that panel is shown.</summary>
    public Button? NewGameButton() => gm.finishPanel.activeInHierarchy ? Named(gm.finishPanel, "NewGame") : null;

    private static Button? Named(Node under, string name) => NodeSearch.Find(under, name)?.GetComponent<Button>();
}
