using System.ComponentModel;
using System.Diagnostics;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>A regular and (when there is one) a bold TrueType file, read with their character maps.</summary>
internal sealed record FontFiles(FontCoverage regular, FontCoverage? bold, string name);

/// <summary>
/// Looks for a system sans-serif with the game's letters, family by family in the order of
/// preference: first where the family's files usually are, then asking fontconfig where it exists
/// (a helper process, so only when the usual place is empty).
/// </summary>
internal static class FontFinder
{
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
    public static Task<FontFiles?> FindAside() => Task.Run(Find);

    private static FontFiles? Find()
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
        return new FontFiles(new FontCoverage(bytes), boldBytes == null ? null : new FontCoverage(boldBytes), Path.GetFileName(regular));
    }

    // The family's files by fontconfig; null where there is no fontconfig, empty where it has no such family.
    private static (string regular, string bold)? FromFontconfig(string family)
    {
        var match = FcMatch(family);
        if (match == null) return null;
        // fc-match always answers; only a file of the family asked for will do.
        if (!match.Value.family.Contains(family, StringComparison.OrdinalIgnoreCase)) return ("", "");
        var bold = FcMatch(family + ":bold");
        return (match.Value.file, bold?.file ?? match.Value.file);
    }

    private static (string family, string file)? FcMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-f", "%{family}\n%{file}", pattern }) start.ArgumentList.Add(arg);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000)) return null;
            var lines = output.Split('\n');
            return lines.Length >= 2 && IsTrueType(lines[1]) ? (lines[0], lines[1]) : ("", "");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    public static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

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
