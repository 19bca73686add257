namespace Zenthar.Platform;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>
/// The second advertising network: videos by placement name. The result callback runs on the
/// scene's main thread.
/// </summary>
public interface IRewardNetwork
{
    void Initialize(string gameId);
    bool IsReady(string placementId);
    void Show(string placementId, Action<ShowResult> resultCallback);
}
