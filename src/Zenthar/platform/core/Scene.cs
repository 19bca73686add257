using System.Collections.Concurrent;
using System.Numerics;

namespace Zenthar.Platform;

/// <summary>
/// The node tree with its controllers, tweens and deferred steps, driven one frame at a time.
/// A frame runs: posted work, input, controller updates, deferred steps, tweens, end-of-frame steps.
/// One scene belongs to one thread; <see cref="current"/> is per thread.
/// </summary>
public sealed class Scene
{
    public const float CanvasWidth = 750f;
    public const float CanvasHeight = 1334f;

    [ThreadStatic] private static Scene? currentScene;

    private readonly List<Behaviour> behaviours = [];
    // The frame's copy of the controllers, reused so that a frame allocates nothing for it.
    private readonly List<Behaviour> updating = [];
    private bool startsPending;
    private Button? hovered;
    private Vector2 lastPointer;
    private readonly ConcurrentQueue<(Action work, Node? owner)> posted = new();
    // Work posted for paced nodes while they are held, run once they are let go.
    private readonly List<(Action work, Node? owner)> heldWork = [];
    private double? heldSince;
    private Button? pressTarget;
    private bool booted;

    public Scene(Services? services = null, float width = CanvasWidth, float height = CanvasHeight)
    {
        this.services = services ?? new Services();
        this.width = width;
        this.height = height;
        coroutines = new CoroutineRunner(() => time);
        root = Node.CreateRoot(this);
        currentScene = this;
    }

    /// <summary>The scene of this thread (the last one made or stepped here).</summary>
    public static Scene current => currentScene ?? throw new InvalidOperationException("No scene on this thread.");

    public readonly Services services;
    public readonly Node root;
    public readonly TweenRunner tweens = new();
    public readonly CoroutineRunner coroutines;
    public readonly InputState input = new();
    /// <summary>Screen size the game reads, in pixels.</summary>
    public readonly float width;
    public readonly float height;

    public double time { get; private set; }
    public long frame { get; private set; }
    public int targetFrameRate = 60;
    /// <summary>
    /// The game speed: the tweens and routine waits of <see cref="Node.paced"/> nodes take this many
    /// times less time. Everything else (menus, ads, notices) keeps its own time.
    /// </summary>
    public float pace = 1f;

    /// <summary>
    /// What holds the <see cref="Node.paced"/> nodes still (see <see cref="pacedHeld"/>), asked at
    /// every frame: before its clock moves (for what changed between frames), after its input and
    /// after the controllers' updates. A hold that has just ended is a frame due, so the paced
    /// nodes go on even when nothing else is.
    /// </summary>
    public Func<bool>? pacedHold;

    /// <summary>
    /// While true, the paced nodes stand still: their controllers are not updated, their routines
    /// and the work posted for them wait, their tweens stop where they are and their buttons take
    /// no press. Let go, each goes on from where it stood, as if the held time had not passed for
    /// it. The rest of the scene (menus, dialogs, notices) runs on meanwhile.
    /// </summary>
    public bool pacedHeld => heldSince != null;

    private void FollowHold()
    {
        bool hold = pacedHold?.Invoke() ?? false;
        if (hold == pacedHeld) return;
        coroutines.holdingPaced = tweens.holdingPaced = hold;
        if (hold)
        {
            heldSince = time;
            return;
        }
        double from = heldSince!.Value;
        heldSince = null;
        coroutines.LetGo(from);
        tweens.LetGo(from, time);
        foreach (var item in heldWork) posted.Enqueue(item);
        heldWork.Clear();
    }

    /// <summary>Whether the node stands still now, being paced while the paced nodes are held.</summary>
    public bool StandsStill(Node node) => heldSince != null && node.runsPaced;

    /// <summary>
    /// Panels shown again and again (every round): a window paints their pictures while they are
    /// still hidden, so that their first show does not wait for painting.
    /// </summary>
    public readonly List<Node> paintedWhileHidden = [];
    public CardLook cardLook;
    public bool fullScreen;

    /// <summary>
    /// Canvas units shown beside the portrait canvas on each side: 0 in a tall window, more in a
    /// wide one (see <see cref="Letterbox"/>). The host sets it before each frame.
    /// </summary>
    public float sideRoom { get; private set; }

    /// <summary>Raised when <see cref="sideRoom"/> changes: the layout follows the window's shape.</summary>
    public Action? sideRoomChanged;

    public void ShowSideRoom(float room)
    {
        if (room == sideRoom) return;
        sideRoom = room;
        sideRoomChanged?.Invoke();
    }
    /// <summary>The control pressed last (the "currently selected" control).</summary>
    public Node? selected;
    public InputField? focusedField;

    public Rng random => services.random;

    // ---- controllers ----

    internal void Register(Component component)
    {
        if (component is not Behaviour b || behaviours.Contains(b)) return;
        behaviours.Add(b);
        startsPending = true;
        if (booted) Wake(b);
    }

    internal void Unregister(Component component)
    {
        if (component is not Behaviour b) return;
        coroutines.StopAll(b);
        behaviours.Remove(b);
    }

    /// <summary>Wakes every controller, then runs every start-up step.</summary>
    public void Boot()
    {
        if (booted) return;
        booted = true;
        currentScene = this;
        foreach (var b in behaviours.ToList()) Wake(b);
        StartPending();
        foreach (var step in afterBoot.ToList()) step();
    }

    /// <summary>Work a controller leaves for the end of the boot, once every start-up step has run (a resumed match replays there).</summary>
    public readonly List<Action> afterBoot = [];

    private static void Wake(Behaviour b)
    {
        if (b.awoken) return;
        b.awoken = true;
        b.Awake();
    }

    private void StartPending()
    {
        if (!startsPending) return;
        startsPending = false;
        foreach (var b in behaviours.ToList())
        {
            if (b.started || !b.awoken) continue;
            b.started = true;
            b.Start();
        }
    }

    // ---- frame loop ----

    /// <summary>
    /// Queues work from any thread; it runs at the start of the next frame. Work for a node
    /// (<paramref name="owner"/>) waits while that node stands still.
    /// </summary>
    public void Post(Action action, Node? owner = null) => posted.Enqueue((action, owner));

    public void Step(float dt) => StepTo(time + Math.Max(0f, dt));

    private void StepTo(double newTime)
    {
        currentScene = this;
        if (!booted) Boot();
        FollowHold();
        time = Math.Max(time, newTime);
        frame++;
        // Only what was queued before this frame: work that posts again waits for the next one.
        for (int n = posted.Count; n > 0 && posted.TryDequeue(out var item); n--)
        {
            if (item.owner != null && StandsStill(item.owner)) heldWork.Add(item);
            else item.work();
        }
        HandleInput();
        FollowHold();
        StartPending();
        updating.Clear();
        updating.AddRange(behaviours);
        foreach (var b in updating)
            if (b.node.activeInHierarchy && !StandsStill(b.node)) b.Update();
        FollowHold();
        coroutines.RunTimed();
        tweens.Update(time);
        coroutines.RunEndOfFrame();
        input.Clear();
    }

    /// <summary>The earliest moment something is due: a deferred step, a tween start or end, posted work.</summary>
    public double? NextDeadline()
    {
        if (!posted.IsEmpty || (pacedHold?.Invoke() ?? false) != pacedHeld) return time;
        var a = coroutines.NextDeadline();
        var b = tweens.NextDeadline();
        if (a == null) return b;
        if (b == null) return a;
        return Math.Min(a.Value, b.Value);
    }

    /// <summary>Jumps the clock straight to the next deadline and runs that frame. False when nothing is due.</summary>
    public bool StepToNextDeadline()
    {
        var next = NextDeadline();
        if (next == null) return false;
        StepTo(Math.Max(time, next.Value));
        return true;
    }

    /// <summary>Runs deadline to deadline until the condition holds; false if it never does within the limits.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 3600, int maxFrames = 1_000_000)
    {
        double end = time + maxSeconds;
        for (int i = 0; i < maxFrames && time <= end; i++)
        {
            if (condition()) return true;
            if (!StepToNextDeadline()) return condition();
        }
        return condition();
    }

    /// <summary>True while a tween runs: the host must keep drawing at full rate.</summary>
    public bool animating => tweens.animating(time);

    // ---- input ----

    // Every press, release and text of the frame in the order it came, each where the pointer was then.
    private void HandleInput()
    {
        input.AppendShortForm();
        foreach (var e in input.events)
        {
            switch (e.kind)
            {
                case InputKind.PointerDown:
                    Press(e.position);
                    break;
                case InputKind.PointerUp:
                    Release(e.position);
                    break;
                default:
                    EditFocusedField(e);
                    break;
            }
        }
        Hover();
        // A field hidden while it had the focus loses it, as leaving it would.
        if (focusedField is { } field && !field.node.activeInHierarchy) field.EndEdit();
    }

    // Hover follows the pointer's moves: a still pointer over moving content keeps its last answer,
    // and a frame without pointer news costs no walk of the tree.
    private void Hover()
    {
        if (input.pointer == lastPointer && input.events.Count == 0) return;
        lastPointer = input.pointer;
        var button = FindUp<Button>(HitTest(input.pointer));
        if (button == hovered) return;
        if (hovered != null) hovered.hovered = false;
        if (button != null) button.hovered = true;
        hovered = button;
    }

    private void Press(Vector2 at)
    {
        var hit = HitTest(at);
        var button = FindUp<Button>(hit);
        if (button != null && StandsStill(button.node)) button = null;
        // A button that may not be pressed still hears the press when it can say why it refuses it.
        pressTarget = button is { interactable: true } or { onRefused.Count: > 0 } ? button : null;
        if (pressTarget is { interactable: true }) pressTarget.held = true;
        var field = FindUp<InputField>(hit);
        if (field != focusedField) focusedField?.EndEdit();
        if (field is { interactable: true }) field.Focus();
    }

    private void Release(Vector2 at)
    {
        var target = pressTarget;
        pressTarget = null;
        if (target == null) return;
        target.held = false;
        if (target == FindUp<Button>(HitTest(at)) && !target.node.destroyed) target.Click();
    }

    /// <summary>The button under a press no longer takes its release as a click: the press became a drag of what lies under it.</summary>
    public void CancelPress()
    {
        if (pressTarget != null) pressTarget.held = false;
        pressTarget = null;
    }

    private void EditFocusedField(InputEvent e)
    {
        var field = focusedField;
        if (field == null || !field.node.activeInHierarchy) return;
        switch (e.kind)
        {
            case InputKind.Backspace:
                field.Backspace();
                break;
            case InputKind.Text or InputKind.Paste:
                field.Type(e.text);
                break;
            case InputKind.KeyUp when e.key == Key.Enter && field.multiLine:
                field.Type("\n");
                break;
            case InputKind.KeyUp when e.key is Key.Enter or Key.Tab:
                field.EndEdit();
                break;
        }
    }

    private static T? FindUp<T>(Node? node) where T : Component
    {
        for (var n = node; n != null; n = n.parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The topmost node under a canvas point that stops the pointer, in drawing order.</summary>
    public Node? HitTest(Vector2 point)
    {
        Node? top = null;
        Visit(root, Matrix3x2.Identity, 1f);
        return top;

        // Each node's world matrix is built once, from its parent's, on the way down.
        void Visit(Node n, Matrix3x2 parentMatrix, float opacity)
        {
            if (!n.activeSelf || n.destroyed) return;
            float o = opacity * n.opacity;
            var matrix = n.localMatrix * parentMatrix;
            bool inside = Contains(n, matrix, point);
            if (StopsPointer(n, o) && inside) top = n;
            if (n.clipsChildren && !inside) return;
            var children = n.Children;
            for (int i = 0; i < children.Count; i++) Visit(children[i], matrix, o);
        }
    }

    private static bool StopsPointer(Node n, float opacity)
    {
        if (n.HasComponent<Button>() || n.HasComponent<InputField>() || n.HasComponent<ScrollView>()) return true;
        var picture = n.GetComponent<Picture>();
        if (picture is { raycastTarget: true } && picture.color.a * opacity > 0.01f) return true;
        var label = n.GetComponent<Label>();
        return label is { raycastTarget: true };
    }

    /// <summary>Whether a canvas point lies in the node's rectangle, through every rotation and scale.</summary>
    public static bool Contains(Node n, Vector2 point) => Contains(n, n.worldMatrix, point);

    private static bool Contains(Node n, Matrix3x2 world, Vector2 point)
    {
        if (n.size.X <= 0 || n.size.Y <= 0) return false;
        if (!Matrix3x2.Invert(world, out var inverse)) return false;
        var local = Vector2.Transform(point, inverse);
        return MathF.Abs(local.X) <= n.size.X / 2f && MathF.Abs(local.Y) <= n.size.Y / 2f;
    }
}
