namespace Zenthar;

// The table's names for the round's state: views, read anywhere, changed only by the round's steps.
public sealed partial class GameManager
{
    /// <summary>The round as data; the scene's card nodes, labels and badges show it.</summary>
    public readonly RoundState roundState = new();

    /// <summary>Where every card lies, as the round moved it.</summary>
    public RoundCards roundCards => roundState.cards;

    public int currentPlayer => roundState.currentPlayer;
    public int dealStartWith => roundState.firstSeat;
    public int gameTrumpType => roundState.trump;
    public int offeredTrumpType => roundState.offeredTrump;
    public int offerSelectCount => roundState.answers;
    /// <summary>The taking side's team code, 0 while nobody has taken.</summary>
    public int dealMaker => roundState.takerTeam;
    public int belote => roundState.beloteTeam;
    public int trickWinner => roundState.trickWinner;
    public int announcementTeam => roundState.announcementTeam;
    public int announcementPoints => roundState.announcementPoints;

    internal int usPoints => roundState.usPoints;
    internal int themPoints => roundState.themPoints;
    internal int totalUsPoints => roundState.totalUs;
    internal int totalThemPoints => roundState.totalThem;
}
