/*
 * Offers a video for gold from two sources, the second network and the reward video service.
 * Either one being ready leads to OfferRewardedVideo, which opens the offer panel and resets the
 * flags left by the previous offer. Each source reports a watched video to its own handler, and
 * both handlers pay through RewardedVideoReward. GameManager.instance must be set before an offer
 * or a payment, since both dereference it.
 */
using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class AdManager
{
    private const string RewardedPlacement = "rewardedVideo";

    /// <summary>Puts up the offer when the second network has a video ready.</summary>
    public void IsLoadedNetworkAd()
    {
        if (network.IsReady(RewardedPlacement)) OfferRewardedVideo();
    }

    public void ShowRewardedVideoNetwork() => network.Show(RewardedPlacement, HandleShowResult);

    /// <summary>
    /// Only Finished pays; a failed or skipped video is logged and grants nothing.
    /// </summary>
    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                DevLog.Debug("rewarded failed");
                break;
            case ShowResult.Skipped:
                DevLog.Debug("rewarded skipped");
                break;
            case ShowResult.Finished:
                DevLog.Debug("gift returned");
                DevLog.Debug("rewarded gift");
                RewardedVideoReward(true);
                break;
        }
    }

    public void ShowRewardedVideo()
    {
        if (rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
    }

    public void RequestRewardBasedVideo()
    {
        rewardBasedVideo.failedToLoad += Failed;
        rewardBasedVideo.loaded += HandleRewardBasedVideoLoaded;
        rewardBasedVideo.rewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.closed += HandleRewardBasedVideoClosed;
        rewardBasedVideo.Load(AdRequest.plain, rewardedAdUnitID);
        DevLog.Debug("requested");
    }

    public void Failed(string message) => DevLog.Debug("requested failed");

    public void HandleRewardBasedVideoLoaded() => OfferRewardedVideo();

    public void HandleRewardBasedVideoRewarded()
    {
        DevLog.Debug("gift returned");
        // Some services report one reward twice; only the first counts.
        if (isRewardedGive) return;
        DevLog.Debug("rewarded gift");
        RewardedVideoReward(true);
        isRewardedGive = true;
    }

    public void HandleRewardBasedVideoClosed() => isRewardedClosed = true;

    /// <summary>The offer's line, in the language in force, with the gold the video grants after the last match.</summary>
    public void WriteOffer()
    {
        // Without a GameManager the last reward counts as 0, and VideoGold works out the gold from
        // that.
        rewardedText.text = GameManager.RewardOffer(GameManager.VideoGold(GameManager.instance?.rewardedReward ?? 0));
    }

    private void OfferRewardedVideo()
    {
        rewardedVideoButton.interactable = true;
        rewardedText.node.parent!.SetActive(true);
        // Written anew for each offer, because the language or the last match's reward may have
        // changed since.
        WriteOffer();
        isRewardedClosed = false;
        isRewardedLoaded = true;
        // Re-arms the once-only guard of HandleRewardBasedVideoRewarded; left true, it would make
        // the next video pay nothing.
        isRewardedGive = false;
        GameManager.instance!.otherGames.SetActive(false);
        DevLog.Debug("rewarded loaded");
    }
}
