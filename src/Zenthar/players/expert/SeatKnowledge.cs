using System.Runtime.InteropServices;

namespace Zenthar.Expert;

/// <summary>
/// What one seat knows of a round in play, as a player in that seat at the table: its own hand,
/// the trump and the taker (who holds the turned card until it is played), every card played and
/// by whom, and what the rules of play imply about the others' hands: a seat that did not follow
/// holds none of the led suit, one that did not trump holds no trump, one that did not beat the
/// winning card when it had to holds nothing above it. A belote call shows where the other card
/// of the pair is; a king or queen of trump played without one shows it is elsewhere. With the
/// announcements, what each seat said with its first card is a fact about the hand it began with.
/// The bidding, read by how its seats are known to bid, and the cards the others played last to
/// a trick (<see cref="PlayReading"/>), when read, make some deals likelier than others.
/// </summary>
internal sealed class SeatKnowledge
{
    public readonly int seat;
    public readonly int trumpSlot;
    public readonly int taker;
    public readonly HouseRules rules;
    /// <summary>The seat that led the first trick; announcements of equal height go to the first to speak from it.</summary>
    public readonly int firstLeader;
    /// <summary>The turned card, which went to the taker; -1 when not known to the seat.</summary>
    public readonly int turned;
    public uint ownHand;
    /// <summary>The bidding heard, when it is to weigh the deals.</summary>
    public BiddingHeard? bidding;
    /// <summary>Whether the cards played last to the tricks weigh the deals.</summary>
    public bool readsPlays;

    /// <summary>Cards each seat may still hold; the seat's own entry is its hand.</summary>
    public readonly uint[] mayHold = new uint[4];
    /// <summary>Cards each seat is known to hold (the turned card with the taker, the partner of a called belote, a four it said).</summary>
    public readonly uint[] surelyHolds = new uint[4];
    public readonly int[] handSize = [8, 8, 8, 8];
    /// <summary>The seat that played each card, -1 while unplayed.</summary>
    public readonly sbyte[] playedBy = new sbyte[Cards32.Count];
    /// <summary>The cards each seat has played.</summary>
    public readonly uint[] playedFrom = new uint[4];
    /// <summary>Every card played, in order, four to a trick.</summary>
    public readonly List<int> history = new(Cards32.Count);
    /// <summary>What each seat said with its first card (nothing when it held no announcement); read only once it has played.</summary>
    public readonly (AnnouncementKind kind, int size)?[] said = new (AnnouncementKind, int)?[4];

    public uint played;
    public int trickLeader;
    public readonly List<int> trick = new(4);
    public int takerPoints;
    public int defenderPoints;
    public int takerTricks;

    /// <param name="turned">The turned card, now in the taker's hand; -1 when not known to the seat.</param>
    public SeatKnowledge(int seat, uint hand, int trumpSlot, int taker, int turned, int firstLeader, HouseRules rules = default)
    {
        this.seat = seat;
        this.trumpSlot = trumpSlot;
        this.taker = taker;
        this.rules = rules;
        this.firstLeader = firstLeader;
        this.turned = turned;
        ownHand = hand;
        trickLeader = firstLeader;
        Array.Fill(playedBy, (sbyte)-1);
        for (int s = 0; s < 4; s++) mayHold[s] = s == seat ? hand : ~hand;
        if (turned >= 0 && taker != seat) Place(taker, turned);
    }

    public int toMove => (trickLeader + trick.Count) & 3;

    /// <summary>The trick under way, 1 to 8.</summary>
    public int trickNumber => Cards32.Size(played) / 4 + 1;

    public uint unseen => ~(played | ownHand);

    /// <summary>Whether the seat has said what it announces: with the announcements, once it has played a card.</summary>
    public bool Spoke(int s) => rules.announcements && handSize[s] < 8;

    /// <summary>
    /// A card played by the seat in turn; <paramref name="beloteCalled"/> when it is the king or
    /// queen of trump and the table heard "belote" or "rebelote" for it; <paramref name="announced"/>
    /// what the seat said with it when it is its first card.
    /// </summary>
    public void Observe(int card, bool beloteCalled = false, (AnnouncementKind kind, int size)? announced = null)
    {
        int who = toMove;
        uint bit = Cards32.Bit(card);
        mayHold[who] &= ~PlayRules32.RuledOut(card, CollectionsMarshal.AsSpan(trick), trumpSlot, rules);
        for (int s = 0; s < 4; s++)
        {
            mayHold[s] &= ~bit;
            surelyHolds[s] &= ~bit;
        }
        if (who == seat) ownHand &= ~bit;
        bool first = handSize[who] == 8;
        handSize[who]--;
        played |= bit;
        playedBy[card] = (sbyte)who;
        playedFrom[who] |= bit;
        history.Add(card);
        if (first) NoteAnnouncement(who, announced);
        NoteBelote(who, card, beloteCalled);
        trick.Add(card);
        if (trick.Count == 4) CloseTrick();
    }

    private void NoteBelote(int who, int card, bool called)
    {
        int strength = card & 7;
        if (Cards32.SlotOf(card) != trumpSlot || strength is not (2 or 3)) return;
        int pair = (card & ~7) | (strength == 2 ? 3 : 2);
        if (playedBy[pair] >= 0) return;
        if (called) Place(who, pair);
        else mayHold[who] &= ~Cards32.Bit(pair);
    }

    // A four said is all four cards in that hand; a sequence said only fits some hands, which the deals are checked against.
    private void NoteAnnouncement(int who, (AnnouncementKind kind, int size)? announced)
    {
        if (!rules.announcements) return;
        said[who] = announced;
        if (announced is not { kind: AnnouncementKind.FourOfAKind, size: var number }) return;
        for (int suit = 1; suit <= 4; suit++)
        {
            int card = Cards32.Index(suit, number, trumpSlot + 1);
            if (playedBy[card] < 0 && (ownHand & Cards32.Bit(card)) == 0) Place(who, card);
        }
    }

    private void Place(int holder, int card)
    {
        uint bit = Cards32.Bit(card);
        for (int s = 0; s < 4; s++) mayHold[s] &= ~bit;
        mayHold[holder] |= bit;
        surelyHolds[holder] |= bit;
    }

    private void CloseTrick()
    {
        int winner = (trickLeader + PlayRules32.Winner(CollectionsMarshal.AsSpan(trick), trumpSlot)) & 3;
        int won = handSize[winner] == 0 ? rules.lastTrickPoints : 0;
        var points = Cards32.Points(trumpSlot);
        foreach (int card in trick) won += points[card];
        if ((winner & 1) == (taker & 1))
        {
            takerPoints += won;
            takerTricks++;
        }
        else
        {
            defenderPoints += won;
        }
        trick.Clear();
        trickLeader = winner;
    }

    /// <summary>
    /// Which side holds the belote once the hidden cards are placed as <paramref name="hands"/>:
    /// team code of the seat holding (or having held) king and queen of trump, -1 for none.
    /// </summary>
    public int BeloteTeam(ReadOnlySpan<uint> hands)
    {
        int queen = trumpSlot * 8 + 2, king = queen + 1;
        int queenHolder = HolderOf(queen, hands), kingHolder = HolderOf(king, hands);
        return queenHolder >= 0 && queenHolder == kingHolder ? queenHolder % 2 + 1 : -1;
    }

    private int HolderOf(int card, ReadOnlySpan<uint> hands)
    {
        if (playedBy[card] >= 0) return playedBy[card];
        for (int s = 0; s < 4; s++)
            if ((hands[s] & Cards32.Bit(card)) != 0) return s;
        return -1;
    }
}
