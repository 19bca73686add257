/*
 * Reads the game's own source tree and fails if a platform folder depends on a folder outside the
 * platform.
 */
using Zenthar.FolderDeps;

namespace Zenthar.Tests.FolderDeps;

public class PlatformLayerTests
{
    internal static string GameSource()
    {
        // Climbs from the test binaries to the folder that holds the solution file; past the root
        // it is null and the assert fails.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Zenthar.slnx"))) folder = folder.Parent;
        Assert.NotNull(folder);
        return Path.Combine(folder.FullName, "src", "Zenthar");
    }

    // The platform must stay a layer under the game: any game name in it ties the two together.
    [Fact]
    public void ThePlatformFoldersNameNothingOfTheGame()
    {
        var graph = FolderGraph.Read(GameSource());

        var platform = graph.edges.Where(e => e.Key.StartsWith("platform/", StringComparison.Ordinal)).ToList();
        // An empty or misread graph would otherwise pass the check below.
        Assert.Equal(6, platform.Count);
        var intoTheGame = platform.SelectMany(e => e.Value.Where(d => !d.Key.StartsWith("platform/", StringComparison.Ordinal)).SelectMany(d => d.Value));
        Assert.Empty(intoTheGame);
    }
}
