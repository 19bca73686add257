using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The menu controller: panels, settings, sounds, the back key and the human's bidding buttons.
/// Its operations live in partial files beside this one.
/// </summary>
public sealed partial class ButtonManager : Behaviour
{
    [ThreadStatic] public static ButtonManager? instance;

    protected internal override void Awake() => instance = this;

    private IPreferences prefs => node.scene!.services.prefs;
}
