using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Harness;

/// <summary>Whether a player could press a button now: pressable, shown, and uncovered at some point of it on the canvas.</summary>
public static class OnScreen
{
    // Sample points across the button's rectangle, the middle row first: fanned cards show only their left strip.
    private static readonly Vector2[] samples = BuildSamples();

    public static bool CanPress(Button button) => PressPoint(button) != null;

    /// <summary>A canvas point where a press would reach the button, or null when none would.</summary>
    public static Vector2? PressPoint(Button button)
    {
        var node = button.node;
        var scene = node.scene;
        if (scene == null || !button.interactable || !node.activeInHierarchy) return null;
        var half = node.size / 2f;
        var world = node.worldMatrix;
        foreach (var sample in samples)
        {
            var point = Vector2.Transform(sample * half, world);
            if (point.X < 0 || point.Y < 0 || point.X > scene.width || point.Y > scene.height) continue;
            if (NodeSearch.At<Button>(scene, point) == button) return point;
        }
        return null;
    }

    private static Vector2[] BuildSamples()
    {
        float[] steps = [0f, -0.8f, 0.8f, -0.5f, 0.5f];
        return [.. from y in steps from x in steps select new Vector2(x, y)];
    }
}
