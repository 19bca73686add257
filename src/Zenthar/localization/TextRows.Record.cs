/*
 * Labels the views that look back on play: tricks of a deal, rounds of a match and totals over
 * many matches. Column heads, sentences with a placeholder, messages for an empty view and the
 * reset question share one table, told apart by the key after "record.". All places it between
 * HouseRules and Clarity. The side names repeat the texts of SIDE_US and SIDE_THEM, so a rewording
 * has to be made in both tables to keep the names alike.
 */
namespace Torvane;

// The match record: the round history, the deal view and the statistics.
internal static partial class TextRows
{
    /// <summary>
    /// record.trickOf takes the trick's number and then the count: 3 and 8 give "Trick 3 of 8", or
    /// "Löve 3 / 8" in Turkish. In ledBy and wonBy, {0} is a player; French and Turkish can set the
    /// name after a colon, which spares it a case ending. The German text of roundsMade means "of
    /// these, fulfilled", so it reads properly only right after roundsTaken. Turkish uses "löve"
    /// for a trick here because "el" already stands for the round.
    /// </summary>
    private static readonly TextRow[] Record =
    [
        new("record.history", "HISTORY", "VERLAUF", "HISTORIQUE", "GEÇMİŞ"),
        new("record.historyTitle", "ROUND HISTORY", "RUNDENVERLAUF", "HISTORIQUE DES MANCHES", "EL GEÇMİŞİ"),
        new("record.statistics", "STATISTICS", "STATISTIK", "STATISTIQUES", "İSTATİSTİK"),
        new("record.trickOf", "Trick {0} of {1}", "Stich {0} von {1}", "Pli {0} sur {1}", "Löve {0} / {1}"),
        new("record.ledBy", "Led by {0}", "Ausgespielt von {0}", "Entame : {0}", "İlk kâğıt: {0}"),
        new("record.wonBy", "Won by {0}", "Gewonnen von {0}", "Remporté par {0}", "Alan: {0}"),
        new("record.noTricks", "No trick played yet", "Noch kein Stich gespielt", "Aucun pli joué pour l'instant", "Henüz löve oynanmadı"),
        new("record.round", "Round", "Runde", "Manche", "El"),
        new("record.taker", "Taker", "Spieler", "Preneur", "Alan"),
        new("record.trump", "Trump", "Trumpf", "Atout", "Koz"),
        new("record.cardPoints", "Points", "Augen", "Points", "Puan"),
        new("record.belote", "Belote", "Belote", "Belote", "Belot"),
        new("record.added", "Scored", "Wertung", "Marqués", "Yazılan"),
        new("record.total", "Total", "Stand", "Total", "Toplam"),
        new("record.us", "Us", "Wir", "Nous", "Biz"),
        new("record.them", "Them", "Sie", "Eux", "Onlar"),
        new("record.noRounds", "No round played yet", "Noch keine Runde gespielt", "Aucune manche jouée pour l'instant", "Henüz el oynanmadı"),
        new("record.matchesPlayed", "Matches played", "Gespielte Partien", "Parties jouées", "Oynanan maç"),
        new("record.matchesWon", "Matches won", "Gewonnene Partien", "Parties gagnées", "Kazanılan maç"),
        new("record.winRate", "Win rate", "Gewinnquote", "Taux de victoire", "Kazanma oranı"),
        new("record.roundsTaken", "Rounds taken", "Trumpf genommen", "Manches prises", "Koz alınan el"),
        new("record.roundsMade", "Contracts made", "Davon erfüllt", "Contrats réussis", "Tutturulan el"),
        new("record.capots", "Capots", "Capots", "Capots", "Kapot"),
        new("record.belotes", "Belotes", "Belotes", "Belotes", "Belot"),
        new("record.goldEarned", "Gold earned", "Verdientes Gold", "Or gagné", "Kazanılan altın"),
        new("record.longestStreak", "Longest winning streak", "Längste Siegesserie", "Plus longue série de victoires", "En uzun galibiyet serisi"),
        new("record.marginsTitle", "Margin of the last matches", "Vorsprung der letzten Partien", "Écart des dernières parties", "Son maçlardaki puan farkı"),
        new("record.noMatches", "No match finished yet", "Noch keine Partie beendet", "Aucune partie terminée pour l'instant", "Henüz biten maç yok"),
        new("record.reset", "RESET STATISTICS", "STATISTIK ZURÜCKSETZEN", "RÉINITIALISER", "İSTATİSTİKLERİ SIFIRLA"),
        new("record.resetQuestion", "Reset all statistics? This cannot be undone.", "Alle Statistiken zurücksetzen? Das lässt sich nicht rückgängig machen.", "Réinitialiser toutes les statistiques ? C'est irréversible.", "Tüm istatistikler sıfırlansın mı? Bu işlem geri alınamaz."),
    ];
}
