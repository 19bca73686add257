using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Zenthar.FolderDeps;

/// <summary>
/// Which folder's code names what another folder declares, read off the compiler's binding of
/// every name (doc comments' references too). A type counts for the folder that declares it; a
/// partial type spread over several folders counts through its members and nested types, each for
/// the folder of the part that declares it, and not by its name. An extension method counts for
/// its folder, though its class is not named at the call.
/// </summary>
internal sealed class FolderGraph
{
    /// <summary>For each row, the rows it depends on and, for each, where the first few names that make it are.</summary>
    public readonly SortedDictionary<string, SortedDictionary<string, List<string>>> edges = new(StringComparer.Ordinal);

    private const int PlacesKept = 5;

    // What the game's project file brings in by itself.
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    private readonly string root;

    private FolderGraph(string root) => this.root = Path.GetFullPath(root);

    /// <summary>The graph of the C# files under <paramref name="root"/> (bin and obj left out).</summary>
    public static FolderGraph Read(string root)
    {
        var graph = new FolderGraph(root);
        var compilation = Compile(graph.root);
        foreach (var tree in compilation.SyntaxTrees)
        {
            if (graph.RowOf(tree.FilePath) is not { } row) continue;
            graph.edges.TryAdd(row, new SortedDictionary<string, List<string>>(StringComparer.Ordinal));
            graph.Walk(row, tree, compilation.GetSemanticModel(tree));
        }
        return graph;
    }

    /// <summary>The C# files under <paramref name="root"/> (bin and obj left out), bound as the game's project binds them.</summary>
    internal static CSharpCompilation Compile(string root)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview, DocumentationMode.Parse);
        var trees = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(root, path).Replace('\\', '/').Split('/').Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options))
            .ToList();
        return CSharpCompilation.Create("Folders", trees, FrameworkReferences(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true));
    }

    private static List<MetadataReference> FrameworkReferences() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
            .ToList();

    private void Walk(string row, SyntaxTree tree, SemanticModel model)
    {
        foreach (var node in tree.GetRoot().DescendantNodes(descendIntoTrivia: true))
        {
            // `var` binds to the type it stands for, which the code does not name.
            if (node is not (SimpleNameSyntax or BaseObjectCreationExpressionSyntax) || node is IdentifierNameSyntax { IsVar: true }) continue;
            var info = model.GetSymbolInfo(node);
            var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
            if (symbol == null || symbol.IsImplicitlyDeclared) continue;
            foreach (var declared in DeclaringRows(symbol))
                if (declared != row) Add(row, declared, node, symbol);
        }
    }

    private IEnumerable<string> DeclaringRows(ISymbol symbol)
    {
        if (symbol is IAliasSymbol alias) symbol = alias.Target;
        switch (symbol)
        {
            case INamedTypeSymbol type:
                var rows = SourceRows(type.OriginalDefinition).ToList();
                return rows.Count == 1 ? rows : [];
            case IMethodSymbol { ReducedFrom: { } extension }:
                return SourceRows(extension);
            case IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol when symbol.ContainingType is { } owner
                && SourceRows(owner.OriginalDefinition).Count() > 1:
                return SourceRows(symbol.OriginalDefinition).Concat(ImplementationRows(symbol.OriginalDefinition)).Distinct();
            default:
                return [];
        }
    }

    // A partial method or property may be implemented in another part than the one that declares it.
    private IEnumerable<string> ImplementationRows(ISymbol symbol) => symbol switch
    {
        IMethodSymbol { PartialImplementationPart: { } body } => SourceRows(body),
        IPropertySymbol { PartialImplementationPart: { } body } => SourceRows(body),
        _ => [],
    };

    private IEnumerable<string> SourceRows(ISymbol symbol) =>
        symbol.Locations.Where(l => l.IsInSource).Select(l => RowOf(l.SourceTree!.FilePath)).OfType<string>().Distinct();

    private void Add(string row, string declared, SyntaxNode node, ISymbol symbol)
    {
        var places = edges[row];
        if (!places.TryGetValue(declared, out var list)) places[declared] = list = [];
        if (list.Count >= PlacesKept) return;
        var line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
        list.Add($"{Relative(node.SyntaxTree.FilePath)}:{line} {symbol.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat)}");
    }

    private string? RowOf(string path) => path.Length == 0 ? null : FolderRows.Of(Relative(path));

    private string Relative(string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
}
