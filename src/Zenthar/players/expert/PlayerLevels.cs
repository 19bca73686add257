using Zenthar.Platform;

namespace Zenthar;

/// <summary>How well a computer seat plays: the rules of the game's own players, or the expert search.</summary>
public enum PlayerLevel { Normal, Expert }

/// <summary>
/// The levels of the human's partner (seat 1) and of the two opponents, kept in the preferences
/// "Players.Partner" and "Players.Opponents" as the rows of the Players page store them (0 Normal,
/// 1 Expert); anything else reads as Normal.
/// </summary>
public readonly record struct PlayerLevels(PlayerLevel partner, PlayerLevel opponents)
{
    public const string PartnerKey = "Players.Partner";
    public const string OpponentsKey = "Players.Opponents";

    private static string[] Levels => ["LEVEL NORMAL", "LEVEL EXPERT"];

    public static readonly OptionRow partnerRow = new("PLAYERS PARTNER", Levels, PartnerKey, (int)PlayerLevel.Normal);
    public static readonly OptionRow opponentsRow = new("PLAYERS OPPONENTS", Levels, OpponentsKey, (int)PlayerLevel.Normal);
    public static readonly OptionRow[] rows = [partnerRow, opponentsRow];

    public static readonly PlayerLevels Default = new(PlayerLevel.Normal, PlayerLevel.Normal);

    public PlayerLevel Of(int seat) => seat == 1 ? partner : opponents;

    public static PlayerLevels Load(IPreferences prefs) => new((PlayerLevel)partnerRow.Read(prefs), (PlayerLevel)opponentsRow.Read(prefs));

    public void Store(IPreferences prefs)
    {
        partnerRow.Store(prefs, (int)partner);
        opponentsRow.Store(prefs, (int)opponents);
    }
}
