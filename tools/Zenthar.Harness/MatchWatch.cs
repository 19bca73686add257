using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>
/// Checks the match after every step and every press, against the rule book: all 32 cards in the
/// pack, hands, trick and piles; cards played in turn order; the human's clickable cards exactly
/// the legal ones and only legal cards played; every trick in the pile of its winner and its points
/// credited to the winner's side; 152 card points (162 with the last trick's 10) and eight tricks
/// per round; the round's own record of the cards (hands, trick, piles, pack) the same as the
/// scene's; every round's additions as the scoring rules give them, announcements included, the
/// totals their sum, and no round after a side reached the match target. Every check follows the
/// house options the round is played by, which a player may change between rounds; given
/// <paramref name="expected"/>, every round must be played by those. Throws <see cref="InvariantViolationException"/>.
/// While the rules hold it allocates nothing but once a round: it runs after every step of every simulated match.
/// </summary>
public sealed class MatchWatch(HouseRules? expected = null)
{
    private HouseRules rules;
    // The target when the last round was scored: a match that reached it is over.
    private int target = HouseRules.ShortMatchTarget;
    private const int HumanSeat = 3;
    private const int PackSize = 32;

    public readonly MatchTally tally = new();
    private readonly int[] tricksWon = new int[3]; // by team code
    private (int team, int points) announced;

    // The cards seen at the last call, to tell when ClearGame replaced the pack.
    private readonly Node[] pack = new Node[PackSize];
    private int packSeen;
    private readonly List<Node> places = [];
    // The places and the count of tree changes when the cards were last gathered: while neither
    // differs, every card lies where it lay then (most steps only move cards along their flight).
    private readonly List<Node> placesGathered = [];
    private long changesGathered = -1;
    private readonly List<Node> cards = new(PackSize);
    private readonly List<Card> cardComponents = new(PackSize);
    // Each card's identity, read afresh at every call.
    private readonly List<CardId> cardIds = new(PackSize);
    // Where each card was at the last call, and the hands then: a played card has left its hand by now.
    // A list searched in turn, not a dictionary refilled at every step: it holds 32 cards at most.
    // Those of this call are gathered with the cards and take their place once the checks are done.
    private List<(Node node, int seat, Card card)> held = new(PackSize), heldNow = new(PackSize);
    private CardSet[] hands = new CardSet[4], handsNow = new CardSet[4];
    private readonly List<Play> trick = new(4);
    private readonly CardId[] trickCards = new CardId[4];
    private readonly int[] credited = new int[3]; // by team code: 1 them, 2 us
    private int tricks;
    private int trump;
    private int beloteTeam = -1;
    private bool humanTurnChecked;
    private int roundsEnded, totalUs, totalThem, usPoints, themPoints, packCount = PackSize;
    private bool practised;

    private readonly record struct Play(Node node, CardId card, int seat);

    private static GameManager gm => GameManager.instance!;

    private int round => tally.rounds + 1;

    private ReadOnlySpan<CardId> trickSoFar => trickCards.AsSpan(0, trick.Count);

    /// <summary>Checks what changed since the last call.</summary>
    public void Observe()
    {
        // A practice round is no part of the match: the match, played again from its journal once
        // the practice is left, is taken up as a resume leaves it.
        if (gm.practising)
        {
            practised = true;
            return;
        }
        if (practised)
        {
            (practised, packSeen) = (false, 0);
            Adopt();
            return;
        }
        if (packSeen > 0 && AllDestroyed()) NewMatch();
        CollectCards();
        CheckCount();
        cards.CopyTo(pack);
        packSeen = cards.Count;
        int inPack = gm.deckHolder.childCount;
        if (packCount == PackSize && inPack < PackSize) tally.deals++;
        packCount = inPack;
        CheckCollection();
        CheckModel();
        CheckPlays();
        CheckHumanTurn();
        if (gm.roundsEnded != roundsEnded) CheckScoring();
        usPoints = gm.usPoints;
        themPoints = gm.themPoints;
        (held, heldNow) = (heldNow, held);
        (hands, handsNow) = (handsNow, hands);
    }

    private void Fail(string message) => throw new InvariantViolationException(round, message);

    // The round's model agrees with the scene: each hand and pile, the trick in play order, the pack
    // from the bottom up; in play, the taker's badge shows the trump at the taker's seat and the
    // turn's glow is at the seat to play (or at the trick's winner once the trick is full); a scored
    // round's panel shows the model's totals.
    private void CheckModel()
    {
        var state = gm.roundState;
        var model = state.cards;
        for (int seat = 0; seat < 4; seat++)
        {
            if (SetOf(gm.playerList[seat]) != model.Hand(seat)) Fail($"seat {seat}'s hand is not the round's");
            if (SetOf(gm.garbageList[seat]) != model.Pile(seat)) Fail($"seat {seat}'s pile is not the round's");
        }
        if (!SameOrder(gm.throwArea, model.trickCards)) Fail("the trick on the table is not the round's");
        if (!SameOrder(gm.deckHolder, model.packOrder)) Fail("the pack is not the round's");
        if (gm.roundInPlay)
        {
            int badge = gm.smallKozImage.FindIndex(b => b.activeSelf);
            if (badge != state.takerSeat || GameManager.TeamOf(badge) != state.takerTeam) Fail("the trump badge is not at the round's taker");
            if (gm.smallKozImage[badge].GetComponent<Picture>()!.sprite != gm.smallKozSprites[state.trump - 1]) Fail("the trump badge does not show the round's trump");
            int glow = gm.turnGlow.FindIndex(g => g.activeSelf);
            bool full = model.trickCards.Count == GameManager.CardsPerTrick;
            if (glow >= 0 && glow != state.currentPlayer && !(full && glow == state.trickWinner))
                Fail($"the turn's glow is at seat {glow}, the round's turn is seat {state.currentPlayer}");
        }
        if (gm.roundsEnded != roundsEnded && (gm.totalUsPointTableText.text != Shown(state.totalUs) || gm.totalThemPointTableText.text != Shown(state.totalThem)))
            Fail("the round's result panel does not show the round's totals");
    }

    private static string Shown(int points) => points.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // By index: an enumerator of the children would be allocated at every step.
    private static uint SetOf(Node container)
    {
        uint set = 0;
        for (int i = 0; i < container.childCount; i++)
            if (container.GetChild(i).GetComponent<Card>() is { } card) set |= RoundCards.Bit(card.face);
        return set;
    }

    private static bool SameOrder(Node container, IReadOnlyList<CardFace> cards)
    {
        int matched = 0;
        for (int i = 0; i < container.childCount; i++)
        {
            if (container.GetChild(i).GetComponent<Card>() is not { } card) continue;
            if (matched >= cards.Count || cards[matched] != card.face) return false;
            matched++;
        }
        return matched == cards.Count;
    }

    /// <summary>
    /// Takes up a match in progress, as a resume leaves it: the totals, the points and tricks the
    /// round has credited so far, the trick on the table, the trump, the belote and the
    /// announcements the table holds. From here on every check runs as for a match watched from its start.
    /// </summary>
    public void Adopt()
    {
        NewMatch();
        (totalUs, totalThem) = (gm.totalUsPoints, gm.totalThemPoints);
        (usPoints, themPoints) = (gm.usPoints, gm.themPoints);
        for (int seat = 0; seat < 4; seat++) tricksWon[GameManager.TeamOf(seat)] += gm.garbageList[seat].Children.Count(c => c.HasComponent<Card>()) / 4;
        tricks = tricksWon[1] + tricksWon[2];
        // A round already scored leaves nothing to credit; the next one starts from nothing.
        if (tricks == 8) Array.Clear(tricksWon);
        else (credited[2], credited[1]) = (usPoints, themPoints);
        if (tricks == 8) tricks = 0;
        trump = gm.gameTrumpType;
        beloteTeam = gm.belote;
        announced = (gm.announcementTeam, gm.announcementPoints);
        int leader = LeaderOnTable();
        for (int i = 0; i < gm.throwArea.childCount; i++)
        {
            var node = gm.throwArea.GetChild(i);
            trickCards[i] = IdOf(node);
            trick.Add(new Play(node, trickCards[i], (leader + i) % 4));
        }
        packCount = gm.deckHolder.childCount;
        Observe();
    }

    // The seats whose card is on the table hold one card fewer; the first of them in turn order led.
    // (The turn does not move on while a played card flies, so whose turn it is does not tell.)
    private static int LeaderOnTable()
    {
        int onTable = gm.throwArea.childCount;
        if (onTable is 0 or 4) return (gm.currentPlayer + 1) % 4;
        int fewest = gm.playerList.Min(h => h.childCount);
        bool Played(int seat) => gm.playerList[seat].childCount == fewest;
        return Enumerable.Range(0, 4).First(seat => Played(seat) && !Played((seat + 3) % 4));
    }

    private static CardId IdOf(Node card) => CardId.Of(GameManager.CardOf(card));

    private bool AllDestroyed()
    {
        for (int i = 0; i < packSeen; i++)
            if (!pack[i].destroyed) return false;
        return true;
    }

    // ClearGame destroyed the old pack and dealt a new one: a new match starts from nothing.
    private void NewMatch()
    {
        trick.Clear();
        Array.Clear(credited);
        Array.Clear(tricksWon);
        tricks = 0;
        beloteTeam = -1;
        totalUs = totalThem = 0;
        target = HouseRules.ShortMatchTarget;
        roundsEnded = gm.roundsEnded;
        packCount = PackSize;
    }

    // The live cards in the hands (the first four places, seat by seat), the piles, the trick and
    // the pack, and what each of them is now.
    private void CollectCards()
    {
        places.Clear();
        places.AddRange(gm.playerList);
        places.AddRange(gm.garbageList);
        places.Add(gm.throwArea);
        places.Add(gm.deckHolder);
        if (Node.treeChanges != changesGathered || !SamePlaces()) GatherCards();
        else
        {
            heldNow.Clear();
            heldNow.AddRange(held);
        }
        cardIds.Clear();
        foreach (var card in cardComponents) cardIds.Add(CardId.Of(card));
        Array.Clear(handsNow);
        foreach (var (_, seat, card) in heldNow) handsNow[seat] = handsNow[seat].With(CardId.Of(card));
    }

    // A place listed twice counts once.
    private void GatherCards()
    {
        changesGathered = Node.treeChanges;
        placesGathered.Clear();
        placesGathered.AddRange(places);
        cards.Clear();
        cardComponents.Clear();
        heldNow.Clear();
        for (int p = 0; p < places.Count; p++)
        {
            var place = places[p];
            if (ListedBefore(place, p)) continue;
            for (int i = 0; i < place.childCount; i++)
            {
                var child = place.GetChild(i);
                if (child.destroyed || CardOn(child) is not { } card) continue;
                cards.Add(child);
                cardComponents.Add(card);
                if (p < 4) heldNow.Add((child, p, card));
            }
        }
    }

    private bool SamePlaces()
    {
        if (places.Count != placesGathered.Count) return false;
        for (int p = 0; p < places.Count; p++)
            if (places[p] != placesGathered[p]) return false;
        return true;
    }

    private bool ListedBefore(Node place, int index)
    {
        for (int p = 0; p < index; p++)
            if (places[p] == place) return true;
        return false;
    }

    // The node's card by a plain type test, as GetComponent finds it: this runs for every card at every step.
    private static Card? CardOn(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Card card) return card;
        return null;
    }

    private void CheckCount()
    {
        var distinct = CardSet.Empty;
        foreach (var id in cardIds)
        {
            if (!id.valid) Fail($"a card {id} that is not in the pack");
            distinct = distinct.With(id);
        }
        if (cards.Count != PackSize || distinct != CardSet.Full)
            Fail($"{cards.Count} cards ({distinct.count} different) in the pack, hands, trick and piles instead of 32");
    }

    // The four cards of a finished trick left the table: they must lie in the winner's pile, its points on the winner's side.
    private void CheckCollection()
    {
        if (trick.Count == 0) return;
        foreach (var play in trick)
            if (play.node.parent == gm.throwArea) return;
        if (trick.Count != 4) Fail($"a trick of {trick.Count} cards left the table");
        int leader = trick[0].seat;
        int winner = (leader + RuleBook.Winner(trickSoFar, trump)) % 4;
        var pile = gm.garbageList[winner];
        int points = rules.lastTrickTen && tricks == 7 ? RuleBook.LastTrickPoints : 0;
        foreach (var play in trick)
        {
            if (play.node.parent != pile) Fail($"the trick won by seat {winner} did not go to its pile");
            points += RuleBook.Points(play.card, trump);
        }
        int team = GameManager.TeamOf(winner);
        int gotUs = gm.usPoints - usPoints, gotThem = gm.themPoints - themPoints;
        if ((team == 2 ? (gotUs, gotThem) : (gotThem, gotUs)) != (points, 0))
            Fail($"trick {tricks + 1} worth {points} won by seat {winner}: us +{gotUs}, them +{gotThem}");
        credited[team] += points;
        tricksWon[team]++;
        tricks++;
        trick.Clear();
    }

    private void CheckPlays()
    {
        var table = gm.throwArea;
        for (int i = 0; i < table.childCount; i++)
        {
            var node = table.GetChild(i);
            if (InTrick(node)) continue;
            int seat = SeatHolding(node);
            if (seat < 0) Fail("a card reached the table from outside the hands");
            if (trick.Count == 4) Fail("a fifth card reached the table");
            if (tricks == 0 && trick.Count == 0) BeginPlay(seat);
            if (trick.Count > 0 && seat != (trick[0].seat + trick.Count) % 4)
                Fail($"seat {seat} played out of turn");
            var card = IdOf(node);
            // Every seat's card, the computers' as well as the human's, must be one the rules allow.
            if (!Legal(seat, hands[seat]).Contains(card)) Fail($"seat {seat} played {card}, which the rules forbid here");
            trickCards[trick.Count] = card;
            trick.Add(new Play(node, card, seat));
        }
    }

    private int SeatHolding(Node node)
    {
        foreach (var (card, seat, _) in held)
            if (card == node) return seat;
        return -1;
    }

    private bool InTrick(Node node)
    {
        foreach (var play in trick)
            if (play.node == node) return true;
        return false;
    }

    // When the first card of a round is played: the trump is fixed, whoever holds its king and queen
    // holds the belote, and the full hands hold the announcements, the leader announcing first.
    private void BeginPlay(int leader)
    {
        trump = gm.gameTrumpType;
        rules = gm.rules;
        if (expected is { } given && given != rules) Fail($"the round is played by the options {rules}, not {given}");
        beloteTeam = -1;
        CardId queen = new(trump, 12), king = new(trump, 13);
        for (int seat = 0; seat < 4; seat++)
            if (queen.valid && hands[seat].Contains(queen) && hands[seat].Contains(king)) beloteTeam = GameManager.TeamOf(seat);
        announced = rules.announcements ? RuleBook.AnnouncementBonus([.. hands.Select(h => h.ToList())], leader, trump) : (0, 0);
    }

    private CardSet Legal(int seat, CardSet hand)
    {
        int leader = trick.Count > 0 ? trick[0].seat : seat;
        return RuleBook.Legal(hand, trickSoFar, leader, trick.Count > 0 ? trump : gm.gameTrumpType, seat, rules.classicObligations);
    }

    // Once per turn of the human: exactly the legal cards are clickable.
    private void CheckHumanTurn()
    {
        bool turn = gm.canThrow && gm.currentPlayer == HumanSeat;
        if (!turn) { humanTurnChecked = false; return; }
        if (humanTurnChecked) return;
        humanTurnChecked = true;
        var hand = CardSet.Empty;
        var clickable = CardSet.Empty;
        for (int i = 0; i < gm.anchorPanel.childCount; i++)
        {
            var node = gm.anchorPanel.GetChild(i);
            hand = hand.With(IdOf(node));
            if (node.GetComponent<Button>() is { interactable: true }) clickable = clickable.With(IdOf(node));
        }
        var legal = Legal(HumanSeat, hand);
        if (clickable != legal)
            Fail($"clickable {clickable} but legal {legal} with {string.Join(" ", trick.Select(t => t.card))} on the table");
    }

    private void CheckScoring()
    {
        if (gm.roundsEnded != roundsEnded + 1) Fail("a round was scored twice");
        roundsEnded = gm.roundsEnded;
        if (tricks != 8) Fail($"a round was scored after {tricks} tricks");
        if (credited[1] + credited[2] != RuleBook.RoundPoints(rules)) Fail($"the round's tricks hold {credited[1] + credited[2]} card points");
        if (totalUs >= target || totalThem >= target) Fail($"a round was played after the match reached {target}");
        target = rules.matchTarget;
        int taker = gm.dealMaker, defender = 3 - taker;
        if (taker is not (1 or 2)) Fail($"a round was scored without a taking side ({taker})");
        int Bonus(int team) => (beloteTeam == team ? 20 : 0) + (announced.team == team ? announced.points : 0);
        var (forTaker, forDefender) = RuleBook.Additions(credited[taker], credited[defender], tricksWon[taker], Bonus(taker), Bonus(defender), rules);
        int addUs = taker == 2 ? forTaker : forDefender, addThem = taker == 2 ? forDefender : forTaker;
        totalUs += addUs;
        totalThem += addThem;
        if ((gm.totalUsPoints, gm.totalThemPoints) != (totalUs, totalThem))
            Fail($"totals {gm.totalUsPoints}-{gm.totalThemPoints}, the rounds add up to {totalUs}-{totalThem}");
        Count(RuleBook.OutcomeOf(credited[taker], credited[defender], tricksWon[taker], rules), addUs, addThem);
        Array.Clear(credited);
        Array.Clear(tricksWon);
        tricks = 0;
        beloteTeam = -1;
    }

    private void Count(RuleBook.Outcome outcome, int addUs, int addThem)
    {
        tally.rounds++;
        if (outcome is RuleBook.Outcome.Made or RuleBook.Outcome.CapotForTaker) tally.made++;
        else tally.failed++;
        if (outcome is RuleBook.Outcome.CapotForTaker or RuleBook.Outcome.CapotAgainstTaker) tally.capots++;
        if (beloteTeam > 0) tally.belotes++;
        if (announced.team > 0) tally.announced++;
        tally.usAdded += addUs;
        tally.themAdded += addThem;
    }
}
