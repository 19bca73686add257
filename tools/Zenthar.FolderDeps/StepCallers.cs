using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Zenthar.FolderDeps;

/// <summary>
/// Where the code outside some types calls what those types keep from public use: their steps,
/// which change them. A type whose readers are everyone and whose writers are one folder is
/// checked by listing these places and their folders.
/// </summary>
internal static class StepCallers
{
    /// <summary>One call: the file relative to the source folder, its line, the member called.</summary>
    public readonly record struct Place(string file, int line, string member);

    /// <summary>Every place under <paramref name="root"/> that names a non-public member of one of the types named <paramref name="types"/> from outside them.</summary>
    public static List<Place> Of(string root, IReadOnlySet<string> types)
    {
        root = Path.GetFullPath(root);
        var compilation = FolderGraph.Compile(root);
        var places = new List<Place>();
        foreach (var tree in compilation.SyntaxTrees.Where(t => t.FilePath.Length > 0))
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (model.GetSymbolInfo(name).Symbol is not { ContainingType: { } owner } member) continue;
                if (!types.Contains(owner.Name) || member.DeclaredAccessibility == Accessibility.Public || member is INamedTypeSymbol) continue;
                if (model.GetEnclosingSymbol(name.SpanStart)?.ContainingType is { } caller && SymbolEqualityComparer.Default.Equals(caller, owner)) continue;
                string file = Path.GetRelativePath(root, tree.FilePath).Replace('\\', '/');
                places.Add(new Place(file, name.GetLocation().GetLineSpan().StartLinePosition.Line + 1, owner.Name + "." + member.Name));
            }
        }
        return places;
    }
}
