/*
 * Checks that pressing a game in a house ad opens the right store page, and that the player is
 * told when a link cannot be opened. The first tests use a bare scene whose headless device
 * records the opened addresses; the failure tests use the whole shell, because the notice belongs
 * to its menu. Expected addresses come from the default settings, by index.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Shell;

namespace Zenthar.Tests.Ads;

public class AdLinkTests
{
    private static readonly string[] links = Settings.defaults.otherGameDesktopLinks;

    private static (Scene scene, HeadlessDevice device) NewScene()
    {
        var device = new HeadlessDevice();
        return (new Scene(new Services { device = device }), device);
    }

    /// <summary>
    /// Showing comes only after the fill time, so the ad is loaded and the overlay exists when it
    /// is looked up.
    /// </summary>
    private static Node ShownInterstitial(Scene scene)
    {
        var interstitial = new HouseAds(scene).CreateInterstitial("unit");
        interstitial.Load(AdRequest.plain);
        AdProbe.Wait(scene, HouseAds.InterstitialFillSeconds + 0.1);
        interstitial.Show();
        return AdProbe.Overlay(scene)!;
    }

    [Theory]
    [InlineData("Okey", "Badge", 0)]
    [InlineData("Pişti", "Title", 1)]
    [InlineData("Batak", "Title", 2)]
    public void APressOnAGameOfTheBannerOpensItsStorePage(string game, string part, int opened)
    {
        var (scene, device) = NewScene();
        var banner = new HouseAds(scene).CreateBanner("b", AdSize.Banner, AdPosition.Bottom);
        banner.Load(AdRequest.plain);
        banner.Show();
        AdProbe.Wait(scene, HouseAds.BannerFillSeconds + 0.1);
        var strip = AdProbe.Banner(scene)!;
        // The strip repeats the same part names for each game, so the game's place in
        // HouseGames.all picks the matching one among the children of that name.
        int slot = Array.FindIndex(HouseGames.all, g => g.title == game);
        var pressed = strip.Children.Where(n => n.name == part).ElementAt(slot);

        AdProbe.Tap(scene, pressed);

        Assert.Equal([links[opened]], device.openedUrls);
    }

    [Theory]
    [InlineData("Play", 0)]
    [InlineData("Row Okey", 0)]
    [InlineData("Row Batak", 2)]
    public void PlayFreeAndEachGameOfTheFullScreenAdOpenAStorePageAndTheAdStays(string pressed, int opened)
    {
        var (scene, device) = NewScene();
        var overlay = ShownInterstitial(scene);

        AdProbe.Tap(scene, NodeSearch.Find(overlay, pressed)!);

        Assert.Equal([links[opened]], device.openedUrls);
        // Opening a link must not count as closing the ad.
        Assert.False(overlay.destroyed);
    }

    [Fact]
    public void ALinkThatCannotBeOpenedBringsANoticeAboveTheAdThatLeavesItsCloseButtonPressable()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        shell.device.opensLinks = false;
        var overlay = ShownInterstitial(shell.scene);

        AdProbe.Tap(shell.scene, NodeSearch.Find(overlay, "Play")!);
        shell.scene.Step(0.02f);

        var notice = shell.menu.cantSendMessageNotification;
        Assert.True(notice.activeSelf);
        Assert.Equal("DER LINK KONNTE NICHT GEÖFFNET WERDEN.", shell.menu.cantSendMessageInfoText.text);
        // The last child of the root is drawn on top, so the notice is visible above the ad.
        Assert.Same(notice, shell.scene.root.Children[^1]);
        shell.Settle(1f);
        var close = AdProbe.Control(shell.scene).node;
        // Both values are canvas heights: the notice's top edge, its centre plus half its height,
        // must stay below the lowest corner of the close button. The tap after the ad's waiting
        // time then proves that the button still works.
        Assert.True(notice.position.Y + notice.size.Y / 2 < AdProbe.LowestCorner(close), "the notice hides the ad's close button");
        AdProbe.Wait(shell.scene, AdOverlay.InterstitialSeconds);
        AdProbe.Tap(shell.scene, AdProbe.Control(shell.scene).node);
        Assert.True(overlay.destroyed);
    }

    [Fact]
    public void AnOtherGamesIconWhoseLinkCannotBeOpenedSaysSoToo()
    {
        var shell = new ShellFixture();
        shell.device.opensLinks = false;
        shell.gm.finishPanel.SetActive(true);

        // The second icon belongs to the second link. The device records the address even though
        // it refuses to open it, so the attempt and the notice can both be checked.
        shell.gm.otherGames.Find("Icons")!.GetChild(1).GetComponent<Button>()!.Click();
        shell.scene.Step(0.02f);

        Assert.Equal([links[1]], shell.device.openedUrls);
        Assert.Equal("THE LINK COULD NOT BE OPENED.", shell.menu.cantSendMessageInfoText.text);
        Assert.True(shell.menu.cantSendMessageNotification.activeSelf);
    }
}
