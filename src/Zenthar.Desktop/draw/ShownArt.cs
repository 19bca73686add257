using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>The pictures (with the sizes they are drawn at) and texts a frame will draw: shown nodes, opacity above zero.</summary>
internal static class ShownArt
{
    public static List<(Sprite sprite, Vector2 size)> Of(Node root)
    {
        var shown = new List<(Sprite, Vector2)>();
        Visit(root, 1f, shown, hiddenToo: false);
        return shown;
    }

    /// <summary>Every picture under the nodes, hidden or faded out as they may be now: what they will show later.</summary>
    public static List<(Sprite sprite, Vector2 size)> Under(IEnumerable<Node> nodes)
    {
        var all = new List<(Sprite, Vector2)>();
        foreach (var node in nodes) Visit(node, 1f, all, hiddenToo: true);
        return all;
    }

    public static List<Label> Labels(Node root)
    {
        var shown = new List<Label>();
        VisitLabels(root, 1f, shown);
        return shown;
    }

    private static void VisitLabels(Node node, float parentOpacity, List<Label> shown)
    {
        if (node.destroyed || !node.activeSelf) return;
        float opacity = parentOpacity * node.opacity;
        if (opacity <= 0f) return;
        if (node.GetComponent<Label>() is { } label && label.text.Length > 0 && label.color.a > 0f) shown.Add(label);
        foreach (var child in node.Children) VisitLabels(child, opacity, shown);
    }

    private static void Visit(Node node, float parentOpacity, List<(Sprite, Vector2)> shown, bool hiddenToo)
    {
        if (node.destroyed || (!hiddenToo && !node.activeSelf)) return;
        float opacity = parentOpacity * node.opacity;
        if (!hiddenToo && opacity <= 0f) return;
        if (node.GetComponent<Picture>() is { sprite: { } sprite }) shown.Add((sprite, node.size));
        foreach (var child in node.Children) Visit(child, opacity, shown, hiddenToo);
    }
}
