/*
 * Checks which characters FontCoverage finds in a real font, and that a file cut short gives an
 * empty coverage instead of an exception.
 */
using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Platform;

/// <summary>Reading which characters a font file has, on the font the checks install (DejaVu Sans).</summary>
public class FontCoverageTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    private static readonly FontCoverage dejaVu = new(File.ReadAllBytes(DejaVu));

    [Theory]
    [InlineData('A', true)]
    [InlineData('ş', true)]
    [InlineData('ζ', true)]    // Greek
    [InlineData('ש', true)]    // Hebrew
    [InlineData('ش', true)]    // Arabic
    [InlineData('王', false)]  // CJK: from another font
    [InlineData('\uE000', false)]
    public void AFontCoversWhatItsCharacterMapMaps(char c, bool covered) =>
        Assert.Equal(covered, dejaVu.Has(c));

    [Fact]
    public void CharactersBeyondTheBasicPlaneAreReadToo()
    {
        // This code lies above FFFF, so it does not fit in one char and must be passed as an int.
        Assert.False(dejaVu.Has(0x1FAE8));
        Assert.InRange(dejaVu.baseline, 0.7f, 0.85f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(2000)]
    public void ADamagedFileCoversNothingAndDoesNotThrow(int keptBytes)
    {
        // Keeps only the first bytes: 0 is an empty file, 40 and 2000 break off early. The
        // constructor is where a throw would show, ahead of the lookup below.
        var cut = new FontCoverage(File.ReadAllBytes(DejaVu)[..keptBytes]);

        Assert.False(cut.Has('A'));
    }
}
