/*
 * Follows house rules from the switches on the rules page into the preferences, the next deal and
 * the how-to-play text. The first test presses the switches one by one and compares the whole
 * stored set each time, then starts a new round to see the rules take hold. The second stores a
 * set of rules before the scene starts and reads the how-to-play column from top to bottom,
 * splitting it into general rules, house rules, keys and practice lessons.
 */
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class RulesPageTests
{
    private static Node Page(ShellFixture shell) => shell.scene.root.Find("RulesPage")!;

    /// <summary>
    /// Rows are found by preference key; choice 1 turns the option on and choice 0 turns it off.
    /// </summary>
    private static void Choose(ShellFixture shell, HouseRuleOption option, int choice) =>
        ShellFixture.Press(NodeSearch.Find(Page(shell), option.row.preferenceKey)!, "Choice" + choice);

    [Fact]
    public void EachSwitchOfThePageSetsItsOwnOptionWhichCountsFromTheNextDeal()
    {
        var shell = new ShellFixture();
        ShellFixture.Press(shell.scene.root, "SettingsButton");
        shell.Settle();
        ShellFixture.Press(shell.menu.settingsPopUp, "PageRules");
        shell.Settle();
        Assert.True(Page(shell).activeSelf);

        var expected = HouseRules.Default;
        foreach (var option in HouseRules.options)
        {
            Choose(shell, option, 1);
            expected = expected.With(option.rule, true);
            // The expected set grows with each press and is compared whole, so a switch that also
            // changed another option, or undid an earlier one, would fail here.
            Assert.Equal(expected, HouseRules.Load(shell.prefs));
            // The round being dealt keeps the rules it began with.
            Assert.Equal(HouseRules.Default, shell.gm.rules);
        }
        // Switching the first option off again must leave the others on.
        Choose(shell, HouseRules.options[0], 0);
        expected = expected.With(HouseRules.options[0].rule, false);

        // The table stands still under the menu: the next deal begins once it is closed.
        shell.menu.SlideOutPanel(Page(shell));
        shell.menu.OpenSettings();
        shell.gm.StartCoroutine(shell.gm.NewRound());
        shell.scene.Step(0.1f);
        Assert.Equal(expected, shell.gm.rules);
        Assert.Equal(1001, shell.gm.rules.matchTarget);
    }

    /// <summary>
    /// The bar separates the lines expected in the column. An empty string splits into no lines, so
    /// with no house rules even the heading must be absent.
    /// </summary>
    [Theory]
    [InlineData("none", "")]
    [InlineData("capot", "House rules in play|• Capot means winning every trick")]
    [InlineData("obligations,1001", "House rules in play|• Follow suit, no need to go higher|• Match to 1001")]
    public void TheHowToPlayPageGivesTheHouseRulesAsTheyAreSetAndEndsWithTheKeys(string options, string section)
    {
        var shell = new ShellFixture(stored: prefs => HouseRules.Parse(options)!.Value.Store(prefs));
        shell.texts.SelectLanguage(1);
        ShellFixture.Press(shell.scene.root, "SettingsButton");
        shell.Settle();
        ShellFixture.Press(shell.menu.settingsPopUp, "PageHowToPlay");
        shell.Settle();

        // Heading and paragraphs, top to bottom, as the page's column shows them.
        var column = NodeSearch.Find(shell.scene.root.Find("HowToPlayPage")!, "Reading")!.Find("Content")!;
        // Y grows upwards, so descending order reads from top to bottom whatever the order of the
        // children. Nodes without a label are left out.
        string[] all = [.. column.Children.OrderByDescending(n => n.localPosition.Y).Select(n => n.GetComponent<Label>()?.text).OfType<string>()];
        // The practice deals close the page: their heading, the intro and a lesson for every deal.
        int practice = Array.IndexOf(all, shell.texts.GetLocalizedText("practice.heading"));
        // The tail is the heading, the intro and one line per deal. With twelve deals the heading
        // therefore stands 14 places from the end.
        Assert.Equal(all.Length - 2 - PracticeDeals.all.Count, practice);
        Assert.Equal("12. " + shell.texts.GetLocalizedText(PracticeDeals.all[^1].lessonKey), all[^1]);
        string[] shown = all[..practice];
        string[] rules = Lines(shell.texts.GetLocalizedText("HOW_TO_PLAY_TEXT")), keys = Lines(shell.texts.GetLocalizedText("HOW_TO_PLAY_KEYS"));
        Assert.Equal(["The deal", "32 cards, seven to ace. Everyone gets three cards, then two."], rules[..2]);
        Assert.Equal(rules, shown[..rules.Length]);
        Assert.Equal(keys, shown[^keys.Length..]);
        // What is left between the rules at the top and the keys at the bottom must be exactly the
        // house rules section, in this order.
        Assert.Equal(section.Split('|', StringSplitOptions.RemoveEmptyEntries), shown[rules.Length..^keys.Length]);
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
