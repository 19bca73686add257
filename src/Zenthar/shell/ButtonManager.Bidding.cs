using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The second turn's confirm button; its first child is its label.</summary>
    public Button selectTrumpButton = null!;

    private static readonly Color confirmOffColor = new(118 / 255f, 118 / 255f, 118 / 255f);

    /// <summary>First turn: the human takes the turned card's suit.</summary>
    public void TakeTrumpCard()
    {
        var gm = GameManager.instance!;
        if (!HumanDecides(gm)) return;
        HumanTakes(gm);
    }

    /// <summary>First turn: the human passes.</summary>
    public void PassTrumpCard()
    {
        var gm = GameManager.instance!;
        if (!HumanDecides(gm)) return;
        HumanPasses(gm, GameManager.Text("PASS"));
        gm.StartCoroutine(gm.TrumpCardDecision(0));
    }

    /// <summary>Second turn: a suit button was pressed; it stays shown as the pick.</summary>
    public void PlayerSelectTrump()
    {
        var gm = GameManager.instance!;
        var pressed = node.scene!.selected;
        if (!gm.humanBidding || pressed == null || pressed.parent != gm.trumpItemParent) return;
        if (!int.TryParse(pressed.GetComponent<Picture>()?.sprite?.name, out int index)) return;
        foreach (var suitButton in gm.trumpItemParent.Children) suitButton.GetComponent<Button>()!.interactable = true;
        pressed.GetComponent<Button>()!.interactable = false;
        gm.offeredTrumpType = index + 1;
        selectTrumpButton.interactable = true;
        ConfirmLabel().color = Color.white;
    }

    /// <summary>Second turn: the human takes the picked suit.</summary>
    public void SelectTrump()
    {
        var gm = GameManager.instance!;
        if (!HumanDecides(gm)) return;
        HumanTakes(gm);
        ResetSelectTrumpButton();
    }

    /// <summary>Second turn: the human passes; the offer goes back to the turned card's suit.</summary>
    public void PassTrump()
    {
        var gm = GameManager.instance!;
        if (!HumanDecides(gm)) return;
        HumanPasses(gm, "PASS");
        gm.offeredTrumpType = GameManager.CardOf(gm.deckHolder.GetChild(gm.deckHolder.childCount - 1)).cardTypeNumber;
        gm.StartCoroutine(gm.TrumpCardDecision(0));
    }

    /// <summary>The confirm button waits, unpressable and grey, for a suit to be picked.</summary>
    public void ResetSelectTrumpButton()
    {
        selectTrumpButton.interactable = false;
        ConfirmLabel().color = confirmOffColor;
    }

    private Label ConfirmLabel() => selectTrumpButton.node.GetChild(0).GetComponent<Label>()!;

    // One decision per turn: a second click while the panel slides away must not bid again.
    private static bool HumanDecides(GameManager gm)
    {
        if (!gm.humanBidding) return false;
        gm.humanBidding = false;
        return true;
    }

    // The human's side takes the trump under offer.
    private static void HumanTakes(GameManager gm)
    {
        gm.FadeOutTurnGlows();
        gm.dealMaker = 2;
        gm.offerSelectCount++;
        gm.PlayerSelectOffer();
    }

    private void HumanPasses(GameManager gm, string word)
    {
        gm.ShowBubble(3, word);
        SlideOutPanel(gm.trumpPanel);
        gm.currentPlayer = 0;
        gm.offerSelectCount++;
    }
}
