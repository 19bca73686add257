using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Tells the player once per run, with a slide-in notice, that progress cannot be saved and which
/// file is the trouble; play goes on, the stored preferences stay as they were.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>The notice node; it carries a <see cref="Notification"/>.</summary>
    public Node notice = null!;
    public Label fileText = null!;

    private bool told;

    protected internal override void Update()
    {
        if (told || node.scene!.services.prefs.unsavedFile is not { } file) return;
        told = true;
        fileText.text = file;
        notice.SetActive(true);
    }
}
