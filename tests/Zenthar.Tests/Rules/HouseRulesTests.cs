/*
 * Checks the two ways house rules come in: as names in an option text, and as one stored
 * preference for each rule. Both are tested as round trips, through ToString and Parse and through
 * Store and Load.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Rules;

public class HouseRulesTests
{
    [Theory]
    [InlineData("none", HouseRule.None)]
    [InlineData("all", HouseRule.ClassicObligations | HouseRule.LastTrickTen | HouseRule.CapotAllTricks | HouseRule.Announcements | HouseRule.LongMatch)]
    [InlineData("capot", HouseRule.CapotAllTricks)]
    [InlineData("obligations, last-trick,1001", HouseRule.ClassicObligations | HouseRule.LastTrickTen | HouseRule.LongMatch)]
    public void OptionsNamedOnACommandLine(string text, HouseRule expected)
    {
        var rules = HouseRules.Parse(text);

        Assert.Equal(expected, rules!.Value.on);
        Assert.Equal(rules, HouseRules.Parse(rules.Value.ToString()));
    }

    /// <summary>
    /// One unknown name refuses the whole list, case matters, and an empty or null text is refused
    /// rather than read as "none".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("capot,dix")]
    [InlineData("All")]
    public void AnUnknownNameIsRefused(string? text) => Assert.Null(HouseRules.Parse(text));

    [Fact]
    public void EachOptionIsStoredOnItsOwnAndAnythingOddReadsAsTheGamesOwnRule()
    {
        var prefs = new MemoryPreferences();
        Assert.Equal(HouseRules.Default, HouseRules.Load(prefs));

        // The same preferences serve every pass, so storing one option must also switch off the
        // one stored before it.
        foreach (var option in HouseRules.options)
        {
            var alone = HouseRules.Default.With(option.rule, true);
            alone.Store(prefs);
            Assert.Equal(alone, HouseRules.Load(prefs));
            Assert.Equal("1", prefs.GetString(option.row.preferenceKey));
        }

        // Only "1" switches a rule on; "yes" and "7" leave the default standing.
        prefs.SetString("Rule.capot", "yes");
        prefs.SetString("Rule.announcements", "7");
        prefs.SetString("Rule.1001", "1");
        Assert.Equal(HouseRules.Default.With(HouseRule.LongMatch, true), HouseRules.Load(prefs));
    }
}
