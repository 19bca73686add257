using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Gold the next granted reward video adds: the last match's gold, at least 10.</summary>
    public int rewardedReward;
    /// <summary>The gain badge: picture first child, whose first child is the "+amount" text.</summary>
    public Node giftHolder = null!;
    public Label endGoldText = null!;
    public Node otherGames = null!;

    private const int MinimumReward = 10;

    /// <summary>Gold of a finished match: a fifth of our total for a win, a tenth otherwise.</summary>
    internal static int MatchGold(int usTotal, int themTotal) => usTotal > themTotal ? usTotal / 5 : usTotal / 10;

    /// <summary>What the reward video grants after a match that paid <paramref name="matchGold"/>.</summary>
    internal static int VideoGold(int matchGold) => Math.Max(matchGold, MinimumReward);

    /// <summary>The offer of the reward video in the language in force, the gold it grants in colour.</summary>
    public static string RewardOffer(int gold) =>
        Text("REWARD_OFFER").Replace("{0}", "<color=orange>" + gold.ToString(CultureInfo.InvariantCulture) + "</color>", StringComparison.Ordinal);

    /// <summary>The match's gold, granted unless the balance holds it already (a resume replaying its end).</summary>
    internal void AddGold()
    {
        int g = MatchGold(totalUsPoints, totalThemPoints);
        bool granted = MatchRecord.instance is { } record ? Pay(record.MatchEnded(totalUsPoints, totalThemPoints, g), g) : Pay(null, g);
        rewardedReward = VideoGold(g);
        AdManager.instance?.WriteOffer();
        ShowGold();
        if (granted)
        {
            ShowGain(g);
            ButtonManager.instance!.ReportScore(usGold);
        }
    }

    /// <summary>Grants a watched reward video: the last match's gold once more.</summary>
    public void AddRewarded()
    {
        // A video the match record does not take (the match's gold not granted yet, or a video granted already) pays nothing.
        bool granted = MatchRecord.instance is { } record
            ? record.VideoWatched(rewardedReward) is { } grant && Pay(grant, rewardedReward)
            : Pay(null, rewardedReward);
        if (granted)
        {
            ButtonManager.instance!.PlayGift();
            ShowGain(rewardedReward);
            ShowGold();
            ButtonManager.instance.ReportScore(usGold);
        }
        var ads = AdManager.instance;
        if (ads != null)
        {
            ads.rewardedVideoButton.node.parent?.SetActive(false);
            otherGames.SetActive(true);
            ads.isRewardedLoaded = false;
        }
    }

    /// <summary>
    /// Adds a grant to the balance unless the balance holds it already, and stores the balance with
    /// the mark of the grants it holds in one write: a crash leaves both as they were or both new.
    /// Without a match record (a simulated table) every grant is paid. True when it was added.
    /// </summary>
    private bool Pay(MatchMark? grant, int gold)
    {
        var paid = PaidMark();
        if (grant is { } g && (paid.In(g.match) is not { } m || g.grants <= m.grants)) return false;
        usGold = GoldPlus(usGold, gold);
        StoreGold(grant ?? paid);
        return true;
    }

    /// <summary>The grants the balance holds once the table starts: a match's end whose grant the last run could not store is paid now.</summary>
    private void PayWhatTheLastRunOwes()
    {
        foreach (var (grant, gold) in MatchRecord.instance?.GrantsOfTheLastMatch() ?? [])
            if (Pay(grant, gold)) DevLog.Log("gold of the last match stored at start");
    }

    private void ShowGold()
    {
        endGoldText.text = TextWith("GOLD_BALANCE", usGold);
        playerCoins[3].text = usGold.ToString(CultureInfo.InvariantCulture);
    }

    // The gain badge fades in, stays to be read and fades out.
    private const float GainFadeTime = 2f;
    private const float GainStay = 1f;

    private Picture giftPicture => giftHolder.GetChild(0).GetComponent<Picture>()!;

    private Label giftText => giftHolder.GetChild(0).GetChild(0).GetComponent<Label>()!;

    // The gain the badge shows, so a change of language can write it again.
    private int shownGain;

    /// <summary>The balance and a gain still shown, in the language now in force.</summary>
    public void RetellGold()
    {
        ShowGold();
        if (giftHolder.activeSelf) giftText.text = TextWith("GOLD_GAIN", shownGain);
    }

    private void ShowGain(int amount)
    {
        shownGain = amount;
        // A second gain restarts the badge: the first one's chain must not cut the new one short.
        foreach (var t in node.scene!.tweens.On(giftPicture.node).Concat(node.scene.tweens.On(giftText.node)).ToList()) t.Cancel();
        giftHolder.SetActive(true);
        giftText.text = TextWith("GOLD_GAIN", amount);
        Tween.Fade(giftPicture, 1f, GainFadeTime);
        Tween.Fade(giftText, 1f, GainFadeTime);
        Tween.Fade(giftPicture, 0f, GainFadeTime).SetDelay(GainFadeTime + GainStay);
        Tween.Fade(giftText, 0f, GainFadeTime).SetDelay(GainFadeTime + GainStay).OnComplete(() => giftHolder.SetActive(false));
    }
}
