using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class HitTestTests
{
    private static readonly Vector2 centre = new(375, 667);

    private readonly Scene scene = new();
    private readonly List<string> clicks = [];

    private Button AddButton(string name, Node parent, Vector3 at, Vector2 size, float tilt = 0)
    {
        var node = new Node(name, parent) { localPosition = at, size = size, localEulerAngles = new Vector3(0, 0, tilt) };
        var button = node.AddComponent<Button>();
        button.onClick.Add(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Both flags are written on each call, so leaving one out clears it and a press from an
    /// earlier call is not repeated here.
    /// </summary>
    private void Pointer(Vector2 at, bool down = false, bool up = false)
    {
        scene.input.pointer = at;
        scene.input.pointerDown = down;
        scene.input.pointerUp = up;
        scene.Step(0.02f);
    }

    /// <summary>
    /// Press and release arrive in the same Step, which still has to count as a full click.
    /// </summary>
    private void Tap(Vector2 at) => Pointer(at, down: true, up: true);

    // A 200 × 100 button turned 45°: its unrotated bounding box is not what counts.
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(35.36f, 98.99f, true)]    // far corner of the turned rectangle, above the unturned one
    [InlineData(0f, 70f, true)]
    [InlineData(98f, -48f, false)]        // corner of the unturned rectangle
    [InlineData(-95f, 45f, false)]
    public void ATurnedButtonIsHitOnlyInsideItsTurnedRectangle(float dx, float dy, bool hits)
    {
        // Turning an offset back by 45° gives ((dx+dy)/√2, (dy-dx)/√2), to be compared with the
        // half size 100 × 50. (35.36, 98.99) becomes about (95, 45), inside; (98, -48) becomes
        // about (35, -103), outside.
        AddButton("deal", scene.root, new Vector3(centre, 0), new Vector2(200, 100), tilt: 45);

        Tap(centre + new Vector2(dx, dy));

        Assert.Equal(hits ? ["deal"] : [], clicks);
    }

    // Under a holder turned 90° and doubled: the 40 × 20 button stands 80 tall and 40 wide at (375, 767).
    [Theory]
    [InlineData(15f, 35f, true)]
    [InlineData(-19f, -39f, true)]
    [InlineData(35f, 15f, false)]
    [InlineData(0f, 45f, false)]
    public void HitsPassThroughTurnedAndScaledHolders(float dx, float dy, bool hits)
    {
        var holder = new Node("holder", scene.root) { localPosition = new Vector3(centre, 0), localEulerAngles = new Vector3(0, 0, 90), localScale = new Vector3(2, 2, 1) };
        // The local offset (50, 0) is doubled and turned to (0, 100), hence the centre (375, 767).
        // Undoing turn and scale takes (15, 35) to (17.5, -7.5), inside the half size 20 × 10, and
        // (0, 45) to (22.5, 0), outside.
        AddButton("card", holder, new Vector3(50, 0, 0), new Vector2(40, 20));

        Tap(new Vector2(375 + dx, 767 + dy));

        Assert.Equal(hits ? ["card"] : [], clicks);
    }

    [Fact]
    public void TheTopmostActiveNodeTakesThePointer()
    {
        var first = AddButton("first", scene.root, new Vector3(centre, 0), new Vector2(100, 100));
        var second = AddButton("second", scene.root, new Vector3(centre + new Vector2(20, 0), 0), new Vector2(100, 100));
        var face = new Node("face", second.node) { size = new Vector2(100, 100) };
        face.AddComponent<Picture>();

        // The later sibling lies on top, so second covers first here. The hit lands on its child
        // face, which has no button, and the click goes to the button on the parent.
        Tap(centre);
        first.node.SetAsLastSibling();
        Tap(centre);
        first.node.SetActive(false);
        Tap(centre);
        second.node.SetAsFirstSibling();
        // The cover has a picture but no button and no button above it, so it swallows the fourth
        // tap: four taps, three clicks.
        var cover = new Node("cover", scene.root) { localPosition = new Vector3(centre, 0), size = new Vector2(30, 30) };
        cover.AddComponent<Picture>();
        Tap(centre);

        Assert.Equal(["second", "first", "second"], clicks);
        Assert.Same(cover, scene.HitTest(centre));
        // 60 to the right is x = 435, past the cover (360 to 390) but within face (345 to 445).
        Assert.Same(face, scene.HitTest(centre + new Vector2(60, 0)));
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOverTheSameButton()
    {
        var a = AddButton("a", scene.root, new Vector3(200, 600, 0), new Vector2(100, 100));
        AddButton("b", scene.root, new Vector3(500, 600, 0), new Vector2(100, 100));
        var overA = new Vector2(200, 600);
        var overB = new Vector2(500, 600);

        Pointer(overA, down: true);
        Assert.Equal(a.pressedColor, a.tint);
        // Release over b ends the press on a without a click for either button, and a gets its
        // normal tint back.
        Pointer(overB, up: true);
        Assert.Equal(a.normalColor, a.tint);
        Pointer(overA, down: true);
        Pointer(new Vector2(10, 10), up: true);
        Assert.Empty(clicks);

        Pointer(overA, down: true);
        // A frame with neither flag set keeps the press alive, so the release after it still
        // completes one click.
        Pointer(overA);
        Pointer(overA, up: true);
        Assert.Equal(["a"], clicks);
        Assert.Same(a.node, scene.selected);
    }

    [Fact]
    public void ANonInteractableButtonNeverFiresButStillCoversWhatLiesBelow()
    {
        AddButton("below", scene.root, new Vector3(centre, 0), new Vector2(100, 100));
        var locked = AddButton("locked", scene.root, new Vector3(centre, 0), new Vector2(100, 100));
        locked.interactable = false;

        Tap(centre);
        // Calling Click directly is refused too, so the check does not depend on the pointer path.
        locked.Click();

        Assert.Empty(clicks);
        Assert.Equal(locked.disabledColor, locked.tint);
        Assert.Null(scene.selected);
    }

    // Window size, then the scale and the bars it should get.
    [Theory]
    [InlineData(1920f, 1080f, 0.809595f, 656.402f, 0f)]     // wide: bars left and right
    [InlineData(500f, 1600f, 0.666667f, 0f, 355.333f)]      // tall: bars above and below
    [InlineData(750f, 1334f, 1f, 0f, 0f)]
    [InlineData(1500f, 2668f, 2f, 0f, 0f)]
    [InlineData(1f, 1f, 0.00074963f, 0.21889f, 0f)]        // a window shrunk to nothing still maps
    public void TheLetterboxFitsCentresAndMapsBothWays(float w, float h, float scale, float offsetX, float offsetY)
    {
        // The scale is the smaller of w/750 and h/1334, and the space left over is split evenly.
        // For 1920 × 1080 that is 1080/1334 = 0.8096, and (1920 - 750 × 0.8096)/2 = 656.4.
        var box = Letterbox.Fit(w, h);

        Assert.Equal(scale, box.scale, 4);
        Assert.Equal(offsetX, box.offsetX, 2);
        Assert.Equal(offsetY, box.offsetY, 2);
        // The picture's top left corner in the window is (0, CanvasHeight) on the canvas: window y
        // runs down, canvas y runs up.
        AssertNear(new Vector2(0, Scene.CanvasHeight), box.ToCanvas(new Vector2(offsetX, offsetY)));
        foreach (var p in new[] { Vector2.Zero, centre, new Vector2(Scene.CanvasWidth, Scene.CanvasHeight), new Vector2(12.5f, 1300) })
            AssertNear(p, box.ToCanvas(box.ToWindow(p)));
        Assert.True(box.Contains(new Vector2(w / 2, h / 2)));
        if (offsetX > 0) Assert.False(box.Contains(new Vector2(offsetX / 2, h / 2)));
        if (offsetY > 0) Assert.False(box.Contains(new Vector2(w / 2, h - offsetY / 2)));
    }

    // Window size, then the room beside the portrait canvas, on each side: none for a window not
    // wider than tall, as much as fills the width for a wide one, capped for a very wide one.
    [Theory]
    [InlineData(489f, 870f, 0f)]
    [InlineData(1000f, 1000f, 0f)]
    [InlineData(1001f, 1000f, 292f)]
    [InlineData(1280f, 800f, 692f)]
    [InlineData(1920f, 1080f, 810f)]
    [InlineData(4000f, 1000f, Letterbox.MaxSideRoom)]
    public void AWindowWiderThanTallGetsRoomBesideThePortraitCanvas(float w, float h, float room)
    {
        var box = Letterbox.ForWindow(w, h);

        Assert.Equal(room, box.sideRoom);
        // Up to the cap the widened canvas fills the window, its height deciding the scale: no bars beyond a pixel.
        if (room is > 0 and < Letterbox.MaxSideRoom)
        {
            Assert.InRange(w - box.shownWidth * box.scale, 0, 2);
            Assert.Equal(h / Scene.CanvasHeight, box.scale, 4);
            Assert.True(box.Contains(new Vector2(1, h / 2)));
        }
        // Portrait x stays: the room beside the canvas lies below 0 and beyond its width.
        AssertNear(new Vector2(-room, Scene.CanvasHeight / 2), box.ToCanvas(new Vector2(box.left, h / 2)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    [Fact]
    public void ClicksReachTheCanvasThroughTheLetterboxButNotFromTheBars()
    {
        var felt = new Node("felt", scene.root) { localPosition = new Vector3(centre, 0), size = new Vector2(Scene.CanvasWidth, Scene.CanvasHeight) };
        felt.AddComponent<Picture>();
        AddButton("menu", scene.root, new Vector3(700, 1290, 0), new Vector2(60, 60));
        var box = Letterbox.Fit(1920, 1080);

        // The menu button's centre is near the canvas's top-right corner.
        Tap(box.ToCanvas(new Vector2(656.402f + 700 * box.scale, 44 * box.scale)));
        // The picture ends at about 656.4 + 607.2 = 1263.6, so x = 1900 lies in the right bar and
        // maps to a canvas x beyond 750, outside even the felt that fills the canvas.
        var inBar = box.ToCanvas(new Vector2(1900, 540));

        Assert.Equal(["menu"], clicks);
        Assert.Null(scene.HitTest(inBar));
    }
}
