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

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                DevLog.Log("rewarded failed");
                break;
            case ShowResult.Skipped:
                DevLog.Log("rewarded skipped");
                break;
            case ShowResult.Finished:
                DevLog.Log("gift returned");
                DevLog.Log("rewarded gift");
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
        DevLog.Log("requested");
    }

    public void Failed(string message) => DevLog.Log("requested failed");

    public void HandleRewardBasedVideoLoaded() => OfferRewardedVideo();

    public void HandleRewardBasedVideoRewarded()
    {
        DevLog.Log("gift returned");
        // Some services report one reward twice; only the first counts.
        if (isRewardedGive) return;
        DevLog.Log("rewarded gift");
        RewardedVideoReward(true);
        isRewardedGive = true;
    }

    public void HandleRewardBasedVideoClosed() => isRewardedClosed = true;

    private void OfferRewardedVideo()
    {
        rewardedVideoButton.interactable = true;
        rewardedText.node.parent!.SetActive(true);
        rewardedText.text = GameManager.RewardOffer(GameManager.VideoGold(GameManager.instance!.rewardedReward));
        isRewardedClosed = false;
        isRewardedLoaded = true;
        isRewardedGive = false;
        GameManager.instance!.otherGames.SetActive(false);
        DevLog.Log("rewarded loaded");
    }
}
