using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AIScript
{
    // Seats around the deciding one, fixed at the start of each decision.
    private int Other1, TeamMate, Other2;

    /// <summary>Chooses this seat's card for the trick in progress and plays it; a seat set to Expert asks the expert search.</summary>
    public void AIThrow()
    {
        if (ExpertPlayers.instance is { } expert && expert.Decides(seat)) expert.PlayFor(seat, PlayNormally);
        else PlayNormally();
    }

    private void PlayNormally() => table.PlayCard(seat, GameManager.CardOf(ChooseCard()));

    internal Node ChooseCard()
    {
        var gm = table;
        Other1 = GameManager.NextSeat(gm.currentPlayer);
        TeamMate = GameManager.NextSeat(Other1);
        Other2 = GameManager.NextSeat(TeamMate);
        int trumpCount = CardTypeCount(gm.gameTrumpType);
        if (gm.throwArea.childCount == 0) return Lead(trumpCount);

        int winning = gm.WhoHasTrick();
        var led = gm.throwArea.GetChild(0);
        // Last to play behind the partner's winning card: no need to spend a strong card.
        return gm.throwArea.childCount == 3 && winning == 1
            ? ThrowSmallCard(led, 1)
            : ThrowBigCard(led, winning);
    }
}
