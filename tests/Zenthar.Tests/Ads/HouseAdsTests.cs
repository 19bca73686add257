/*
 * Drives the house banner, interstitial, reward video and reward network through loading, showing
 * and closing on a simulated clock. Each test builds its own scene, starts a load, steps past the
 * fill deadline with AdProbe.Wait and then checks the state, the events heard and the nodes in the
 * scene. A showing uses up the loaded ad, so a second one needs a new fill. Answers may arrive on
 * another thread, but they take effect only when the scene steps.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Ads;

public class HouseAdsTests
{
    /// <summary>
    /// The with expression copies the default settings, so turning on failing loads for one scene
    /// leaves the shared defaults as they were.
    /// </summary>
    private static Scene NewScene(bool failLoads = false) =>
        new(new Services { settings = Settings.defaults with { adsFailLoads = failLoads } });

    [Theory]
    [InlineData(true, new[] { "rewarded", "closed" })]
    [InlineData(false, new[] { "closed" })]
    public void AVideoWatchedToTheEndRewardsThenClosesASkippedOneOnlyCloses(bool watch, string[] expected)
    {
        var scene = NewScene();
        var video = new HouseAds(scene).rewardVideo;
        var heard = new List<string>();
        video.loaded += () => heard.Add("loaded");
        video.rewarded += () => heard.Add("rewarded");
        video.closed += () => heard.Add("closed");
        video.Load(AdRequest.plain, "unit");
        // The two waits close in on the deadline: 0.1 s before it the video is not loaded, and 0.2
        // s later, 0.1 s past it, it is.
        AdProbe.Wait(scene, HouseAds.VideoFillSeconds - 0.1);
        Assert.False(video.IsLoaded());
        AdProbe.Wait(scene, 0.2);
        Assert.True(video.IsLoaded());
        Assert.Equal(["loaded"], heard);
        // Drops the loaded event, so that the final comparison sees just what the showing itself
        // raised.
        heard.Clear();

        video.Show();
        Assert.False(video.IsLoaded());
        Assert.Same(AdProbe.Overlay(scene), scene.root.Children[^1]);
        // Watching stops half a second short of the end, where no event may have come yet; the 1 s
        // wait below then crosses the end by half a second.
        if (watch) AdProbe.Wait(scene, AdOverlay.VideoSeconds - 0.5);
        else AdProbe.Tap(scene, AdProbe.Control(scene).node);
        // Asked for the watched case alone: a skip has already run a frame inside Tap, so its
        // closed event may have been heard by now.
        if (watch) Assert.Empty(heard);
        AdProbe.Wait(scene, 1);

        Assert.Equal(expected, heard);
        Assert.Null(AdProbe.Overlay(scene));
    }

    [Fact]
    public void TheInterstitialClosesOnlyAfterItsCountdownAndIsShownOnce()
    {
        var scene = NewScene();
        var interstitial = new HouseAds(scene).CreateInterstitial("unit");
        int loads = 0;
        interstitial.loaded += () => loads++;
        interstitial.Load(AdRequest.plain);
        AdProbe.Wait(scene, HouseAds.InterstitialFillSeconds + 0.1);
        Assert.Equal(1, loads);

        interstitial.Show();
        var overlay = AdProbe.Overlay(scene)!;
        var close = AdProbe.Control(scene).node;
        // A press during the countdown must do nothing; the same button closes the ad once
        // InterstitialSeconds have passed.
        AdProbe.Tap(scene, close);
        Assert.False(overlay.destroyed);
        AdProbe.Wait(scene, AdOverlay.InterstitialSeconds);
        AdProbe.Tap(scene, close);
        Assert.True(overlay.destroyed);

        Assert.False(interstitial.IsLoaded());
        // The one loaded ad is spent, so a Show without another Load opens no overlay.
        interstitial.Show();
        Assert.Null(AdProbe.Overlay(scene));
    }

    [Fact]
    public void AnOpenOverlayTakesThePressesMeantForWhatLiesBelow()
    {
        var scene = NewScene();
        int pressed = 0;
        // This button joins the root before the overlay does, so the overlay lies above it and
        // takes the press at the same point.
        var below = new Node("TableButton", scene.root) { localPosition = new Vector3(375, 300, 0), size = new Vector2(200, 100) };
        below.AddComponent<Button>().onClick.Add(() => pressed++);
        var interstitial = new HouseAds(scene).CreateInterstitial("unit");
        interstitial.Load(AdRequest.plain);
        AdProbe.Wait(scene, HouseAds.InterstitialFillSeconds + 0.1);
        interstitial.Show();

        AdProbe.Tap(scene, below);
        Assert.Equal(0, pressed);
        AdProbe.Wait(scene, AdOverlay.InterstitialSeconds);
        AdProbe.Tap(scene, AdProbe.Control(scene).node);
        // Repeats the earlier press with the overlay gone. A total of one proves that the first
        // press was swallowed and not merely delayed.
        AdProbe.Tap(scene, below);
        Assert.Equal(1, pressed);
    }

    [Theory]
    [InlineData(true, ShowResult.Finished)]
    [InlineData(false, ShowResult.Skipped)]
    public void TheNetworkIsReadySecondsAfterItIsInitialisedAndAgainAfterEachShowing(bool watch, ShowResult expected)
    {
        var scene = NewScene();
        var network = new HouseRewardNetwork(scene);
        // Waits longer than the network needs, to show that time before Initialize does not count.
        AdProbe.Wait(scene, HouseRewardNetwork.ReadySeconds + 1);
        Assert.False(network.IsReady(HouseRewardNetwork.Placement));

        network.Initialize("game");
        AdProbe.Wait(scene, HouseRewardNetwork.ReadySeconds - 0.1);
        Assert.False(network.IsReady(HouseRewardNetwork.Placement));
        AdProbe.Wait(scene, 0.2);
        Assert.True(network.IsReady(HouseRewardNetwork.Placement));
        Assert.False(network.IsReady("other"));

        var results = new List<ShowResult>();
        network.Show(HouseRewardNetwork.Placement, results.Add);
        Assert.False(network.IsReady(HouseRewardNetwork.Placement));
        if (watch) AdProbe.Wait(scene, AdOverlay.VideoSeconds + 0.1);
        else AdProbe.Tap(scene, AdProbe.Control(scene).node);
        // Gives the result a moment to reach the callback in both cases, watched or skipped.
        AdProbe.Wait(scene, 0.1);
        Assert.Equal([expected], results);

        // The network is not ready again yet, so this call reports Failed through its callback
        // instead of showing an ad.
        network.Show(HouseRewardNetwork.Placement, results.Add);
        AdProbe.Wait(scene, 0.1);
        Assert.Equal([expected, ShowResult.Failed], results);
        AdProbe.Wait(scene, HouseRewardNetwork.ReadySeconds);
        Assert.True(network.IsReady(HouseRewardNetwork.Placement));
    }

    [Fact]
    public void WithFailingLoadsNothingEverFills()
    {
        var scene = NewScene(failLoads: true);
        var log = DevLog.Capture();
        try
        {
            var ads = new HouseAds(scene);
            var banner = ads.CreateBanner("b", AdSize.Banner, AdPosition.Bottom);
            var interstitial = ads.CreateInterstitial("i");
            var network = new HouseRewardNetwork(scene);
            var failures = new List<string>();
            int loaded = 0;
            banner.loaded += () => loaded++;
            interstitial.loaded += () => loaded++;
            ads.rewardVideo.loaded += () => loaded++;
            ads.rewardVideo.failedToLoad += failures.Add;
            banner.Load(AdRequest.plain);
            // The banner is asked to show but never fills, so its node exists and stays inactive.
            banner.Show();
            interstitial.Load(AdRequest.plain);
            ads.rewardVideo.Load(AdRequest.plain, "v");
            network.Initialize("game");
            // Far longer than the fills need. One failure and one log line for each ad after 30 s
            // show that a failed load is not reported again.
            AdProbe.Wait(scene, 30);

            Assert.Equal(0, loaded);
            Assert.False(AdProbe.Banner(scene)!.activeSelf);
            Assert.False(interstitial.IsLoaded() || ads.rewardVideo.IsLoaded() || network.IsReady(HouseRewardNetwork.Placement));
            Assert.Single(failures);
            Assert.Equal(["house banner: no fill", "house interstitial: no fill", "house reward video: no fill", "house network: no fill"], log);
        }
        finally
        {
            // The capture is switched on and off through static calls, so it has to end even when
            // an assertion throws, or it would run on into other tests.
            DevLog.StopCapture();
        }
    }

    [Fact]
    public void TheBannerIsAThinStripAtTheBottomShownOnlyOnceLoadedAndWhileAskedTo()
    {
        var scene = NewScene();
        var banner = new HouseAds(scene).CreateBanner("b", AdSize.Banner, AdPosition.Bottom);
        var strip = AdProbe.Banner(scene)!;
        Assert.Equal(new Vector2(Scene.CanvasWidth, HouseCreative.BannerHeight), strip.size);
        // Position is the centre of the strip, so half its height above zero puts its lower edge
        // on the bottom of the canvas.
        Assert.Equal(HouseCreative.BannerHeight / 2f, strip.position.Y);
        Assert.True(HouseCreative.BannerHeight <= 80f);

        // Show before Load is remembered: nothing appears yet, but the strip turns active at the
        // fill without a second Show.
        banner.Show();
        Assert.False(strip.activeSelf);
        banner.Load(AdRequest.plain);
        AdProbe.Wait(scene, HouseAds.BannerFillSeconds + 0.1);
        Assert.True(strip.activeSelf);
        banner.Hide();
        Assert.False(strip.activeSelf);
    }

    [Fact]
    public void AnAnswerGivenOnAnotherThreadTakesEffectOnTheMainThread()
    {
        var scene = NewScene();
        int mainThread = Environment.CurrentManagedThreadId;
        var ads = new HouseAds(scene);
        var video = (HouseRewardVideo)ads.rewardVideo;
        var threads = new List<int>();
        video.loaded += () => threads.Add(Environment.CurrentManagedThreadId);
        video.rewarded += () => threads.Add(Environment.CurrentManagedThreadId);

        OnAnotherThread(() => video.fill.Answer(true));
        OnAnotherThread(() => video.Watched(true));
        // Both calls have returned by now, so a handler run directly on the other thread would
        // already have left its id here.
        Assert.Empty(threads);
        Assert.False(video.IsLoaded());
        scene.Step(0.02f);

        // One step delivers both answers, and each handler notes the id of the thread that steps
        // the scene.
        Assert.Equal([mainThread, mainThread], threads);
        Assert.True(video.IsLoaded());
    }

    /// <summary>
    /// Join holds the test until the work is done, so the checks that follow cannot run ahead of
    /// it.
    /// </summary>
    private static void OnAnotherThread(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }
}
