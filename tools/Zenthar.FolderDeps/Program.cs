using Zenthar.FolderDeps;

// Lists which folders of the game's source depend on which, and the cycles among them:
//   Zenthar.FolderDeps [SOURCE]              the table and the cycles (SOURCE is src/Zenthar by default)
//   Zenthar.FolderDeps [SOURCE] --why A B    the first names in folder A that make it depend on folder B
//   Zenthar.FolderDeps [SOURCE] --steps T,U  every call of what types T and U keep from public use, from outside them
string source = "src/Zenthar";
(string from, string to)? why = null;
string? steps = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--why" && i + 2 < args.Length) why = (args[++i], args[++i]);
    else if (args[i] == "--steps" && i + 1 < args.Length) steps = args[++i];
    else if (!args[i].StartsWith('-')) source = args[i];
    else return Usage();
}
if (!Directory.Exists(source))
{
    Console.Error.WriteLine("no such folder: " + source);
    return Usage();
}

if (steps != null)
{
    foreach (var place in StepCallers.Of(source, steps.Split(',').ToHashSet())) Console.WriteLine($"{place.file}:{place.line} {place.member}");
    return 0;
}

var graph = FolderGraph.Read(source);
if (why is var (from, to))
{
    foreach (var place in graph.edges.GetValueOrDefault(from)?.GetValueOrDefault(to) ?? []) Console.WriteLine(place);
    return 0;
}

int width = graph.edges.Keys.Max(row => row.Length);
foreach (var (row, deps) in graph.edges)
    Console.WriteLine(row.PadRight(width) + " -> " + (deps.Count == 0 ? "(nothing)" : string.Join(", ", deps.Keys)));

var cycles = Cycles.Of(graph.edges.ToDictionary(e => e.Key, e => (IEnumerable<string>)e.Value.Keys));
Console.WriteLine();
Console.WriteLine(cycles.Count == 0 ? "no cycles" : "cycles:");
foreach (var cycle in cycles) Console.WriteLine("  " + string.Join(", ", cycle));
return 0;

static int Usage()
{
    Console.Error.WriteLine("usage: Zenthar.FolderDeps [SOURCE] [--why FROM TO | --steps TYPE,TYPE]");
    return 2;
}
