namespace Zenthar;

/// <summary>
/// The player's options of pace and look, kept in preferences: the game speed, going on to the
/// next round by itself, the four-colour deck and large corner indices.
/// </summary>
public static class GameOptions
{
    public static readonly OptionRow speed = new("GAME SPEED", ["SPEED NORMAL", "SPEED FAST", "SPEED VERY FAST"], "GameSpeed", 0);
    public static readonly OptionRow autoContinue = new("AUTO CONTINUE", OffOn, "AutoContinue", 0);
    public static readonly OptionRow fourColourDeck = new("FOUR-COLOUR DECK", OffOn, "FourColourDeck", 0);
    public static readonly OptionRow largeIndices = new("LARGE INDICES", OffOn, "LargeIndices", 0);

    public static readonly OptionRow[] rows = [speed, autoContinue, fourColourDeck, largeIndices];

    private static string[] OffOn => ["OPTION OFF", "OPTION ON"];
}
