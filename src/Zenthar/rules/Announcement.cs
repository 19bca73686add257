using System.Globalization;

namespace Zenthar;

public enum AnnouncementKind { Sequence, FourOfAKind }

/// <summary>
/// One announcement of a hand: a sequence of three or more cards of one suit in the order
/// 7 8 9 10 J Q K A, or four cards of one number. <see cref="top"/> is the sequence's highest
/// card number, or the number of the four.
/// </summary>
public readonly record struct Announcement(AnnouncementKind kind, int suit, int top, int length, int points)
{
    public const int SequenceOfThree = 20;
    public const int SequenceOfFour = 50;
    public const int SequenceOfFive = 100;

    // Points of four of a kind by card number 7..14 (index number - 7); sevens and eights count nothing.
    private static readonly int[] fourPoints = [0, 0, 150, 100, 200, 100, 100, 100];

    /// <summary>
    /// What the table hears when it is said: a sequence's length (five or more alike) or the
    /// four's card number; a sequence's suit and top card are not said.
    /// </summary>
    public (AnnouncementKind kind, int size) heard => (kind, kind == AnnouncementKind.Sequence ? Math.Min(length, 5) : top);

    public string textKey => (kind == AnnouncementKind.Sequence ? "ANN_SEQ" : "ANN_FOUR_") + heard.size.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Every announcement of a hand. A suit's run of consecutive cards is one sequence however
    /// long, so no card counts in two sequences; a card of a four may also be in a sequence.
    /// </summary>
    public static List<Announcement> Find(IEnumerable<CardFace> hand) =>
        Find(hand.Where(c => c.number is >= 7 and <= 14 && c.suit is >= 1 and <= 4).Aggregate(0u, (set, c) => set | 1u << c.index));

    /// <summary>
    /// The same over a set of cards as bits of <see cref="CardFace.index"/>: each suit is a byte
    /// whose bits run 7 8 9 10 J Q K A, so a sequence is a run of set bits and a four one bit in every byte.
    /// </summary>
    public static List<Announcement> Find(uint faces)
    {
        var found = new List<Announcement>();
        for (int suit = 1; suit <= 4; suit++)
        {
            uint bits = (faces >> ((suit - 1) * 8)) & 0xFF;
            int length = 0;
            for (int rank = 0; rank <= 8; rank++)
            {
                if (rank < 8 && (bits & (1u << rank)) != 0)
                {
                    length++;
                    continue;
                }
                if (length >= 3) found.Add(Sequence(suit, rank - 1 + 7, length));
                length = 0;
            }
        }
        for (int number = 7; number <= 14; number++)
        {
            int points = fourPoints[number - 7];
            uint four = 0x01010101u << (number - 7);
            if (points > 0 && (faces & four) == four)
                found.Add(new Announcement(AnnouncementKind.FourOfAKind, 0, number, 4, points));
        }
        return found;
    }

    private static Announcement Sequence(int suit, int top, int length) =>
        new(AnnouncementKind.Sequence, suit, top, length, length switch { 3 => SequenceOfThree, 4 => SequenceOfFour, _ => SequenceOfFive });

    /// <summary>
    /// Which of two announcements is higher, before the trump and the order of announcing decide:
    /// more points; at equal points a four before a sequence, then the longer, then the higher top card.
    /// Positive when <paramref name="a"/> is higher, 0 when they are equal by these measures.
    /// </summary>
    public static int CompareStrength(Announcement a, Announcement b)
    {
        int byPoints = a.points.CompareTo(b.points);
        if (byPoints != 0) return byPoints;
        int byKind = (a.kind == AnnouncementKind.FourOfAKind).CompareTo(b.kind == AnnouncementKind.FourOfAKind);
        if (byKind != 0) return byKind;
        int byLength = a.length.CompareTo(b.length);
        return byLength != 0 ? byLength : a.top.CompareTo(b.top);
    }
}

/// <summary>The announcements of a round: what each seat holds and which side scores.</summary>
public static class AnnouncementContest
{
    /// <summary>
    /// The team code of the side whose best announcement is highest, 0 when nobody announces.
    /// Equal announcements go to the one in trump, then to the seat that announces first, from
    /// <paramref name="leader"/> on in playing order.
    /// </summary>
    public static int WinningTeam(IReadOnlyList<IReadOnlyList<Announcement>> bySeat, int leader, int trump)
    {
        int bestSeat = -1;
        Announcement best = default;
        for (int i = 0; i < 4; i++)
        {
            int seat = (leader + i) % 4;
            foreach (var a in bySeat[seat])
            {
                // Strictly higher only: at a full tie the seat that announced first keeps it.
                if (bestSeat < 0 || Higher(a, best, trump))
                    (bestSeat, best) = (seat, a);
            }
        }
        return bestSeat < 0 ? 0 : GameManager.TeamOf(bestSeat);
    }

    private static bool Higher(Announcement a, Announcement b, int trump)
    {
        int strength = Announcement.CompareStrength(a, b);
        if (strength != 0) return strength > 0;
        return a.suit == trump && trump != 0 && b.suit != trump;
    }

    /// <summary>The points the winning side scores: all the announcements of its two seats.</summary>
    public static int Points(IReadOnlyList<IReadOnlyList<Announcement>> bySeat, int team) =>
        team == 0 ? 0 : Enumerable.Range(0, 4).Where(s => GameManager.TeamOf(s) == team).Sum(s => bySeat[s].Sum(a => a.points));

    /// <summary>The highest announcement of one hand, the one its seat says aloud; null when it holds none.</summary>
    public static Announcement? Best(IReadOnlyList<Announcement> held, int trump)
    {
        Announcement? best = null;
        foreach (var a in held)
            if (best == null || Higher(a, best.Value, trump)) best = a;
        return best;
    }
}
