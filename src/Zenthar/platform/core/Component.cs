namespace Zenthar.Platform;

/// <summary>Something attached to a node: a record, a picture, a label, a button, a controller.</summary>
public abstract class Component
{
    private Node? owner;

    public Node node => owner ?? throw new InvalidOperationException("Component is not attached to a node.");

    internal void Bind(Node target) => owner = target;
}

/// <summary>
/// A controller. The scene wakes every controller (Awake) before any start-up step (Start) runs,
/// then calls Update once per frame while its node is active.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool awoken;
    internal bool started;

    protected internal virtual void Awake() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>The node became shown (itself or an ancestor was shown); not called at wake.</summary>
    protected internal virtual void OnShow() { }

    /// <summary>The node became hidden (itself or an ancestor was hidden).</summary>
    protected internal virtual void OnHide() { }

    /// <summary>Runs the routine at once up to its first wait; it belongs to this controller.</summary>
    public Coroutine StartCoroutine(IEnumerator<object?> routine) =>
        (node.scene ?? throw new InvalidOperationException("Controller is not in a scene.")).coroutines.Start(this, routine);

    /// <summary>Ends every routine of this controller; their finally blocks run.</summary>
    public void StopAllCoroutines() => node.scene?.coroutines.StopAll(this);
}
