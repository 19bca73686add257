/*
 * Crosses every phase with every listed key and checks the one decision the key should make, or
 * that the table stays as it was. At drives a fresh KeyTable to the phase, the expected decision
 * is worked out from the table before the press, and the decisions added afterwards are compared
 * with it. When no decision is due, two snapshots taken around the press are compared instead.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Keyboard;

/// <summary>Each key in each phase of a round: what it does where it applies, and nothing where it does not.</summary>
public class KeyPhaseTests
{
    public enum Phase { Dealing, FirstTurn, SecondTurn, HumanPlays, ComputerPlays, RoundResult, SettingsOverTheHand }

    private static readonly Key[] keys =
        [Key.T, Key.P, Key.D, Key.C, Key.H, Key.S, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Enter, Key.F11];

    /// <summary>
    /// Seven phases by sixteen keys give 112 cases, each on its own table.
    /// </summary>
    public static TheoryData<Phase, Key> Cases()
    {
        var cases = new TheoryData<Phase, Key>();
        foreach (var phase in Enum.GetValues<Phase>())
            foreach (var key in keys) cases.Add(phase, key);
        return cases;
    }

    private static KeyTable At(Phase phase)
    {
        var table = new KeyTable(6);
        var gm = table.gm;
        // Fewer than eight cards in hand means play has begun, so Digit8 has no card to play. The
        // settings case starts from the same kind of turn, with the popup then opened over it.
        Func<bool> reached = phase switch
        {
            Phase.Dealing => () => gm.deckHolder.childCount < 32 && !gm.biddingOpen,
            Phase.FirstTurn => () => table.HumanBids && gm.firstBiddingTurn,
            Phase.SecondTurn => () => table.HumanBids && !gm.firstBiddingTurn,
            Phase.HumanPlays or Phase.SettingsOverTheHand => () => table.HumanPlays && gm.anchorPanel.childCount < 8,
            Phase.ComputerPlays => () => gm.throwArea.childCount > 0 && gm.currentPlayer != GameManager.HumanSeat,
            _ => () => table.match.RoundResultShown,
        };
        table.RunUntil(reached);
        if (phase == Phase.SettingsOverTheHand)
        {
            table.match.menu.OpenSettings();
            table.scene.Step(1);
        }
        return table;
    }

    // What the table shows of a turn, a panel and the window.
    private static (int, int, int, int, bool, bool, bool) Snapshot(KeyTable table) =>
        (table.gm.currentPlayer, table.gm.offerSelectCount, table.gm.throwArea.childCount, table.gm.anchorPanel.childCount,
            table.match.menu.IsLeaving(table.gm.gameEndPanel), table.match.menu.settingsPopUp.activeSelf, table.scene.fullScreen);

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKeyDoesItsPartWhereItAppliesAndNothingElsewhere(Phase phase, Key key)
    {
        var table = At(phase);
        var gm = table.gm;
        // Taken before the press, because a played card leaves the hand.
        var hand = table.Hand;
        // Digit3 gives 2, the third card from the left. For other keys the number means nothing,
        // and the switch looks at the key before it uses it.
        int digit = key - Key.Digit1;
        // The arms hold only the pairs that decide something. H in the second turn names hearts,
        // but at a card turn it falls to null, as does a digit whose card may not be played.
        Decision? expected = (phase, key) switch
        {
            (Phase.FirstTurn, Key.T) => new Decision(GameManager.HumanSeat, DecisionKind.Take, gm.offeredTrumpType),
            (Phase.FirstTurn or Phase.SecondTurn, Key.P) => new Decision(GameManager.HumanSeat, DecisionKind.Pass),
            (Phase.SecondTurn, Key.D or Key.C or Key.H or Key.S) when SuitOf(key) != gm.offeredTrumpType =>
                new Decision(GameManager.HumanSeat, DecisionKind.NameSuit, SuitOf(key)),
            (Phase.HumanPlays, >= Key.Digit1 and <= Key.Digit8) when digit < hand.Count && hand[digit].node.GetComponent<Button>()!.interactable =>
                new Decision(GameManager.HumanSeat, DecisionKind.Play, hand[digit].cardTypeNumber, hand[digit]._cardnumber),
            // The first key acts at once on where the focus lands: a bidding turn's pass, the first card that may be played.
            (Phase.FirstTurn or Phase.SecondTurn, Key.Enter) => new Decision(GameManager.HumanSeat, DecisionKind.Pass),
            (Phase.HumanPlays, Key.Enter) => hand.Where(c => c.node.GetComponent<Button>()!.interactable)
                .Select(c => new Decision(GameManager.HumanSeat, DecisionKind.Play, c.cardTypeNumber, c._cardnumber)).First(),
            _ => null,
        };
        var before = Snapshot(table);
        int decided = table.decisions.Count;

        table.Press(key);

        // The cast to a nullable makes "no decision" come out as null rather than a default
        // Decision, and a second decision makes SingleOrDefault throw.
        Assert.Equal(expected, table.decisions.Skip(decided).Cast<Decision?>().SingleOrDefault());
        // A decision moves the game on, so the snapshots would rightly differ.
        if (expected != null) return;
        var after = Snapshot(table);
        // Item7 is the full-screen flag. Turning it back in the copy demands that F11 switched it,
        // in every phase, and changed nothing else in the snapshot.
        if (key == Key.F11) after.Item7 = !after.Item7;
        // Enter on the round result goes on to the next round; nowhere else does a key change the table.
        if (phase == Phase.RoundResult && key == Key.Enter) Assert.True(after.Item5 && !before.Item5);
        else Assert.Equal(before, after);
    }

    /// <summary>
    /// The last arm stands for S, since callers pass only the four suit keys.
    /// </summary>
    private static int SuitOf(Key key) => key switch { Key.D => 1, Key.C => 2, Key.H => 3, _ => 4 };
}
