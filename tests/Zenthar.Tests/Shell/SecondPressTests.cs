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

        for (int press = 0; press < 2; press++)
        {
            if (how == "button") MatchDriver.Press(gm.gameEndPanel, "Continue");
            else match.scene.input.released.Add(Key.Back);
            match.scene.Step(0.1f);
            Assert.True(gm.gameEndPanel.activeInHierarchy, "the panel is still sliding out");
        }

        AssertTheFirstPartOfOneDeal(match);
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
