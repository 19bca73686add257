/*
 * Checks how the ad controller drives the banner, the full-screen ad and both reward video sources
 * inside the real game scene. Each test builds an AdGame, which boots the scene and captures the
 * development log, and disposes it to end the capture. AdProbe then moves the scene clock past a
 * load or playing time and presses what is drawn. Results are read from the overlay, the
 * controller's flags, the gold balance and the controller's log lines, whose order shows which
 * callbacks ran. The reward offer and the otherGames node take turns: when one is shown the other
 * is hidden.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Ads;

public class AdControllerTests
{
    /// <summary>
    /// AdGame sets debugMode before it boots the scene, so the unit id checked here is the one
    /// picked while the scene starts.
    /// </summary>
    [Theory]
    [InlineData(false, "zenthar-interstitial-0001")]
    [InlineData(true, "zenthar-interstitial-test")]
    public void DebugModeCreatesTheInterstitialWithTheAlternativeUnit(bool debugMode, string unit)
    {
        using var game = new AdGame(debugMode: debugMode);
        Assert.Equal(unit, ((HouseInterstitial)game.ads.interstitial).unitId);
    }

    /// <summary>
    /// The empty id is the case without a network: even after the ready time has passed, polling
    /// must leave the offer hidden and otherGames shown. The three platforms with an id must swap
    /// the two.
    /// </summary>
    [Theory]
    [InlineData(PlatformName.Android, "1000001")]
    [InlineData(PlatformName.IPhone, "1000002")]
    [InlineData(PlatformName.Desktop, "1000003")]
    [InlineData(PlatformName.Other, "")]
    public void TheSecondNetworkStartsWithThePlatformsGameIdAndNoOfferIsUpAtStart(PlatformName platform, string gameId)
    {
        using var game = new AdGame(platform);
        Assert.Equal(gameId, game.network.gameId);
        Assert.False(game.offer.activeSelf);
        Assert.True(game.gm.otherGames.activeSelf);

        AdProbe.Wait(game.scene, HouseRewardNetwork.ReadySeconds + 0.1);
        // The offer appears through this poll, made after the ready time has run out; the
        // assertions before the wait pin the state at start.
        game.ads.IsLoadedNetworkAd();
        bool offered = gameId.Length > 0;
        Assert.Equal(offered, game.offer.activeSelf);
        Assert.Equal(offered, game.ads.isRewardedLoaded);
        Assert.Equal(!offered, game.gm.otherGames.activeSelf);
    }

    [Fact]
    public void AVideoReadyLateOffersTheRewardInWordsWithItsGoldInColourAndAPressableButton()
    {
        using var game = new AdGame();
        game.gm.rewardedReward = 40;
        game.OfferNetworkVideo();
        Assert.True(game.ads.rewardedVideoButton.interactable);
        Assert.True(game.ads.rewardedText.richText);
        // In the language in force, with the gold the last match's video grants.
        Assert.Equal(
            [new TextRun("Watch a short video and get ", Color.white), new TextRun("40", new Color(1f, 0.647f, 0f)), new TextRun(" more gold.", Color.white)],
            game.ads.rewardedText.Runs(Color.white));
        Assert.Equal(["OnAdLoaded event received.", "rewarded loaded"], game.adLines);
    }

    [Fact]
    public void AFirstServiceRewardReportedTwiceGrantsOnce()
    {
        using var game = new AdGame();
        // The match is ended before the balance is read, so whatever AddGold does to the gold
        // stays out of the comparison. The reward of 40 is set afterwards, so it is the amount in
        // force when the video pays.
        game.EndTheMatch();
        game.gm.rewardedReward = 40;
        int before = game.gm.usGold;
        game.ads.RequestRewardBasedVideo();
        AdProbe.Wait(game.scene, HouseAds.VideoFillSeconds + 0.1);
        Assert.True(game.ads.isRewardedLoaded);

        game.ads.ShowRewardedVideo();
        AdProbe.Wait(game.scene, AdOverlay.VideoSeconds + 0.1);
        // The video has already played to its end and reported once; this is the second report.
        // The log shows both arriving as "gift returned", with a single "rewarded gift" between
        // them, and the balance rises by 40, not 80.
        game.video.Watched(toTheEnd: true);
        AdProbe.Wait(game.scene, 0.1);

        Assert.Equal(before + 40, game.gm.usGold);
        Assert.True(game.ads.isRewardedGive && game.ads.isRewardedClosed);
        Assert.False(game.ads.isRewardedLoaded);
        Assert.False(game.offer.activeSelf);
        Assert.True(game.gm.otherGames.activeSelf);
        Assert.Equal(["requested", "OnAdLoaded event received.", "rewarded loaded", "gift returned", "rewarded gift", "gift returned"], game.adLines);
    }

    /// <summary>
    /// Two failures in a row: the tap closes the video early, which logs "rewarded skipped", and
    /// the immediate second request finds none ready, which logs "rewarded failed". Neither may
    /// change the gold or take the offer away.
    /// </summary>
    [Fact]
    public void ASkippedOrFailedNetworkVideoGrantsNothingAndLeavesTheOfferAsItWas()
    {
        using var game = new AdGame();
        game.gm.rewardedReward = 40;
        int before = game.gm.usGold;
        game.OfferNetworkVideo();

        game.ads.ShowRewardedVideoNetwork();
        AdProbe.Tap(game.scene, AdProbe.Control(game.scene).node);
        // Pressed again at once, before the network has a new video ready.
        game.ads.ShowRewardedVideoNetwork();
        AdProbe.Wait(game.scene, 0.1);

        Assert.Equal(before, game.gm.usGold);
        Assert.True(game.offer.activeSelf);
        Assert.True(game.ads.rewardedVideoButton.interactable);
        Assert.True(game.ads.isRewardedLoaded);
        Assert.False(game.gm.otherGames.activeSelf);
        Assert.Equal(["OnAdLoaded event received.", "rewarded loaded", "rewarded skipped", "rewarded failed"], game.adLines);
    }

    [Fact]
    public void AFinishedNetworkVideoGrantsTheReward()
    {
        using var game = new AdGame();
        game.EndTheMatch();
        game.gm.rewardedReward = 25;
        int before = game.gm.usGold;
        game.OfferNetworkVideo();
        game.ads.ShowRewardedVideoNetwork();
        AdProbe.Wait(game.scene, AdOverlay.VideoSeconds + 0.1);

        Assert.Equal(before + 25, game.gm.usGold);
        Assert.False(game.offer.activeSelf);
        Assert.Equal(["OnAdLoaded event received.", "rewarded loaded", "gift returned", "rewarded gift"], game.adLines);
    }

    [Fact]
    public void AfterOneInterstitialNoLaterRoundShowsAnother()
    {
        using var game = new AdGame();
        AdProbe.Wait(game.scene, HouseAds.InterstitialFillSeconds + 0.1);
        var shown = new List<Node>();
        // Each pass stands for the end of one round. A shown ad is kept open until its control may
        // close it and is then tapped away, because an overlay left open would be found and
        // counted again in the next pass. The 30 seconds give a further ad ample time to load
        // before the next attempt.
        for (int round = 0; round < 3; round++)
        {
            game.ads.StartCoroutine(game.ads.ShowInterstitalAd());
            AdProbe.Wait(game.scene, 0.2);
            if (AdProbe.Overlay(game.scene) is { } overlay)
            {
                shown.Add(overlay);
                AdProbe.Wait(game.scene, AdOverlay.InterstitialSeconds);
                AdProbe.Tap(game.scene, AdProbe.Control(game.scene).node);
            }
            AdProbe.Wait(game.scene, 30);
        }
        Assert.Single(shown);
    }

    [Fact]
    public void WhileAnAdIsOpenTheBackKeyIsItsAloneAndClosesItOnlyOnceItMayBeClosed()
    {
        using var game = new AdGame();
        AdProbe.Wait(game.scene, HouseAds.InterstitialFillSeconds + 0.1);
        game.ads.StartCoroutine(game.ads.ShowInterstitalAd());
        AdProbe.Wait(game.scene, 0.2);
        var overlay = AdProbe.Overlay(game.scene)!;

        // Three presses tell the cases apart: the first comes too early and leaves the ad open,
        // the second closes it without also opening the game's dialog, and the third, with no ad
        // left, opens that dialog.
        PressBack(game.scene);
        Assert.False(overlay.destroyed);
        AdProbe.Wait(game.scene, AdOverlay.InterstitialSeconds);
        PressBack(game.scene);
        Assert.True(overlay.destroyed);
        Assert.False(ModalDialog.IsOpen(game.scene));

        PressBack(game.scene);
        Assert.True(ModalDialog.IsOpen(game.scene));
    }

    private static void PressBack(Scene scene)
    {
        scene.input.released.Add(Key.Back);
        scene.Step(0.02f);
    }

    [Fact]
    public void ALoadedBannerIsNotRequestedAgain()
    {
        using var game = new AdGame();
        AdProbe.Wait(game.scene, HouseAds.BannerFillSeconds + 0.1);
        var banner = game.ads.bannerView;
        Assert.True(game.ads.isBannerLoaded);
        Assert.True(AdProbe.Banner(game.scene)!.activeSelf);
        Assert.Equal([AdRequest.Emulator, "zenthar-test-device"], ((HouseBanner)banner!).testDevices);

        // The second request gets the full fill time again, so a new load would show up as another
        // view, another HouseBanner node or a second loaded line in the log.
        game.ads.RequestBanner();
        AdProbe.Wait(game.scene, HouseAds.BannerFillSeconds + 0.1);
        Assert.Same(banner, game.ads.bannerView);
        Assert.Single(game.scene.root.Children, n => n.name == "HouseBanner");
        Assert.Equal(["OnAdLoaded event received."], game.adLines);
    }

    [Fact]
    public void WithFailingLoadsNoAdAppearsAndThePlayerSeesNoError()
    {
        using var game = new AdGame(failLoads: true);
        game.ads.RequestRewardBasedVideo();
        for (int round = 0; round < 3; round++)
        {
            AdProbe.Wait(game.scene, 5);
            game.ads.IsLoadedNetworkAd();
            game.ads.StartCoroutine(game.ads.ShowInterstitalAd());
        }
        AdProbe.Wait(game.scene, 1);

        // The banner node exists even when its load fails, so it is checked for being inactive
        // rather than missing. The log holds the reward video's request and failure only, so the
        // other failed loads add no controller line.
        Assert.False(game.offer.activeSelf || game.ads.isBannerLoaded || game.ads.isRewardedLoaded);
        Assert.False(AdProbe.Banner(game.scene)!.activeSelf);
        Assert.Null(AdProbe.Overlay(game.scene));
        Assert.Equal(["requested", "requested failed"], game.adLines);
    }

    [Fact]
    public void AServiceAnswerGivenOnAnotherThreadReachesTheControllerOnTheMainThread()
    {
        using var game = new AdGame();
        int mainThread = Environment.CurrentManagedThreadId;
        int? heardOn = null;
        game.ads.RequestRewardBasedVideo();
        game.house.rewardVideo.loaded += () => heardOn = Environment.CurrentManagedThreadId;

        var worker = new Thread(() => game.video.fill.Answer(true));
        worker.Start();
        // Joining guarantees that the answer has been given before the flag is read. The flag is
        // still false then because the answer is handed over during the next frame, which the Step
        // below runs on the main thread.
        worker.Join();
        Assert.False(game.ads.isRewardedLoaded);
        game.scene.Step(0.02f);

        Assert.Equal(mainThread, heardOn);
        Assert.True(game.ads.isRewardedLoaded);
        Assert.True(game.offer.activeSelf);
    }

    [Fact]
    public void NoControlOfTheGameLiesUnderTheBanner()
    {
        using var game = new AdGame();
        var banner = AdProbe.Banner(game.scene)!;
        var controls = Descendants(game.scene.root).Where(n => n.HasComponent<Button>() && n != banner && !Descendants(banner).Contains(n)).ToList();
        // Assert.All passes on an empty list, so this keeps the test from succeeding when no
        // button was found.
        Assert.NotEmpty(controls);
        Assert.All(controls, n => Assert.True(AdProbe.LowestReachable(n) >= HouseCreative.BannerHeight, n.name));
    }

    // The mark's word reaches the first game's badge in some languages: nothing may be drawn over it.
    [Fact]
    public void NothingOfTheBannerIsDrawnOverItsAdMark()
    {
        using var game = new AdGame();
        var banner = AdProbe.Banner(game.scene)!;
        var drawn = Descendants(banner).ToList();
        var tag = banner.Find("AdTag")!;
        var (low, high) = Corners(tag);
        // Nodes later in the parent-first order count as drawn later, so the search starts just
        // after the tag and leaves out the tag's own content. The comparisons are strict: a node
        // starting at X 20 beside a tag ending at X 20 only touches it and is not reported.
        var over = drawn.Skip(drawn.IndexOf(tag) + 1).Where(n => !IsUnder(n, tag) && (n.HasComponent<Picture>() || n.HasComponent<Label>()))
            .Where(n => Corners(n) is var (l, h) && l.X < high.X && h.X > low.X && l.Y < high.Y && h.Y > low.Y);
        Assert.Empty(over.Select(n => n.name));
    }

    /// <summary>
    /// Climbs the parents up to the root; a node does not count as being under itself.
    /// </summary>
    private static bool IsUnder(Node n, Node ancestor) => n.parent != null && (n.parent == ancestor || IsUnder(n.parent, ancestor));

    /// <summary>
    /// Carries two opposite corners to the canvas and sorts them per axis, so low stays below high
    /// even if a scale mirrors the node. The bounds are exact for nodes without a tilt.
    /// </summary>
    private static (System.Numerics.Vector2 low, System.Numerics.Vector2 high) Corners(Node n)
    {
        var half = n.size / 2;
        System.Numerics.Vector2 a = System.Numerics.Vector2.Transform(-half, n.worldMatrix), b = System.Numerics.Vector2.Transform(half, n.worldMatrix);
        return (System.Numerics.Vector2.Min(a, b), System.Numerics.Vector2.Max(a, b));
    }

    /// <summary>
    /// Parent first, then its children, without n itself: A holding B and C, followed by D, gives
    /// A, B, C, D. The overlap test relies on this order.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node n) => n.Children.SelectMany(c => Descendants(c).Prepend(c));

    [Fact]
    public void InitAllAdsOnlyWritesItsLine()
    {
        using var game = new AdGame();
        game.ads.InitAllAds();
        Assert.Equal(["All ads inited."], game.adLines);
        // No time has passed since the boot, so nothing has loaded yet and a true flag could only
        // come from InitAllAds.
        Assert.False(game.ads.isBannerLoaded || game.ads.isRewardedLoaded);
    }
}
