using System.Buffers;
using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// One node of the scene tree. Positions are logical canvas pixels (origin bottom-left, y up);
/// Euler angles are degrees: z tilts in the screen plane, y and x squash the node horizontally
/// and vertically by |cos| (y = 270 turns a card edge-on).
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene? ownerScene;

    public string name;
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale = Vector3.One;
    /// <summary>Width and height of the node's rectangle, centred on its position.</summary>
    public Vector2 size;
    /// <summary>Opacity multiplied into everything drawn by this node and its descendants.</summary>
    public float opacity = 1f;
    /// <summary>
    /// The node and its descendants run at the scene's <see cref="Scene.pace"/>: their tweens and
    /// the waits of their controllers' routines are that many times shorter.
    /// </summary>
    public bool paced;
    /// <summary>Descendants are drawn, and reached by the pointer, only inside this node's rectangle (a scrolled view).</summary>
    public bool clipsChildren;

    public Node(string name, Node? parent = null)
    {
        this.name = name;
        if (parent != null) Attach(parent, parent.children.Count);
    }

    internal static Node CreateRoot(Scene scene) => new("Root") { ownerScene = scene, size = new Vector2(scene.width, scene.height) };

    /// <summary>
    /// Grows with every change to the node trees of this thread: a node attached, detached, moved
    /// among its siblings or destroyed, a component added or removed. The rule checks after every
    /// simulated step gather the cards again only when it has grown.
    /// </summary>
    [ThreadStatic] private static long changes;

    internal static long treeChanges => changes;

    public Node? parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int childCount => children.Count;
    public bool activeSelf { get; private set; } = true;
    public bool destroyed { get; private set; }

    public Scene? scene
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            return n.ownerScene;
        }
    }

    /// <summary>How many times faster than written this node's tweens and routines run.</summary>
    public float pace => runsPaced ? scene?.pace ?? 1f : 1f;

    /// <summary>Whether the node or an ancestor is <see cref="paced"/>: it runs at the game speed and stands still while the scene holds the paced nodes.</summary>
    public bool runsPaced
    {
        get
        {
            for (var n = this; n != null; n = n.parent)
                if (n.paced) return true;
            return false;
        }
    }

    public bool activeInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n.parent)
                if (!n.activeSelf) return false;
            return !destroyed;
        }
    }

    public Node GetChild(int index) => children[index];

    public Node? Find(string childName) => children.FirstOrDefault(c => c.name == childName);

    /// <summary>Shows or hides the node; controllers below it whose shown state changes hear of it.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasShown = activeInHierarchy;
        activeSelf = value;
        if (activeInHierarchy != wasShown) NotifyShown(!wasShown);
    }

    // Children hidden on their own stay hidden, so they and their subtrees hear nothing. It walks
    // copies, as a controller that hears of it may add or remove components and children; the copies
    // are rented, not allocated: hands, cards and panels show and hide many times a round.
    private void NotifyShown(bool shown)
    {
        int ownCount = components.Count;
        var heard = ArrayPool<Component>.Shared.Rent(ownCount);
        components.CopyTo(heard);
        for (int i = 0; i < ownCount; i++)
        {
            if (heard[i] is not Behaviour { awoken: true } b) continue;
            if (shown) b.OnShow();
            else b.OnHide();
        }
        ArrayPool<Component>.Shared.Return(heard, clearArray: true);
        int belowCount = children.Count;
        var below = ArrayPool<Node>.Shared.Rent(belowCount);
        children.CopyTo(below);
        for (int i = 0; i < belowCount; i++)
            if (below[i].activeSelf) below[i].NotifyShown(shown);
        ArrayPool<Node>.Shared.Return(below, clearArray: true);
    }

    // ---- sibling order ----

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        changes++;
        var list = parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    // ---- re-parenting ----

    /// <summary>
    /// Moves the node under <paramref name="newParent"/> as its last child. With
    /// <paramref name="worldPositionStays"/> the node keeps its place, tilt and size on screen.
    /// </summary>
    public void SetParent(Node? newParent, bool worldPositionStays = true)
    {
        if (newParent == this || (newParent != null && newParent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Cannot parent {name} under itself.");
        var worldPos = position;
        float worldTilt = worldTiltZ;
        var worldScale = lossyScale;
        changes++;
        parent?.children.Remove(this);
        parent = null;
        if (newParent != null) Attach(newParent, newParent.children.Count);
        // A subtree built outside the tree brings its controllers along.
        if (scene is { } joined) RegisterSubtree(joined);
        if (!worldPositionStays) return;
        position = worldPos;
        float parentTilt = parent?.worldTiltZ ?? 0f;
        var parentScale = parent?.lossyScale ?? Vector3.One;
        localEulerAngles.Z = NormalizeAngle(worldTilt - parentTilt);
        localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
    }

    private void Attach(Node newParent, int index)
    {
        if (newParent.destroyed) throw new InvalidOperationException($"Cannot attach {name} to destroyed {newParent.name}.");
        changes++;
        parent = newParent;
        newParent.children.Insert(index, this);
    }

    private void RegisterSubtree(Scene owner)
    {
        foreach (var c in components) owner.Register(c);
        foreach (var child in children) child.RegisterSubtree(owner);
    }

    private bool IsDescendantOf(Node other)
    {
        for (var n = parent; n != null; n = n.parent)
            if (n == other) return true;
        return false;
    }

    // ---- transforms ----

    /// <summary>The node's own transform: squash, tilt, then translation (row-vector convention).</summary>
    public Matrix3x2 localMatrix
    {
        get
        {
            float sx = localScale.X * MathF.Abs(CosDegrees(localEulerAngles.Y));
            float sy = localScale.Y * MathF.Abs(CosDegrees(localEulerAngles.X));
            return Matrix3x2.CreateScale(sx, sy)
                * Matrix3x2.CreateRotation(localEulerAngles.Z * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        }
    }

    public Matrix3x2 worldMatrix => parent == null ? localMatrix : localMatrix * parent.worldMatrix;

    public Vector3 position
    {
        get
        {
            if (parent == null) return localPosition;
            var p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), parent.worldMatrix);
            return new Vector3(p, parent.position.Z + localPosition.Z);
        }
        set
        {
            if (parent == null) { localPosition = value; return; }
            var inverse = Invert(parent.worldMatrix);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            localPosition = new Vector3(p, value.Z - parent.position.Z);
        }
    }

    /// <summary>Tilt in the screen plane summed over the node and its ancestors.</summary>
    public float worldTiltZ => localEulerAngles.Z + (parent?.worldTiltZ ?? 0f);

    public Vector3 lossyScale => parent == null ? localScale : localScale * parent.lossyScale;

    public void SetLocalX(float x) => localPosition.X = x;

    public void SetLocalY(float y) => localPosition.Y = y;

    private static Matrix3x2 Invert(Matrix3x2 m)
    {
        if (Matrix3x2.Invert(m, out var inverse)) return inverse;
        // An edge-on ancestor collapses an axis; keep the other axis usable.
        var fixedUp = m;
        if (MathF.Abs(fixedUp.GetDeterminant()) < 1e-12f)
        {
            fixedUp.M11 += 1e-6f;
            fixedUp.M22 += 1e-6f;
        }
        return Matrix3x2.Invert(fixedUp, out inverse) ? inverse : Matrix3x2.Identity;
    }

    private static float CosDegrees(float degrees)
    {
        float rounded = NormalizeAngle(degrees);
        // Exact values at quarter turns, so an edge-on card is exactly invisible.
        return rounded switch
        {
            0f => 1f,
            90f or 270f => 0f,
            180f => -1f,
            _ => MathF.Cos(rounded * MathF.PI / 180f),
        };
    }

    /// <summary>Angle folded into [0, 360).</summary>
    public static float NormalizeAngle(float degrees)
    {
        float a = degrees % 360f;
        return a < 0 ? a + 360f : a;
    }

    private static float SafeDivide(float value, float by) => MathF.Abs(by) < 1e-9f ? value : value / by;

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Bind(this);
        changes++;
        components.Add(component);
        scene?.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : Component
    {
        foreach (var c in components)
            if (c is T match) return match;
        return null;
    }

    public bool HasComponent<T>() where T : Component => GetComponent<T>() != null;

    public void RemoveComponent<T>() where T : Component
    {
        var c = GetComponent<T>();
        if (c == null) return;
        changes++;
        components.Remove(c);
        scene?.Unregister(c);
    }

    public T? GetComponentInChildren<T>() where T : Component
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal IReadOnlyList<Component> Components => components;

    // ---- destruction ----

    /// <summary>Removes the node and its subtree from the scene; its tweens end silently.</summary>
    public void Destroy()
    {
        if (destroyed) return;
        var owner = scene;
        changes++;
        parent?.children.Remove(this);
        parent = null;
        MarkDestroyed(owner);
    }

    private void MarkDestroyed(Scene? owner)
    {
        destroyed = true;
        foreach (var c in components) owner?.Unregister(c);
        foreach (var child in children) child.MarkDestroyed(owner);
    }

    public override string ToString() => name;
}
