namespace Zenthar;

// A practice round: a deal laid out again on the table, played from its first bid by the same
// seats at their levels, while the match waits in its journal.
public sealed partial class GameManager
{
    /// <summary>Whether the round on the table is a practice round.</summary>
    public bool practising => MatchRecord.instance?.practice != null;

    /// <summary>The deal's pack lies on an emptied table under its own rules and is dealt from its first seat.</summary>
    public void PlayPractice(Deal deal)
    {
        ClearTable();
        finishPanel.SetActive(false);
        rules = deal.rules;
        roundState.CarryTrump(deal.carriedTrump);
        AddCardRemainPoints();
        roundState.NewPack(deal.pack, deal.firstSeat);
        LayPack();
        ShowStarter(dealStartWith);
        DealAnimation();
    }

    // The practice is over: scored, or passed by every seat; its result shows beside the match's.
    private void EndPractice(RoundResult? result)
    {
        roundState.ForgetBelote();
        ForgetAnnouncements();
        MatchRecord.instance!.PracticeEnded(result);
        ButtonManager.instance?.ShowPracticeResult();
    }
}
