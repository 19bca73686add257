namespace Zenthar;

// Announcements, when the table plays with them: found in the hands when play begins, said by
// each seat with its first card, scored by the side that holds the highest.
public sealed partial class GameManager
{
    /// <summary>When play begins: every hand is full, and the seat to play leads the first trick.</summary>
    private void FindAnnouncements()
    {
        ForgetAnnouncements();
        if (!rules.announcements) return;
        var found = Enumerable.Range(0, 4).Select(seat => Announcement.Find(roundCards.Hand(seat))).ToArray();
        int team = AnnouncementContest.WinningTeam(found, currentPlayer, gameTrumpType);
        roundState.Announce(found, team, AnnouncementContest.Points(found, team));
    }

    private void ForgetAnnouncements()
    {
        roundState.ForgetAnnouncements();
    }

    /// <summary>
    /// A seat's first card of the round: it says its highest announcement. A belote said with the
    /// same card shares the bubble.
    /// </summary>
    private void DeclareAnnouncement(int seat, Card played)
    {
        bool firstTrick = garbageList.All(pile => pile.childCount == 0);
        if (!firstTrick) return;
        var best = AnnouncementContest.Best(roundState.AnnouncementsOf(seat), gameTrumpType);
        if (best == null) return;
        bool saidBelote = IsBeloteCard(played) && belote == TeamOf(seat) && beloteClick == 1;
        if (saidBelote) ShowBubble(seat, best.Value.textKey, "BELOTE");
        else ShowBubble(seat, best.Value.textKey);
    }
}
