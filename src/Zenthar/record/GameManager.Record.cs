namespace Zenthar;

// What the table controller tells the match record: the tricks, the scored rounds and the draws.
public sealed partial class GameManager
{
    /// <summary>The trick on the table, before it flies to the winner's pile.</summary>
    private void RecordTrick(int leader, int winner) =>
        MatchRecord.instance?.TrickTaken(new TrickLine(leader, [.. roundCards.trickCards], winner));

    /// <summary>The generator of one kind of the match's deciding draws: journalled, so a resumed match draws the same.</summary>
    private Platform.Rng DrawsFor(DrawPurpose purpose) => MatchRecord.instance?.DrawsFor(purpose) ?? DrawSources.LiveFor(purpose, node.scene!.services);

    /// <summary>The rules chosen, journalled like a draw, so a resumed round plays by the rules it was dealt under.</summary>
    private HouseRules RulesOfTheRound(HouseRules chosen) => MatchRecord.instance is { } record
        ? new HouseRules((HouseRule)(int)record.Draw(DrawPurpose.Rules, () => (int)chosen.on,
            v => v >= 0 && v <= (int)HouseRules.All.on && v == Math.Floor(v)))
        : chosen;

    /// <summary>
    /// The last match's trump stays in force until the next take, so it counts in the new pack's
    /// points: journalled like a draw, so a resumed match starts from it too.
    /// </summary>
    private int CarriedTrump() => MatchRecord.instance is { } record
        ? (int)record.Draw(DrawPurpose.CarriedTrump, () => gameTrumpType, v => v is >= 0 and <= 4 && v == Math.Floor(v))
        : gameTrumpType;
}
