using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Ads;

/// <summary>Finds the house ads in a scene and works them as the player would: by pressing where they are drawn.</summary>
public static class AdProbe
{
    public static Node? Overlay(Scene scene) => scene.root.Children.LastOrDefault(n => n.name == "AdOverlay" && !n.destroyed);

    public static Node? Banner(Scene scene) => scene.root.Children.SingleOrDefault(n => n.name == "HouseBanner");

    public static Button Control(Scene scene) => Overlay(scene)!.GetComponent<AdOverlay>()!.control;

    /// <summary>Presses and releases the pointer at a canvas point, one frame.</summary>
    public static void Tap(Scene scene, Vector2 at)
    {
        scene.input.pointer = at;
        scene.input.pointerDown = true;
        scene.input.pointerUp = true;
        scene.Step(0.02f);
    }

    public static void Tap(Scene scene, Node node) => Tap(scene, new Vector2(node.position.X, node.position.Y));

    /// <summary>Runs the scene's clock on by exactly this long, through every deadline on the way.</summary>
    public static void Wait(Scene scene, double seconds)
    {
        double end = scene.time + seconds;
        for (int i = 0; i < 100_000 && scene.NextDeadline() is { } next && next <= end; i++) scene.StepToNextDeadline();
        scene.Step((float)(end - scene.time));
    }

    /// <summary>The lowest point of a node's rectangle on the canvas, through every tilt and scale.</summary>
    public static float LowestCorner(Node node)
    {
        var half = node.size / 2f;
        Vector2[] corners = [-half, new(half.X, -half.Y), new(-half.X, half.Y), half];
        return corners.Min(c => Vector2.Transform(c, node.worldMatrix).Y);
    }

    /// <summary>The lowest point of the node that can be seen and pressed: a scrolled view cuts what lies below its own edge.</summary>
    public static float LowestReachable(Node node)
    {
        float lowest = LowestCorner(node);
        for (var n = node.parent; n != null; n = n.parent)
            if (n.clipsChildren) lowest = Math.Max(lowest, LowestCorner(n));
        return lowest;
    }
}
