namespace Zenthar.FolderDeps;

/// <summary>The strongly connected components of more than one row: folders that depend on each other, directly or round about.</summary>
internal static class Cycles
{
    public static List<List<string>> Of(IReadOnlyDictionary<string, IEnumerable<string>> graph)
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var components = new List<List<string>>();

        // Tarjan's walk; the graph has a few dozen rows, so recursion is no risk.
        void Visit(string row)
        {
            index[row] = low[row] = index.Count;
            stack.Push(row);
            foreach (var next in graph.GetValueOrDefault(row, []))
            {
                if (index.TryGetValue(next, out int seen))
                {
                    if (stack.Contains(next)) low[row] = Math.Min(low[row], seen);
                }
                else
                {
                    Visit(next);
                    low[row] = Math.Min(low[row], low[next]);
                }
            }
            if (low[row] != index[row]) return;
            var component = new List<string>();
            string member;
            do
            {
                member = stack.Pop();
                component.Add(member);
            } while (member != row);
            if (component.Count > 1) components.Add(component.Order(StringComparer.Ordinal).ToList());
        }

        foreach (var row in graph.Keys.Order(StringComparer.Ordinal))
            if (!index.ContainsKey(row)) Visit(row);
        return components.OrderBy(c => c[0], StringComparer.Ordinal).ToList();
    }
}
