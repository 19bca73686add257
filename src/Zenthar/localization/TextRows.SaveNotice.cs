/*
 * Words the notices about progress that cannot be saved and about a second start of the game.
 */
namespace Torvane;

internal static partial class TextRows
{
    /// <summary>
    /// PROGRESS_NOT_SAVED ends in a colon and has no {0}, so the file's name has to be put after
    /// it. ALREADY_RUNNING_FRONT fits only once the window has really come forward.
    /// </summary>
    private static readonly TextRow[] SaveNotice =
    [
        new("PROGRESS_NOT_SAVED", "Your progress cannot be saved. The file:", "Ihr Fortschritt kann nicht gespeichert werden. Die Datei:",
            "Votre progression ne peut pas être enregistrée. Le fichier :", "İlerlemeniz kaydedilemiyor. Dosya:"),
        new("ALREADY_RUNNING", "The game is already running.", "Das Spiel läuft bereits.", "Le jeu est déjà lancé.", "Oyun zaten açık."),
        new("ALREADY_RUNNING_FRONT", "The game is already running; its window was brought to the front.",
            "Das Spiel läuft bereits; sein Fenster wurde nach vorne geholt.",
            "Le jeu est déjà lancé ; sa fenêtre a été mise au premier plan.",
            "Oyun zaten açık; penceresi öne getirildi."),
    ];
}
