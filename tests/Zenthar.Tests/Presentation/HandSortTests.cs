using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Presentation;

public class HandSortTests
{
    private static List<string> Names(TableFixture table, IEnumerable<Zenthar.Platform.Node> cards) =>
        cards.Select(c => GameManager.CardOf(c).cardSprite!.name).ToList();

    [Theory]
    // Hearts trump: plain suits in suit order, the trump last, each weakest to strongest.
    [InlineData(3, "maca_13 kupa_8 karo_6 kupa_10 sinek_9 karo_12 maca_11 kupa_7",
        "karo_6 karo_12 sinek_9 maca_11 maca_13 kupa_7 kupa_8 kupa_10")]
    // Only trumps: 7, 8, Q, K, 10, A, 9, J.
    [InlineData(3, "kupa_10 kupa_13 kupa_6 kupa_8 kupa_11 kupa_9 kupa_7 kupa_12",
        "kupa_6 kupa_7 kupa_11 kupa_12 kupa_9 kupa_13 kupa_8 kupa_10")]
    // No trump in hand: empty suits are left out.
    [InlineData(3, "maca_6 karo_13 sinek_6 karo_9", "karo_9 karo_13 sinek_6 maca_6")]
    // No trump chosen yet: every suit the plain way, the jack between nine and queen.
    [InlineData(0, "sinek_10 kupa_10 sinek_8 sinek_11 sinek_6 kupa_8", "sinek_6 sinek_8 sinek_10 sinek_11 kupa_8 kupa_10")]
    // The previous deal's trump (clubs) still sorts at the right end in trump order.
    [InlineData(2, "sinek_10 maca_13 sinek_8 sinek_13 karo_7", "karo_7 maca_13 sinek_13 sinek_8 sinek_10")]
    public void TheHandIsGroupedBySuitWithTheTrumpLastAndTheNodeOrderFollows(int trump, string hand, string expected)
    {
        var table = new TableFixture(trump);
        table.HumanHand(hand.Split(' '));

        table.gm.SortHand();

        Assert.Equal(expected.Split(' '), Names(table, table.gm.handCards));
        Assert.Equal(expected.Split(' '), Names(table, table.gm.anchorPanel.Children));
    }

    [Fact]
    public void ANewTrumpMovesToTheRightEndAndTheOldOneSortsPlain()
    {
        var table = new TableFixture(trump: 2);
        table.HumanHand("sinek_10", "maca_13", "sinek_8", "maca_9", "sinek_13");
        var pack = table.MakeCard("maca_8", table.gm.deckHolder);
        var onTable = table.MakeCard("maca_10", table.gm.throwArea);
        table.gm.SortHand();

        table.gm.roundState.Lay(trump: 4);
        table.gm.SortHand();

        Assert.Equal(["sinek_8", "sinek_10", "sinek_13", "maca_9", "maca_13"], Names(table, table.gm.handCards));
        Assert.Equal(14, GameManager.CardOf(pack).cardPoint);
        Assert.Equal(2, GameManager.CardOf(onTable).cardPoint);
    }
}
