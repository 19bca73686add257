using Zenthar.Expert;

namespace Zenthar.Tests.Players.Expert;

public class MatchChanceTests
{
    [Theory]
    // Totals of the side and of the other, the target: the side's chance of winning, within 0.01.
    // Over: the higher total wins, equal ones tie.
    [InlineData(510, 400, 501, 1.0)]
    [InlineData(400, 510, 501, 0.0)]
    [InlineData(520, 520, 501, 0.5)]
    // Not over, level: even.
    [InlineData(300, 300, 501, 0.5)]
    [InlineData(0, 0, 1001, 0.5)]
    public void OverOrEven(int mine, int theirs, int target, double chance) =>
        Assert.Equal(chance, MatchChance.Of(mine, theirs, target), 2);

    [Fact]
    public void AheadIsLikelierTheNearerTheTarget()
    {
        Assert.True(MatchChance.Of(300, 200, 501) > 0.5);
        Assert.True(MatchChance.Of(450, 350, 501) > MatchChance.Of(150, 50, 501));
        Assert.True(MatchChance.Of(450, 350, 501) < MatchChance.Of(480, 350, 501));
        Assert.Equal(1, MatchChance.Of(300, 200, 501) + MatchChance.Of(200, 300, 501), 6);
    }
}
