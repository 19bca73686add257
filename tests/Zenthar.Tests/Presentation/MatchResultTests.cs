using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Presentation;

/// <summary>The match result says in words who won, crowns the winner and glows only for our win.</summary>
public class MatchResultTests
{
    public static TheoryData<int, int, int, int, int, string, string, bool, bool> Endings() => new()
    {
        // totals before the last round, its taker side, our and their card points, the title in
        // English and, after a change of language, in German, our crown, their crown
        { 450, 300, 2, 96, 56, "You won the match!", "Sie haben die Partie gewonnen!", true, false },
        { 300, 450, 1, 56, 96, "The opponents won the match", "Die Gegner haben die Partie gewonnen", false, true },
        { 420, 470, 2, 96, 56, "The match ends in a tie", "Die Partie endet unentschieden", true, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheTitleNamesTheWinnerInEveryLanguageAndOnlyOurWinGlows(int us, int them, int taker, int usPoints, int themPoints,
        string english, string german, bool usCrown, bool themCrown)
    {
        var table = new TableFixture(trump: 3);
        var gm = table.gm;
        gm.roundState.Lay(takerTeam: taker, points: (usPoints, themPoints), totals: (us, them), currentPlayer: 3);

        gm.Throw();
        table.scene.RunUntil(() => table.scene.time > 2);

        Assert.True(gm.finishPanel.activeSelf);
        Assert.Equal(english, gm.matchTitle.text);
        Assert.Equal((usCrown, themCrown), (gm.crownIcon1.activeSelf, gm.crownIcon2.activeSelf));
        Assert.Equal(usCrown && !themCrown ? 1f : 0f, gm.winGlow.color.a);
        LocalizationManager.instance!.SelectLanguage(2);
        Assert.Equal(german, gm.matchTitle.text);
    }

    [Fact]
    public void TheOtherGamesInTheOffersPlaceAreNamedUnderACaption()
    {
        var match = new MatchDriver(seed: 1);
        var group = match.gm.otherGames;

        Assert.Equal("MORE CARD GAMES", NodeSearch.Find(group, "Caption")!.GetComponent<Label>()!.text);
        Assert.Equal(["Okey", "Pişti", "Batak"], group.Find("Icons")!.Children.Select(icon => icon.Find("Name")!.GetComponent<Label>()!.text));
    }
}
