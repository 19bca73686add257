/*
 * Checks that clicking a game icon on the finish panel opens the link for that icon's position,
 * taken from the list of the current platform. Links are short made-up names such as "a1", so the
 * opened address shows both the list and the index.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class OtherGamesTests
{
    private static readonly Settings links = Settings.defaults with
    {
        otherGameAndroidLinks = ["a0", "a1", "a2"],
        otherGameIosLinks = ["i0", "i1", "i2"],
        otherGameDesktopLinks = ["d0", "d1", "d2"],
    };

    /// <summary>
    /// Two cases expect nothing to open: a platform without a list, and position 3, one past the
    /// end of three links.
    /// </summary>
    [Theory]
    [InlineData(PlatformName.Desktop, 0, "d0")]
    [InlineData(PlatformName.Desktop, 2, "d2")]
    [InlineData(PlatformName.Android, 1, "a1")]
    [InlineData(PlatformName.IPhone, 2, "i2")]
    [InlineData(PlatformName.Other, 0, null)]
    [InlineData(PlatformName.Desktop, 3, null)]
    public void AnIconOpensTheStorePageOfItsGameOnThisPlatform(PlatformName platform, int position, string? opened)
    {
        var shell = new ShellFixture(settings: links);
        // Set after the scene is built, so the list cannot be fixed at start-up.
        shell.device.platform = platform;
        shell.gm.finishPanel.SetActive(true);
        var icons = shell.gm.otherGames.Find("Icons")!;
        // A fourth icon, as a scene might add one; it leads nowhere.
        var extra = new Node("Game3", icons);
        extra.AddComponent<Button>().onClick.Add(shell.menu.IconClicked);

        icons.GetChild(position).GetComponent<Button>()!.Click();

        Assert.Equal(opened == null ? [] : [opened], shell.device.openedUrls);
    }
}
