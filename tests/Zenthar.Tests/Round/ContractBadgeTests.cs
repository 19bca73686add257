using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>The contract badge follows a round from the take, trick by trick, to the result and the next deal.</summary>
public class ContractBadgeTests
{
    public static TheoryData<int, int[], int[], string[], string> Rounds() => new()
    {
        // taker seat, the taker's and the defenders' points after each trick, the status shown then, the status once scored
        { 0, [0, 50, 84], [0, 20, 68], ["needs 82 · has 0", "needs 82 · has 50", "Contract made"], "Contract made" },
        { 3, [30, 30], [40, 71], ["needs 82 · has 30", "Contract failed"], "Contract failed" },
        { 1, [40, 90, 152], [0, 0, 0], ["needs 82 · has 40", "Contract made", "Contract made"], "Capot" },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void TheBadgeShowsTheTrumpTheTakerAndWhereTheContractStands(int seat, int[] taken, int[] defended, string[] shown, string scored)
    {
        var table = new TableFixture(trump: 3);
        var gm = table.gm;
        var badge = gm.node.scene!.root.Find("ContractBadge")!.GetComponent<ContractBadge>()!;
        Assert.False(badge.node.activeSelf);

        gm.roundState.Lay(takerTeam: GameManager.TeamOf(seat));
        gm.decisionMade!(new Decision(seat, DecisionKind.Take, 3));
        bool us = gm.dealMaker == 2;
        for (int trick = 0; trick < taken.Length; trick++)
        {
            gm.roundState.Lay(points: us ? (taken[trick], defended[trick]) : (defended[trick], taken[trick]));
            table.scene.Step(0.02f);
            Assert.True(badge.node.activeSelf);
            Assert.Equal(shown[trick], badge.status.text);
        }
        Assert.Same(gm.smallKozSprites[2], badge.suit.sprite);
        Assert.Equal(seat == 3 ? gm.usNameText.text : gm.AIProfileName[seat].text, badge.taker.text);

        gm.roundState.Lay(currentPlayer: 3);
        gm.Throw();
        table.scene.Step(0.02f);
        Assert.Equal(scored, badge.status.text);

        gm.roundState.Lay(takerTeam: 0);
        table.scene.Step(0.02f);
        Assert.False(badge.node.activeSelf);
    }

    [Theory]
    // Out of reach once the defenders pass what the round holds less the 82 needed: 70, or 80 when the last trick counts 10.
    [InlineData(false, 70, ContractState.Open)]
    [InlineData(false, 71, ContractState.Failed)]
    [InlineData(true, 71, ContractState.Open)]
    [InlineData(true, 81, ContractState.Failed)]
    public void TheContractIsOutOfReachWhenTheDefendersPassWhatIsLeft(bool lastTrickTen, int defenders, ContractState state) =>
        Assert.Equal(state, ContractBadge.During(40, defenders, HouseRules.Default.With(HouseRule.LastTrickTen, lastTrickTen)));
}
