using Zenthar.Platform;

namespace Zenthar;

// The match record's pages: opened from the settings strip and from the result panels.
public sealed partial class ButtonManager
{
    public Node historyPanel = null!;
    public Node statisticsPanel = null!;
    public Node dealPanel = null!;

    public void OpenHistory() => SlidePanel(historyPanel, 0);

    public void CloseHistory() => SlideOutPanel(historyPanel);

    public void OpenStatistics() => SlidePanel(statisticsPanel, 0);

    public void CloseStatistics() => SlideOutPanel(statisticsPanel);

    /// <summary>The deal view of a round of the match; without one, of the round last scored.</summary>
    public void OpenDeal(DealRecord? deal)
    {
        dealPanel.GetComponentInChildren<Scenes.DealView>()!.deal = deal;
        SlidePanel(dealPanel, 0);
    }

    public void CloseDeal() => SlideOutPanel(dealPanel);

    /// <summary>The statistics page's reset button: every figure goes back to zero once the player agrees.</summary>
    public void AskResetStatistics()
    {
        var services = node.scene!.services;
        var texts = LocalizationManager.instance!;
        if (services.alert == null)
        {
            DevLog.Log("reset question unavailable");
            return;
        }
        services.alert.Show(texts.GetLocalizedText("record.statistics"), texts.GetLocalizedText("record.resetQuestion"),
            texts.GetLocalizedText("Yes"), () => MatchRecord.instance?.ResetStatistics(), texts.GetLocalizedText("No"), () => { });
    }
}
