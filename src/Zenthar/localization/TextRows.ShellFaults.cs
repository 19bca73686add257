/*
 * Words a warning before the running match is dropped and two messages for actions that failed.
 * All places these rows directly after Original, which holds the matching text for a support
 * message that was sent.
 */
namespace Torvane;

internal static partial class TextRows
{
    /// <summary>
    /// Two texts make statements the caller has to keep true: NewGameQuestion fits only while a
    /// match is in progress, and SupportSendFailed promises that the typed message is still there
    /// for another try.
    /// </summary>
    private static readonly TextRow[] ShellFaults =
    [
        new("NewGameQuestion",
            "Start a new game? The match in progress will be lost.",
            "Ein neues Spiel beginnen? Die laufende Partie geht verloren.",
            "Commencer une nouvelle partie ? La partie en cours sera perdue.",
            "Yeni oyun başlatılsın mı? Süren oyun kaybolacak."),
        new("SupportSendFailed",
            "MESSAGE NOT SENT. YOUR TEXT IS KEPT, PLEASE TRY AGAIN.",
            "NICHT GESENDET. IHR TEXT BLEIBT ERHALTEN, BITTE ERNEUT VERSUCHEN.",
            "MESSAGE NON ENVOYÉ. VOTRE TEXTE EST CONSERVÉ, VEUILLEZ RÉESSAYER.",
            "MESAJ GÖNDERİLEMEDİ. METNİNİZ SAKLANDI, LÜTFEN TEKRAR DENEYİN."),
        new("LinkCannotOpen",
            "THE LINK COULD NOT BE OPENED.",
            "DER LINK KONNTE NICHT GEÖFFNET WERDEN.",
            "LE LIEN N'A PAS PU ÊTRE OUVERT.",
            "BAĞLANTI AÇILAMADI."),
    ];
}
