/*
 * Presses the hint button and the Players page on a headless table and checks what changes in the
 * scene, the stored preferences and the expert controller. Each test plays or steps the table to
 * the state it needs, clicks, then steps the scene by hand where the effect takes time to show.
 * The expert is reached through one shared instance, so a table has to exist before its advice or
 * levels are read.
 */
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Players.Expert;

/// <summary>The hint button and the Players page, pressed in the real scene.</summary>
public class HintAndPageTests
{
    private static Button ButtonIn(Node under, string name) => NodeSearch.Find(under, name)!.GetComponent<Button>()!;

    [Theory]
    [InlineData("none")]
    [InlineData("all")]
    public void TheHintRaisesALegalCardAndGoesWithTheTurn(string rulesName)
    {
        var table = new HeadlessTable(12, CardChoice.First, rules: HouseRules.Parse(rulesName)!.Value);
        var gm = table.gm;
        var root = table.scene.root;
        var hint = NodeSearch.Find(root, "Hint")!.GetComponent<HintButton>()!;
        table.RunUntil(() => gm.canThrow && gm.currentPlayer == 3 && gm.roundInPlay && table.human.NextPress() != null);
        table.scene.Step(0);
        // The playable cards have risen out of the fan.
        table.scene.Step(0.5f);
        Assert.True(hint.button.activeSelf);
        // Heights are taken after the fan has risen, so the only difference found later is the
        // hint's own raise.
        var before = gm.anchorPanel.Children.ToDictionary(c => c, c => c.localPosition.Y);

        ButtonIn(root, "HintButton").Click();
        table.scene.Step(0);
        table.scene.Step(0.5f);

        var raised = Assert.Single(gm.anchorPanel.Children, c => c.localPosition.Y != before[c]);
        Assert.Equal(before[raised] + HintButton.RaisedBy, raised.localPosition.Y, 3);
        // Legality is judged by the card being pressable for the human.
        Assert.True(raised.GetComponent<Button>()!.interactable);
        Assert.True(hint.message.node.activeSelf);
        Assert.StartsWith("Hint: ", hint.message.text);

        table.human.Act();
        table.scene.Step(0);
        Assert.False(hint.message.node.activeSelf);
        Assert.False(hint.button.activeSelf);
    }

    [Fact]
    public void ThePlayersPageSetsAndStoresTheLevels()
    {
        var table = new HeadlessTable(13);
        var page = NodeSearch.Find(table.scene.root, "PlayersPage")!;
        var prefs = table.scene.services.prefs;
        Assert.Equal(PlayerLevels.Default, ExpertPlayers.instance!.levels);
        ButtonManager.instance!.OpenPage(page);
        table.scene.Step(1);

        // The preference key doubles as the name of the opponents' node, and searching below it
        // keeps the click off the partner's choice.
        ButtonIn(NodeSearch.Find(page, PlayerLevels.OpponentsKey)!, "Choice1").Click();

        var chosen = new PlayerLevels(PlayerLevel.Normal, PlayerLevel.Expert);
        Assert.Equal(chosen, ExpertPlayers.instance.levels);
        Assert.Equal(chosen, PlayerLevels.Load(prefs));
        // Seat 0 is an opponent of the human in seat 3, while seat 1 is the partner and stays at
        // Normal.
        Assert.True(ExpertPlayers.instance.Decides(0));
        Assert.False(ExpertPlayers.instance.Decides(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AskingTwiceGivesTheSameAdviceAndDrawsNothingFromTheTable(bool inPlay)
    {
        bool Ready(HeadlessTable t) => inPlay ? t.gm.canThrow && t.gm.currentPlayer == 3 && t.gm.roundInPlay : t.gm.humanBidding;
        // The controllers of the table set up last answer, so the twin is played out first.
        var twin = new HeadlessTable(21, CardChoice.First, watched: false);
        twin.RunUntil(() => Ready(twin));
        // With the same seed and stopping point, this is the draw due next when no advice is
        // asked; advice that used the table's generator would shift the asked table's draw away
        // from it.
        int twinsNextDraw = twin.scene.random.Range(0, int.MaxValue);
        var asked = new HeadlessTable(21, CardChoice.First, watched: false);
        asked.RunUntil(() => Ready(asked));

        var first = ExpertPlayers.instance!.AdviseHumanNow();
        var second = ExpertPlayers.instance.AdviseHumanNow();

        Assert.NotNull(first);
        Assert.Equal(first, second);
        Assert.Equal(twinsNextDraw, asked.scene.random.Range(0, int.MaxValue));
    }
}
