/*
 * Hands each controller callback to a delegate the test may assign; one left null makes that
 * callback do nothing.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>A controller whose frame steps are set by the test.</summary>
public sealed class Probe : Behaviour
{
    public Action? onAwake;
    public Action? onStart;
    public Action? onUpdate;
    public Action? onShow;
    public Action? onHide;

    protected internal override void Awake() => onAwake?.Invoke();

    protected internal override void Start() => onStart?.Invoke();

    protected internal override void Update() => onUpdate?.Invoke();

    protected internal override void OnShow() => onShow?.Invoke();

    protected internal override void OnHide() => onHide?.Invoke();

    /// <summary>
    /// Returns with no delegates set, so a test assigns them before booting the scene if it wants
    /// the first callbacks.
    /// </summary>
    public static Probe On(Scene scene, string name = "probe") => new Node(name, scene.root).AddComponent<Probe>();
}
