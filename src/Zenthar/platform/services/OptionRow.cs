using System.Globalization;

namespace Zenthar.Platform;

/// <summary>
/// A choice kept in the preferences, as one row of a settings page shows it: a label, the choices
/// (one button each), the preference that keeps the chosen index, the index used while nothing (or
/// something unreadable) is stored, what happens after the player picks another choice, and the
/// texts that tell what the choice does, a paragraph each, when it needs telling.
/// </summary>
public sealed record OptionRow(string labelKey, string[] choiceKeys, string preferenceKey, int defaultChoice, Action<int>? changed = null,
    string[]? aboutKeys = null)
{
    /// <summary>The stored choice; the default when the stored text is missing or out of range.</summary>
    public int Read(IPreferences prefs) =>
        int.TryParse(prefs.GetString(preferenceKey), NumberStyles.None, CultureInfo.InvariantCulture, out int stored) && stored < choiceKeys.Length
            ? stored
            : defaultChoice;

    public void Store(IPreferences prefs, int choice) => prefs.SetString(preferenceKey, choice.ToString(CultureInfo.InvariantCulture));
}
