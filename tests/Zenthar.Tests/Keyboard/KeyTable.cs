using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Keyboard;

/// <summary>The real scene on the virtual clock, the human played with keys only.</summary>
public sealed class KeyTable
{
    public readonly MatchDriver match;
    public readonly List<Decision> decisions = [];
    private readonly Random choices;

    public KeyTable(int seed)
    {
        match = new MatchDriver(seed);
        choices = new Random(seed);
        gm.decisionMade += decisions.Add;
    }

    public Scene scene => match.scene;
    public GameManager gm => match.gm;
    public KeyboardPlay keys => KeyboardPlay.instance!;

    public bool HumanBids => gm.MayBid(GameManager.HumanSeat) && KeyboardFocus.TopPanel(scene) == gm.trumpPanel;
    /// <summary>The full-screen ad is on top and its close button may be pressed.</summary>
    public bool AdClosable => KeyboardFocus.TopPanel(scene)?.GetComponent<AdOverlay>() is { control.interactable: true };

    public bool HumanPlays => gm.canThrow && gm.currentPlayer == GameManager.HumanSeat && KeyboardFocus.TopPanel(scene) == null;

    /// <summary>The human's cards from the left, as the digit keys count them.</summary>
    public List<Card> Hand => [.. gm.anchorPanel.Children.OrderBy(c => c.position.X).Select(GameManager.CardOf)];

    /// <summary>One frame in which the key is let go, without time passing.</summary>
    public void Press(Key key)
    {
        scene.input.released.Add(key);
        scene.Step(0);
    }

    public void Press(params Key[] keys)
    {
        foreach (var key in keys) Press(key);
    }

    /// <summary>
    /// Runs the clock until the condition holds, the human answering with keys only: P (T now and
    /// then) in the bidding, a legal card by its digit or by the arrows and Enter, Enter on a round result.
    /// </summary>
    public void RunUntil(Func<bool> condition, Func<int, bool>? takes = null)
    {
        for (int guard = 0; !condition(); guard++)
        {
            Assert.True(guard < 100_000, "the game did not get there");
            if (HumanBids) Press(takes?.Invoke(gm.offerSelectCount) == true && gm.firstBiddingTurn ? Key.T : Key.P);
            else if (HumanPlays) PlayALegalCard();
            else if (match.RoundResultShown || AdClosable) Press(Key.Enter);
            else Assert.True(scene.StepToNextDeadline(), "the game is stuck with nothing for the human to do");
        }
    }

    private void PlayALegalCard()
    {
        var hand = Hand;
        var legal = Enumerable.Range(0, hand.Count).Where(i => hand[i].node.GetComponent<Button>()!.interactable).ToList();
        int pick = legal[choices.Next(legal.Count)];
        if (choices.Next(2) == 0)
        {
            Press((Key)((int)Key.Digit1 + pick));
            return;
        }
        // The arrows walk the playable cards only, so the pick is that many steps on from the focused one.
        if (keys.focused == null) Press(Key.Right);
        int from = legal.FindIndex(i => hand[i].node == keys.focused!.node);
        for (int step = (legal.IndexOf(pick) - from + legal.Count) % legal.Count; step > 0; step--) Press(Key.Right);
        Assert.Same(hand[pick].node, keys.focused?.node);
        Press(Key.Enter);
    }
}
