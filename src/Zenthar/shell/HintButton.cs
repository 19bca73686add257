using System.Globalization;
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The hint at the human's turn: its button shows while the human has a card to play or a bid to
/// make; a press asks the expert, from the human's seat and knowledge only, and shows the answer:
/// the card to play raised in the hand, or the bid in a line of text, and the keyboard's focus moves
/// to the card or bidding button that carries it out. The answer goes when the turn does.
/// </summary>
public sealed class HintButton : Behaviour
{
    /// <summary>How far the advised card rises above the hand, in canvas units.</summary>
    public const float RaisedBy = 40f;

    public Node button = null!;
    public Label message = null!;

    // The turn the shown answer belongs to: the bidding answers so far, the cards in the hand and on the table.
    private (int answers, int held, int onTable) shownFor = (-1, -1, -1);
    // The answer shown, if any.
    private Hint? shown;

    /// <summary>The table and the expert the hint serves, handed in when the scene is built.</summary>
    internal GameManager gm = null!;
    internal ExpertPlayers expert = null!;

    private (int, int, int) Turn => (gm.offerSelectCount, gm.anchorPanel.childCount, gm.throwArea.childCount);

    protected internal override void Update()
    {
        bool turn = expert.HumanDecides();
        if (button.activeSelf != turn) button.SetActive(turn);
        if (message.node.activeSelf && (!turn || Turn != shownFor)) message.node.SetActive(false);
    }

    /// <summary>Raised when an answer comes up: the keyboard's focus goes to <see cref="advised"/>.</summary>
    public event Action? adviceShown;

    /// <summary>The card or bidding button that carries out the answer on screen; null while none shows.</summary>
    public Button? advised => message.node.activeSelf && shown is { } hint ? CarriedOutBy(hint) : null;

    /// <summary>The button's press.</summary>
    public void Ask() => expert.HintForHuman(Show);

    private void Show(Hint hint)
    {
        if (!expert.HumanDecides()) return;
        shownFor = Turn;
        shown = hint;
        message.text = Said(hint);
        message.node.SetActive(true);
        adviceShown?.Invoke();
        if (hint.kind == DecisionKind.Play && AdvisedCard(hint) is { } card) StartCoroutine(Raise(card));
    }

    private Node? AdvisedCard(Hint hint) =>
        gm.anchorPanel.Children.FirstOrDefault(c => GameManager.CardOf(c) is var k && k.cardTypeNumber == hint.suit && k._cardnumber == hint.number);

    // The card to play, or the bidding panel's button; a suit to name is picked with its suit button
    // (whose picture is named after the suit's place, counted from 0).
    private Button? CarriedOutBy(Hint hint)
    {
        var node = hint.kind switch
        {
            DecisionKind.Play => AdvisedCard(hint),
            DecisionKind.Take => gm.offerPanel.Find("Take"),
            DecisionKind.NameSuit => gm.trumpItemParent.Children.FirstOrDefault(b => b.GetComponent<Picture>()?.sprite?.name == (hint.suit - 1).ToString(CultureInfo.InvariantCulture)),
            _ => gm.firstBiddingTurn ? gm.offerPanel.Find("Pass") : gm.selectPanel.Find("Pass2"),
        };
        return node?.GetComponent<Button>();
    }

    /// <summary>The answer on screen again, in the language now in force.</summary>
    public void Retell(string language)
    {
        if (shown is { } hint && message.node.activeSelf) message.text = Said(hint);
    }

    private static string Said(Hint hint)
    {
        string advice = GameManager.Text(hint.kind switch
        {
            DecisionKind.Play => "HINT PLAY",
            DecisionKind.Take => "HINT TAKE",
            DecisionKind.NameSuit => GameManager.suitKeys[hint.suit - 1],
            _ => "HINT PASS",
        });
        return GameManager.Text("HINT SAYS").Replace("{0}", advice, StringComparison.Ordinal);
    }

    // Above the rise of the playable cards, once that has ended.
    private IEnumerator<object?> Raise(Node card)
    {
        while (node.scene!.tweens.On(card).Any()) yield return new WaitForSeconds(PlayableRise.RiseSeconds);
        if (card.parent == gm.anchorPanel) card.localPosition += new Vector3(0, RaisedBy, 0);
    }
}
