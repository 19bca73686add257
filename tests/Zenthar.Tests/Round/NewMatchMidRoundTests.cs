using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>The settings' new game can start a match while a round is being played.</summary>
public class NewMatchMidRoundTests
{
    [Fact]
    public void ABeloteHeldInTheAbandonedRoundIsNotCarriedIntoTheNewMatch()
    {
        // The first seed whose first round is played with a belote held.
        var match = Enumerable.Range(1, 50).Select(seed => new MatchDriver(seed) { takes = _ => true })
            .First(m =>
            {
                m.RunUntil(() => m.gm.belote != -1 || m.RoundResultShown);
                return m.gm.belote != -1;
            });
        var gm = match.gm;

        match.menu.NewGameButton();
        match.RunUntil(() => gm.deckHolder.childCount is > 0 and < 32);

        Assert.Equal(-1, gm.belote);
    }
}
