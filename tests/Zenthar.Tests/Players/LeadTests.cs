using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Players;

public class LeadTests
{
    private const int Hearts = 3;

    /// <summary>What the card memory knows before the lead, as seat, suit pairs of known voids.</summary>
    private static GameManager Memory(TableFixture table, int[][] voids, int[]? trumpsLeft = null, int clubsLeft = 8)
    {
        var gm = table.gm;
        gm.AddCardRemainPoints();
        foreach (var v in voids) gm.isSoldOut[v[0], v[1] - 1] = 1;
        if (trumpsLeft != null) gm.cardRemains[Hearts - 1] = [.. trumpsLeft];
        gm.cardRemains[1].RemoveRange(0, 8 - clubsLeft);
        return gm;
    }

    private static string Lead(int seat, string hand, int[][] voids, int[]? trumpsLeft = null, int clubsLeft = 8)
    {
        var table = new TableFixture(Hearts);
        var gm = Memory(table, voids, trumpsLeft, clubsLeft);
        gm.roundState.Lay(currentPlayer: seat);
        var ai = table.Computer(seat);
        table.Deal(seat, hand);
        return ai.ChooseCard().GetComponent<Card>()!.cardSprite!.name;
    }

    public static TheoryData<string, int, string, int[][], int[]?, int, string> Cases => new()
    {
        // No trump in hand: the first master card of a side suit.
        { "no trump, side master", 0, "7d Ac Kd", [], null, 8, "Ac" },
        // The master trump, also with one opponent out of trumps.
        { "jack of trump", 0, "7c Jh 8d", [], null, 8, "Jh" },
        { "jack of trump, one opponent void", 0, "7c Jh 8d", [[1, Hearts]], null, 8, "Jh" },
        { "jack gone: the nine is master", 2, "Ac 9h", [], [0, 0, 3, 4, 10, 11, 14], 8, "9h" },
        { "jack not recorded: no master trump", 2, "Ac 9h", [], null, 8, "Ac" },
        { "only zero trumps left", 1, "Ad 8h", [], [0, 0], 8, "8h" },
        { "no trump left in the memory", 1, "Ad 8h", [], [], 8, "Ad" },
        // Opponents out of trumps, partner not: through a suit they cannot follow, else the lowest trump.
        { "opponents void in trump and diamonds", 1, "Ac 7h Kd 9d", [[0, Hearts], [2, Hearts], [0, 1], [2, 1]], null, 8, "9d" },
        { "opponents void in trump only", 1, "Ac Jh 7h", [[0, Hearts], [2, Hearts]], null, 8, "7h" },
        { "partner void in trump too", 1, "Ac Jh 7h", [[0, Hearts], [2, Hearts], [3, Hearts]], null, 8, "Jh" },
        // A side suit one opponent cannot follow: its master only when nobody else can trump.
        { "one opponent void, trumps out there", 1, "7d Ac 8d", [[0, 2]], null, 8, "7d" },
        { "one opponent void, all trumps played", 1, "7d Ac 8d", [[0, 2]], [], 8, "Ac" },
        { "one opponent void, opponents out of trumps", 1, "7d Ac 8d", [[0, 2], [0, Hearts], [2, Hearts]], null, 8, "Ac" },
        // Holding every club the memory counts: the same as a void opponent.
        { "all clubs left are mine", 0, "7d Tc Ac", [], null, 2, "7d" },
        { "a club left elsewhere", 0, "7d Tc Ac", [], null, 3, "Ac" },
        // Both opponents void in a side suit: its lowest card once no trump is elsewhere, never its master otherwise.
        { "both void, nobody can trump", 1, "7d Ac 8c", [[0, 2], [2, 2], [0, Hearts], [2, Hearts]], [], 8, "8c" },
        { "both void, trumps out there", 1, "7d Ac 8c", [[0, 2], [2, 2]], null, 8, "7d" },
        // Nothing matches: the first card, a trump too.
        { "fallback to a trump", 0, "8h Kd 9c", [], null, 8, "8h" },
        { "every club recorded", 0, "7d Ac", [], [], 0, "7d" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLeadFollowsTheMemory(string why, int seat, string hand, int[][] voids, int[]? trumpsLeft, int clubsLeft, string led)
    {
        Assert.True(TableFixture.Face(led) == Lead(seat, hand, voids, trumpsLeft, clubsLeft), why);
    }

    [Fact]
    public void ALeadWritesItsDiagnosticsAndIsNotRecorded()
    {
        var table = new TableFixture(Hearts);
        var gm = Memory(table, [[2, Hearts]]);
        var ai = table.Computer(0);
        table.Deal(0, "8h Kd Ac");
        var log = DevLog.Capture();

        var led = ai.ChooseCard();
        DevLog.StopCapture();

        Assert.Equal(TableFixture.Face("Ac"), led.GetComponent<Card>()!.cardSprite!.name);
        Assert.Equal(
        [
            "TeamMate : 1", "Other1 : 0", "Other2 : 0", "ilk kart",
            "TeamMate : 1", "Other1 : 0", "Other2 : 0",
            "TeamMate : 0", "Other1 : 0", "Other2 : 0", "1 : 0", "2 : 7",
            "TeamMate : 0", "Other1 : 0", "Other2 : 0", "1 : 1", "2 : 7",
        ], log);
        Assert.All(gm.cardRemains, suit => Assert.Equal(8, suit.Count));
    }
}
