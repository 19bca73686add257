using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>The next round of the match: gather, move the starting seat on, cut and deal.</summary>
    public IEnumerator<object?> NewRound()
    {
        MatchRecord.instance?.NextRound();
        yield return WaitForEndOfFrame.instance;
        AdManager.instance?.IsLoadedNetworkAd();
        roundState.NewRoundPoints();
        LoadRules();
        GatherAllCards();
        roundState.MoveFirstSeatOn();
        ShowStarter(dealStartWith);
        PlaceDeck();
    }

    /// <summary>A new match: an empty table, new opponents and a freshly shuffled pack.</summary>
    public IEnumerator<object?> NewGame()
    {
        yield return new WaitForSeconds(RoundTimings.NewMatchPause);
        SetUpNewMatch();
    }

    /// <summary>The table emptied, new opponents and a freshly shuffled pack, dealt at once.</summary>
    public void SetUpNewMatch()
    {
        // The record first: the new match's journal takes the draws of its opponents and pack.
        MatchRecord.instance?.MatchStarted();
        ClearGame();
        LoadRules();
        CreateDeck();
        DealAnimation();
    }

    private void ClearGame()
    {
        ClearTable();
        GetPlayers();
    }

    // The table emptied for a new pack; the opponents stay.
    private void ClearTable()
    {
        StopTheRound();
        HideWinGlow();
        roundState.NewMatchPoints();
        beloteClick = 0;
        // A match set up in the middle of a round must not inherit that round's belote holder.
        roundState.ForgetBelote();
        ForgetAnnouncements();
        handCards = [];
        // The round's points too: a practice round ends on its own result, which never counts them down.
        foreach (var label in new[] { usTotalPointText, usTotalPointText1, themTotalPointText, themTotalPointText1, usPointText, themPointText }) label.text = "0";
        foreach (var badge in smallKozImage) badge.SetActive(false);
        roundState.ForgetTaker();
        foreach (var container in garbageList.Append(throwArea).Concat(playerList).Append(deckHolder))
            foreach (var child in container.Children.Where(c => c.HasComponent<Card>()).ToList()) child.Destroy();
        roundCards.Clear();
        HideLastTrick();
        StopAllCoroutines();
    }

    // A new match can be asked for in the middle of a round (the settings' new game): nothing left
    // of that round may act on the new pack — no computer's pending decision or play, no cut of the
    // pack under way, no open bidding panel or round result.
    private void StopTheRound()
    {
        foreach (var seat in playerList) seat.GetComponent<AIScript>()?.StopAllCoroutines();
        var deckMoves = node.scene!.tweens.On(deckHolder).ToList();
        foreach (var move in deckMoves) move.Cancel();
        if (deckMoves.Count > 0) deckHolder.localPosition = deckHolder.localPosition with { X = deckRestX };
        humanBidding = false;
        biddingOpen = false;
        roundInPlay = false;
        canThrow = false;
        trumpPanel.SetActive(false);
        gameEndPanel.SetActive(false);
    }
}
