namespace Zenthar;

/// <summary>The four ways a round can end for the taking side.</summary>
public enum RoundOutcome { Made, CapotForTaker, Failed, CapotAgainstTaker }

/// <summary>
/// The round's outcome and what each side adds, from what the sides took: the one reading of the
/// scoring that the round, the round's story and the expert's contract values share.
/// </summary>
public static class RoundScoring
{
    /// <summary>Round result of the taking side T and the defenders D: what each adds to its total and its round value.</summary>
    public readonly record struct RoundScore(int addTaker, int addDefender, int roundTaker, int roundDefender);

    /// <summary>
    /// What one side took in a round: its card points (the last trick's 10 among them when it
    /// counts), its tricks, and its bonus: 20 for the belote, and its announcements when it won them.
    /// </summary>
    public readonly record struct SideTake(int points, int tricks, int bonus);

    public const int ContractPoints = 82;
    public const int CapotPoints = 250;
    public const int FailedContractPoints = 160;
    /// <summary>The game's own 10 for a made contract; with the last trick worth 10 that trick's winner has it instead.</summary>
    public const int ContractBonus = 10;
    public const int BelotePoints = 20;
    /// <summary>The last trick's own points, when the table plays with them.</summary>
    public const int LastTrickPoints = 10;

    /// <summary>Nearest multiple of ten, a units digit of 5 or more rounding up.</summary>
    public static int Round10(int x) => (x + 5) / 10 * 10;

    /// <summary>
    /// The four cases of a round: made, capot for the taker, failed, capot against the taker. The
    /// bonus never helps to make the contract, and a side that is capot loses it. A capot is worth
    /// 250 and the contract's 10 (260 in the game's own rules, 250 when the last trick counts 10).
    /// </summary>
    public static RoundScore ScoreRound(SideTake taker, SideTake defender, HouseRules rules)
    {
        int contractBonus = ContractBonusOf(rules);
        switch (OutcomeOf(taker, defender, rules))
        {
            case RoundOutcome.CapotForTaker:
                int capot = CapotPoints + taker.bonus;
                return new RoundScore(capot + contractBonus, 0, capot, 0);
            case RoundOutcome.CapotAgainstTaker:
                return new RoundScore(0, CapotPoints + contractBonus + defender.bonus, taker.points, defender.points);
            case RoundOutcome.Made:
                int t = Round10(taker.points + taker.bonus);
                int d = Round10(defender.points + defender.bonus);
                return new RoundScore(t + contractBonus, d, t, d);
            default:
                return new RoundScore(taker.bonus, FailedContractPoints + defender.bonus, taker.points, defender.points);
        }
    }

    /// <summary>Which of the four cases a round is.</summary>
    public static RoundOutcome OutcomeOf(SideTake taker, SideTake defender, HouseRules rules)
    {
        bool takerCapot = rules.capotAllTricks ? defender.tricks == 0 : taker.points >= ContractPoints && defender.points == 0;
        bool defenderCapot = rules.capotAllTricks ? taker.tricks == 0 : taker.points == 0;
        if (takerCapot) return RoundOutcome.CapotForTaker;
        if (defenderCapot) return RoundOutcome.CapotAgainstTaker;
        return taker.points >= ContractPoints ? RoundOutcome.Made : RoundOutcome.Failed;
    }

    public static int ContractBonusOf(HouseRules rules) => rules.lastTrickTen ? 0 : ContractBonus;
}
