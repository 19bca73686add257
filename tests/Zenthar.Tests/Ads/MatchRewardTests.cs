/*
 * Plays a whole seeded match, watches the reward video offered at its end and checks that the gold
 * is added once. On the way, a check that runs with the driver's stop condition makes sure that
 * the full-screen ad appears only between rounds and that the human's cards stay clear of the
 * banner.
 */
using System.Globalization;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Ads;

public class MatchRewardTests
{
    private static void Press(Scene scene, Node under, string name) => AdProbe.Tap(scene, NodeSearch.Find(under, name)!);

    [Fact]
    public void AfterAMatchAWatchedRewardVideoAddsTheMatchGoldOnceToTheStoredAndShownBalance()
    {
        var match = new MatchDriver(seed: 3) { takes = count => count % 3 == 0 };
        var (scene, gm, ads) = (match.scene, match.gm, AdManager.instance!);
        // A set, because the same overlay is met at many checks while it is open and must count as
        // one ad.
        var interstitials = new HashSet<Node>();
        // The full-screen ad comes between a result panel and the next deal: never over a trick, a
        // result or a decision of the human, and nothing of the next round starts under it.
        bool Watch()
        {
            if (AdProbe.Overlay(scene) is { } overlay)
            {
                interstitials.Add(overlay);
                Assert.Equal(0, gm.throwArea.childCount);
                Assert.False(gm.gameEndPanel.activeSelf || gm.finishPanel.activeSelf, "a result panel is up under the ad");
                Assert.False(gm.humanBidding || gm.canThrow, "the human must act under the ad");
                Assert.All(gm.playerList, hand => Assert.Equal(0, hand.childCount));
            }
            if (gm.canThrow && gm.currentPlayer == 3)
                Assert.All(gm.anchorPanel.Children, card => Assert.True(AdProbe.LowestCorner(card) > HouseCreative.BannerHeight));
            // Never asks the driver to stop: Watch stands first in the stop condition only so that
            // its assertions run at each evaluation.
            return false;
        }

        while (true)
        {
            match.RunUntil(() => Watch() || match.RoundResultShown || match.MatchResultShown);
            if (match.MatchResultShown) break;
            Press(scene, gm.gameEndPanel, "Continue");
        }
        Assert.Single(interstitials);

        // Reward and balance are read before the video, so the expected sum is fixed: a balance of
        // 100 and a reward of 10 must end at 110, not 120 after the second press.
        int reward = gm.rewardedReward;
        int before = gm.usGold;
        Assert.True(reward >= 10);
        Assert.True(ads.rewardedText.node.activeInHierarchy);
        Assert.Contains("<color=orange>" + (reward > 10 ? reward.ToString(CultureInfo.InvariantCulture) : "10") + "</color>", ads.rewardedText.text);

        Press(scene, gm.finishPanel, "Watch");
        Assert.NotNull(AdProbe.Overlay(scene));
        AdProbe.Wait(scene, AdOverlay.VideoSeconds + 0.5);
        Assert.Null(AdProbe.Overlay(scene));
        // Nothing more may come of it: not in time, not from pressing where the offer was.
        AdProbe.Wait(scene, 10);
        Press(scene, gm.finishPanel, "Watch");
        AdProbe.Wait(scene, AdOverlay.VideoSeconds + 0.5);

        string shown = (before + reward).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(before + reward, gm.usGold);
        Assert.Equal("Gold: " + shown, gm.endGoldText.text);
        Assert.Equal(shown, gm.playerCoins[3].text);
        var settings = scene.services.settings;
        // The balance is stored encrypted, so it is decrypted with the settings' pass phrase and
        // salt before it is compared with the amount on screen.
        Assert.Equal(shown, Cipher.Decrypt(match.prefs.GetString("UserGold"), settings.goldPassPhrase, settings.goldSalt));
        Assert.False(ads.rewardedText.node.parent!.activeSelf);
        Assert.True(gm.otherGames.activeSelf);
    }
}
