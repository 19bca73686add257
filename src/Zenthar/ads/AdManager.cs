using Zenthar.Platform;

namespace Zenthar;

/// <summary>The ad controller: banner, interstitial and the reward-video offer.</summary>
public sealed partial class AdManager : Behaviour
{
    [ThreadStatic] public static AdManager? instance;

    /// <summary>Label of the reward offer; its parent is the offer panel.</summary>
    public Label rewardedText = null!;
    public Button rewardedVideoButton = null!;
    public bool isRewardedLoaded;

    protected internal override void Awake() => instance = this;
}
