using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// One animation of a node property as a function of absolute time. The start value is read
/// when the tween begins (after its delay); the exact end value is written on completion.
/// Tweens on the same property do not cancel each other: the later one writes last.
/// </summary>
public sealed class Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly bool angular;
    private readonly double createdAt;
    private readonly Vector4 to;
    private Vector4 from;
    // Where the interpolation heads: the target itself, or for angles the same turn reached the shorter way.
    private Vector4 pathEnd;
    private float delay;
    // The target's pace when the tween was made: the tween keeps it to the end.
    private readonly float pace;
    private Action? completion;

    internal Tween(Node target, double now, float duration, Vector4 to, Func<Vector4> read, Action<Vector4> write, bool angular = false)
    {
        this.target = target;
        createdAt = now;
        pace = target.pace;
        this.duration = Math.Max(0f, duration) / pace;
        this.to = to;
        this.read = read;
        this.write = write;
        this.angular = angular;
    }

    internal Node target { get; }
    /// <summary>The running time at the pace of the target, in seconds.</summary>
    public float duration { get; }
    public Ease ease { get; private set; } = Ease.Default;
    public bool began { get; private set; }
    public bool finished { get; private set; }
    internal double beginAt => createdAt + delay;
    internal double endAt => beginAt + duration;

    public Tween SetDelay(float seconds) { delay = Math.Max(0f, seconds) / pace; return this; }

    public Tween SetEase(Ease value) { ease = value; return this; }

    public Tween OnComplete(Action action) { completion = action; return this; }

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Cancel() => finished = true;

    /// <summary>Advances to <paramref name="now"/>; returns true when the tween just completed.</summary>
    internal bool Advance(double now)
    {
        if (finished || now < beginAt) return false;
        if (!began)
        {
            began = true;
            from = read();
            pathEnd = angular ? ShortestTargets(from, to) : to;
        }
        float t = duration <= 0f ? 1f : (float)((now - beginAt) / duration);
        if (t < 1f)
        {
            write(Vector4.Lerp(from, pathEnd, Easing.Apply(ease, t)));
            return false;
        }
        write(to);
        finished = true;
        return true;
    }

    internal void Complete() => completion?.Invoke();

    private static Vector4 ShortestTargets(Vector4 from, Vector4 to) =>
        new(Shortest(from.X, to.X), Shortest(from.Y, to.Y), Shortest(from.Z, to.Z), to.W);

    /// <summary>The target angle reached from <paramref name="from"/> by the shorter way round.</summary>
    internal static float Shortest(float from, float to)
    {
        float delta = Node.NormalizeAngle(to - from);
        if (delta > 180f) delta -= 360f;
        return from + delta;
    }

    // ---- factories ----

    private static Tween Add(Node node, float duration, Vector4 to, Func<Vector4> read, Action<Vector4> write, bool angular = false)
    {
        var scene = node.scene;
        var tween = new Tween(node, scene?.time ?? 0, duration, to, read, write, angular);
        if (scene == null) tween.finished = true;
        else scene.tweens.Add(tween);
        return tween;
    }

    private static Vector4 V(Vector3 v) => new(v, 0);

    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);

    public static Tween Move(Node node, Vector3 to, float duration) =>
        Add(node, duration, V(to), () => V(node.position), v => node.position = V3(v));

    public static Tween MoveLocal(Node node, Vector3 to, float duration) =>
        Add(node, duration, V(to), () => V(node.localPosition), v => node.localPosition = V3(v));

    public static Tween MoveLocalX(Node node, float x, float duration) =>
        Add(node, duration, new Vector4(x, 0, 0, 0), () => new Vector4(node.localPosition.X, 0, 0, 0), v => node.localPosition.X = v.X);

    public static Tween MoveLocalY(Node node, float y, float duration) =>
        Add(node, duration, new Vector4(y, 0, 0, 0), () => new Vector4(node.localPosition.Y, 0, 0, 0), v => node.localPosition.Y = v.X);

    /// <summary>Turns the node to the given Euler angles, each axis the shortest way.</summary>
    public static Tween Rotate(Node node, Vector3 eulerAngles, float duration) =>
        Add(node, duration, V(eulerAngles), () => V(node.localEulerAngles), v => node.localEulerAngles = V3(v), angular: true);

    /// <summary>Turns about the axis facing the viewer to an angle, without folding (0 to 180 to 360 turns).</summary>
    public static Tween RotateZ(Node node, float angle, float duration) =>
        Add(node, duration, new Vector4(angle, 0, 0, 0), () => new Vector4(node.localEulerAngles.Z, 0, 0, 0), v => node.localEulerAngles.Z = v.X);

    public static Tween Scale(Node node, Vector3 to, float duration) =>
        Add(node, duration, V(to), () => V(node.localScale), v => node.localScale = V3(v));

    public static Tween Fade(Graphic graphic, float alpha, float duration) =>
        Add(graphic.node, duration, new Vector4(alpha, 0, 0, 0), () => new Vector4(graphic.color.a, 0, 0, 0), v => graphic.color = graphic.color.WithAlpha(v.X));

    public static Tween Colour(Graphic graphic, Color to, float duration) =>
        Add(graphic.node, duration, new Vector4(to.r, to.g, to.b, to.a),
            () => new Vector4(graphic.color.r, graphic.color.g, graphic.color.b, graphic.color.a),
            v => graphic.color = new Color(v.X, v.Y, v.Z, v.W));
}

/// <summary>Runs the scene's tweens in start order.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> active = [];

    internal int count => active.Count;

    internal void Add(Tween tween) => active.Add(tween);

    internal void Update(double now)
    {
        int n = active.Count;
        for (int i = 0; i < n && i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.target.destroyed) tween.Cancel();
            if (tween.Advance(now)) tween.Complete();
        }
        active.RemoveAll(t => t.finished);
    }

    /// <summary>Earliest moment a tween begins or ends.</summary>
    internal double? NextDeadline()
    {
        double? best = null;
        foreach (var t in active)
        {
            if (t.finished) continue;
            double at = t.began ? t.endAt : t.beginAt;
            best = best == null ? at : Math.Min(best.Value, at);
        }
        return best;
    }

    /// <summary>True while a tween has begun and not ended: the screen is moving.</summary>
    internal bool animating(double now) => active.Any(t => !t.finished && t.beginAt <= now);

    /// <summary>Tweens currently running on a node, for tests and tools.</summary>
    public IEnumerable<Tween> On(Node node) => active.Where(t => !t.finished && t.target == node);
}
