/*
 * Writes small C# sources into a temporary folder, lets FolderGraph read them and checks which
 * folder is held to depend on which. Each test first lays down its files with Source, then calls
 * Table once, since the graph is read from disk at that moment. Disposing the test removes its
 * folder through TempFolder.
 */
using Zenthar.FolderDeps;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.FolderDeps;

public sealed class FolderGraphTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private void Source(string file, string code)
    {
        // One namespace for all the sources lets them name each other without usings, so only the
        // path tells the folders apart.
        string path = Path.Combine(folder.path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "namespace Fixture;\n" + code);
    }

    /// <summary>
    /// Keeps just the names of the folders each folder depends on.
    /// </summary>
    private Dictionary<string, string[]> Table() =>
        FolderGraph.Read(folder.path).edges.ToDictionary(e => e.Key, e => e.Value.Keys.ToArray());

    [Fact]
    public void APartialTypeCountsThroughTheFolderOfEachMemberItsUserNames()
    {
        Source("table/Manager.cs", "public partial class Manager { public int count; public Manager() { } }");
        Source("round/Manager.Deal.cs", "public partial class Manager { public void Deal() { } public sealed class Step { } }");
        Source("rules/Manager.Legal.cs", "public partial class Manager { public bool Legal() => count > 0; }");
        Source("shell/Menu.cs", "public sealed class Menu { public void Go(Manager m) => m.Deal(); }");
        Source("scene/Build.cs", "public static class Build { public static object Make() => new Manager.Step(); }");
        Source("ads/Pay.cs", "public static class Pay { public static Manager Open() => new(); }");

        var table = Table();

        // The constructor and count sit in table, Deal and Step in round, so each user depends on
        // the folder of the member it names, not on every folder holding a part of Manager.
        Assert.Equal(["table"], table["rules"]);
        Assert.Equal(["round"], table["shell"]);
        Assert.Equal(["round"], table["scene"]);
        Assert.Equal(["table"], table["ads"]);
        // A folder that depends on nothing still has its entry, or this lookup would throw.
        Assert.Empty(table["round"]);
    }

    [Fact]
    public void NamesInDocCommentsAndExtensionCallsCountButVarDoesNot()
    {
        Source("table/Figures.cs", "public sealed class Figures { public int Count => 1; }");
        Source("record/Store.cs", "public static class Store { public static Figures Load() => new(); }");
        Source("scene/Kit.cs", "public static class Kit { public static int Twice(this int n) => 2 * n; }");
        Source("platform/core/Node.cs", "/// <summary>Not <see cref=\"Figures\"/>.</summary>\npublic sealed class Node { }");
        Source("platform/ui/Label.cs", "public sealed class Label { public int Size() => 3.Twice(); }");
        Source("shell/Page.cs", "public static class Page { public static int Read() { var figures = Store.Load(); return figures.Count; } }");
        Source("players/expert/Solver.cs", "public sealed class Solver { public Node? node; }");
        Source("profile/cipher/Key.cs", "public sealed class Key { public Solver? solver; }");

        var table = Table();

        Assert.Equal(["table"], table["platform/core"]);
        Assert.Equal(["table"], table["record"]);
        Assert.Equal(["scene"], table["platform/ui"]);
        // The var hides a Figures from table, yet neither it nor the read of Count adds table.
        Assert.Equal(["record"], table["shell"]);
        Assert.Equal(["platform/core"], table["players/expert"]);
        // profile/cipher is counted as profile, while platform and players keep their second
        // level.
        Assert.Equal(["players/expert"], table["profile"]);
    }
}
