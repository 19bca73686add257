/*
 * Checks the limits of Rng's two Range forms: integers leave out the upper bound, real numbers may
 * reach both. Fixed seeds keep the large samples repeatable, and Pinned supplies the extreme draws
 * that sampling would hardly ever hit.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class RngTests
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 7)]
    [InlineData(-2, 1)]
    [InlineData(0, 2)]
    public void IntegerRangesIncludeTheLowerBoundAndExcludeTheUpper(int min, int max)
    {
        var rng = new Rng(1234);

        // Sorting the distinct draws lets one comparison catch both a missing value and one
        // outside the range.
        var seen = Enumerable.Range(0, 5000).Select(_ => rng.Range(min, max)).Distinct().Order();

        Assert.Equal(Enumerable.Range(min, max - min), seen);
    }

    [Fact]
    public void AnEmptyIntegerRangeGivesItsLowerBound()
    {
        var rng = new Rng(1);

        Assert.Equal(5, rng.Range(5, 5));
        // A reversed range counts as empty and also gives its first argument.
        Assert.Equal(5, rng.Range(5, 2));
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(-3.5f, -3.25f)]
    [InlineData(0.1f, 100000f)]
    public void RealRangesNeverLeaveTheClosedRange(float min, float max)
    {
        var rng = new Rng(99);

        var values = Enumerable.Range(0, 20000).Select(_ => rng.Range(min, max)).ToList();

        Assert.All(values, v => Assert.InRange(v, min, max));
        // A constant would pass the bounds check, so the draws must also span 99% of the range.
        Assert.True(values.Max() - values.Min() > (max - min) * 0.99f, "the draws cover the range");
    }

    /// <summary>A source pinned to one value, to reach the ends of the range.</summary>
    private sealed class Pinned(double value) : Random
    {
        public override double NextDouble() => value;
    }

    [Theory]
    [InlineData(0.0, -2f)]
    [InlineData(0.99999999999999989, 6f)]   // the largest value below 1 the source can give
    public void RealRangesReachBothEnds(double draw, float expected)
    {
        // The top draw gives a hair under 6 in double precision, which rounds to exactly 6 as a
        // float.
        Assert.Equal(expected, new Rng(new Pinned(draw)).Range(-2f, 6f));
    }
}
