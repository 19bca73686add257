using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Keyboard play. The bidding and play keys go to the round's decision calls as the panel's
/// buttons and the cards do: T takes, P passes, D C H S name a suit in the second turn, 1 to 8
/// play that card of the hand. H presses the hint button while it shows (in the second turn H names
/// hearts). Left and Right move a focus over what can be pressed now (see
/// <see cref="KeyboardFocus"/>), Enter and Space press it, Enter on a result panel goes on, F11
/// switches full screen, F1 opens and closes the How to play page. Up, Down, Page Up and Page Down
/// scroll the page on top, and the focus moved onto a control scrolled out of sight brings it into
/// view. The focus ring shows from the first key on, follows each new turn and panel and the hint's
/// advice, and hides at a press of the mouse. The first key after the mouse starts from what the
/// pointer rests on, when it may be pressed, else from where the focus of the turn or panel lands,
/// and does its part at once: an Enter presses it, an arrow moves on from it. Nothing here acts
/// while a text field is typed in.
/// </summary>
public sealed class KeyboardPlay : Behaviour
{
    [ThreadStatic] public static KeyboardPlay? instance;

    /// <summary>The focus ring's colour, over light cards and dark panels alike.</summary>
    public static readonly Color ringColor = new(1f, 0.78f, 0.1f);
    private const float RingMargin = 8;
    private const float RingThickness = 6;

    private static readonly Key[] digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];
    private static readonly (Key key, int suit)[] suitKeys = [(Key.D, 1), (Key.C, 2), (Key.H, 3), (Key.S, 4)];
    private static readonly (Key key, int lines, int pages)[] scrollKeys = [(Key.Up, -1, 0), (Key.Down, 1, 0), (Key.PageUp, 0, -1), (Key.PageDown, 0, 1)];
    private static readonly Key[] handled =
        [Key.Left, Key.Right, Key.Enter, Key.Space, Key.T, Key.P, Key.D, Key.C, Key.H, Key.S, Key.F1, Key.F11, .. digits, .. scrollKeys.Select(s => s.key)];

    /// <summary>The hint beside the hand, handed in when the scene is built: its advice draws the focus.</summary>
    internal HintButton? hint;

    /// <summary>What the focus is on; null while nothing is focused or the ring is hidden.</summary>
    public Button? focused { get; private set; }

    /// <summary>True once a key was used, until the mouse is pressed.</summary>
    public bool keyboardInUse { get; private set; }

    private Picture? ring;
    private bool typedLastFrame;
    // The focus was put where it is by a new turn or panel, not moved by the player: it follows the default.
    private bool placedByDefault;

    protected internal override void Awake() => instance = this;

    protected internal override void Start()
    {
        // A new answer of the hint draws the focus, even from where the arrows put it.
        if (hint != null) hint.adviceShown += () => placedByDefault = true;
    }

    protected internal override void Update()
    {
        var scene = node.scene!;
        var input = scene.input;
        // The Enter that ends a text field's editing is the field's, not a press of the focus.
        bool typing = scene.focusedField != null || typedLastFrame;
        typedLastFrame = scene.focusedField != null;
        if (input.pointerDown || input.events.Any(e => e.kind == InputKind.PointerDown)) keyboardInUse = false;
        if (!typing)
            foreach (var key in handled)
                if (input.KeyUp(key)) Press(key);
        Follow();
    }

    private void Press(Key key)
    {
        if (!keyboardInUse) TakeOverFromTheMouse();
        keyboardInUse = true;
        var gm = GameManager.instance!;
        var panel = KeyboardFocus.TopPanel(node.scene!);
        bool bidding = panel != null && panel == gm.trumpPanel;
        switch (key)
        {
            case Key.Left when !ArrowsOwnedBy(panel):
                Move(-1);
                break;
            case Key.Right when !ArrowsOwnedBy(panel):
                Move(1);
                break;
            case Key.Enter or Key.Space:
                Activate();
                break;
            case Key.T when bidding:
                gm.TakeOffer(GameManager.HumanSeat);
                break;
            case Key.P when bidding:
                gm.Pass(GameManager.HumanSeat);
                break;
            case Key.F1:
                ToggleHowToPlay();
                break;
            case Key.F11:
                node.scene!.fullScreen = !node.scene!.fullScreen;
                break;
            case Key.H when !(bidding && !gm.firstBiddingTurn):
                PressHint(panel, gm);
                break;
            case Key.Up or Key.Down or Key.PageUp or Key.PageDown:
                Scroll(panel, key);
                break;
            default:
                if (bidding && suitKeys.FirstOrDefault(s => s.key == key).suit is > 0 and var suit) NameSuit(gm, suit);
                else if (panel == null && Array.IndexOf(digits, key) is >= 0 and var n) PlayNth(gm, n);
                break;
        }
    }

    // The hint button lies on the table: it answers when the table or the bidding panel is on top, as the mouse reaches it.
    private void PressHint(Node? panel, GameManager gm)
    {
        if (panel != null && panel != gm.trumpPanel) return;
        if (hint != null && hint.button.activeInHierarchy) hint.button.GetComponent<Button>()!.Click();
    }

    // The rules and the keys on the How to play page; a dialog on top keeps the keys to itself.
    private void ToggleHowToPlay()
    {
        var scene = node.scene!;
        var menu = ButtonManager.instance!;
        if (ModalDialog.IsOpen(scene) || scene.root.Find("HowToPlayPage") is not { } page) return;
        if (page.activeSelf && !menu.IsLeaving(page)) menu.SlideOutPanel(page);
        else
        {
            // Above whatever page or panel is open now.
            page.SetAsLastSibling();
            menu.OpenPage(page);
        }
    }

    // The reading of the page on top moves by a line or a page.
    private static void Scroll(Node? panel, Key key)
    {
        if (panel?.GetComponentInChildren<ScrollView>() is not { } view) return;
        var (_, lines, pages) = scrollKeys.First(s => s.key == key);
        view.ScrollLines(lines);
        view.ScrollPages(pages);
    }

    private static void NameSuit(GameManager gm, int suit)
    {
        if (gm.NameSuit(GameManager.HumanSeat, suit)) ButtonManager.instance!.ResetSelectTrumpButton();
    }

    // The n-th card of the hand from the left, playable or not: a card the round refuses is told as a click on it is.
    private static void PlayNth(GameManager gm, int n)
    {
        var hand = gm.anchorPanel.Children.OrderBy(c => c.position.X).ToList();
        if (n < hand.Count) gm.OnCardClick(hand[n]);
    }

    private void Move(int step)
    {
        var candidates = KeyboardFocus.Candidates(node.scene!);
        if (candidates.Count == 0)
        {
            Focus(null);
            return;
        }
        int at = focused == null ? -1 : candidates.IndexOf(focused);
        int next = at < 0 ? (step > 0 ? 0 : candidates.Count - 1) : (at + step + candidates.Count) % candidates.Count;
        Focus(candidates[next]);
        placedByDefault = false;
    }

    // Presses the focused thing; a focus the frame has taken away lands anew first (a result panel's way on, say).
    private void Activate()
    {
        var candidates = KeyboardFocus.Candidates(node.scene!);
        if (focused == null || !candidates.Contains(focused)) Focus(Landing(candidates));
        focused?.Click();
    }

    // The mouse leaves the focus where the pointer rests, when that may be pressed; else it lands as on a new turn or panel.
    private void TakeOverFromTheMouse()
    {
        var candidates = KeyboardFocus.Candidates(node.scene!);
        var pointed = candidates.FirstOrDefault(b => b.hovered);
        Focus(pointed ?? Landing(candidates));
        placedByDefault = pointed == null;
    }

    private Button? Landing(List<Button> candidates) => KeyboardFocus.Default(node.scene!, candidates, hint?.advised);

    // A view that steps with the arrow keys itself (the deal view) keeps them.
    private static bool ArrowsOwnedBy(Node? panel) => panel?.GetComponentInChildren<Scenes.DealView>() != null;

    /// <summary>Keeps the focus on something pressable now, or on the first such thing of a new turn or panel.</summary>
    private void Follow()
    {
        if (!keyboardInUse)
        {
            Focus(null);
            return;
        }
        var candidates = KeyboardFocus.Candidates(node.scene!);
        if (focused != null && candidates.Contains(focused) && !placedByDefault) return;
        var landing = Landing(candidates);
        if (landing != focused) Focus(landing);
        placedByDefault = true;
    }

    private void Focus(Button? target)
    {
        focused = target;
        if (target == null)
        {
            if (ring is { node.destroyed: false }) ring.node.SetActive(false);
            return;
        }
        ScrollView.Around(target.node)?.Reveal(target.node);
        // The ring is the focused thing's last child, so it turns and moves with it and is drawn over it.
        if (ring == null || ring.node.destroyed) ring = NewRing(target.node);
        ring.node.SetParent(target.node, worldPositionStays: false);
        ring.node.localPosition = Vector3.Zero;
        ring.node.localEulerAngles = Vector3.Zero;
        ring.node.localScale = Vector3.One;
        ring.node.size = target.node.size + new Vector2(2 * RingMargin);
        // Panels fade their pictures as they close; the ring shows at full colour wherever it goes next.
        ring.color = ringColor;
        ring.sprite = UiParts.Art($"frame:{RingMargin + 12}:{RingThickness}", ring.node.size);
        ring.node.SetActive(true);
    }

    private static Picture NewRing(Node parent)
    {
        var picture = UiParts.Picture("FocusRing", parent, Vector2.Zero, parent.size, null, ringColor);
        picture.raycastTarget = false;
        return picture;
    }
}
