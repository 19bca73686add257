/*
 * Checks that the words drawn in the house ads follow the game's language, both when it is stored
 * before the start and when it is changed later. The tests collect the label texts of all nodes
 * with a given name and compare them with the expected words.
 */
using Zenthar.Platform;
using Zenthar.Tests.Shell;

namespace Zenthar.Tests.Ads;

public class AdTextsTests
{
    // The words on every node of that name below: its own label's, or its first child's.
    private static string[] Words(Node under, string name) =>
        [.. Below(under).Where(n => n.name == name).Select(n => n.GetComponent<Label>()?.text ?? n.GetChild(0).GetComponent<Label>()!.text)];

    private static IEnumerable<Node> Below(Node under) => under.Children.SelectMany(c => Below(c).Prepend(c));

    [Fact]
    public void TheBannerSpeaksTheGamesLanguageAndFollowsItsChange()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        var banner = AdProbe.Banner(shell.scene)!;

        // The strip names the games only; their taglines are the full ad's.
        Assert.Empty(Words(banner, "Tagline"));
        Assert.Equal(["Anzeige"], Words(banner, "AdTag"));

        // No frame runs between the change and the check, so the banner already on screen must
        // take its new words at once.
        shell.texts.SelectLanguage(3);

        Assert.Equal(["Pub"], Words(banner, "AdTag"));
    }

    [Theory]
    [InlineData(0, "DAHA FAZLA KART OYUNU", "ÜCRETSİZ OYNA", "Ödül 5 sn sonra")]
    [InlineData(2, "MEHR KARTENSPIELE", "GRATIS SPIELEN", "Belohnung in 5 s")]
    public void TheRewardVideoSpeaksTheLanguageChosenBeforeIt(int language, string heading, string play, string countdown)
    {
        var shell = new ShellFixture();
        shell.texts.SelectLanguage(language);
        var video = new HouseAds(shell.scene).rewardVideo;
        video.Load(AdRequest.plain, "unit");
        AdProbe.Wait(shell.scene, HouseAds.VideoFillSeconds + 0.1);
        video.Show();
        var overlay = AdProbe.Overlay(shell.scene)!;

        Assert.Equal([heading], Words(overlay, "Heading"));
        Assert.Equal([play], Words(overlay, "Play"));
        // The overlay is read right after Show, before the clock moves, so the countdown still
        // stands at its starting 5 seconds.
        Assert.Equal([countdown], Words(overlay, "Countdown"));
        Assert.Contains(shell.scene.services.settings.gameTitle, Words(overlay, "Maker")[0]);
    }
}
