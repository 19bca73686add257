using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The player's options of pace and look, kept in preferences: the game speed, going on to the
/// next round by itself, the four-colour deck and large corner indices.
/// </summary>
public static class GameOptions
{
    /// <summary>How many times faster than Normal the round runs, by speed choice.</summary>
    public static readonly float[] paces = [1f, 2f, 4f];

    public static readonly OptionRow speed = new("GAME SPEED", ["SPEED NORMAL", "SPEED FAST", "SPEED VERY FAST"], "GameSpeed", 0);
    public static readonly OptionRow autoContinue = new("AUTO CONTINUE", OffOn, "AutoContinue", 0);
    public static readonly OptionRow fourColourDeck = new("FOUR-COLOUR DECK", OffOn, "FourColourDeck", 0);
    public static readonly OptionRow largeIndices = new("LARGE INDICES", OffOn, "LargeIndices", 0);

    public static readonly OptionRow[] rows = [speed, autoContinue, fourColourDeck, largeIndices];

    private static string[] OffOn => ["OPTION OFF", "OPTION ON"];

    /// <summary>Gives the scene the stored pace and card look; run at start and after every change on the page.</summary>
    public static void Apply(Scene scene)
    {
        var prefs = scene.services.prefs;
        scene.pace = paces[speed.Read(prefs)];
        scene.cardLook = new CardLook(fourColourDeck.Read(prefs) == 1, largeIndices.Read(prefs) == 1);
    }

    /// <summary>Whether the next round starts by itself after the round result.</summary>
    public static bool AutoContinues(IPreferences prefs) => autoContinue.Read(prefs) == 1;
}
