using Zenthar.Platform;

namespace Zenthar;

/// <summary>The classic options a table may play by, each on its own switch; none is on in the game's own rules.</summary>
[Flags]
public enum HouseRule
{
    None = 0,
    /// <summary>Following a plain suit need not beat the best card of it on the table.</summary>
    ClassicObligations = 1,
    /// <summary>The last trick brings 10 more points to its winner ("dix de der"): a round holds 162.</summary>
    LastTrickTen = 2,
    /// <summary>Capot means winning all eight tricks, not the other side taking no card points.</summary>
    CapotAllTricks = 4,
    /// <summary>Sequences and fours of a kind are announced at the first trick and scored.</summary>
    Announcements = 8,
    /// <summary>The match is played to 1001 instead of 501.</summary>
    LongMatch = 16,
}

/// <summary>
/// One option as players and tools name it: a word for command lines, its row of the rules
/// page, whose preference keeps it (choice 0 is the game's own rule, 1 the option) and whose texts
/// tell what it does ("&lt;label key&gt;_ABOUT" unless named), and the text that names it in force.
/// </summary>
public readonly record struct HouseRuleOption(HouseRule rule, string name, OptionRow row, string onKey);

/// <summary>
/// The rules the table plays by: the game's own with the chosen options on. Stored as one
/// preference per option; anything stored that does not read as the option's choice reads as the game's own rule.
/// </summary>
public readonly record struct HouseRules(HouseRule on)
{
    public const int ShortMatchTarget = 501;
    public const int LongMatchTarget = 1001;
    private const int Chosen = 1;

    public static readonly HouseRules Default = new(HouseRule.None);

    private static readonly string[] offOn = ["OPTION OFF", "OPTION ON"];

    public static readonly HouseRuleOption[] options =
    [
        Option(HouseRule.ClassicObligations, "obligations", "RULE_OBLIGATIONS"),
        Option(HouseRule.LastTrickTen, "last-trick", "RULE_LAST_TRICK"),
        Option(HouseRule.CapotAllTricks, "capot", "RULE_CAPOT"),
        Option(HouseRule.Announcements, "announcements", "RULE_ANNOUNCEMENTS", about: ["RULE_ANNOUNCEMENTS_ABOUT", "RULE_ANNOUNCEMENTS_SCORING"]),
        Option(HouseRule.LongMatch, "1001", "RULE_MATCH_TARGET", ["MATCH_TO_501", "MATCH_TO_1001"], "RULE_LONG_MATCH_ON"),
    ];

    private static HouseRuleOption Option(HouseRule rule, string name, string labelKey, string[]? choiceKeys = null, string? onKey = null, string[]? about = null) =>
        new(rule, name, new OptionRow(labelKey, choiceKeys ?? offOn, "Rule." + name, 0, aboutKeys: about ?? [labelKey + "_ABOUT"]), onKey ?? labelKey);

    public static readonly HouseRules All = new(options.Aggregate(HouseRule.None, (all, o) => all | o.rule));

    public bool Has(HouseRule rule) => (on & rule) == rule;

    public HouseRules With(HouseRule rule, bool enabled) => new(enabled ? on | rule : on & ~rule);

    public bool classicObligations => Has(HouseRule.ClassicObligations);
    public bool lastTrickTen => Has(HouseRule.LastTrickTen);
    public bool capotAllTricks => Has(HouseRule.CapotAllTricks);
    public bool announcements => Has(HouseRule.Announcements);
    public int matchTarget => Has(HouseRule.LongMatch) ? LongMatchTarget : ShortMatchTarget;

    /// <summary>What the winner of the eighth trick gets on top of its cards.</summary>
    public int lastTrickPoints => lastTrickTen ? RoundScoring.LastTrickPoints : 0;

    /// <summary>Card points a round holds: those of the cards, and the last trick's 10 when it counts.</summary>
    public int roundPoints => Cards32.RoundPoints + lastTrickPoints;

    public static HouseRules Load(IPreferences prefs) =>
        new(options.Where(o => o.row.Read(prefs) == Chosen).Aggregate(HouseRule.None, (all, o) => all | o.rule));

    public void Store(IPreferences prefs)
    {
        foreach (var o in options) o.row.Store(prefs, Has(o.rule) ? Chosen : 0);
    }

    /// <summary>
    /// "all", "none" or a comma-separated list of option names (e.g. "obligations,capot");
    /// null for an unknown name.
    /// </summary>
    public static HouseRules? Parse(string? text)
    {
        if (text == "all") return All;
        if (text == "none") return Default;
        if (string.IsNullOrEmpty(text)) return null;
        var rules = Default;
        foreach (string name in text.Split(',', StringSplitOptions.TrimEntries))
        {
            var option = options.FirstOrDefault(o => o.name == name);
            if (option.name == null) return null;
            rules = rules.With(option.rule, true);
        }
        return rules;
    }

    public override string ToString()
    {
        var set = on;
        return set == HouseRule.None ? "none" : string.Join(",", options.Where(o => (set & o.rule) == o.rule).Select(o => o.name));
    }
}
