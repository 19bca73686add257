/*
 * Names the seats and playing strengths on the players page and words the hint. A hint is made of
 * two rows, a frame with {0} and a piece of advice to put into it, so both must come from the same
 * language.
 */
namespace Torvane;

internal static partial class TextRows
{
    /// <summary>
    /// The advice is in lower case because it follows the colon: "Hint: {0}" with "take" reads
    /// "Hint: take". HINT PLAY names no card, so it makes sense only while the advised card is
    /// raised.
    /// </summary>
    private static readonly TextRow[] Players =
    [
        new("PLAYERS", "PLAYERS", "SPIELER", "JOUEURS", "OYUNCULAR"),
        new("PLAYERS PARTNER", "Partner", "Partner", "Partenaire", "Eşiniz"),
        new("PLAYERS OPPONENTS", "Opponents", "Gegner", "Adversaires", "Rakipler"),
        new("LEVEL NORMAL", "Normal", "Normal", "Normal", "Normal"),
        new("LEVEL EXPERT", "Expert", "Experte", "Expert", "Uzman"),
        new("PLAYERS NOTE", "Expert players and the hint follow every house rule.", "Experten und der Tipp kennen jede Hausregel.", "Les experts et le conseil suivent toutes les règles maison.", "Uzman oyuncular ve ipucu tüm ev kurallarına uyar."),
        new("HINT", "Hint", "Tipp", "Conseil", "İpucu"),
        // The advice as shown; French sets a space before the colon.
        new("HINT SAYS", "Hint: {0}", "Tipp: {0}", "Conseil : {0}", "İpucu: {0}"),
        new("HINT TAKE", "take", "nehmen", "prendre", "al"),
        new("HINT PASS", "pass", "passen", "passer", "pas"),
        new("HINT PLAY", "the raised card", "die angehobene Karte", "la carte levée", "kaldırılan kart"),
    ];
}
