using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// One animation of a node property as a function of absolute time. The start value is read
/// when the tween begins (after its delay); the exact end value is written on completion.
/// Tweens on the same property do not cancel each other: the later one writes last.
/// </summary>
public sealed class Tween
{
    // The animated property, read and written by a switch rather than by closures: tweens are made
    // by the thousand in a match, and the simulator plays many matches at once.
    private readonly Property property;
    private readonly Graphic? graphic;
    private double createdAt;
    private readonly Vector4 to;
    private Vector4 from;
    // Where the interpolation heads: the target itself, or for angles the same turn reached the shorter way.
    private Vector4 pathEnd;
    private float delay;
    // The target's pace when the tween was made: the tween keeps it to the end.
    private readonly float pace;
    /// <summary>Whether the target was paced when the tween was made: the tween then stands still while the paced nodes are held.</summary>
    internal readonly bool paced;
    private Action? completion;

    private enum Property { Position, LocalPosition, LocalX, LocalY, Angles, AngleZ, Scale, Alpha, Colour }

    private Tween(Node target, Graphic? graphic, Property property, double now, float duration, Vector4 to)
    {
        this.target = target;
        this.graphic = graphic;
        this.property = property;
        createdAt = now;
        paced = target.runsPaced;
        pace = paced ? target.scene?.pace ?? 1f : 1f;
        this.duration = Math.Max(0f, duration) / pace;
        this.to = to;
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

    /// <summary>The tween goes on from where it stood still since <paramref name="heldFrom"/>, as if that time had not passed.</summary>
    internal void LetGo(double heldFrom, double now) => createdAt += now - Math.Max(heldFrom, createdAt);

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Cancel() => finished = true;

    /// <summary>Advances to <paramref name="now"/>; returns true when the tween just completed.</summary>
    internal bool Advance(double now)
    {
        if (finished || now < beginAt) return false;
        if (!began)
        {
            began = true;
            from = Read();
            pathEnd = property == Property.Angles ? ShortestTargets(from, to) : to;
        }
        float t = duration <= 0f ? 1f : (float)((now - beginAt) / duration);
        if (t < 1f)
        {
            Write(Vector4.Lerp(from, pathEnd, Easing.Apply(ease, t)));
            return false;
        }
        Write(to);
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

    private Vector4 Read() => property switch
    {
        Property.Position => V(target.position),
        Property.LocalPosition => V(target.localPosition),
        Property.LocalX => new Vector4(target.localPosition.X, 0, 0, 0),
        Property.LocalY => new Vector4(target.localPosition.Y, 0, 0, 0),
        Property.Angles => V(target.localEulerAngles),
        Property.AngleZ => new Vector4(target.localEulerAngles.Z, 0, 0, 0),
        Property.Scale => V(target.localScale),
        Property.Alpha => new Vector4(graphic!.color.a, 0, 0, 0),
        _ => new Vector4(graphic!.color.r, graphic.color.g, graphic.color.b, graphic.color.a),
    };

    private void Write(Vector4 v)
    {
        switch (property)
        {
            case Property.Position: target.position = V3(v); break;
            case Property.LocalPosition: target.localPosition = V3(v); break;
            case Property.LocalX: target.localPosition.X = v.X; break;
            case Property.LocalY: target.localPosition.Y = v.X; break;
            case Property.Angles: target.localEulerAngles = V3(v); break;
            case Property.AngleZ: target.localEulerAngles.Z = v.X; break;
            case Property.Scale: target.localScale = V3(v); break;
            case Property.Alpha: graphic!.color = graphic.color.WithAlpha(v.X); break;
            default: graphic!.color = new Color(v.X, v.Y, v.Z, v.W); break;
        }
    }

    // ---- factories ----

    private static Tween Add(Node node, Property property, float duration, Vector4 to, Graphic? graphic = null)
    {
        var scene = node.scene;
        var tween = new Tween(node, graphic, property, scene?.time ?? 0, duration, to);
        if (scene == null) tween.finished = true;
        else scene.tweens.Add(tween);
        return tween;
    }

    private static Vector4 V(Vector3 v) => new(v, 0);

    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);

    public static Tween Move(Node node, Vector3 to, float duration) => Add(node, Property.Position, duration, V(to));

    public static Tween MoveLocal(Node node, Vector3 to, float duration) => Add(node, Property.LocalPosition, duration, V(to));

    public static Tween MoveLocalX(Node node, float x, float duration) => Add(node, Property.LocalX, duration, new Vector4(x, 0, 0, 0));

    public static Tween MoveLocalY(Node node, float y, float duration) => Add(node, Property.LocalY, duration, new Vector4(y, 0, 0, 0));

    /// <summary>Turns the node to the given Euler angles, each axis the shortest way.</summary>
    public static Tween Rotate(Node node, Vector3 eulerAngles, float duration) => Add(node, Property.Angles, duration, V(eulerAngles));

    /// <summary>Turns about the axis facing the viewer to an angle, without folding (0 to 180 to 360 turns).</summary>
    public static Tween RotateZ(Node node, float angle, float duration) => Add(node, Property.AngleZ, duration, new Vector4(angle, 0, 0, 0));

    public static Tween Scale(Node node, Vector3 to, float duration) => Add(node, Property.Scale, duration, V(to));

    public static Tween Fade(Graphic graphic, float alpha, float duration) =>
        Add(graphic.node, Property.Alpha, duration, new Vector4(alpha, 0, 0, 0), graphic);

    public static Tween Colour(Graphic graphic, Color to, float duration) =>
        Add(graphic.node, Property.Colour, duration, new Vector4(to.r, to.g, to.b, to.a), graphic);
}

/// <summary>Runs the scene's tweens in start order.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> active = [];

    internal int count => active.Count;

    /// <summary>While set, the tweens of paced targets stand still (see <see cref="Scene.pacedHeld"/>).</summary>
    internal bool holdingPaced;

    private bool Held(Tween t) => holdingPaced && t.paced;

    internal void LetGo(double heldFrom, double now)
    {
        foreach (var t in active)
            if (t.paced) t.LetGo(heldFrom, now);
    }

    internal void Add(Tween tween) => active.Add(tween);

    internal void Update(double now)
    {
        int n = active.Count;
        for (int i = 0; i < n && i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.target.destroyed) tween.Cancel();
            if (!Held(tween) && tween.Advance(now)) tween.Complete();
        }
        active.RemoveAll(t => t.finished);
    }

    /// <summary>Earliest moment a tween begins or ends.</summary>
    internal double? NextDeadline()
    {
        double? best = null;
        foreach (var t in active)
        {
            if (t.finished || Held(t)) continue;
            double at = t.began ? t.endAt : t.beginAt;
            best = best == null ? at : Math.Min(best.Value, at);
        }
        return best;
    }

    /// <summary>True while a tween has begun and not ended: the screen is moving.</summary>
    internal bool animating(double now) => active.Any(t => !t.finished && !Held(t) && t.beginAt <= now);

    /// <summary>Tweens currently running on a node, for tests and tools.</summary>
    public IEnumerable<Tween> On(Node node) => active.Where(t => !t.finished && t.target == node);
}
