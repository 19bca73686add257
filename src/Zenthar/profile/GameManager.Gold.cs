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
    internal void AddGold()
    {
        int g = totalUsPoints > totalThemPoints ? totalUsPoints / 5 : totalUsPoints / 10;
        // A resume replaying a match whose gold was stored grants it no second time.
        bool granted = MatchRecord.instance?.MatchEnded(totalUsPoints, totalThemPoints, g) ?? true;
        if (granted) usGold = GoldPlus(usGold, g);
        var ads = AdManager.instance;
        if (ads != null)
        {
            string amount = g <= MinimumReward
                ? " <color=orange>10</color> "
                : " <color=orange>" + g.ToString(CultureInfo.InvariantCulture) + "</color> ";
            ads.rewardedText.text = LocalizationManager.instance!.GetLocalizedText("Ödüllü video izle") + amount + LocalizationManager.instance.GetLocalizedText("puan kazan.");
        }
        ShowGold();
        if (granted)
        {
            ShowGain(g);
            StoreGold();
            ButtonManager.instance!.ReportScore(usGold);
        }
        rewardedReward = g > MinimumReward ? g : MinimumReward;
    }

    /// <summary>Grants a watched reward video: the last match's gold once more.</summary>
    public void AddRewarded()
    {
        usGold = GoldPlus(usGold, rewardedReward);
        MatchRecord.instance?.GoldEarned(rewardedReward);
        ButtonManager.instance!.PlayGift();
        ShowGain(rewardedReward);
        ShowGold();
        StoreGold();
        ButtonManager.instance.ReportScore(usGold);
        var ads = AdManager.instance;
        if (ads != null)
        {
            ads.rewardedVideoButton.node.parent?.SetActive(false);
            otherGames.SetActive(true);
            ads.isRewardedLoaded = false;
        }
    }

    private void ShowGold()
    {
        string shown = usGold.ToString(CultureInfo.InvariantCulture);
        endGoldText.text = shown;
        playerCoins[3].text = shown;
    }

    private Picture giftPicture => giftHolder.GetChild(0).GetComponent<Picture>()!;

    private Label giftText => giftHolder.GetChild(0).GetChild(0).GetComponent<Label>()!;

    private void ShowGain(int amount)
    {
        // A second gain restarts the badge: the first one's chain must not cut the new one short.
        foreach (var t in node.scene!.tweens.On(giftPicture.node).Concat(node.scene.tweens.On(giftText.node)).ToList()) t.Cancel();
        giftHolder.SetActive(true);
        giftText.text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        Tween.Fade(giftPicture, 1f, 2f);
        Tween.Fade(giftText, 1f, 2f);
        Tween.MoveLocalY(giftPicture.node, -60f, 3f).OnComplete(giftHolderFade);
    }

    private void giftHolderFade()
    {
        Tween.Fade(giftPicture, 0f, 2f);
        Tween.Fade(giftText, 0f, 2f).OnComplete(giftHolderFinished);
    }

    private void giftHolderFinished()
    {
        giftPicture.node.localPosition = default;
        giftHolder.SetActive(false);
    }
}
