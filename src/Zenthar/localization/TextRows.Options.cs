/*
 * Labels the options page: game speed, automatic continuation, deck and index style, and the two
 * states of a switch.
 */
namespace Torvane;

internal static partial class TextRows
{
    /// <summary>
    /// The same English word can need its own key, since translations follow the noun they
    /// describe: "Normal" for the speed is "Normale" in French, but "Normal" for a player's level.
    /// French also shows On and Off as "Oui" and "Non".
    /// </summary>
    private static readonly TextRow[] Options =
    [
        new("OPTIONS", "OPTIONS", "OPTIONEN", "OPTIONS", "SEÇENEKLER"),
        new("GAME SPEED", "Game speed", "Spieltempo", "Vitesse du jeu", "Oyun hızı"),
        new("SPEED NORMAL", "Normal", "Normal", "Normale", "Normal"),
        new("SPEED FAST", "Fast", "Schnell", "Rapide", "Hızlı"),
        new("SPEED VERY FAST", "Very fast", "Sehr schnell", "Très rapide", "Çok hızlı"),
        new("AUTO CONTINUE", "Next round starts by itself", "Nächste Runde startet von selbst", "Manche suivante automatique", "Sonraki el kendiliğinden başlar"),
        new("FOUR-COLOUR DECK", "Four-colour deck", "Vierfarbiges Blatt", "Jeu en quatre couleurs", "Dört renkli deste"),
        new("LARGE INDICES", "Large corner indices", "Große Eckzeichen", "Grands index d'angle", "Büyük köşe işaretleri"),
        new("OPTION OFF", "Off", "Aus", "Non", "Kapalı"),
        new("OPTION ON", "On", "An", "Oui", "Açık"),
    ];
}
