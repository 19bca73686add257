using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Players.Expert;

/// <summary>
/// Deals the cards one seat has not seen again at a real table, in a way that seat cannot tell
/// from the true deal: in the bidding, the other hands and the pack but the turned card are
/// shuffled together; in play, cards pass between the other hands only while every card played
/// so far stays legal by the rule book, the turned card stays with the taker until played, and
/// each seat that has played keeps its belote and what it said it announces. It reads the table's
/// history and the rule book, not the expert's own knowledge, so a leak there cannot hide from it.
/// The table's record of the cards, the belote and the announcements follow the new deal until
/// it is put back.
/// </summary>
internal sealed class UnseenDeal
{
    // Swaps tried in play; most are refused late in a round.
    private const int Swaps = 300;

    private readonly GameManager gm;
    private readonly List<(int seat, CardId card)> plays = [];

    public UnseenDeal(GameManager gm)
    {
        this.gm = gm;
        gm.decisionMade += d =>
        {
            if (d.kind is DecisionKind.Take or DecisionKind.NameSuit) plays.Clear();
            if (d.kind == DecisionKind.Play) plays.Add((d.seat, new CardId(d.suit, d.number)));
        };
    }

    /// <summary>Deals the cards <paramref name="observer"/> has not seen again; how many cards moved, and the step that puts the true deal back.</summary>
    public (int moved, Action putBack) DealAgain(int observer, Random random)
    {
        var nodes = Enumerable.Range(0, 4).Where(s => s != observer).SelectMany(s => gm.playerList[s].Children).ToList();
        var turned = gm.roundCards.turned;
        if (gm.biddingOpen) nodes.AddRange(gm.deckHolder.Children.Where(n => GameManager.CardOf(n).face != turned));
        var truth = nodes.Select(n => GameManager.CardOf(n).face).ToList();
        var (belote, announcements, announced) = (gm.belote, Enumerable.Range(0, 4).Select(s => gm.roundState.AnnouncementsOf(s)).ToList(), (gm.roundState.announcementTeam, gm.roundState.announcementPoints));
        var faces = gm.biddingOpen ? [.. truth.OrderBy(_ => random.Next())] : Swapped(observer, nodes, random);
        Show(nodes, faces);
        if (!gm.biddingOpen) FollowTheDeal();
        int moved = faces.Where((face, i) => face != truth[i]).Count();
        return (moved, () =>
        {
            Show(nodes, truth);
            gm.roundState.Lay(beloteTeam: belote, announced: announced, announcements: [.. announcements.Select(a => a.ToList())]);
        }
        );
    }

    private void Show(List<Node> nodes, List<CardFace> faces)
    {
        for (int i = 0; i < nodes.Count; i++) GameManager.CardOf(nodes[i]).Show(faces[i], gm.spriteList[faces[i].index]);
        LaidOut.Record(gm);
    }

    // The hidden hands, mixed by swaps that keep the history possible.
    private List<CardFace> Swapped(int observer, List<Node> nodes, Random random)
    {
        var hands = Enumerable.Range(0, 4).Select(s => s == observer ? new List<CardId>() : [.. gm.playerList[s].Children.Select(n => CardId.Of(GameManager.CardOf(n)))]).ToArray();
        Assert.True(Possible(hands, observer), "the true deal does not fit the table's history");
        var others = Enumerable.Range(0, 4).Where(s => s != observer && hands[s].Count > 0).ToArray();
        for (int i = 0; i < Swaps && others.Length > 1; i++)
        {
            int a = others[random.Next(others.Length)], b = others[random.Next(others.Length)];
            if (a == b) continue;
            int x = random.Next(hands[a].Count), y = random.Next(hands[b].Count);
            (hands[a][x], hands[b][y]) = (hands[b][y], hands[a][x]);
            if (!Possible(hands, observer)) (hands[a][x], hands[b][y]) = (hands[b][y], hands[a][x]);
        }
        // The nodes run seat by seat, as the hands do.
        return [.. Enumerable.Range(0, 4).Where(s => s != observer).SelectMany(s => hands[s]).Select(c => new CardFace(c.suit, c.number))];
    }

    // Whether these hidden hands could be the true ones, for all the table has seen.
    private bool Possible(List<CardId>[] hands, int observer)
    {
        int trump = gm.gameTrumpType, taker = gm.roundState.takerSeat;
        var rules = gm.rules;
        var turned = gm.roundCards.turned is { } t ? new CardId(t.suit, t.number) : default;
        bool turnedPlayed = plays.Exists(p => p.card == turned);
        if (observer != taker && !turnedPlayed && !hands[taker].Contains(turned)) return false;
        var began = Enumerable.Range(0, 4).Select(s => s == observer ? [] : hands[s].Concat(plays.Where(p => p.seat == s).Select(p => p.card)).ToList()).ToArray();
        var trueBegan = Enumerable.Range(0, 4).Select(s => gm.playerList[s].Children.Select(n => CardId.Of(GameManager.CardOf(n))).Concat(plays.Where(p => p.seat == s).Select(p => p.card)).ToList()).ToArray();
        var trick = new List<CardId>();
        int leader = plays.Count > 0 ? plays[0].seat : gm.currentPlayer;
        for (int i = 0; i < plays.Count; i++)
        {
            var (seat, card) = plays[i];
            if (seat != observer)
            {
                var held = CardSet.From(hands[seat].Concat(plays.Skip(i).Where(p => p.seat == seat).Select(p => p.card)));
                if (!RuleBook.Legal(held, [.. trick], leader, trump, seat, rules.classicObligations).Contains(card)) return false;
            }
            trick.Add(card);
            if (trick.Count == 4)
            {
                leader = (leader + RuleBook.Winner([.. trick], trump)) % 4;
                trick.Clear();
            }
        }
        foreach (int s in plays.Select(p => p.seat).Distinct().Where(s => s != observer))
        {
            if (HoldsBelote(began[s], trump) != HoldsBelote(trueBegan[s], trump)) return false;
            if (rules.announcements && RuleBook.Said(began[s], trump) != RuleBook.Said(trueBegan[s], trump)) return false;
        }
        return true;
    }

    private static bool HoldsBelote(List<CardId> hand, int trump) => hand.Contains(new CardId(trump, 12)) && hand.Contains(new CardId(trump, 13));

    // The belote and the announcements as the round would have found them in this deal.
    private void FollowTheDeal()
    {
        int trump = gm.gameTrumpType;
        var began = Enumerable.Range(0, 4).Select(s => gm.roundCards.Hand(s) | PlayedBy(s)).ToArray();
        int holder = Array.FindIndex(began, hand => (hand & RoundCards.Bit(new CardFace(trump, 12))) != 0 && (hand & RoundCards.Bit(new CardFace(trump, 13))) != 0);
        gm.roundState.Lay(beloteTeam: holder < 0 ? -1 : GameManager.TeamOf(holder));
        if (!gm.rules.announcements) return;
        var found = began.Select(Announcement.Find).ToList();
        int leader = plays.Count > 0 ? plays[0].seat : gm.currentPlayer;
        int team = AnnouncementContest.WinningTeam(found, leader, trump);
        gm.roundState.Lay(announced: (team, AnnouncementContest.Points(found, team)), announcements: found);
    }

    private uint PlayedBy(int seat) => plays.Where(p => p.seat == seat).Aggregate(0u, (set, p) => set | RoundCards.Bit(new CardFace(p.card.suit, p.card.number)));
}
