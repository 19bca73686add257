using System.Runtime.CompilerServices;
using Zenthar.Platform;

namespace Zenthar;

// A deal of the match compared with the expert: worked out on a thread of its own while the
// window goes on, kept with its deal, shown side by side and as marks in the deal view.
public sealed partial class ButtonManager
{
    public Node comparePanel = null!;

    /// <summary>The comparison being worked out, null when none is.</summary>
    public CompareJob? comparing { get; private set; }

    private readonly ConditionalWeakTable<DealRecord, DealComparison> comparisons = [];

    /// <summary>The deal's comparison, once worked out.</summary>
    public DealComparison? ComparisonOf(DealRecord deal) => comparisons.TryGetValue(deal, out var comparison) ? comparison : null;

    /// <summary>Shows the deal's comparison, working it out first; a second press while it runs does nothing.</summary>
    public void CompareDeal(DealRecord played)
    {
        if (ComparisonOf(played) is { } known)
        {
            ShowComparison(known);
            return;
        }
        if (comparing != null) return;
        var scene = node.scene!;
        comparing = CompareJob.Start(played, ExpertPlayers.instance?.levels ?? PlayerLevels.Default, job => scene.Post(() => Compared(job), node));
    }

    private void Compared(CompareJob job)
    {
        comparing = null;
        if (job.result is not { } comparison)
        {
            ShowNotice("compare.failed", failure: true);
            return;
        }
        comparisons.AddOrUpdate(job.played, comparison);
        ShowComparison(comparison);
    }

    private void ShowComparison(DealComparison comparison)
    {
        comparePanel.GetComponentInChildren<Scenes.PracticeResultView>()!.comparison = comparison;
        SlidePanel(comparePanel, 0);
    }

    public void CloseComparison() => SlideOutPanel(comparePanel);

    /// <summary>From the side-by-side view to the deal view's first trick, where the marks are.</summary>
    public void SeeComparedTricks()
    {
        var view = comparePanel.GetComponentInChildren<Scenes.PracticeResultView>()!;
        CloseComparison();
        if (view.comparison is not { } comparison) return;
        var deal = dealPanel.GetComponentInChildren<Scenes.DealView>()!;
        if (dealPanel.activeSelf && deal.deal == comparison.asPlayed)
        {
            deal.ShowPage(1);
            return;
        }
        deal.openAt = 1;
        OpenDeal(comparison.asPlayed);
    }
}
