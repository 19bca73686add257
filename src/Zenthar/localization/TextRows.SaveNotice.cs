namespace Torvane;

internal static partial class TextRows
{
    private static readonly TextRow[] SaveNotice =
    [
        new("PROGRESS_NOT_SAVED", "Your progress cannot be saved. The file:", "Ihr Fortschritt kann nicht gespeichert werden. Die Datei:",
            "Votre progression ne peut pas être enregistrée. Le fichier :", "İlerlemeniz kaydedilemiyor. Dosya:"),
    ];
}
