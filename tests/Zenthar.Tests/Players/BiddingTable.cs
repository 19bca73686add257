using System.Numerics;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Players;

/// <summary>A table at the bidding: a computer seat to decide on a turned card of the offered suit.</summary>
internal sealed class BiddingTable
{
    public readonly TableFixture table = new();
    public readonly AIScript ai;
    public readonly Node turned;
    public readonly LocalizationManager texts;
    public readonly int seat;

    public BiddingTable(int seat, int offered, string hand, int offerSelectCount = 0)
    {
        this.seat = seat;
        var gm = table.gm;
        ai = table.Computer(seat);
        texts = new Node("Texts", table.scene.root).AddComponent<LocalizationManager>();
        table.scene.Step(0);
        texts.SelectLanguage(1); // English
        table.Deal(seat, hand);
        for (int s = 0; s < 4; s++) gm.playerList[s].localPosition = new Vector3(100 + 150 * s, 600, 0);
        turned = table.MakeCard(TableFixture.Name(offered, 7), gm.deckHolder);
        turned.localPosition = new Vector3(375, 667, 0);
        gm.roundState.Lay(offeredTrump: offered);
        gm.roundState.Lay(answers: offerSelectCount);
        gm.roundState.Lay(currentPlayer: seat);
        gm.isSoldOut[0, 0] = 1; // left over from an earlier deal
        // The second half of the deal starts at an empty seat, so it has nothing to deal here.
        gm.roundState.Lay(firstSeat: 3);
    }

    public GameManager gm => table.gm;

    public string seatIndex => gm.playerList[seat].GetSiblingIndex().ToString();

    public Node bubble => gm.chatBubbles[seat];

    public string bubbleText => bubble.GetChild(0).GetComponent<Label>()!.text;

    /// <summary>Runs the decision through its 0.7 s wait.</summary>
    public void Decide(Action start)
    {
        start();
        table.scene.Step(0.7f);
    }
}
