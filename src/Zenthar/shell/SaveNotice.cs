using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Tells the player once per run, with a slide-in notice, that progress cannot be saved and which
/// file is the trouble (the preferences, a record file, the rate prompt's or the scores'); play
/// goes on, the stored files stay as they were.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>The notice node; it carries a <see cref="Notification"/>.</summary>
    public Node notice = null!;
    public Label fileText = null!;

    private bool told;

    protected internal override void Update()
    {
        var services = node.scene!.services;
        if (told || (services.prefs.unsavedFile ?? services.files.unsavedFile ?? services.ratePromptStore.unsavedFile ?? services.games?.unsavedFile) is not { } file) return;
        told = true;
        fileText.text = file;
        notice.SetActive(true);
    }
}
