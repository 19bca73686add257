using System.Numerics;
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

public class BackKeyTests
{
    private static readonly string[] panelNames = ["root", "finish", "gameEnd", "profile", "settings"];

    private static Node[] Panels(ShellFixture shell) =>
        [shell.menu.rootPanel, shell.gm.finishPanel, shell.gm.gameEndPanel, shell.menu.profileSelectPanel, shell.menu.settingsPopUp];

    [Theory]
    [InlineData("root finish gameEnd profile settings", "root")]
    [InlineData("finish gameEnd profile", "finish")]
    [InlineData("gameEnd profile", "gameEnd")]
    [InlineData("profile settings", "profile")]
    [InlineData("settings", "settings")]
    public void Only_the_first_open_thing_in_order_closes(string open, string closes)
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
    public void Closing_the_pop_up_by_the_back_key_scales_it_down_and_fades_it_out()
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
    public void With_nothing_open_the_quit_question_asks_and_no_leaves_the_game_running()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        var lines = DevLog.Capture();
        try
        {
            shell.PressBack();
            Assert.Equal(["Zenthar", "Sind Sie sicher, dass Sie aufhören wollen?", "Ja", "Nein"], DialogProbe.Texts(shell.scene));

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
    public void Yes_quits_the_game()
    {
        var shell = new ShellFixture();
        shell.PressBack();
        DialogProbe.Press(shell.scene, "Yes");

        Assert.True(shell.device.quitRequested);
        Assert.Null(DialogProbe.Open(shell.scene));
    }

    [Fact]
    public void A_back_key_meant_for_an_open_dialog_opens_nothing_behind_it()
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
}
