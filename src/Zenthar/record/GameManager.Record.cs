namespace Zenthar;

// What the table controller tells the match record.
public sealed partial class GameManager
{
    /// <summary>The trick on the table, before it flies to the winner's pile.</summary>
    private void RecordTrick(int leader, int winner) =>
        MatchRecord.instance?.TrickTaken(new TrickLine(leader, throwArea.Children.Select(c => CardFace.Of(CardOf(c))).ToList(), winner));

    /// <summary>The round just scored, from its card points and what each side added.</summary>
    private void RecordRound(int usCardPoints, int themCardPoints, int addUs, int addThem) =>
        MatchRecord.instance?.RoundScored(new RoundLine(
            TakerSeat(), dealMaker, gameTrumpType, (dealMaker == 2 ? usCardPoints : themCardPoints) >= ContractPoints,
            usCardPoints, themCardPoints, Math.Max(0, belote),
            addUs, addThem, totalUsPoints, totalThemPoints));

    // The taker's trump badge stays on until the table is tidied for the next deal.
    private int TakerSeat() => smallKozImage.FindIndex(badge => badge.activeSelf);
}
