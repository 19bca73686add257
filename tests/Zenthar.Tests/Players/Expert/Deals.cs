using Zenthar.Expert;
using Zenthar.Harness;

namespace Zenthar.Tests.Players.Expert;

/// <summary>Cards in short codes ("Jh": number 7 8 9 T J Q K A, suit d c h s) and random positions for the search's tests.</summary>
internal static class Deals
{
    public static int Card(string code, int trump) =>
        Cards32.Index("dchs".IndexOf(code[1]) + 1, "789TJQKA".IndexOf(code[0]) + 7, trump);

    public static uint Set(string codes, int trump) =>
        codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Aggregate(0u, (set, code) => set | Cards32.Bit(Card(code, trump)));

    public static int[] Cards(string codes, int trump) =>
        [.. codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(code => Card(code, trump))];

    public static CardId Id(int card, int trump)
    {
        var (suit, number) = Cards32.Identity(card, trump);
        return new CardId(suit, number);
    }

    public static IEnumerable<int> Members(uint set)
    {
        for (int card = 0; card < Cards32.Count; card++)
            if ((set & Cards32.Bit(card)) != 0) yield return card;
    }

    /// <summary>A shuffled pack dealt eight cards a seat.</summary>
    public static uint[] Shuffled(Random random)
    {
        var pack = Enumerable.Range(0, Cards32.Count).OrderBy(_ => random.Next()).ToArray();
        var hands = new uint[4];
        for (int i = 0; i < pack.Length; i++) hands[i / 8] |= Cards32.Bit(pack[i]);
        return hands;
    }

    /// <summary>The legal cards of the seat to move as the independent rule book reads them.</summary>
    public static uint RuleBookLegal(uint hand, IReadOnlyList<int> trick, int mover, int trumpSlot, bool classic = false)
    {
        int trump = trumpSlot + 1;
        int leader = ((mover - trick.Count) % 4 + 4) % 4;
        var legal = RuleBook.Legal(CardSet.From(Members(hand).Select(c => Id(c, trump))), [.. trick.Select(c => Id(c, trump))], leader, trump, mover, classic);
        return Members(hand).Where(c => legal.Contains(Id(c, trump))).Aggregate(0u, (set, c) => set | Cards32.Bit(c));
    }

    /// <summary>
    /// A round played at random (legal cards only) for some cards: the hands left, and every seat's
    /// knowledge of it, the calls of belote and the announcements heard as the table hears them.
    /// </summary>
    public sealed record Played(uint[] hands, SeatKnowledge[] views, int trumpSlot, int taker, List<int> plays);

    public static Played PlayRandomly(Random random, int cards, HouseRules rules = default)
    {
        var hands = Shuffled(random);
        int trumpSlot = random.Next(4), taker = random.Next(4), leader = random.Next(4);
        return Replay(hands, trumpSlot, taker, leader, random, cards, [], rules);
    }

    /// <summary>What a seat beginning play with <paramref name="dealt"/> says with its first card.</summary>
    public static (AnnouncementKind, int)? Said(uint dealt, int trumpSlot) =>
        AnnouncementContest.Best(Announcement.Find(Cards32.Faces(dealt, trumpSlot + 1)), trumpSlot + 1)?.heard;

    /// <summary>
    /// Plays the given cards first (from a fresh knowledge of the same deal) and then random legal
    /// ones up to <paramref name="cards"/>; throws when a given card is not legal in this deal.
    /// </summary>
    public static Played Replay(uint[] dealt, int trumpSlot, int taker, int leader, Random? random, int cards, IReadOnlyList<int> given, HouseRules rules = default)
    {
        var hands = (uint[])dealt.Clone();
        var views = Enumerable.Range(0, 4).Select(s => new SeatKnowledge(s, hands[s], trumpSlot, taker, -1, leader, rules)).ToArray();
        int queen = trumpSlot * 8 + 2, king = queen + 1;
        var beloteHolder = Enumerable.Range(0, 4).FirstOrDefault(s => (hands[s] & Cards32.Bit(queen)) != 0 && (hands[s] & Cards32.Bit(king)) != 0, -1);
        var plays = new List<int>();
        for (int i = 0; i < cards; i++)
        {
            int seat = views[0].toMove;
            uint legal = PlayRules32.Legal(hands[seat], views[0].trick.ToArray(), trumpSlot, rules);
            int card = i < given.Count ? given[i] : Members(legal).ElementAt(random!.Next(Cards32.Size(legal)));
            if ((legal & Cards32.Bit(card)) == 0) throw new InvalidOperationException($"card {card} is not legal for seat {seat}");
            bool first = hands[seat] == dealt[seat];
            hands[seat] &= ~Cards32.Bit(card);
            bool called = seat == beloteHolder && (card == queen || card == king);
            var said = first && rules.announcements ? Said(dealt[seat], trumpSlot) : null;
            foreach (var view in views) view.Observe(card, called, said);
            plays.Add(card);
        }
        return new Played(hands, views, trumpSlot, taker, plays);
    }
}
