using System.Globalization;
using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>What the record pages write: texts by key, numbers without the culture, the sides in their colours, seat names.</summary>
internal static class RecordTexts
{
    public const string UsHex = "#8cb4ff";
    public const string ThemHex = "#ff9a8a";

    public static readonly Color usText = Color.FromHex(UsHex)!.Value;
    public static readonly Color themText = Color.FromHex(ThemHex)!.Value;

    public static string Text(string key) => LocalizationManager.instance?.GetLocalizedText(key) ?? key;

    public static string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, Text(key), values);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Tinted(string text, bool us) => $"<color={(us ? UsHex : ThemHex)}>{text}</color>";

    /// <summary>"our : their" with each side in its colour.</summary>
    public static string Pair(int us, int them, string separator = " : ") => Tinted(Number(us), true) + separator + Tinted(Number(them), false);

    /// <summary>The name shown at a seat: the player's own or a computer player's.</summary>
    public static string SeatName(int seat)
    {
        var gm = GameManager.instance;
        if (gm == null || seat < 0 || seat > 3) return "?";
        return seat == 3 ? gm.usNameText.text : seat < gm.AIProfileName.Count ? gm.AIProfileName[seat].text : "?";
    }
}
