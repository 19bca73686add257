using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Shell;

/// <summary>The round result's button stays on screen while the panel slides out; pressing it again must not start a second deal.</summary>
public class SecondPressTests
{
    public static TheoryData<string> Presses() => ["button", "back key"];

    [Theory]
    [MemberData(nameof(Presses))]
    public void ContinuePressedTwiceWhileThePanelLeavesDealsOneRound(string how)
    {
        var match = new MatchDriver(seed: 1) { takes = _ => true };
        var gm = match.gm;
        match.RunUntil(() => match.RoundResultShown);
        CloseTheAd(match);

        for (int press = 0; press < 2; press++)
        {
            if (how == "button") MatchDriver.Press(gm.gameEndPanel, "Continue");
            else match.scene.input.released.Add(Key.Back);
            match.scene.Step(0.1f);
            Assert.True(gm.gameEndPanel.activeInHierarchy, "the panel is still sliding out");
        }

        AssertTheFirstPartOfOneDeal(match);
    }

    // The interstitial after the round lies over the result panel and keeps the back key until closed.
    private static void CloseTheAd(MatchDriver match)
    {
        var overlay = match.scene.root.Children.FirstOrDefault(n => n.name == "AdOverlay" && !n.destroyed);
        if (overlay == null) return;
        var close = NodeSearch.Find(overlay, "Close")!.GetComponent<Button>()!;
        match.RunUntil(() => close.interactable);
        close.Click();
        match.scene.Step(0f);
    }

    // Five cards to every seat and twelve left in the pack, whoever bids first.
    private static void AssertTheFirstPartOfOneDeal(MatchDriver match)
    {
        var gm = match.gm;
        int Held(Node place) => place.Children.Count(c => !c.destroyed);
        match.RunUntil(() => Held(gm.deckHolder) <= 12 && gm.playerList.Sum(Held) >= 20);
        match.scene.Step(0.5f);
        Assert.Equal([5, 5, 5, 5], gm.playerList.Select(Held));
        Assert.Equal(12, Held(gm.deckHolder));
    }
}
