using Zenthar.Platform;

namespace Zenthar.Tests.Fixtures;

/// <summary>The preferences of a player who closed the welcome card at an earlier start: the table deals at once.</summary>
public static class Returning
{
    public static T Player<T>(T prefs) where T : IPreferences
    {
        prefs.SetString(ButtonManager.WelcomeSeenKey, "1");
        return prefs;
    }

    public static MemoryPreferences Prefs() => Player(new MemoryPreferences());
}
