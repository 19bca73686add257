/*
 * Exercises the options page of the settings menu: opening and closing it, reading stored choices,
 * storing new ones and following the language. OpenedPage walks to the page the way a player
 * would, then Row and Lit find a row by its preference key and tell which choice is highlighted.
 * Most tests run over GameOptions rows, and the last one builds a separate page from its own row
 * to watch the callback.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Shell;

public class OptionsPageTests
{
    private static readonly Color chosen = ScenePalette.primaryColor;

    private static Node Page(ShellFixture shell) => shell.scene.root.Find("OptionsPage")!;

    private static Node Row(ShellFixture shell, OptionRow row) => NodeSearch.Find(Page(shell), row.preferenceKey)!;

    /// <summary>
    /// Gives the index of the choice painted in the chosen colour. Assert.Single fails when none or
    /// several are lit, so each call also checks that exactly one choice is highlighted.
    /// </summary>
    private static int Lit(ShellFixture shell, OptionRow row)
    {
        var place = Row(shell, row);
        var lit = Enumerable.Range(0, row.choiceKeys.Length)
            .Where(c => place.Find("Choice" + c)!.GetComponent<Picture>()!.color == chosen).ToList();
        return Assert.Single(lit);
    }

    /// <summary>
    /// The stored action fills the preferences before the scene is created, so the rows meet those
    /// values when they are first drawn. Settle follows each press to let the slide finish before
    /// the next button is used.
    /// </summary>
    private static ShellFixture OpenedPage(Action<MemoryPreferences>? stored = null)
    {
        var shell = new ShellFixture(stored: stored);
        ShellFixture.Press(shell.scene.root, "SettingsButton");
        shell.Settle();
        ShellFixture.Press(shell.menu.settingsPopUp, "PageOptions");
        shell.Settle();
        return shell;
    }

    [Fact]
    public void ThePageButtonOpensThePageAboveThePopUpAndTheBackKeyClosesThePageBeforeThePopUp()
    {
        var shell = OpenedPage();
        Assert.True(Page(shell).activeSelf);
        // The later sibling counts as the upper one, so the page has to come after the pop-up
        // among the root's children.
        Assert.True(Page(shell).GetSiblingIndex() > shell.menu.settingsPopUp.GetSiblingIndex());

        shell.PressBack();
        shell.Settle();
        Assert.False(Page(shell).activeSelf);
        Assert.True(shell.menu.settingsPopUp.activeSelf);

        shell.PressBack();
        shell.Settle();
        Assert.False(shell.menu.settingsPopUp.activeSelf);
    }

    [Fact]
    public void TheCloseButtonClosesThePage()
    {
        var shell = OpenedPage();
        ShellFixture.Press(Page(shell), "Close");
        shell.Settle();
        Assert.False(Page(shell).activeSelf);
    }

    /// <summary>
    /// Null leaves the key unset. "2" is a valid index and is kept, while "3", "-1" and a word are
    /// no index of a choice and all read as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("2", 2)]
    [InlineData("3", 0)]
    [InlineData("-1", 0)]
    [InlineData("fast", 0)]
    public void EachRowLightsItsStoredChoiceAndAnUnreadableOneFallsBackToTheDefault(string? stored, int lit)
    {
        var shell = OpenedPage(p =>
        {
            if (stored != null) p.SetString("GameSpeed", stored);
        });
        Assert.Equal(lit, Lit(shell, GameOptions.speed));
        Assert.Equal(lit, GameOptions.speed.Read(shell.prefs));
        // The second row has nothing stored, so a bad speed value must not disturb it.
        Assert.Equal(0, Lit(shell, GameOptions.fourColourDeck));
    }

    [Fact]
    public void PressingAChoiceStoresItLightsItAloneAndSurvivesANewSceneOnTheSamePreferences()
    {
        var shell = OpenedPage();
        foreach (var row in GameOptions.rows)
        {
            // Choices count from 0, so a row with three of them ends at "Choice2".
            int last = row.choiceKeys.Length - 1;
            ShellFixture.Press(Row(shell, row), "Choice" + last);
            Assert.Equal(last, Lit(shell, row));
        }

        // Each fixture owns its own MemoryPreferences, so the stored strings are copied across to
        // stand for a restart on the same preferences.
        var again = OpenedPage(p =>
        {
            foreach (var row in GameOptions.rows) p.SetString(row.preferenceKey, shell.prefs.GetString(row.preferenceKey));
        });
        Assert.All(GameOptions.rows, row => Assert.Equal(row.choiceKeys.Length - 1, Lit(again, row)));
    }

    [Fact]
    public void EveryTextOfThePageFollowsTheLanguage()
    {
        var shell = OpenedPage();
        // Both labels are fetched once, before any switch, so the existing objects must change
        // their text; rebuilding the page with new ones would not pass.
        var label = NodeSearch.Find(Page(shell), GameOptions.speed.preferenceKey + "Label")!.GetComponent<Label>()!;
        var fast = Row(shell, GameOptions.speed).Find("Choice1")!.GetComponentInChildren<Label>()!;
        shell.texts.SelectLanguage(2);
        Assert.Equal(("Spieltempo", "Schnell"), (label.text, fast.text));
        shell.texts.SelectLanguage(1);
        Assert.Equal(("Game speed", "Fast"), (label.text, fast.text));
    }

    [Fact]
    public void APageBuiltFromRowsTellsItsRowOfEachNewChoiceOnce()
    {
        var shell = new ShellFixture();
        var told = new List<int>();
        var row = new OptionRow("GAME SPEED", ["OPTION OFF", "OPTION ON"], "Trial", 1, told.Add);
        var page = SettingsPageBuilder.Build(shell.scene.root, shell.menu, shell.texts, "TrialPage", "OPTIONS", [row]);
        shell.menu.OpenPage(page);
        shell.Settle();
        var place = NodeSearch.Find(page, "Trial")!;

        ShellFixture.Press(place, "Choice1");
        ShellFixture.Press(place, "Choice0");
        ShellFixture.Press(place, "Choice0");

        // The row starts on choice 1, so pressing Choice1 is no change. The first Choice0 is
        // reported and the second repeats it, which leaves a single 0.
        Assert.Equal([0], told);
        Assert.Equal("0", shell.prefs.GetString("Trial"));
        Assert.Contains(page, shell.menu.settingsPages);
    }
}
