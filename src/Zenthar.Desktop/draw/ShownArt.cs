using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>The pictures a frame will draw, with the sizes they are drawn at: shown nodes, opacity above zero.</summary>
internal static class ShownArt
{
    public static List<(Sprite sprite, Vector2 size)> Of(Node root)
    {
        var shown = new List<(Sprite, Vector2)>();
        Visit(root, 1f, shown);
        return shown;
    }

    private static void Visit(Node node, float parentOpacity, List<(Sprite, Vector2)> shown)
    {
        if (!node.activeSelf || node.destroyed) return;
        float opacity = parentOpacity * node.opacity;
        if (opacity <= 0f) return;
        if (node.GetComponent<Picture>() is { sprite: { } sprite }) shown.Add((sprite, node.size));
        foreach (var child in node.Children) Visit(child, opacity, shown);
    }
}
