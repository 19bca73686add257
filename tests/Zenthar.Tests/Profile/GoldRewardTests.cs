/*
 * Covers the gold paid at a match's end and the extra gold for a watched video. The tests lay
 * totals straight into the round state instead of playing, call AddGold and then AddRewarded where
 * needed, and compare the balance in memory, the encrypted one in the preferences and the labels.
 * AddGold has to come first, because the reward repeats the gold of the match it settled.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Profile;

public class GoldRewardTests
{
    private static readonly Settings settings = Settings.defaults;

    private static int Stored(MatchDriver match) =>
        int.Parse(Cipher.Decrypt(match.prefs.GetString("UserGold"), settings.goldPassPhrase, settings.goldSalt)!);

    /// <summary>
    /// Division drops the remainder: 501 won gives 501 / 5 = 100, 499 lost gives 499 / 10 = 49. A
    /// tie at 510 pays the tenth, 51. The minimum of ten applies to the video reward alone, so 40
    /// points add 4 gold but offer 10.
    /// </summary>
    [Theory]
    [InlineData(501, 300, 100, 100)]
    [InlineData(520, 310, 104, 104)]
    [InlineData(499, 505, 49, 49)]
    [InlineData(450, 505, 45, 45)]
    [InlineData(510, 510, 51, 51)]
    [InlineData(109, 520, 10, 10)]
    [InlineData(40, 600, 4, 10)]
    [InlineData(0, 501, 0, 10)]
    public void AMatchGivesAFifthForAWinAndATenthOtherwiseAndTheRewardIsAtLeastTen(int us, int them, int gold, int reward)
    {
        var match = new MatchDriver(seed: 1);
        var gm = match.gm;
        gm.roundState.Lay(totals: (us, them));

        gm.AddGold();

        Assert.Equal(gold, gm.usGold);
        Assert.Equal(reward, gm.rewardedReward);
        Assert.Equal(gold, Stored(match));
        Assert.Equal(gold.ToString(), gm.playerCoins[3].text);
        Assert.Equal(gold.ToString(), gm.endGoldText.text);
        Assert.Equal("+" + gold, gm.giftHolder.GetChild(0).GetChild(0).GetComponent<Label>()!.text);
        string amount = gold <= 10 ? "10" : gold.ToString();
        Assert.Equal($"Watch a video and earn <color=orange>{amount}</color> gold.", AdManager.instance!.rewardedText.text);
    }

    [Fact]
    public void ARewardBeforeAnyMatchAddsNothingAndAfterOneAddsTheMatchGoldAgain()
    {
        var match = new MatchDriver(seed: 1);
        var gm = match.gm;

        gm.AddRewarded();
        Assert.Equal(0, gm.usGold);

        gm.roundState.Lay(totals: (600, 200));
        gm.AddGold();
        gm.AddRewarded();

        // A win with 600 points gives 120, and the reward adds the same 120 again.
        Assert.Equal(240, gm.usGold);
        Assert.Equal(240, Stored(match));
        Assert.Equal("240", gm.playerCoins[3].text);
        Assert.Contains(Zenthar.Platform.Audio.SoundClips.Gift, match.audio.played);
        Assert.False(AdManager.instance!.isRewardedLoaded);
        Assert.True(gm.otherGames.activeSelf);
        Assert.False(AdManager.instance.rewardedVideoButton.node.parent!.activeSelf);
    }

    [Fact]
    public void TheGainBadgeRisesFadesAndHidesAndASecondGainRestartsIt()
    {
        var match = new MatchDriver(seed: 1);
        var gm = match.gm;
        var badge = gm.giftHolder.GetChild(0);
        gm.roundState.Lay(totals: (300, gm.totalThemPoints));
        gm.AddGold();
        match.scene.RunUntil(() => match.scene.time >= 2.5);
        Assert.True(gm.giftHolder.activeSelf);

        gm.AddRewarded();
        // Five seconds counted from a gain at the scene's start would be over by 5.4, so the badge
        // still showing means the second gain restarted it; counted from 2.5 it ends near 7.5.
        match.scene.RunUntil(() => match.scene.time >= 5.4);
        Assert.True(gm.giftHolder.activeSelf);

        match.scene.RunUntil(() => !gm.giftHolder.activeSelf, maxSeconds: 10);
        Assert.InRange(match.scene.time, 7.4, 7.6);
        Assert.Equal(default, badge.localPosition);
    }
}
