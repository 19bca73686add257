namespace Zenthar;

/// <summary>
/// The round as data: where every card lies, whose turn it is, the seat that begins the deal,
/// the offered and the fixed trump, the bidding's answers, the taking side, the belote, the
/// announcements and the round's and the match's points. Seats are 0..3, sides team codes (2 us,
/// 1 them, 0 none), suits 1..4 (0 before the first take). Everything outside the round reads it;
/// its steps are the assembly's own and only the round's deal, bidding, play and scoring call
/// them (a test checks who does).
/// </summary>
public sealed class RoundState
{
    public RoundCards cards { get; } = new();

    /// <summary>The seat whose turn it is: to be dealt, to bid or to play.</summary>
    public int currentPlayer { get; private set; }

    /// <summary>The seat the deal and the bidding begin with; it moves on every round and after a redeal.</summary>
    public int firstSeat { get; private set; }

    /// <summary>The trump in force; the last match's stays for a new pack's points until the next take.</summary>
    public int trump { get; private set; }

    /// <summary>The suit of the card turned up for the bidding.</summary>
    public int offeredTrump { get; private set; }

    /// <summary>Answers given in this bidding, passes and the take alike.</summary>
    public int answers { get; private set; }

    /// <summary>The side that took the trump, 0 until a seat takes, and the seat that took, -1 until then.</summary>
    public int takerTeam { get; private set; }
    public int takerSeat { get; private set; } = -1;

    /// <summary>The side whose seat holds king and queen of trump, -1 for none.</summary>
    public int beloteTeam { get; private set; } = -1;

    private readonly List<Announcement>[] announced = [[], [], [], []];

    /// <summary>The side that scores its announcements this round, 0 for none, and what they are worth.</summary>
    public int announcementTeam { get; private set; }
    public int announcementPoints { get; private set; }

    /// <summary>The seat that won the last full trick, -1 before the first.</summary>
    public int trickWinner { get; private set; } = -1;

    /// <summary>Card points taken this round, and once it is scored its values; the match's totals.</summary>
    public int usPoints { get; private set; }
    public int themPoints { get; private set; }
    public int totalUs { get; private set; }
    public int totalThem { get; private set; }

    /// <summary>The deal in play, committed before its first bid; null before the first deal.</summary>
    public SealedDeal? seal { get; private set; }

    /// <summary>The announcements the seat holds this round; none without the option.</summary>
    public IReadOnlyList<Announcement> AnnouncementsOf(int seat) => announced[seat];

    /// <summary>The last match's trump counts for a new match's pack until the first take.</summary>
    internal void CarryTrump(int suit) => trump = suit;

    /// <summary>A fresh pack on an empty table; <paramref name="first"/> begins.</summary>
    internal void NewPack(IEnumerable<CardFace> bottomFirst, int first)
    {
        cards.NewPack(bottomFirst);
        currentPlayer = firstSeat = first;
    }

    /// <summary>The gathered pack holds these cards instead, bottom first; nothing else has moved.</summary>
    internal void Restack(IReadOnlyList<CardFace> bottomFirst) => cards.NewPack(bottomFirst);

    internal void SealDeal(SealedDeal sealedDeal) => seal = sealedDeal;

    /// <summary>The next round, or a redeal, begins one seat on.</summary>
    internal void MoveFirstSeatOn()
    {
        firstSeat = GameManager.NextSeat(firstSeat);
        currentPlayer = firstSeat;
    }

    internal void TurnTo(int seat) => currentPlayer = seat;

    /// <summary>The top card is turned up and the bidding starts over.</summary>
    internal void Offer()
    {
        cards.TurnTop();
        offeredTrump = cards.turned!.Value.suit;
        answers = 0;
    }

    internal void Pass() => answers++;

    internal void Take(int seat, int suit)
    {
        answers++;
        takerTeam = GameManager.TeamOf(seat);
        takerSeat = seat;
        trump = suit;
    }

    /// <summary>The round is over or redealt: nobody has taken.</summary>
    internal void ForgetTaker() => (takerTeam, takerSeat) = (0, -1);

    internal void HoldBelote(int team) => beloteTeam = team;

    internal void ForgetBelote() => beloteTeam = -1;

    internal void Announce(IReadOnlyList<List<Announcement>> found, int team, int points)
    {
        for (int seat = 0; seat < 4; seat++) announced[seat] = found[seat];
        (announcementTeam, announcementPoints) = (team, points);
    }

    internal void ForgetAnnouncements()
    {
        foreach (var held in announced) held.Clear();
        (announcementTeam, announcementPoints) = (0, 0);
    }

    internal void TrickFull(int winner) => trickWinner = winner;

    /// <summary>The trick's points go to the side of team code <paramref name="team"/>.</summary>
    internal void Credit(int team, int points)
    {
        if (team == 2) usPoints += points;
        else themPoints += points;
    }

    /// <summary>The round is scored: its values replace the card points, the additions join the totals.</summary>
    internal void Score(int usValue, int themValue, int addUs, int addThem)
    {
        (usPoints, themPoints) = (usValue, themValue);
        totalUs += addUs;
        totalThem += addThem;
    }

    internal void NewRoundPoints() => (usPoints, themPoints) = (0, 0);

    internal void NewMatchPoints() => (usPoints, themPoints, totalUs, totalThem) = (0, 0, 0, 0);

    /// <summary>
    /// A position laid out as a test or a tool sets one up: each part given replaces the state's,
    /// the rest stays.
    /// </summary>
    internal void Lay(int? currentPlayer = null, int? firstSeat = null, int? trump = null, int? offeredTrump = null,
        int? answers = null, int? takerTeam = null, int? takerSeat = null, int? beloteTeam = null, (int us, int them)? points = null,
        (int us, int them)? totals = null, (int team, int points)? announced = null, IReadOnlyList<List<Announcement>>? announcements = null,
        int? trickWinner = null)
    {
        this.trickWinner = trickWinner ?? this.trickWinner;
        this.currentPlayer = currentPlayer ?? this.currentPlayer;
        this.firstSeat = firstSeat ?? this.firstSeat;
        this.trump = trump ?? this.trump;
        this.offeredTrump = offeredTrump ?? this.offeredTrump;
        this.answers = answers ?? this.answers;
        this.takerTeam = takerTeam ?? this.takerTeam;
        this.takerSeat = takerSeat ?? this.takerSeat;
        this.beloteTeam = beloteTeam ?? this.beloteTeam;
        (usPoints, themPoints) = points ?? (usPoints, themPoints);
        (totalUs, totalThem) = totals ?? (totalUs, totalThem);
        (announcementTeam, announcementPoints) = announced ?? (announcementTeam, announcementPoints);
        if (announcements != null)
            for (int seat = 0; seat < 4; seat++) this.announced[seat] = announcements[seat];
    }
}
