/*
 * Words the comparison of the player's deal with the expert's, from the button and progress text
 * to the verdict on a bid. All adds these rows last, after Practice. The percentages and point
 * losses arrive as ready numbers, so the signs, units and plural forms around them belong to the
 * texts.
 */
namespace Torvane;

// A deal compared with the expert: the button and its progress, the two rounds side by side, the marks.
internal static partial class TextRows
{
    /// <summary>
    /// The minus sign is part of the lost texts, so they take a positive number: 12 gives "-12
    /// points", and -12 would show two signs. A loss of 1 needs compare.lostOne, though Turkish
    /// words both alike. In wouldTake and wouldPass, {0} is the bidding turn, {1} the bid and {2}
    /// its chance in percent; Turkish writes the percent sign before the number.
    /// </summary>
    private static readonly TextRow[] Compare =
    [
        new("compare.button", "COMPARE", "VERGLEICHEN", "COMPARER", "KARŞILAŞTIR"),
        new("compare.working", "COMPARING… {0} %", "VERGLEICH… {0} %", "COMPARAISON… {0} %", "KARŞILAŞTIRILIYOR… %{0}"),
        new("compare.failed", "The comparison could not be made.", "Der Vergleich ließ sich nicht berechnen.", "La comparaison n'a pas pu être faite.", "Karşılaştırma yapılamadı."),
        new("compare.title", "YOU AND THE EXPERT", "SIE UND DER EXPERTE", "VOUS ET L'EXPERT", "SİZ VE UZMAN"),
        new("compare.expert", "The expert", "Der Experte", "L'expert", "Uzman"),
        new("compare.you", "You", "Sie", "Vous", "Siz"),
        new("compare.seeTricks", "SEE THE TRICKS", "ZU DEN STICHEN", "VOIR LES PLIS", "LÖVELERİ GÖR"),
        new("compare.lostOne", "-{0} point", "-{0} Punkt", "-{0} point", "-{0} puan"),
        new("compare.lost", "-{0} points", "-{0} Punkte", "-{0} points", "-{0} puan"),
        new("compare.expertCard", "The expert's card", "Karte des Experten", "Carte de l'expert", "Uzmanın kartı"),
        new("compare.wouldTake", "Turn {0} · the expert: {1}, {2} % to make it", "{0}. Durchgang · Experte: {1}, {2} % Chance auf Erfüllung", "Tour {0} · l'expert : {1}, {2} % de chances de réussir", "{0}. tur · uzman: {1}, tutma şansı %{2}"),
        new("compare.wouldPass", "Turn {0} · the expert: pass; {1} makes it only {2} %", "{0}. Durchgang · Experte: passen; mit {1} nur {2} % Chance", "Tour {0} · l'expert : passer ; à {1}, {2} % de chances seulement", "{0}. tur · uzman: pas; {1} ile şans yalnızca %{2}"),
    ];
}
