using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The hint at the human's turn: its button shows while the human has a card to play or a bid to
/// make; a press asks the expert, from the human's seat and knowledge only, and shows the answer:
/// the card to play raised in the hand, or the bid in a line of text. The answer goes when the turn does.
/// </summary>
public sealed class HintButton : Behaviour
{
    /// <summary>How far the advised card rises above the hand, in canvas units.</summary>
    public const float RaisedBy = 40f;

    public Node button = null!;
    public Label message = null!;

    // The turn the shown answer belongs to: the bidding answers so far, the cards in the hand and on the table.
    private (int answers, int held, int onTable) shownFor = (-1, -1, -1);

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

    /// <summary>The button's press.</summary>
    public void Ask() => expert.HintForHuman(Show);

    private void Show(Hint hint)
    {
        if (!expert.HumanDecides()) return;
        shownFor = Turn;
        string advice = GameManager.Text(hint.kind switch
        {
            DecisionKind.Play => "HINT PLAY",
            DecisionKind.Take => "HINT TAKE",
            DecisionKind.NameSuit => GameManager.suitKeys[hint.suit - 1],
            _ => "HINT PASS",
        });
        message.text = GameManager.Text("HINT SAYS").Replace("{0}", advice, StringComparison.Ordinal);
        message.node.SetActive(true);
        if (hint.kind != DecisionKind.Play) return;
        var card = gm.anchorPanel.Children.FirstOrDefault(c => GameManager.CardOf(c) is var k && k.cardTypeNumber == hint.suit && k._cardnumber == hint.number);
        if (card != null) StartCoroutine(Raise(card));
    }

    // Above the rise of the playable cards, once that has ended.
    private IEnumerator<object?> Raise(Node card)
    {
        while (node.scene!.tweens.On(card).Any()) yield return new WaitForSeconds(PlayableRise.RiseSeconds);
        if (card.parent == gm.anchorPanel) card.localPosition += new Vector3(0, RaisedBy, 0);
    }
}
