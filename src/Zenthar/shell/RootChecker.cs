using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The device-integrity check, run once at start-up. While it refuses the device, every
/// scoreboard operation shows the refusal notice instead.
/// </summary>
public sealed class RootChecker : Behaviour
{
    [ThreadStatic] public static RootChecker? instance;

    /// <summary>True when the check refused this device.</summary>
    public bool isRooted;

    protected internal override void Awake() => instance = this;

    protected internal override void Start()
    {
        isRooted = node.scene!.services.integrity.IsCompromised();
        if (isRooted) DevLog.Log("device refused by the integrity check");
    }
}
