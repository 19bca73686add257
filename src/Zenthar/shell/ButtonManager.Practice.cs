using Zenthar.Platform;

namespace Zenthar;

// Practice rounds and deal codes: a deal played again from the deal view, a shipped deal from How
// to play or a pasted code; the strip that says a practice is on, its result beside the match's.
public sealed partial class ButtonManager
{
    public Node practiceStrip = null!;
    public Node practicePanel = null!;

    /// <summary>Plays the deal as a practice round: every page and panel closes and the match waits.</summary>
    public void Practise(PracticeRound round)
    {
        var gm = GameManager.instance;
        if (MatchRecord.instance is not { } record || gm == null) return;
        // After the frame's input: the table it empties holds the buttons being pressed.
        node.scene!.Post(() =>
        {
            CloseEverything();
            record.PracticeStarted(round);
            practiceStrip.SetActive(true);
            gm.PlayPractice(round.deal);
        });
    }

    /// <summary>The deal the match played, once more as practice.</summary>
    public void PractiseDeal(DealRecord played) => Practise(new PracticeRound(played.deal, played));

    /// <summary>The practice round's result panel: this time beside the match's own.</summary>
    public void ShowPracticeResult() => SlidePanel(practicePanel, 0.5f);

    /// <summary>The same practice deal from its first bid once more.</summary>
    public void PractiseAgain()
    {
        if (MatchRecord.instance?.practice is { } round) Practise(round.Again());
    }

    /// <summary>Back to the match, which stands exactly where it stood.</summary>
    public void LeavePractice()
    {
        if (MatchRecord.instance?.practice == null) return;
        node.scene!.Post(() =>
        {
            CloseEverything();
            practiceStrip.SetActive(false);
            MatchRecord.instance?.PracticeLeft();
        });
    }

    /// <summary>The deal's code goes to the clipboard, and a notice says so.</summary>
    public void CopyDealCode(Deal deal) => Copy(DealCode.Of(deal), "practice.copied");

    /// <summary>The text a played deal's fingerprint hashes goes to the clipboard, for the README's command.</summary>
    public void CopySealText(SealedDeal seal) => Copy(seal.text, "record.sealCopied");

    private void Copy(string text, string noticeKey)
    {
        node.scene!.services.clipboard.Write(text);
        ShowNotice(noticeKey, failure: false);
    }

    /// <summary>The code on the clipboard is played as practice; anything else is refused with its reason.</summary>
    public void PasteDealCode()
    {
        var (deal, fault) = DealCode.Read(node.scene!.services.clipboard.Read());
        if (deal == null)
        {
            ShowNotice(fault == DealCodeFault.Damaged ? "practice.codeDamaged" : "practice.codeForeign", failure: true);
            return;
        }
        Practise(new PracticeRound(deal));
    }

    // Nothing of the menu or the record stays over the table a practice round is dealt on.
    private void CloseEverything()
    {
        CloseSettings();
        foreach (var panel in MenuPanels().Append(practicePanel))
            if (panel.activeSelf) panel.SetActive(false);
    }
}
