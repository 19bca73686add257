namespace Zenthar.FolderDeps;

/// <summary>The row a source file counts under: its top folder, with the platform's folders and the expert level as rows of their own.</summary>
internal static class FolderRows
{
    private static readonly string[] split = ["platform", "players/expert"];

    /// <summary>The row of <paramref name="file"/>, a path relative to the game's source folder; null for a file outside every folder.</summary>
    public static string? Of(string file)
    {
        string[] parts = file.Replace('\\', '/').Split('/');
        if (parts.Length < 2) return null;
        if (parts.Length > 2 && split.Contains(parts[0] + "/" + parts[1])) return parts[0] + "/" + parts[1];
        if (parts[0] == "platform") return parts.Length > 2 ? "platform/" + parts[1] : null;
        return parts[0];
    }
}
