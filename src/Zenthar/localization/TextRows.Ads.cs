/*
 * Adds the advertising phrases to the shared text table; TextRows.All spreads this array in last,
 * after the rows of the other features.
 */
namespace Torvane;

// The words of the house ads that promote the maker's other games. Texts with {0} take the
// game's title or a number of seconds.
internal static partial class TextRows
{
    /// <summary>
    /// Each row reads key, English, German, French, Turkish. All five are strings, so two swapped
    /// languages still compile. Keep {0} in each translation of a text that has it, wherever the
    /// grammar puts it: with 5, AD REWARD IN reads "Reward in 5 s" in English and "Ödül 5 sn sonra"
    /// in Turkish.
    /// </summary>
    private static readonly TextRow[] Ads =
    [
        new("AD TAG", "Ad", "Anzeige", "Pub", "Reklam"),
        new("AD MORE GAMES", "MORE CARD GAMES", "MEHR KARTENSPIELE", "PLUS DE JEUX DE CARTES", "DAHA FAZLA KART OYUNU"),
        new("AD FROM THE MAKERS", "Free to play, from the makers of {0}", "Kostenlos spielen, von den Machern von {0}", "Gratuits, par les créateurs de {0}", "Ücretsiz oyna, {0} yapımcılarından"),
        new("AD PLAY FREE", "PLAY FREE", "GRATIS SPIELEN", "JOUER GRATUITEMENT", "ÜCRETSİZ OYNA"),
        new("AD SKIP", "Skip ›", "Überspringen ›", "Passer ›", "Geç ›"),
        new("AD REWARD IN", "Reward in {0} s", "Belohnung in {0} s", "Récompense dans {0} s", "Ödül {0} sn sonra"),
        new("AD TAGLINE OKEY", "Tiles, sets and runs", "Steine, Sätze, Reihen", "Tuiles, séries, suites", "Taşlar, perler, seriler"),
        new("AD TAGLINE PISTI", "Snap the pile", "Räum den Stapel ab", "Raflez la pile", "Yerdeki kartları topla"),
        new("AD TAGLINE BATAK", "Bid it, take it", "Ansagen und stechen", "Annoncez, remportez", "İhaleyi al, elleri topla"),
    ];
}
