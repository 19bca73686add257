namespace Zenthar.Expert;

/// <summary>
/// What a round's card points are worth to the taking side under the game's own rules: its
/// additions minus the defenders'.
/// The worth only rises with the points and moves at a few steps (made at 82, the rounding to
/// tens, the capots), so a search needs to learn only which step the points reach.
/// </summary>
internal static class ContractValue
{
    public const int MadeAt = RoundScoring.ContractPoints;

    // Indexed by belote case (0 none, 1 the taker's side, 2 the defenders'), then by taker points 0..152.
    private static readonly int[][] worth = [.. Enumerable.Range(0, 3).Select(Worth)];
    // The taker points at which the worth rises, ascending.
    private static readonly int[][] steps = [.. worth.Select(Steps)];

    private static int[] Worth(int beloteCase) =>
    [
        .. Enumerable.Range(0, Cards32.RoundPoints + 1).Select(t =>
        {
            var taker = new RoundScoring.SideTake(t, 0, beloteCase == 1 ? RoundScoring.BelotePoints : 0);
            var defenders = new RoundScoring.SideTake(Cards32.RoundPoints - t, 0, beloteCase == 2 ? RoundScoring.BelotePoints : 0);
            var score = RoundScoring.ScoreRound(taker, defenders, HouseRules.Default);
            return score.addTaker - score.addDefender;
        }),
    ];

    private static int[] Steps(int[] values) =>
        [.. Enumerable.Range(1, values.Length - 1).Where(t => values[t] != values[t - 1])];

    /// <summary>0 without belote, 1 when the taker's side holds it, 2 when the defenders do.</summary>
    public static int BeloteCase(int taker, int beloteTeam) =>
        beloteTeam <= 0 ? 0 : beloteTeam == GameManager.TeamOf(taker) ? 1 : 2;

    public static int ForTaker(int takerPoints, int beloteCase) => worth[beloteCase][takerPoints];

    /// <summary>The taker points at which the worth rises, ascending.</summary>
    public static int[] StepsOf(int beloteCase) => steps[beloteCase];
}
