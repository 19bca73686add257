/*
 * Picks the font files for the game's text on a background thread. Find takes the first readable
 * regular file from a lazy sequence, fontconfig's answers family by family and then the fixed
 * paths, so fc-match is started only until a file serves. Within that sequence FcMatch runs the
 * process and reads its answer, while FromFontconfig decides whether the answer is acceptable.
 * IsTrueType and Read also serve FallbackFonts.
 */
using System.ComponentModel;
using System.Diagnostics;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>A regular and (when there is one) a bold TrueType file, read with their character maps.</summary>
internal sealed record FontFiles(FontCoverage regular, FontCoverage? bold, string name);

/// <summary>Looks for a system sans-serif with the game's letters, asking fontconfig where it exists.</summary>
internal static class FontFinder
{
    /// <summary>
    /// In order of preference, and also the list each fontconfig answer is checked against.
    /// </summary>
    private static readonly string[] families = ["DejaVu Sans", "Liberation Sans", "Noto Sans", "Arial", "Segoe UI"];

    // Where the families usually live when there is no fontconfig to ask: regular, bold.
    private static readonly (string regular, string bold)[] knownFiles =
    [
        ("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"),
        ("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf"),
        ("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf"),
        ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"),
        ("/Library/Fonts/Arial.ttf", "/Library/Fonts/Arial Bold.ttf"),
        (@"C:\Windows\Fonts\arial.ttf", @"C:\Windows\Fonts\arialbd.ttf"),
        (@"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\segoeuib.ttf"),
    ];

    /// <summary>Starts looking on another thread; the answer is there when the first text is drawn.</summary>
    public static Task<FontFiles?> FindAside() => Task.Run(Find);

    private static FontFiles? Find()
    {
        foreach (var (regular, bold) in FromFontconfig().Concat(knownFiles))
        {
            var bytes = Read(regular);
            if (bytes == null) continue;
            // Equal paths mean no separate bold file was found, so the regular one is not read
            // twice. Bold then stays null, and FontLibrary draws bold text with the regular font.
            var boldBytes = bold == regular ? null : Read(bold);
            if (boldBytes == null) DevLog.Log("no bold font, bold text drawn regular");
            return new FontFiles(new FontCoverage(bytes), boldBytes == null ? null : new FontCoverage(boldBytes), Path.GetFileName(regular));
        }
        // FontLibrary answers a null result with raylib's built-in font.
        DevLog.Log("no system font found, using the built-in font");
        return null;
    }

    private static IEnumerable<(string regular, string bold)> FromFontconfig()
    {
        foreach (var family in families)
        {
            var match = FcMatch(family);
            if (match == null) yield break; // no fontconfig here
            // fc-match always answers; only a file of one of our families will do.
            if (!families.Any(f => match.Value.family.Contains(f, StringComparison.OrdinalIgnoreCase))) continue;
            var bold = FcMatch(family + ":bold");
            // Repeating the regular path is how a missing bold answer reaches Find.
            yield return (match.Value.file, bold?.file ?? match.Value.file);
        }
    }

    /// <summary>
    /// Null means fc-match could not be run or did not finish, and it ends the whole fontconfig
    /// search. An answer with an unsuitable file therefore comes back as a non-null pair.
    /// </summary>
    private static (string family, string file)? FcMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-f", "%{family}\n%{file}", pattern }) start.ArgumentList.Add(arg);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            // Read to the end before waiting, since a process blocked on a full output pipe would
            // not exit. The five seconds count only from the moment the output closes.
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000)) return null;
            var lines = output.Split('\n');
            // The format string above puts the family on the first line and the path on the
            // second.
            return lines.Length >= 2 && IsTrueType(lines[1]) ? (lines[0], lines[1]) : ("", "");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            return null;
        }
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
