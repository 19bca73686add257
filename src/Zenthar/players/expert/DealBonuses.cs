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
        int takerTeam = GameManager.TeamOf(k.taker);
        int takerBonus = 0, defenderBonus = 0;
        int beloteTeam = k.BeloteTeam(hands);
        if (beloteTeam > 0) Add(beloteTeam == takerTeam, RoundScoring.BelotePoints);
        if (k.rules.announcements)
        {
            int trump = k.trumpSlot + 1;
            var bySeat = new IReadOnlyList<Announcement>[4];
            for (int s = 0; s < 4; s++) bySeat[s] = Announcement.Find(Cards32.Faces(hands[s] | k.playedFrom[s], trump));
            int team = AnnouncementContest.WinningTeam(bySeat, k.firstLeader, trump);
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
