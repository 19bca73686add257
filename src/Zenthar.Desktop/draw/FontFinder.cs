using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>A regular and (when there is one) a bold TrueType file, read with their character maps; <paramref name="file"/> is the regular one's path.</summary>
internal sealed record FontFiles(FontCoverage regular, FontCoverage? bold, string file);

/// <summary>
/// The game's font: DejaVu Sans, shipped beside the program, so that text looks the same on every
/// system. Where its files are missing or damaged, a system sans-serif with the game's letters,
/// family by family in the order of preference: first where the family's files usually are, then
/// asking fontconfig where it exists (a helper process, so only when the usual place is empty).
/// </summary>
internal static class FontFinder
{
    /// <summary>The folder beside the program with the shipped font and its licence.</summary>
    public const string ShippedFolder = "fonts";
    private const string ShippedRegular = "DejaVuSans.ttf", ShippedBold = "DejaVuSans-Bold.ttf";

    // Each family with where its files usually live: regular, bold.
    private static readonly (string family, (string regular, string bold)[] usualFiles)[] families =
    [
        ("DejaVu Sans", [("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")]),
        ("Liberation Sans", [("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf")]),
        ("Noto Sans", [("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf")]),
        ("Arial",
        [
            ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"),
            ("/Library/Fonts/Arial.ttf", "/Library/Fonts/Arial Bold.ttf"),
            (@"C:\Windows\Fonts\arial.ttf", @"C:\Windows\Fonts\arialbd.ttf"),
        ]),
        ("Segoe UI", [(@"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\segoeuib.ttf")]),
    ];

    /// <summary>Starts looking on another thread; the answer is there when the first text is drawn.</summary>
    public static Task<FontFiles?> FindAside() => Task.Run(() => Find(Path.Combine(AppContext.BaseDirectory, ShippedFolder)));

    /// <summary>The shipped font in <paramref name="shippedFolder"/> when both its files read whole, else a system font.</summary>
    internal static FontFiles? Find(string shippedFolder) => Shipped(shippedFolder) ?? FromSystem();

    private static FontFiles? Shipped(string folder)
    {
        string regular = Path.Combine(folder, ShippedRegular);
        if (ReadWhole(regular) is { } font && ReadWhole(Path.Combine(folder, ShippedBold)) is { } bold) return new FontFiles(font, bold, regular);
        DevLog.Log("the game's font is missing or damaged, using a system font");
        return null;
    }

    // The shipped file has every one of the game's own characters; one that does not is not that file.
    private static FontCoverage? ReadWhole(string path) =>
        Read(path) is { } bytes && new FontCoverage(bytes) is { whole: true } font && FontGlyphs.codepoints.All(font.Has) ? font : null;

    private static FontFiles? FromSystem()
    {
        bool fontconfig = true;
        foreach (var (family, usualFiles) in families)
        {
            foreach (var (regular, bold) in usualFiles)
                if (Load(regular, bold) is { } usual) return usual;
            if (!fontconfig) continue;
            var asked = FromFontconfig(family);
            fontconfig = asked != null;
            if (asked is { } files && Load(files.regular, files.bold) is { } found) return found;
        }
        DevLog.Log("no system font found, using the built-in font");
        return null;
    }

    private static FontFiles? Load(string regular, string bold)
    {
        var bytes = Read(regular);
        if (bytes == null) return null;
        var boldBytes = bold == regular ? null : Read(bold);
        if (boldBytes == null) DevLog.Log("no bold font, bold text drawn regular");
        return new FontFiles(new FontCoverage(bytes), boldBytes == null ? null : new FontCoverage(boldBytes), regular);
    }

    // The family's files by fontconfig; null where there is no fontconfig, empty where it has no such family.
    private static (string regular, string bold)? FromFontconfig(string family)
    {
        var match = FcMatchFamily(family);
        if (match == null) return null;
        // fc-match always answers; only a file of the family asked for will do.
        if (!match.Value.family.Contains(family, StringComparison.OrdinalIgnoreCase)) return ("", "");
        var bold = FcMatchFamily(family + ":bold");
        return (match.Value.file, bold?.file ?? match.Value.file);
    }

    private static (string family, string file)? FcMatchFamily(string pattern)
    {
        var output = FcMatch.Run(["-f", "%{family}\n%{file}", pattern]);
        if (output == null) return null;
        var lines = output.Split('\n');
        return lines.Length >= 2 && IsTrueType(lines[1]) ? (lines[0], lines[1]) : ("", "");
    }

    /// <summary>
    /// Judged by the extension alone, so collections (.ttc) are refused without being opened.
    /// </summary>
    public static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A missing, locked or forbidden file gives null, so callers simply move on to their next
    /// candidate. The catch is needed even after the existence check, as the file can vanish or be
    /// denied in between.
    /// </summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
