using System.Numerics;
using Zenthar.Desktop.Drawing;
using Zenthar.Platform;

namespace Zenthar.Tests.Desktop;

/// <summary>What the renderer makes in the background is shown as soon as it is made, even on a table where nothing moves.</summary>
public class SceneRendererTests
{
    private static readonly FontFiles dejaVu = new(
        new FontCoverage(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf")),
        new FontCoverage(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")), "DejaVu Sans");

    [Theory]
    [InlineData("王小明", true)] // the game's font lacks it: the size is made with a system font's glyphs
    [InlineData("Ali", false)]
    public void AFontSizeMadeInTheBackgroundWakesTheWindow(string name, bool bold)
    {
        var scene = new Scene();
        var label = new Node("Name", scene.root) { size = new Vector2(340, 56) }.AddComponent<Label>();
        (label.text, label.fontSize, label.bold) = (name, 34, bold);
        using var renderer = new SceneRenderer(Task.FromResult<FontFiles?>(dejaVu));
        Assert.Null(scene.NextDeadline());

        renderer.PaintAhead(scene, Letterbox.Fit(489, 870));

        // Posted work is due at once: the window draws the frame that shows the new size.
        Assert.True(SpinWait.SpinUntil(() => scene.NextDeadline() == scene.time, TimeSpan.FromSeconds(30)));
    }
}
