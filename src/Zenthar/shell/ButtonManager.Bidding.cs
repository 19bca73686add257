using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The second turn's confirm button; its first child is its label.</summary>
    public Button selectTrumpButton = null!;

    /// <summary>The suit picked with the second turn's suit buttons, 0 while none is picked.</summary>
    public int pickedSuit;

    private static readonly Color confirmOffColor = new(118 / 255f, 118 / 255f, 118 / 255f);

    /// <summary>First turn: the human takes the turned card's suit.</summary>
    public void TakeTrumpCard() => GameManager.instance!.TakeOffer(GameManager.HumanSeat);

    /// <summary>First turn: the human passes.</summary>
    public void PassTrumpCard() => GameManager.instance!.Pass(GameManager.HumanSeat);

    /// <summary>Second turn: a suit button was pressed; it stays shown as the pick.</summary>
    public void PlayerSelectTrump()
    {
        var gm = GameManager.instance!;
        var pressed = node.scene!.selected;
        if (!gm.MayBid(GameManager.HumanSeat) || pressed == null || pressed.parent != gm.trumpItemParent) return;
        if (!int.TryParse(pressed.GetComponent<Picture>()?.sprite?.name, out int index)) return;
        foreach (var suitButton in gm.trumpItemParent.Children) suitButton.GetComponent<Button>()!.interactable = true;
        pressed.GetComponent<Button>()!.interactable = false;
        pickedSuit = index + 1;
        selectTrumpButton.interactable = true;
        ConfirmLabel().color = Color.white;
    }

    /// <summary>Second turn: the human takes the picked suit.</summary>
    public void SelectTrump()
    {
        if (GameManager.instance!.NameSuit(GameManager.HumanSeat, pickedSuit)) ResetSelectTrumpButton();
    }

    /// <summary>Second turn: the human passes.</summary>
    public void PassTrump() => GameManager.instance!.Pass(GameManager.HumanSeat);

    /// <summary>The confirm button waits, unpressable and grey, for a suit to be picked.</summary>
    public void ResetSelectTrumpButton()
    {
        pickedSuit = 0;
        selectTrumpButton.interactable = false;
        ConfirmLabel().color = confirmOffColor;
    }

    private Label ConfirmLabel() => selectTrumpButton.node.GetChild(0).GetComponent<Label>()!;
}
