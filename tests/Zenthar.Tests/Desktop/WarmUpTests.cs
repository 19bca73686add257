using Zenthar.Desktop.Drawing;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Desktop;

/// <summary>The warm-up runs before the window exists, on a thread of its own: it may touch no GPU.</summary>
public class WarmUpTests
{
    [Fact]
    public void PicturesAreFiledForAStartedTableWithoutAWindow()
    {
        var scene = GameScene.Create(new Services { audio = new RecordingAudio() });
        scene.Step(0);
        Assert.Contains(ShownArt.Of(scene.root), shown => shown.sprite.art == "felt");

        TextureCache.WarmUp(scene.root); // a drawing call here, without a window, would end the test run
    }
}
