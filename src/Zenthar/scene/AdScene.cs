using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;

namespace Zenthar.Scenes;

/// <summary>
/// The ad controller and its reward offer. The offer sits on the match result panel, under its
/// box: the reward is the last match's gold, and there no card of the player's turn lies below.
/// </summary>
public static class AdScene
{
    private static readonly Color offerColor = new(0.08f, 0.2f, 0.13f, 0.97f);
    private static readonly Color watchColor = new(0.93f, 0.6f, 0.12f);
    private static readonly Vector2 offerSize = new(600, 110);
    private static readonly Vector2 watchSize = new(140, 84);
    // Low enough that its title clears the panel's rim.
    private const float OfferY = -405;

    public static void Build(Node canvas, GameManager gm, LocalizationManager texts)
    {
        var ads = new Node("AdManager", canvas).AddComponent<AdManager>();
        var offer = Box("RewardOffer", gm.finishPanel.GetChild(0), new Vector2(0, OfferY), offerSize, offerColor, 24).node;
        ads.rewardedText = Text("Offer", offer, "", new Vector2(-76, 0), new Vector2(408, 96), 28, Color.white).Aligned(TextAlign.Left, wrap: true);
        texts.textList.Register(16, Text("Title", offer, "Reward video", new Vector2(0, offerSize.Y / 2 + 18), new Vector2(400, 30), SmallestFont, watchColor, bold: true));

        var watch = Box("Watch", offer, new Vector2(offerSize.X / 2 - watchSize.X / 2 - 14, 0), watchSize, watchColor, 20).node;
        ads.rewardedVideoButton = watch.AddComponent<Button>();
        ads.rewardedVideoButton.onClick.Add(ads.ShowRewardedVideoNetwork);
        texts.RegisterKeyed(Text("Label", watch, "", Vector2.Zero, watchSize - new Vector2(16, 20), 28, Color.white, bold: true), "REWARD_WATCH");
        offer.Hidden();
        texts.languageActivated += _ => ads.WriteOffer();
    }
}
