namespace Zenthar.Tests.Rules;

public class AnnouncementTests
{
    private const int Hearts = 3;

    /// <summary>Cards of short codes such as "Jh": number 7 8 9 T J Q K A, suit d c h s.</summary>
    private static List<CardFace> Hand(string codes) =>
        codes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(c => new CardFace("dchs".IndexOf(c[1]) + 1, "789TJQKA".IndexOf(c[0]) + 7))
            .ToList();

    // An announcement as "points:kind:length:top[suit]", e.g. "20:seq:3:Kh", "200:four:J".
    private static string Show(Announcement a) => a.kind == AnnouncementKind.Sequence
        ? $"{a.points}:seq:{a.length}:{"789TJQKA"[a.top - 7]}{"dchs"[a.suit - 1]}"
        : $"{a.points}:four:{"789TJQKA"[a.top - 7]}";

    [Theory]
    [InlineData("7h 8h 9h Qs Ks 7d Jc Ad", "20:seq:3:9h")]
    [InlineData("Ts Js Qs Ks 7h 9d Jc Ad", "50:seq:4:Ks")]
    // The order is 7 8 9 10 J Q K A whatever the trump: 9 10 J makes a sequence, K A 7 does not wrap.
    [InlineData("9h Th Jh Kd Ad 7d 8c Qs", "20:seq:3:Jh")]
    // Five or more in a row is one sequence of 100; a run of eight counts once, not as two sequences.
    [InlineData("8c 9c Tc Jc Qc 7h Ah 8s", "100:seq:5:Qc")]
    [InlineData("7d 8d 9d Td Jd Qd Kd Ad", "100:seq:8:Ad")]
    // A gap splits a suit into two sequences, each counted.
    [InlineData("7s 8s 9s Js Qs Ks As 7h", "20:seq:3:9s 50:seq:4:As")]
    [InlineData("7s 8s 9s Js Qs Ks 7h 8h", "20:seq:3:9s 20:seq:3:Ks")]
    // Sequences in two suits.
    [InlineData("7c 8c 9c Qh Kh Ah 7s 9d", "20:seq:3:9c 20:seq:3:Ah")]
    // Four of a kind, and its cards may also make sequences.
    [InlineData("Jd Jc Jh Js 9h Th Ad Ac", "20:seq:3:Jh 200:four:J")]
    [InlineData("9d 9c 9h 9s Th Jh Qh Kh", "100:seq:5:Kh 150:four:9")]
    [InlineData("Ad Ac Ah As Kd Kc Kh Ks", "100:four:K 100:four:A")]
    [InlineData("Td Tc Th Ts Qd Qc Qh Qs", "100:four:T 100:four:Q")]
    // Sevens and eights count nothing, two cards in a row are no sequence.
    [InlineData("7d 7c 7h 7s 8d 8c 8h 8s", "")]
    [InlineData("7h 8h Ts Js Kd Ad 9c Qc", "")]
    public void AnnouncementsFoundInAHand(string hand, string expected)
    {
        var found = Announcement.Find(Hand(hand)).OrderBy(a => a.points).ThenBy(a => a.kind).ThenBy(a => a.top).Select(Show);

        Assert.Equal(expected, string.Join(" ", found));
    }

    [Theory]
    // hands of seats 0..3, leader, trump suit -> the scoring side (1 them, 2 us, 0 none) and its points
    [InlineData("", "", "", "", 0, Hearts, 0, 0)]
    [InlineData("7c 8c 9c", "", "", "", 0, Hearts, 1, 20)]
    // More points win: the partners' fifty and tierce both score against a tierce.
    [InlineData("7c 8c 9c", "Ts Js Qs Ks", "", "8d 9d Td", 0, Hearts, 2, 70)]
    // At equal points the longer, then the higher sequence wins; the losing side scores nothing.
    [InlineData("7c 8c 9c Tc Jc", "", "Qd Kd Ad 7s 8s 9s", "9h Th Jh Qh Kh Ah", 0, Hearts, 2, 100)]
    [InlineData("Qd Kd Ad", "8s 9s Ts", "", "", 0, Hearts, 1, 20)]
    // Equal sequences: the one in trump wins, else the first to announce from the leader.
    [InlineData("Qd Kd Ad", "Qh Kh Ah", "", "", 0, Hearts, 2, 20)]
    [InlineData("Qd Kd Ad", "Qs Ks As", "", "", 1, Hearts, 2, 20)]
    [InlineData("Qd Kd Ad", "Qs Ks As", "", "", 3, Hearts, 1, 20)]
    // A four of a kind: jacks over nines over the rest; at 100 a four before a sequence.
    [InlineData("Jd Jc Jh Js", "9d 9c 9h 9s", "", "", 1, Hearts, 1, 200)]
    [InlineData("7c 8c 9c Tc Jc", "Kd Kc Kh Ks", "", "", 0, Hearts, 2, 100)]
    [InlineData("Ad Ac Ah As", "Kd Kc Kh Ks", "", "", 1, Hearts, 1, 100)]
    // The winning side scores every announcement of its two seats, the four and the sequences.
    [InlineData("Jd Jc Jh Js 9h Th", "Qd Kd Ad", "7s 8s 9s", "", 0, Hearts, 1, 240)]
    public void AnnouncementsComparedAndScored(string seat0, string seat1, string seat2, string seat3, int leader, int trump, int team, int points)
    {
        var bySeat = new[] { seat0, seat1, seat2, seat3 }.Select(h => (IReadOnlyList<Announcement>)Announcement.Find(Hand(h))).ToList();

        int winner = AnnouncementContest.WinningTeam(bySeat, leader, trump);

        Assert.Equal((team, points), (winner, AnnouncementContest.Points(bySeat, winner)));
    }

    [Theory]
    [InlineData("7c 8c 9c Jd Jc Jh Js", Hearts, "ANN_FOUR_11")]
    [InlineData("7c 8c 9c 9d Td Jd Qd", Hearts, "ANN_SEQ4")]
    [InlineData("Qd Kd Ad Qh Kh Ah", Hearts, "ANN_SEQ3")]
    [InlineData("7c 8c 9c Tc Jc Qc Kc", Hearts, "ANN_SEQ5")]
    public void ASeatSaysItsHighestAnnouncement(string hand, int trump, string key)
    {
        var best = AnnouncementContest.Best(Announcement.Find(Hand(hand)), trump);

        Assert.Equal(key, best!.Value.textKey);
    }
}
