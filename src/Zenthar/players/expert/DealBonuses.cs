namespace Zenthar.Expert;

/// <summary>
/// The bonuses a whole deal brings each side, as the round's scoring counts them: the belote, and
/// with the announcements all those of the side holding the highest, found in the hands the seats
/// began play with (what each has played and what it holds).
/// </summary>
internal static class DealBonuses
{
    public static (int taker, int defenders) Of(SeatKnowledge k, ReadOnlySpan<uint> hands)
    {
        int beloteTeam = k.BeloteTeam(hands);
        Span<uint> whole = stackalloc uint[4];
        if (k.rules.announcements)
            for (int s = 0; s < 4; s++) whole[s] = hands[s] | k.playedFrom[s];
        return Sum(beloteTeam, whole, k.trumpSlot, k.taker, k.firstLeader, k.rules);
    }

    /// <summary>The same for a deal not begun: every seat's eight cards, laid out for the trump.</summary>
    public static (int taker, int defenders) OfDeal(ReadOnlySpan<uint> hands, int trumpSlot, int taker, int firstLeader, HouseRules rules)
    {
        int queen = trumpSlot * 8 + 2, king = queen + 1;
        int beloteTeam = -1;
        for (int s = 0; s < 4; s++)
        {
            uint pair = Cards32.Bit(queen) | Cards32.Bit(king);
            if ((hands[s] & pair) == pair) beloteTeam = GameManager.TeamOf(s);
        }
        return Sum(beloteTeam, hands, trumpSlot, taker, firstLeader, rules);
    }

    private static (int taker, int defenders) Sum(int beloteTeam, ReadOnlySpan<uint> wholeHands, int trumpSlot, int taker, int firstLeader, HouseRules rules)
    {
        int takerTeam = GameManager.TeamOf(taker);
        int takerBonus = 0, defenderBonus = 0;
        if (beloteTeam > 0) Add(beloteTeam == takerTeam, RoundScoring.BelotePoints);
        if (rules.announcements)
        {
            int trump = trumpSlot + 1;
            var bySeat = new IReadOnlyList<Announcement>[4];
            for (int s = 0; s < 4; s++) bySeat[s] = Announcement.Find(Cards32.Faces(wholeHands[s], trump));
            int team = AnnouncementContest.WinningTeam(bySeat, firstLeader, trump);
            if (team > 0) Add(team == takerTeam, AnnouncementContest.Points(bySeat, team));
        }
        return (takerBonus, defenderBonus);

        void Add(bool toTaker, int points)
        {
            if (toTaker) takerBonus += points;
            else defenderBonus += points;
        }
    }
}
