using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Platform;

/// <summary>Sizes made ahead on the helper threads: a made size no text asks for any more does not stay for ever.</summary>
public class FontLibraryTests
{
    private static readonly FontCoverage dejaVu = new(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"));

    [Fact]
    public void MadeSizesNoTextTakesGoAtTheSweep()
    {
        using var library = new FontLibrary(Task.FromResult<FontFiles?>(new FontFiles(dejaVu, null, "DejaVu Sans")));
        int[] passedBy = [10, 11, 12, 13, 14, 15]; // as a window edge is dragged

        foreach (int size in passedBy) library.MakeAhead(bold: false, size);
        library.Sweep(599); // sweeps look at sizes once a second only
        Assert.Equal(passedBy.Length, library.sizesInHand);

        SpinWait.SpinUntil(() => { library.Sweep(600); return library.sizesInHand == 0; }, TimeSpan.FromSeconds(30));
        Assert.Equal(0, library.sizesInHand);
    }
}
