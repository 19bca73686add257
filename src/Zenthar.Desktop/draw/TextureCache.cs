using System.Numerics;
using Raylib_cs;
using Zenthar.Desktop.Art;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>A sprite's art on the GPU; <see cref="pad"/> is the transparent rim as a share of the art's size.</summary>
internal sealed class PaintedTexture(Texture2D texture, Vector2 pad)
{
    public readonly Texture2D texture = texture;
    public readonly Vector2 pad = pad;
    public float paintScale;
    public CardLook look;
    public long lastUsed;
}

/// <summary>
/// Paints each sprite's art once and keeps it: small art at <see cref="SmallArtDetail"/> times its size
/// on screen, so it stays crisp when turned or scaled, and art larger than <see cref="LargeOnScreen"/> pixels on
/// screen (the felt, panels) at screen size. Sprites with the same art and size share one texture;
/// a resize paints anew at the new scale. Painting needs no GPU, so it runs on other threads and
/// only the upload is on the main thread. Only the first frame waits for its pictures: later a
/// missing picture is painted in the background while the frame draws the same art at its old
/// scale, or nothing, and its painting wakes the window when it is done.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int Rim = 2;
    private const int MaxSide = 2048;
    private const float LargeOnScreen = 256;
    private const int SweepFrames = 120;
    // What a frame may spend waiting for pictures a moment from done and uploading them; the rest
    // waits for a later frame, standing in meanwhile.
    private const double FrameBudgetSeconds = 0.005;
    private const int BackgroundPainters = 2;
    // Enough for bilinear filtering to keep edges sharp when a card turns; more only costs memory.
    private const float SmallArtDetail = 1.5f;
    // Paint scales step by this factor, so dragging the window edge repaints only now and then;
    // a picture is painted at most this much larger than the window needs.
    private const float ScaleStep = 1.1f;

    private readonly record struct Key(string art, int width, int height);

    private readonly record struct Plan(Key key, float pixelsPerUnit, float paintScale, CardLook look);

    // A picture's stand-in while it is painted at a new scale: the same art for a node of the same size.
    private readonly record struct StandInKey(string art, int width, int height);

    private sealed record Painting(Task<Image> image, Plan plan, StandInKey standIn);

    /// <summary>The deck's look the cards, small cards and suits are painted in; another look paints them anew.</summary>
    public CardLook look;

    private readonly Dictionary<Key, PaintedTexture> textures = [];
    private readonly Dictionary<Key, Painting> painting = [];
    private readonly Dictionary<StandInKey, PaintedTexture> standIns = [];
    private readonly List<Painting> finished = [];
    // Freed at the next frame's start: a quad drawn earlier in this frame may still be waiting to be drawn with it.
    private readonly List<PaintedTexture> replaced = [];
    private static readonly SemaphoreSlim painters = new(BackgroundPainters);
    private long budgetFrame;
    private double budgetStarted;

    /// <summary>Called on a painting thread when a picture painted in the background is ready: the window should draw again.</summary>
    public Action? painted;

    // The warm-up's throwaway cache plans, files and looks up pictures as the window's does, and paints and uploads nothing.
    private readonly bool dry;

    public TextureCache()
    {
    }

    private TextureCache(bool dry) => this.dry = dry;

    /// <summary>
    /// Runs the first frame's planning and filing of the pictures under the node on a throwaway
    /// cache, painting and uploading nothing, so that the code of the cache's tables (keyed by
    /// structures of our own, which the runtime compiles at first use: some fifty methods) is
    /// compiled before the first frame needs it. Safe on any thread.
    /// </summary>
    public static void WarmUp(Node root)
    {
        var cache = new TextureCache(dry: true);
        var shown = ShownArt.Of(root);
        cache.PaintAhead(shown, 1f, urgent: true);
        foreach (var (sprite, size) in shown) cache.TryGet(sprite, size, 1f, frame: 1, wait: true, out _);
        cache.UploadFinished(frame: 2);
    }

    // A white box with square corners is what a quad without a texture draws.
    private const string PlainBox = "round:0";

    /// <summary>
    /// The sprite's painted art, or null for art the plain quad draws by itself; false while the
    /// picture is painted and nothing stands in for it, so the frame leaves it out. With
    /// <paramref name="wait"/>, it waits for the painting instead.
    /// </summary>
    public bool TryGet(Sprite sprite, Vector2 nodeSize, float windowScale, long frame, bool wait, out PaintedTexture? texture)
    {
        texture = null;
        if (sprite.art == PlainBox) return true;
        var plan = PlanFor(sprite, nodeSize, windowScale);
        var standIn = StandInOf(sprite, nodeSize);
        if (!textures.TryGetValue(plan.key, out var found))
        {
            if (!painting.TryGetValue(plan.key, out var underway)) underway = Start(plan, standIn, urgent: wait);
            bool hasStandIn = standIns.TryGetValue(standIn, out found);
            // Without a stand-in the picture would be missing: a picture nearly done is worth a short wait.
            if (!wait && !hasStandIn && !underway.image.IsCompleted) underway.image.Wait(BudgetLeft(frame));
            if ((wait || underway.image.IsCompleted) && MayUpload(frame, wait)) found = Store(underway);
            if (found == null) return false;
        }
        found.lastUsed = frame;
        texture = found;
        return true;
    }

    /// <summary>
    /// Starts painting the given art that is not painted yet; urgent art side by side on the
    /// machine's cores. A frame that draws it takes the finished picture, so the first frame waits
    /// for its slowest picture only; otherwise it is uploaded by a frame soon after it is done.
    /// </summary>
    public void PaintAhead(IEnumerable<(Sprite sprite, Vector2 size)> shown, float windowScale, bool urgent)
    {
        foreach (var (sprite, size) in shown)
        {
            if (sprite.art == PlainBox) continue;
            var plan = PlanFor(sprite, size, windowScale);
            if (!textures.ContainsKey(plan.key) && !painting.ContainsKey(plan.key)) Start(plan, StandInOf(sprite, size), urgent);
        }
    }

    /// <summary>Uploads pictures painted in the background that are done, as far as the frame's upload budget goes.</summary>
    public void UploadFinished(long frame)
    {
        foreach (var old in replaced) Raylib.UnloadTexture(old.texture);
        replaced.Clear();
        finished.Clear();
        foreach (var underway in painting.Values)
            if (underway.image.IsCompleted) finished.Add(underway);
        foreach (var done in finished)
        {
            if (!MayUpload(frame, wait: false)) return;
            Store(done);
        }
    }

    private Painting Start(Plan plan, StandInKey standIn, bool urgent = false)
    {
        var task = dry ? Task.Run(() => default(Image)) : urgent ? Task.Run(() => PaintImage(plan)) : Task.Run(() => PaintInTurn(plan));
        // When it is done the window must draw again, even if nothing moves, to upload and show it.
        task.ContinueWith(_ => painted?.Invoke(), TaskScheduler.Default);
        var underway = new Painting(task, plan, standIn);
        painting[plan.key] = underway;
        return underway;
    }

    // Uploading is the main thread's part: a frame uploads within its budget, the rest waits a frame.
    private bool MayUpload(long frame, bool wait)
    {
        if (wait || BudgetLeft(frame) > TimeSpan.Zero) return true;
        painted?.Invoke();
        return false;
    }

    private TimeSpan BudgetLeft(long frame)
    {
        double now = Raylib.GetTime();
        if (frame != budgetFrame) (budgetFrame, budgetStarted) = (frame, now);
        return TimeSpan.FromSeconds(Math.Max(0, FrameBudgetSeconds - (now - budgetStarted)));
    }

    private static StandInKey StandInOf(Sprite sprite, Vector2 nodeSize) =>
        new(sprite.art, (int)MathF.Round(nodeSize.X), (int)MathF.Round(nodeSize.Y));

    private Plan PlanFor(Sprite sprite, Vector2 nodeSize, float windowScale)
    {
        float step = StepScale(windowScale);
        var size = nodeSize.X > 0 && nodeSize.Y > 0 ? nodeSize : new Vector2(sprite.width, sprite.height);
        float onScreen = MathF.Max(size.X, size.Y) * step;
        bool large = onScreen > LargeOnScreen;
        float paintScale = large ? step : SmallArtDetail * step;
        var pixels = Vector2.Max(size * paintScale, Vector2.One * 2);
        float fit = MathF.Min(1f, MaxSide / MathF.Max(pixels.X, pixels.Y));
        var key = new Key(DeckLook.Keyed(sprite.art, look), (int)MathF.Ceiling(pixels.X * fit), (int)MathF.Ceiling(pixels.Y * fit));
        return new Plan(key, paintScale * fit, step, look);
    }

    /// <summary>The window's scale rounded up to the next step.</summary>
    private static float StepScale(float windowScale) =>
        MathF.Pow(ScaleStep, MathF.Ceiling(MathF.Log(Math.Max(windowScale, 0.05f)) / MathF.Log(ScaleStep)));

    // A picture a frame can do without is painted a few at a time: each painting holds its picture
    // and its working memory, and a resize asks for every picture at once.
    private static async Task<Image> PaintInTurn(Plan plan)
    {
        await painters.WaitAsync().ConfigureAwait(false);
        try
        {
            return PaintImage(plan);
        }
        finally
        {
            painters.Release();
        }
    }

    // The CPU half of painting, safe on any thread.
    private static Image PaintImage(Plan plan)
    {
        var image = ArtPainter.Paint(plan.key.art, plan.key.width, plan.key.height, plan.pixelsPerUnit);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return TextureKind.FromPainting(image, RimFor(plan.key.width), RimFor(plan.key.height));
    }

    /// <summary>
    /// The rim on each side of art this many pixels across: one more where the usual rim would
    /// make the side a power of two, a texture of another kind (<see cref="TextureKind"/>).
    /// </summary>
    public static int RimFor(int side) => TextureKind.PowerOfTwo(side + 2 * Rim) ? Rim + 1 : Rim;

    // The GPU half, on the main thread.
    private PaintedTexture Store(Painting done)
    {
        var (key, _, paintScale, paintedLook) = done.plan;
        painting.Remove(key);
        var image = done.image.Result;
        var texture = dry ? default : TextureKind.Upload(image);
        if (!dry) Raylib.UnloadImage(image);
        var painted = new PaintedTexture(texture, new Vector2((float)RimFor(key.width) / key.width, (float)RimFor(key.height) / key.height)) { paintScale = paintScale, look = paintedLook };
        textures[key] = painted;
        if (standIns.TryGetValue(done.standIn, out var before)) Replace(done.standIn, before, painted);
        standIns[done.standIn] = painted;
        return painted;
    }

    // A picture painted for an earlier size or look goes as soon as its successor is there and
    // nothing else stands in with it: after a resize the old set and the new one would otherwise
    // be held together until the sweep.
    private void Replace(StandInKey standIn, PaintedTexture before, PaintedTexture after)
    {
        if (before == after || (before.paintScale == after.paintScale && before.look == after.look)) return;
        foreach (var (key, other) in standIns)
            if (other == before && key != standIn) return;
        foreach (var (key, texture) in textures)
        {
            if (texture != before) continue;
            textures.Remove(key);
            replaced.Add(before);
            return;
        }
    }

    /// <summary>
    /// Frees textures painted for an earlier window size or deck look once they are no longer drawn.
    /// Art of the current size and look stays, panels too: a round result shows the same panel each
    /// round, and a deal needs many cards at once. Then the native heap gives its free pages back.
    /// </summary>
    public void Sweep(long frame, float windowScale)
    {
        if (frame % SweepFrames != 0) return;
        float current = StepScale(windowScale);
        foreach (var (key, painted) in textures.ToList())
        {
            bool stale = painted.paintScale != current || painted.look != look;
            if (!stale || frame - painted.lastUsed < SweepFrames) continue;
            Raylib.UnloadTexture(painted.texture);
            textures.Remove(key);
        }
        foreach (var (key, painted) in standIns.ToList())
            if (!textures.ContainsValue(painted)) standIns.Remove(key);
        NativeHeap.GiveBack();
    }

    public void Dispose()
    {
        foreach (var ahead in painting.Values) Raylib.UnloadImage(ahead.image.Result);
        painting.Clear();
        foreach (var painted in textures.Values) Raylib.UnloadTexture(painted.texture);
        textures.Clear();
        foreach (var old in replaced) Raylib.UnloadTexture(old.texture);
        replaced.Clear();
    }
}
