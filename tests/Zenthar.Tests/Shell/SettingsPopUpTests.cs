/*
 * Checks the settings pop-up of the shell scene, from its animated opening and closing to its
 * immediate hiding, its buttons and the player details it shows. Each test builds its own
 * ShellFixture, calls the menu or presses a button found by node name, and steps the scene so that
 * the animation can run. The checks then read three things that change together: the active flag,
 * the scale and the opacity of the graphics below the pop-up.
 */
using System.Numerics;
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class SettingsPopUpTests
{
    [Fact]
    public void ThePopUpStartsClosedOpensToFullSizeAndOpacityAndClosesAgain()
    {
        var shell = new ShellFixture();
        var popUp = shell.menu.settingsPopUp;
        Assert.False(popUp.activeSelf);
        Assert.Equal(Vector3.Zero, popUp.localScale);
        Assert.All(ShellFixture.Graphics(popUp), g => Assert.Equal(0f, g.color.a));

        // OpenSettings acts as a toggle: this call opens the pop-up, and the same call further
        // down closes it.
        shell.menu.OpenSettings();
        Assert.True(popUp.activeSelf);
        shell.scene.Step(0.3f);
        Assert.Equal(Vector3.One, popUp.localScale);
        Assert.All(ShellFixture.Graphics(popUp), g => Assert.Equal(1f, g.color.a));

        shell.menu.OpenSettings();
        // Closing runs for about 0.3 seconds: at 0.29 the node must still be active or the
        // shrinking would not be seen, and at 0.31 it must be off.
        shell.scene.Step(0.29f);
        Assert.True(popUp.activeSelf);
        shell.scene.Step(0.02f);
        Assert.False(popUp.activeSelf);
        Assert.Equal(Vector3.Zero, popUp.localScale);
        Assert.All(ShellFixture.Graphics(popUp), g => Assert.Equal(0f, g.color.a));
    }

    [Fact]
    public void CloseSettingsHidesAtOnceAndKeepsEveryColourButItsOpacity()
    {
        var shell = new ShellFixture();
        var popUp = shell.menu.settingsPopUp;
        shell.menu.OpenSettings();
        shell.Settle();
        var colours = ShellFixture.Graphics(popUp).Select(g => g.color).ToList();

        // There is no scene step after this call, so the hidden state has to be reached inside
        // CloseSettings itself and not by an animation.
        shell.menu.CloseSettings();

        Assert.False(popUp.activeSelf);
        Assert.Equal(Vector3.Zero, popUp.localScale);
        Assert.Equal(colours.Select(c => c.WithAlpha(0)), ShellFixture.Graphics(popUp).Select(g => g.color));
    }

    [Fact]
    public void TheTableSettingsButtonOpensThePopUpAndItsCloseButtonClosesIt()
    {
        var shell = new ShellFixture();
        ShellFixture.Press(shell.scene.root, "SettingsButton");
        shell.Settle();
        Assert.True(shell.menu.settingsPopUp.activeSelf);

        ShellFixture.Press(shell.menu.settingsPopUp, "Close");
        shell.Settle();
        Assert.False(shell.menu.settingsPopUp.activeSelf);
    }

    [Fact]
    public void ThePopUpShowsThePlayersPictureAndNameAndItsPictureOpensTheChooserAboveIt()
    {
        // The name is stored before the scene boots, so it is in place for whatever start-up
        // reads.
        var shell = new ShellFixture(stored: p => p.SetString("username", "Ayla"));
        shell.menu.OpenSettings();
        shell.Settle();
        var portrait = NodeSearch.Find(shell.menu.settingsPopUp, "Portrait")!;

        Assert.Same(shell.gm.usImage.sprite, portrait.GetComponent<Picture>()!.sprite);
        Assert.Equal("Ayla", NodeSearch.Find(shell.menu.settingsPopUp, "Name")!.GetComponent<Label>()!.text);
        portrait.GetComponent<Button>()!.Click();
        shell.Settle();
        Assert.True(shell.menu.profileSelectPanel.activeSelf);
        // The chooser opens while the pop-up stays in the scene, so it needs the higher sibling
        // index to lie above it.
        Assert.True(shell.menu.profileSelectPanel.GetSiblingIndex() > shell.menu.settingsPopUp.GetSiblingIndex());
    }
}
