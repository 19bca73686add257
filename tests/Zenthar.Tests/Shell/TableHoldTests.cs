/*
 * Brings a match to a chosen moment, covers the table with the settings, an options page or the
 * quit question, and checks that nothing on the table changes for a simulated minute. At plays up
 * to the phase, Open puts the cover up, and Table writes the state of the table as text, so
 * standing still means two equal strings. Once the cover is closed with the back key, the text has
 * to change again. Steps of zero length are used where input must be handled without time passing.
 */
using System.Globalization;
using System.Text;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Shell;

/// <summary>The menu, its pages and a dialog hold the whole table still, however long they stay open.</summary>
public class TableHoldTests
{
    public enum Phase { Dealing, ComputerBids, ComputerPlays, RoundResult, OnTheWayToTheAd, MatchResultArriving }

    public enum Cover { Settings, OptionsPage, QuitQuestion }

    private const int HeldSeconds = 60;

    // The table's own layers run at the game speed; these show what the table's routines write.
    private static readonly string[] tableDisplays = ["UsScore", "UsRound", "ThemScore", "ThemRound", "Display0", "Display1", "Display2", "Display3", "ContractBadge"];

    public static TheoryData<Phase, Cover> Cases() => new()
    {
        { Phase.Dealing, Cover.Settings },
        { Phase.ComputerBids, Cover.OptionsPage },
        { Phase.ComputerPlays, Cover.QuitQuestion },
        { Phase.ComputerPlays, Cover.Settings },
        { Phase.RoundResult, Cover.Settings },
        { Phase.OnTheWayToTheAd, Cover.Settings },
        { Phase.MatchResultArriving, Cover.OptionsPage },
    };

    /// <summary>
    /// Plays a fresh match until the phase is reached. Decisions are collected from the start,
    /// since the bidding phase needs one already made and Table counts them later.
    /// </summary>
    private static MatchDriver At(Phase phase, List<Decision> decisions)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(GameOptions.autoContinue.preferenceKey, "1");
        var match = new MatchDriver(5, prefs) { takes = count => count % 2 == 0 };
        match.gm.decisionMade += decisions.Add;
        var gm = match.gm;
        switch (phase)
        {
            case Phase.Dealing:
                // The pack has 32 cards, so fewer than 30 in the holder means at least three have
                // been dealt, and the closed bidding shows that the deal is still under way.
                match.RunUntil(() => gm.deckHolder.childCount < 30 && !gm.biddingOpen);
                break;
            case Phase.ComputerBids:
                // Waits for a bid already made and a computer's turn, so an unpaused table would
                // go on by itself without the player.
                match.RunUntil(() => gm.biddingOpen && gm.currentPlayer != GameManager.HumanSeat && decisions.Count > 0);
                break;
            case Phase.ComputerPlays:
                match.RunUntil(() => gm.roundInPlay && gm.throwArea.childCount > 0 && gm.currentPlayer != GameManager.HumanSeat);
                break;
            case Phase.RoundResult:
                match.RunUntil(() => match.RoundResultShown);
                break;
            case Phase.OnTheWayToTheAd:
                match.RunUntil(() => match.RoundResultShown);
                MatchDriver.Press(gm.gameEndPanel, "Continue");
                // Stops shortly after Continue was pressed, while the ad is still to come. The
                // test later expects it within two seconds of closing the menu.
                match.scene.Step(0.1f);
                break;
            default:
                // A whole match has to be played first, hence the large limit. It stops while the
                // result panel is still moving in, so the hold has to cover that movement too.
                match.RunUntil(() => gm.finishPanel.activeSelf && match.menu.IsArriving(gm.finishPanel), maxSeconds: 100_000);
                break;
        }
        return match;
    }

    /// <summary>
    /// With nothing open, the back key brings up the quit question. The options page opens on top
    /// of the settings, so it needs two back presses to close.
    /// </summary>
    private static void Open(MatchDriver match, Cover cover)
    {
        if (cover == Cover.QuitQuestion)
        {
            PressBack(match);
            Assert.True(ModalDialog.IsOpen(match.scene));
            return;
        }
        MatchDriver.Press(match.scene.root, "SettingsButton");
        if (cover == Cover.OptionsPage) MatchDriver.Press(match.menu.settingsPopUp, "PageOptions");
    }

    private static void PressBack(MatchDriver match)
    {
        match.scene.input.released.Add(Key.Back);
        // A step of zero handles the key without advancing the table, so the press itself cannot
        // change what is compared.
        match.scene.Step(0);
    }

    /// <summary>Where everything of the table lies and what it says, the decisions made and whether an ad is up.</summary>
    private static string Table(MatchDriver match, List<Decision> decisions)
    {
        var text = new StringBuilder();
        void Walk(Node node)
        {
            // Positions and angles are rounded to two decimals, so a smaller drift is not seen.
            // The plus or minus sign tells whether the node is active.
            text.Append(CultureInfo.InvariantCulture, $"{node.name}{(node.activeSelf ? '+' : '-')}{node.localPosition:F2}{node.localEulerAngles:F2}");
            if (node.GetComponent<Label>() is { } label) text.Append(CultureInfo.InvariantCulture, $"'{label.text}'");
            text.Append('\n');
            foreach (var child in node.Children) Walk(child);
        }
        // Takes the layers that run at the game speed and the displays named above. Other layers,
        // such as the open menu, are left out because they are expected to change.
        foreach (var layer in match.scene.root.Children)
            if (layer.paced || tableDisplays.Contains(layer.name)) Walk(layer);
        // The count and the ad catch a game that goes on deciding, or opens its ad, without moving
        // anything.
        text.Append(CultureInfo.InvariantCulture, $"decisions {decisions.Count}, ad {match.AdClose() != null}");
        return text.ToString();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhileTheMenuIsOpenTheTableStandsStillAndOnceClosedItGoesOn(Phase phase, Cover cover)
    {
        var decisions = new List<Decision>();
        var match = At(phase, decisions);
        // The portraits' turn cue follows the turn a frame later.
        match.scene.Step(0);
        string before = Table(match, decisions);

        Open(match, cover);
        // Makes 240 steps of a quarter second, 60 seconds in all.
        for (int i = 0; i < HeldSeconds * 4; i++) match.scene.Step(0.25f);
        Assert.Equal(before, Table(match, decisions));

        // The page, then the settings under it, each once the one above has gone.
        for (int presses = cover == Cover.OptionsPage ? 2 : 1; presses > 0; presses--)
        {
            PressBack(match);
            match.scene.Step(match.menu.tweenDelayFade);
        }
        Assert.False(match.menu.menuOpen || ModalDialog.IsOpen(match.scene));
        // Without this, a table that stayed frozen after closing would pass the test.
        Assert.True(match.scene.RunUntil(() => Table(match, decisions) != before, maxSeconds: 5), "the table did not go on");
        if (phase == Phase.OnTheWayToTheAd) Assert.True(match.scene.RunUntil(() => match.AdClose() != null, maxSeconds: 2));
    }
}
