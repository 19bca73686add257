using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>Finding nodes the way tools and tests need: by name anywhere below, or under a point of the canvas.</summary>
public static class NodeSearch
{
    /// <summary>The first node of that name below <paramref name="under"/>, depth first.</summary>
    public static Node? Find(Node under, string name)
    {
        // By index: a foreach over the read-only list would allocate an enumerator per node searched.
        for (int i = 0; i < under.childCount; i++)
        {
            var child = under.GetChild(i);
            if ((child.name == name ? child : Find(child, name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>The component a press at a canvas point reaches: the one on the topmost hit node or above it.</summary>
    public static T? At<T>(Scene scene, Vector2 point) where T : Component
    {
        for (var n = scene.HitTest(point); n != null; n = n.parent)
            if (n.GetComponent<T>() is { } found) return found;
        return null;
    }
}
