namespace Torvane;

// The match record: the round history, the trick review and the statistics.
internal static partial class TextRows
{
    private static readonly TextRow[] Record =
    [
        new("record.history", "HISTORY", "VERLAUF", "HISTORIQUE", "GEÇMİŞ"),
        new("record.historyTitle", "ROUND HISTORY", "RUNDENVERLAUF", "HISTORIQUE DES MANCHES", "EL GEÇMİŞİ"),
        new("record.statistics", "STATISTICS", "STATISTIK", "STATISTIQUES", "İSTATİSTİK"),
        new("record.tricks", "TRICKS", "STICHE", "PLIS", "LÖVELER"),
        new("record.tricksTitle", "TRICKS OF THE ROUND", "STICHE DER RUNDE", "PLIS DE LA MANCHE", "ELİN LÖVELERİ"),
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
        new("record.dealInPlay", "Round {0} in play · fingerprint {1}", "Runde {0} läuft · Fingerabdruck {1}", "Manche {0} en cours · empreinte {1}", "{0}. el oynanıyor · parmak izi {1}"),
        new("record.dealPlayed", "Round {0} · fingerprint {1}", "Runde {0} · Fingerabdruck {1}", "Manche {0} · empreinte {1}", "{0}. el · parmak izi {1}"),
        new("record.dealCheck", "The SHA-256 of this text begins with the fingerprint.", "Der SHA-256 dieses Textes beginnt mit dem Fingerabdruck.",
            "Le SHA-256 de ce texte commence par l'empreinte.", "Bu metnin SHA-256 özeti parmak iziyle başlar."),
        new("record.dealNumbers", "T ten, J jack, Q queen, K king, A ace", "T Zehn, J Bube, Q Dame, K König, A Ass", "T dix, J valet, Q dame, K roi, A as", "T on, J vale, Q kız, K papaz, A as"),
        new("record.dealSuits", "D diamonds, C clubs, H hearts, S spades", "D Karo, C Kreuz, H Herz, S Pik", "D carreau, C trèfle, H cœur, S pique", "D karo, C sinek, H kupa, S maça"),
        new("record.dealHint", "Click a round to see its cards and secret.", "Klicken Sie auf eine Runde, um Karten und Geheimzahl zu sehen.",
            "Cliquez sur une manche pour voir ses cartes et son secret.", "Kartlarını ve gizli sayısını görmek için bir ele tıklayın."),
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
