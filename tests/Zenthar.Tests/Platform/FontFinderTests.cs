using Zenthar.Desktop.Drawing;

namespace Zenthar.Tests.Platform;

/// <summary>The font shipped beside the program comes first; a missing or damaged copy leaves the choice to the system's fonts.</summary>
public class FontFinderTests
{
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, FontFinder.ShippedFolder);

    [Fact]
    public void TheShippedFontIsTheGamesFontWithItsBold()
    {
        var found = FontFinder.Find(shipped);

        Assert.Equal(Path.Combine(shipped, "DejaVuSans.ttf"), found?.file);
        Assert.NotNull(found!.bold);
        Assert.True(File.Exists(Path.Combine(shipped, "LICENSE")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("bold missing")]
    [InlineData("cut short")]
    [InlineData("not a font")]
    public void AShippedFontThatIsMissingOrDamagedLeavesTheChoiceToTheSystem(string damage)
    {
        using var folder = new TempFolder();
        foreach (string name in new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" })
        {
            var bytes = File.ReadAllBytes(Path.Combine(shipped, name));
            byte[]? copy = damage switch
            {
                "missing" => null,
                "bold missing" => name.Contains("Bold", StringComparison.Ordinal) ? null : bytes,
                "cut short" => bytes[..^100],
                _ => System.Text.Encoding.UTF8.GetBytes("<html>not found</html>"),
            };
            if (copy != null) File.WriteAllBytes(folder.File(name), copy);
        }

        var found = FontFinder.Find(folder.path);

        // Whatever the system has, or the built-in font where it has none: never the damaged copy.
        Assert.False(found?.file.StartsWith(folder.path, StringComparison.Ordinal) ?? false);
    }
}
