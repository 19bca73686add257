/*
 * Checks what the back key does in each state of the shell: it closes the topmost panel or dialog,
 * and with nothing open it raises the quit question. A ShellFixture supplies the menu, the game
 * manager, the scene and the device; tests open panels, call PressBack, then step time. Closing is
 * animated, so a press only starts it: IsLeaving tells that a panel is on its way out, and
 * activeSelf turns false once time has passed. Dialogs are read and answered through DialogProbe.
 */
using System.Numerics;
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

public class BackKeyTests
{
    // Every thing the back key may close, by the names the cases use.
    private static Dictionary<string, Node> Panels(ShellFixture shell) => new()
    {
        ["settings"] = shell.menu.settingsPopUp,
        ["gameEnd"] = shell.gm.gameEndPanel,
        ["finish"] = shell.gm.finishPanel,
        ["profile"] = shell.menu.profileSelectPanel,
        ["root"] = shell.menu.rootPanel,
        ["leaderboard"] = shell.menu.leaderboardPanel,
        ["support"] = shell.menu.supportPanel,
        ["options"] = shell.scene.root.Find("OptionsPage")!,
        ["howToPlay"] = shell.scene.root.Find("HowToPlayPage")!,
        ["history"] = shell.menu.historyPanel,
        ["deal"] = shell.menu.dealPanel,
    };

    /// <summary>
    /// Each case lists what is open, then what the first press must close. Opening order does not
    /// decide: in "options settings gameEnd" the options page is opened first and still closes
    /// first.
    /// </summary>
    [Theory]
    [InlineData("settings gameEnd", "settings")]
    [InlineData("settings finish", "settings")]
    [InlineData("options settings gameEnd", "options")]
    [InlineData("howToPlay settings finish", "howToPlay")]
    [InlineData("profile settings gameEnd", "profile")]
    [InlineData("profile finish", "profile")]
    [InlineData("support settings", "support")]
    [InlineData("leaderboard root settings finish", "leaderboard")]
    [InlineData("root settings", "root")]
    [InlineData("history settings gameEnd", "history")]
    [InlineData("deal finish", "deal")]
    [InlineData("gameEnd", "gameEnd")]
    [InlineData("finish", "finish")]
    [InlineData("settings", "settings")]
    public void OneBackKeyClosesTheThingOnTopAndNothingUnderIt(string open, string closes)
    {
        var shell = new ShellFixture();
        var panels = Panels(shell);
        var opened = open.Split(' ');
        foreach (var name in opened)
        {
            // Settings goes through the menu's own opening call; the other panels are simply
            // switched on.
            if (name == "settings") shell.menu.OpenSettings();
            else panels[name].SetActive(true);
        }
        shell.Settle();

        shell.PressBack();
        // Past the 0.3 s slide-out; the table stands still while the menu is open, so nothing under it moves.
        shell.Settle(0.4f);

        // Keys and values of the unchanged dictionary run in the same order, so this compares
        // every panel, closed ones included. For "settings gameEnd" only gameEnd may still be
        // active.
        Assert.Equal(panels.Keys.Select(n => opened.Contains(n) && n != closes), panels.Values.Select(p => p.activeSelf));
        Assert.False(ModalDialog.IsOpen(shell.scene));
        // A second press while it went closes the next thing only.
        if (opened.Length < 2) return;
        // With a single thing open this press would find nothing to close and raise the quit
        // question, hence the return above.
        shell.PressBack();
        shell.Settle(0.4f);
        // Two presses take away exactly two things: "leaderboard root settings finish" leaves two
        // of its four.
        Assert.Equal(opened.Length - 2, panels.Values.Count(p => p.activeSelf));
    }

    [Fact]
    public void ASecondBackKeyWhileTheTopThingGoesClosesNothingMore()
    {
        var shell = new ShellFixture();
        shell.gm.gameEndPanel.SetActive(true);
        shell.menu.OpenSettings();
        shell.Settle();

        // No time passes between the two presses, so the second one arrives while the settings are
        // still closing.
        shell.PressBack();
        shell.PressBack();
        shell.Settle();

        Assert.False(shell.menu.settingsPopUp.activeSelf);
        Assert.True(shell.gm.gameEndPanel.activeSelf);
        // An active panel could still be on its way out, so this also rules out a close that has
        // begun.
        Assert.False(shell.menu.IsLeaving(shell.gm.gameEndPanel));
        Assert.False(ModalDialog.IsOpen(shell.scene));
    }

    [Fact]
    public void ClosingThePopUpByTheBackKeyScalesItDownAndFadesItOut()
    {
        var shell = new ShellFixture();
        shell.menu.OpenSettings();
        shell.Settle();

        shell.PressBack();
        // Half of the 0.3 s close, so scale and alpha must both lie strictly between their end
        // values.
        shell.scene.Step(0.15f);
        var popUp = shell.menu.settingsPopUp;
        Assert.InRange(popUp.localScale.X, 0.01f, 0.99f);
        Assert.All(ShellFixture.Graphics(popUp), g => Assert.InRange(g.color.a, 0.01f, 0.99f));
        shell.Settle();
        Assert.False(popUp.activeSelf);
    }

    [Fact]
    public void WithNothingOpenTheQuitQuestionAsksAndNoLeavesTheGameRunning()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        // Capture is switched on for the whole log, so the finally block ends it even when an
        // assertion fails.
        var lines = DevLog.Capture();
        try
        {
            shell.PressBack();
            Assert.Equal(["Zenthar", "Möchten Sie das Spiel wirklich beenden?", "Ja", "Nein"], DialogProbe.Texts(shell.scene));

            // With the question open, the back key dismisses it instead of asking again; the third
            // press then opens it anew.
            shell.PressBack();
            Assert.Null(DialogProbe.Open(shell.scene));

            shell.PressBack();
            DialogProbe.Press(shell.scene, "Nein");
        }
        finally
        {
            DevLog.StopCapture();
        }
        Assert.Null(DialogProbe.Open(shell.scene));
        // One line for each close without quitting: first by the back key, then by "Nein".
        Assert.Equal(2, lines.Count(l => l == "dismiss listener"));
        Assert.False(shell.device.quitRequested);
    }

    [Fact]
    public void YesQuitsTheGame()
    {
        var shell = new ShellFixture();
        shell.PressBack();
        DialogProbe.Press(shell.scene, "Yes");

        Assert.True(shell.device.quitRequested);
        Assert.Null(DialogProbe.Open(shell.scene));
    }

    [Fact]
    public void ABackKeyMeantForAnOpenDialogOpensNothingBehindIt()
    {
        var shell = new ShellFixture();
        shell.menu.OpenSettings();
        shell.Settle();
        // The dialog lies over the open settings, and one press may take away the dialog only.
        shell.scene.services.alert!.Show("t", "m", "Yes", () => { }, "No", () => { });

        shell.PressBack();

        Assert.Null(DialogProbe.Open(shell.scene));
        Assert.True(shell.menu.settingsPopUp.activeSelf);
        Assert.Equal(Vector3.One, shell.menu.settingsPopUp.localScale);
    }

    [Fact]
    public void TheBackKeyOverTheSupportFormClosesItAndKeepsTheTypedText()
    {
        var shell = new ShellFixture();
        shell.menu.OpenSettings();
        shell.menu.ReportButton();
        shell.Settle();
        // The input field sits on the parent of the message's own node.
        var message = shell.menu.message.node.parent!.GetComponent<InputField>()!;
        message.Focus();
        message.Type("The cards do not flip.");

        shell.PressBack();
        shell.Settle();

        Assert.Null(DialogProbe.Open(shell.scene));
        Assert.False(shell.menu.supportPanel.activeSelf);
        Assert.True(shell.menu.settingsPopUp.activeSelf);
        // The text must survive both in the field and in the menu's own copy.
        Assert.Equal(("The cards do not flip.", "The cards do not flip."), (message.text, shell.menu.messageString));
    }

    [Theory]
    [InlineData("gameEnd")]
    [InlineData("finish")]
    public void AResultPanelIgnoresTheBackKeyUntilItHasLanded(string which)
    {
        var shell = new ShellFixture();
        var panel = which == "finish" ? shell.gm.finishPanel : shell.gm.gameEndPanel;
        // As the round's end shows it: one second's wait, then the 0.3 s slide.
        shell.menu.SlidePanel(panel, 1f);

        // The presses fall at 0.5 s, in the wait, and at 1.1 s and 1.2 s, in the slide that ends
        // at 1.3 s.
        foreach (var step in new[] { 0.5f, 0.6f, 0.1f })
        {
            shell.scene.Step(step);
            shell.PressBack();
            Assert.False(shell.menu.IsLeaving(panel));
        }
        shell.Settle();
        // The ignored presses must not have raised the quit question either.
        Assert.Null(DialogProbe.Open(shell.scene));

        shell.PressBack();
        Assert.True(shell.menu.IsLeaving(panel));
    }

    [Fact]
    public void NewGameInTheSettingsDuringAMatchAsksFirstAndNoKeepsTheMatch()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        // Three seconds of play put cards into the hands before they are noted.
        shell.Settle(3f);
        // ToList fixes the cards of this match; a lazy query would read the hands again after the
        // new game and find other cards.
        var cards = shell.gm.playerList.SelectMany(seat => seat.Children).ToList();
        shell.menu.OpenSettings();
        shell.Settle();

        ShellFixture.Press(shell.menu.settingsPopUp, "NewGame");
        Assert.Equal(["NEUES SPIEL", "Ein neues Spiel beginnen? Die laufende Partie geht verloren.", "Ja", "Nein"], DialogProbe.Texts(shell.scene));
        DialogProbe.Press(shell.scene, "Nein");
        shell.Settle();
        Assert.True(shell.menu.settingsPopUp.activeSelf);
        // Asking alone must destroy nothing; the cards go only after "Ja".
        Assert.All(cards, c => Assert.False(c.destroyed));

        ShellFixture.Press(shell.menu.settingsPopUp, "NewGame");
        DialogProbe.Press(shell.scene, "Ja");
        shell.Settle();
        Assert.False(shell.menu.settingsPopUp.activeSelf);
        Assert.All(cards, c => Assert.True(c.destroyed));
    }

    [Fact]
    public void NewGameInTheSettingsAfterTheMatchHasEndedStartsAtOnce()
    {
        var shell = new ShellFixture();
        // The finish panel being open is what marks the match as over here, so there is nothing to
        // lose and no question to ask.
        shell.gm.finishPanel.SetActive(true);
        shell.menu.OpenSettings();
        shell.Settle();

        ShellFixture.Press(shell.menu.settingsPopUp, "NewGame");

        Assert.Null(DialogProbe.Open(shell.scene));
        // No time has passed since the press: the settings are gone at once, while the finish
        // panel is still leaving.
        Assert.False(shell.menu.settingsPopUp.activeSelf);
        Assert.True(shell.menu.IsLeaving(shell.gm.finishPanel));
    }
}
