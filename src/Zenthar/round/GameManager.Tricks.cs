using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>When play begins: the side of a seat holding both king and queen of trump holds the belote.</summary>
    public void checkBelote()
    {
        for (int seat = 0; seat < 4; seat++)
        {
            int count = playerList[seat].Children.Count(c => IsBeloteCard(CardOf(c)));
            if (count == 2) belote = TeamOf(seat);
        }
    }

    /// <summary>The human plays the clicked card.</summary>
    public void OnCardClick()
    {
        var clicked = node.scene!.selected;
        if (clicked == null || clicked.parent != anchorPanel || !canThrow) return;
        ButtonManager.instance?.PlayThrow();
        canThrow = false;
        int tilt = node.scene.random.Range(-7, 7);
        clicked.SetParent(throwArea);
        Tween.Rotate(clicked, new Vector3(0, 0, tilt), 0.4f);
        Tween.Scale(clicked, new Vector3(0.85f, 0.85f, 0), 0.4f);
        Tween.Move(clicked, throwPos.GetChild(3).position, 0.4f).OnComplete(OnCardReceived);
        clicked.RemoveComponent<Button>();
        handCards.Remove(clicked);
        foreach (var card in anchorPanel.Children) card.GetComponent<Button>()!.interactable = true;
        if (belote == 2) AnnounceBelote(3, CardOf(clicked));
        if (anchorPanel.childCount > 0) SortCards();
    }

    /// <summary>The first of king and queen of trump says "BELOTE", the second "REBELOTE".</summary>
    public void AnnounceBelote(int seat, Card played)
    {
        if (!IsBeloteCard(played)) return;
        if (beloteClick == 0)
        {
            beloteClick = 1;
            ShowBubble(seat, "BELOTE");
        }
        else if (beloteClick == 1)
        {
            beloteClick = 2;
            ShowBubble(seat, "REBELOTE");
        }
    }

    private bool IsBeloteCard(Card card) =>
        card.cardTypeNumber == gameTrumpType && card._cardnumber is 12 or 13;

    /// <summary>A played card has landed: the next seat plays, or the full trick waits for collection.</summary>
    public void OnCardReceived()
    {
        int n = throwArea.childCount;
        int next = NextSeat(currentPlayer);
        if (n == 4)
        {
            HighlightTurn((next + WhoHasTrick()) % 4);
            StartCoroutine(LatecyForTricks());
            return;
        }
        currentPlayer = next;
        HighlightTurn(next);
        if (next == 3)
        {
            if (n > 0) ThrowableCards();
            canThrow = true;
        }
        else
        {
            AIThrowOf(next);
        }
    }

    /// <summary>A full trick: after a second the winner's side is credited and the cards fly to its pile.</summary>
    public IEnumerator<object?> LatecyForTricks()
    {
        yield return new WaitForSeconds(1f);
        int leader = NextSeat(currentPlayer);
        int winner = (leader + WhoHasTrick()) % 4;
        ShowLastTrick(leader, winner);
        currentPlayer = winner;
        int points = throwArea.Children.Sum(c => CardOf(c).cardPoint);
        if (TeamOf(winner) == 2)
        {
            ButtonManager.instance?.PlayPisti();
            StartCoroutine(CountPoint(points, usPointText, usPointText1, usPoints + points, usPoints));
            usPoints += points;
        }
        else
        {
            StartCoroutine(CountPoint(points, themPointText, themPointText1, themPoints + points, themPoints));
            themPoints += points;
        }
        var pile = garbageList[winner];
        var cards = throwArea.Children.ToList();
        for (int i = 0; i < cards.Count; i++)
        {
            var move = Tween.Move(cards[i], pile.position, 0.4f);
            if (i == 3) move.OnComplete(Throw);
            Tween.Rotate(cards[i], Vector3.Zero, 0.4f);
            Tween.Scale(cards[i], Vector3.Zero, 0.4f);
        }
        foreach (var card in cards) card.SetParent(pile);
    }

    // Each seat's frame shows the card it played; only the winner's frame is lit.
    private void ShowLastTrick(int leader, int winner)
    {
        for (int i = 0; i < 4; i++)
        {
            int seat = (leader + i) % 4;
            var frame = lastTaken[seat];
            Tween.Fade(frame.GetComponent<Picture>()!, seat == winner ? 1f : 0f, 0.2f);
            frame.SetActive(true);
            frame.GetChild(0).GetComponent<Picture>()!.sprite = AddSmallCard(throwArea.GetChild(i));
        }
    }

    /// <summary>The collection has landed: the winner leads, or the round is over when the winner has no card left.</summary>
    public void Throw()
    {
        if (playerList[currentPlayer].childCount == 0) TotalPoint();
        else if (currentPlayer != 3) AIThrowOf(currentPlayer);
        else canThrow = true;
    }

    /// <summary>The computer at <paramref name="seat"/> chooses and plays its card.</summary>
    private void AIThrowOf(int seat) => playerList[seat].GetComponent<AIScript>()!.AIThrow();

    /// <summary>The small picture of a card for the last-trick display.</summary>
    public Sprite AddSmallCard(Node card)
    {
        var c = CardOf(card);
        return smallCards[(c.cardTypeNumber - 1) * 8 + (c._cardnumber - 7)];
    }
}
