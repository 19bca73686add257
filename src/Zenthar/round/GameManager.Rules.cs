namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>
    /// The rules in force: the game's own with the options the player switched on. Read from the
    /// preferences when the table starts and before every deal, so a change counts from the next deal.
    /// </summary>
    public HouseRules rules = HouseRules.Default;

    public void LoadRules() => rules = RulesOfTheRound(HouseRules.Load(prefs));
}
