using System.Numerics;
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

public class BackKeyTests
{
    private static readonly string[] panelNames = ["support", "leaderboard", "root", "finish", "gameEnd", "profile", "settings"];

    private static Node[] Panels(ShellFixture shell) =>
        [shell.menu.supportPanel, shell.menu.leaderboardPanel, shell.menu.rootPanel, shell.gm.finishPanel, shell.gm.gameEndPanel,
            shell.menu.profileSelectPanel, shell.menu.settingsPopUp];

    [Theory]
    [InlineData("support leaderboard root finish gameEnd profile settings", "support")]
    [InlineData("support settings", "support")]
    [InlineData("leaderboard root finish gameEnd settings", "leaderboard")]
    [InlineData("leaderboard settings", "leaderboard")]
    [InlineData("root finish gameEnd profile settings", "root")]
    [InlineData("finish gameEnd profile", "finish")]
    [InlineData("gameEnd profile", "gameEnd")]
    [InlineData("profile settings", "profile")]
    [InlineData("settings", "settings")]
    public void OnlyTheFirstOpenThingInOrderCloses(string open, string closes)
    {
        var shell = new ShellFixture();
        var panels = Panels(shell);
        foreach (var name in open.Split(' '))
        {
            if (name == "settings") shell.menu.OpenSettings();
            else panels[Array.IndexOf(panelNames, name)].SetActive(true);
        }
        shell.Settle();

        shell.PressBack();
        // Past the 0.3 s slide-out, before a new match (0.5 s later) clears whatever is left of the round.
        shell.Settle(0.4f);

        var expected = panelNames.Select(n => open.Split(' ').Contains(n) && n != closes);
        Assert.Equal(expected, panels.Select(p => p.activeSelf));
        Assert.False(ModalDialog.IsOpen(shell.scene));
    }

    [Fact]
    public void ClosingThePopUpByTheBackKeyScalesItDownAndFadesItOut()
    {
        var shell = new ShellFixture();
        shell.menu.OpenSettings();
        shell.Settle();

        shell.PressBack();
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
        var lines = DevLog.Capture();
        try
        {
            shell.PressBack();
            Assert.Equal(["Zenthar", "Möchten Sie das Spiel wirklich beenden?", "Ja", "Nein"], DialogProbe.Texts(shell.scene));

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
        var message = shell.menu.message.node.parent!.GetComponent<InputField>()!;
        message.Focus();
        message.Type("The cards do not flip.");

        shell.PressBack();
        shell.Settle();

        Assert.Null(DialogProbe.Open(shell.scene));
        Assert.False(shell.menu.supportPanel.activeSelf);
        Assert.True(shell.menu.settingsPopUp.activeSelf);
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

        foreach (var step in new[] { 0.5f, 0.6f, 0.1f })
        {
            shell.scene.Step(step);
            shell.PressBack();
            Assert.False(shell.menu.IsLeaving(panel));
        }
        shell.Settle();
        Assert.Null(DialogProbe.Open(shell.scene));

        shell.PressBack();
        Assert.True(shell.menu.IsLeaving(panel));
    }

    [Fact]
    public void NewGameInTheSettingsDuringAMatchAsksFirstAndNoKeepsTheMatch()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        shell.Settle(3f);
        var cards = shell.gm.playerList.SelectMany(seat => seat.Children).ToList();
        shell.menu.OpenSettings();
        shell.Settle();

        ShellFixture.Press(shell.menu.settingsPopUp, "NewGame");
        Assert.Equal(["NEUES SPIEL", "Ein neues Spiel beginnen? Die laufende Partie geht verloren.", "Ja", "Nein"], DialogProbe.Texts(shell.scene));
        DialogProbe.Press(shell.scene, "Nein");
        shell.Settle();
        Assert.True(shell.menu.settingsPopUp.activeSelf);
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
        shell.gm.finishPanel.SetActive(true);
        shell.menu.OpenSettings();
        shell.Settle();

        ShellFixture.Press(shell.menu.settingsPopUp, "NewGame");

        Assert.Null(DialogProbe.Open(shell.scene));
        Assert.False(shell.menu.settingsPopUp.activeSelf);
        Assert.True(shell.menu.IsLeaving(shell.gm.finishPanel));
    }
}
