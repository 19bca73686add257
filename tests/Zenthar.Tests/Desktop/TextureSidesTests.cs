using System.Numerics;
using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Desktop;

/// <summary>Painted pictures keep to the one kind of texture the first frame already draws: no side a power of two.</summary>
public class TextureSidesTests
{
    [Fact]
    public void NoPaintedSideIsAPowerOfTwoAndTheRimStaysNarrow()
    {
        for (int side = 1; side <= 2048; side++)
        {
            int rim = TextureCache.RimFor(side);
            Assert.InRange(rim, 2, 3);
            Assert.False(BitOperations.IsPow2(side + 2 * rim), $"art {side} px across is painted {side + 2 * rim} px wide");
        }
        Assert.Equal(3, TextureCache.RimFor(60)); // 64 with the usual rim
        Assert.Equal(2, TextureCache.RimFor(61));
    }
}
