using Zenthar.Platform;

namespace Zenthar;

/// <summary>How well a computer seat plays: the rules of the game's own players, or the expert search.</summary>
public enum PlayerLevel { Normal, Expert }

/// <summary>
/// The levels of the human's partner (seat 1) and of the two opponents, stored as the preferences
/// "Players.Partner" and "Players.Opponents" ("NORMAL" or "EXPERT"); anything else reads as Normal.
/// </summary>
public readonly record struct PlayerLevels(PlayerLevel partner, PlayerLevel opponents)
{
    public const string PartnerKey = "Players.Partner";
    public const string OpponentsKey = "Players.Opponents";
    private const string ExpertText = "EXPERT";
    private const string NormalText = "NORMAL";

    public static readonly PlayerLevels Default = new(PlayerLevel.Normal, PlayerLevel.Normal);

    public PlayerLevel Of(int seat) => seat == 1 ? partner : opponents;

    public static PlayerLevels Load(IPreferences prefs) => new(Read(prefs, PartnerKey), Read(prefs, OpponentsKey));

    public void Store(IPreferences prefs)
    {
        prefs.SetString(PartnerKey, Text(partner));
        prefs.SetString(OpponentsKey, Text(opponents));
    }

    private static PlayerLevel Read(IPreferences prefs, string key) =>
        prefs.GetString(key) == ExpertText ? PlayerLevel.Expert : PlayerLevel.Normal;

    private static string Text(PlayerLevel level) => level == PlayerLevel.Expert ? ExpertText : NormalText;
}
