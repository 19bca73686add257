using System.Globalization;
using Zenthar.Harness;

namespace Zenthar.Sim;

/// <summary>The command line: --matches N, --seed S, --threads T, --csv FILE, --journals FOLDER (each match's journal writes, a file per seed), --human first|random, --rules all|none|LIST, --speed normal|fast|veryfast, the computer levels, the duplicate mode with its two sides' levels, --fit-bids N (the bidding model fitted to the expert's answers for N hands), or --compare N (the time of comparing the first round of N seeds with the expert, one at a time).</summary>
internal sealed class SimOptions
{
    public int matches = 100;
    public int seed = 1;
    public int threads = Environment.ProcessorCount;
    public string? csv;
    public string? journals;
    public CardChoice human = CardChoice.Random;
    public HouseRules rules = HouseRules.Default;
    public int speed;
    public bool duplicate;
    public int pairs = 100;
    public DuplicateLevel us = DuplicateLevel.Expert;
    public DuplicateLevel them = DuplicateLevel.Normal;
    /// <summary>Hands to fit the bidding model to; 0 when not fitting.</summary>
    public int fitHands;
    /// <summary>Deals to time a comparison with the expert of, one after another; 0 when not timing.</summary>
    public int compareDeals;
    public PlayerLevel partner = PlayerLevel.Normal;
    public PlayerLevel opponents = PlayerLevel.Normal;

    /// <summary>
    /// Built anew on each read, so it reflects the partner and opponents fields as they stand.
    /// </summary>
    public PlayerLevels levels => new(partner, opponents);

    private static readonly string[] speedNames = ["normal", "fast", "veryfast"];

    public static readonly string Usage = "usage: Zenthar.Sim [--matches N] [--seed S] [--threads T] [--csv FILE] [--journals FOLDER] [--human first|random] [--rules all|none|LIST] [--speed normal|fast|veryfast] [--partner normal|expert] [--opponents normal|expert]\n"
        + "       Zenthar.Sim --duplicate [--pairs N] [--us normal|expert|expert-basic|expert-score|expert-32] [--them normal|expert|expert-basic|expert-score|expert-32] [--rules all|none|LIST] [--seed S] [--threads T]\n"
        + "       Zenthar.Sim --fit-bids N [--seed S] [--threads T]\n"
        + "       Zenthar.Sim --compare N [--seed S] [--rules all|none|LIST] [--partner normal|expert] [--opponents normal|expert]\n"
        + "  LIST: house options separated by commas, from " + string.Join(", ", HouseRules.options.Select(o => o.name));

    /// <summary>The options, or null with a message when the line is wrong.</summary>
    public static SimOptions? Parse(string[] args, out string? error)
    {
        var options = new SimOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            bool ok = args[i] switch
            {
                "--matches" => PositiveInt(value, out options.matches),
                "--seed" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out options.seed),
                "--threads" => PositiveInt(value, out options.threads),
                "--csv" => (options.csv = value) != null,
                "--journals" => (options.journals = value) != null,
                "--human" => ChoiceByName(value, out options.human),
                "--rules" => RulesByName(value, out options.rules),
                "--speed" => (options.speed = Array.IndexOf(speedNames, value)) >= 0,
                "--duplicate" => options.duplicate = true,
                "--pairs" => PositiveInt(value, out options.pairs),
                "--us" => DuplicateLevelByName(value, out options.us),
                "--them" => DuplicateLevelByName(value, out options.them),
                "--fit-bids" => PositiveInt(value, out options.fitHands),
                "--compare" => PositiveInt(value, out options.compareDeals),
                "--partner" => ByName(value, out options.partner),
                "--opponents" => ByName(value, out options.opponents),
                _ => false,
            };
            if (!ok)
            {
                error = $"bad option {args[i]} {value}".TrimEnd();
                return null;
            }
            if (args[i] != "--duplicate") i++;
        }
        return options;
    }

    // By name only: the enum parser would also take any number ("--human 7").
    private static bool ChoiceByName(string? text, out CardChoice choice) => ByName(text, out choice);

    /// <summary>
    /// Matches the enum's names without regard to case, then parses the name found rather than the
    /// user's text. A null text matches nothing and gives false.
    /// </summary>
    private static bool ByName<T>(string? text, out T choice) where T : struct, Enum
    {
        choice = default;
        string? name = Enum.GetNames<T>().FirstOrDefault(n => n.Equals(text, StringComparison.OrdinalIgnoreCase));
        return name != null && Enum.TryParse(name, out choice);
    }

    private static bool DuplicateLevelByName(string? text, out DuplicateLevel level)
    {
        int index = Array.IndexOf(DuplicateMatch.levelNames, text);
        level = (DuplicateLevel)Math.Max(0, index);
        return index >= 0;
    }

    private static bool RulesByName(string? text, out HouseRules rules)
    {
        var parsed = HouseRules.Parse(text);
        // The out parameter needs a value even on failure; Parse then drops the options, so this
        // default goes unused.
        rules = parsed ?? HouseRules.Default;
        return parsed != null;
    }

    /// <summary>
    /// Zero is refused because these counts size the work: zero threads would start no worker and
    /// leave the results empty, and the progress bar divides by its total.
    /// </summary>
    private static bool PositiveInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;
}
