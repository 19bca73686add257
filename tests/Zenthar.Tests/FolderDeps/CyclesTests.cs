/*
 * Checks Cycles.Of on small hand-written graphs: folders that can reach each other form one group,
 * and folders that only lead in or out are left out.
 */
using Zenthar.FolderDeps;

namespace Zenthar.Tests.FolderDeps;

public class CyclesTests
{
    [Fact]
    public void OnlyFoldersThatReachEachOtherFormACycle()
    {
        var graph = new Dictionary<string, IEnumerable<string>>
        {
            ["shell"] = ["scene", "table"],
            ["scene"] = ["shell", "ads"],
            ["ads"] = ["platform"],
            ["round"] = ["rules"],
            ["rules"] = ["table"],
            ["table"] = ["round"],
            ["platform"] = [],
        };

        // The sort by size puts the pair before the three whatever order the groups come in.
        Assert.Equal([["scene", "shell"], ["round", "rules", "table"]], Cycles.Of(graph).OrderBy(c => c.Count).ToList());
    }

    [Fact]
    public void AFolderGraphWithoutACycleHasNone()
    {
        var graph = new Dictionary<string, IEnumerable<string>> { ["shell"] = ["table"], ["table"] = ["platform"], ["ads"] = ["platform"] };

        Assert.Empty(Cycles.Of(graph));
    }
}
