/*
 * Holds the wording of the house options, the match length and the announcements that the option
 * on runs and fours brings in. An option's short name and its longer explanation are separate
 * rows, tied by key: RULE_CAPOT has its explanation in RULE_CAPOT_ABOUT. The rows only describe
 * the rules, so the scores and obligations they state have to agree with the code that applies
 * them. All places the table after SaveNotice and before Record, and its rows keep the order
 * written here.
 */
namespace Torvane;

// The Rules page: each house option's name, what it does, and how the game names it in force.
internal static partial class TextRows
{
    /// <summary>
    /// Numbers are written out in these texts, with no placeholders, so a changed score must be
    /// edited in all four languages. The last-trick option adds 10 to the 152 card points, giving
    /// 162. Each announcement explanation is one argument joined with +, and its \n starts a new
    /// line. Card letters follow the language: K is the king in English and German but the queen in
    /// Turkish, where P is the king. ANN_SEQ5 also names longer runs, since five or more cards
    /// score alike. ANN_FOUR keys end in the card's rank, 11 for jacks up to 14 for aces; sevens
    /// and eights have no row.
    /// </summary>
    private static readonly TextRow[] HouseRules =
    [
        new("RULES", "RULES", "REGELN", "RÈGLES", "KURALLAR"),
        new("RULES_NEXT_DEAL", "Changes count from the next deal.", "Änderungen gelten ab dem nächsten Geben.", "Les changements s'appliquent dès la prochaine donne.", "Değişiklikler bir sonraki dağıtımdan itibaren geçerlidir."),
        new("RULE_OBLIGATIONS", "Follow suit, no need to go higher", "Farbzwang ohne Stichzwang", "Fournir sans devoir monter", "Renk verilir, büyütme zorunluluğu yok"),
        new("RULE_LAST_TRICK", "Last trick worth 10", "Letzter Stich zählt 10", "Dix de der", "Son el 10 puan"),
        new("RULE_CAPOT", "Capot means winning every trick", "Capot heißt: alle Stiche gewinnen", "Capot : faire tous les plis", "Kapot: bütün elleri almak"),
        new("RULE_ANNOUNCEMENTS", "Announcements (runs, fours)", "Meldungen (Folgen, Vierer)", "Annonces (suites, carrés)", "Anonslar (seriler, dörtlüler)"),
        new("RULE_OBLIGATIONS_ABOUT",
            "In a plain suit you must follow, but need not beat the best card on the table. Trumping and over-trumping stay as they are.",
            "In einer Nebenfarbe müssen Sie bedienen, aber nicht höher spielen. Trumpfen und Übertrumpfen bleiben, wie sie sind.",
            "Dans une couleur autre que l'atout, il faut fournir, mais pas forcément monter. Couper et surcouper ne changent pas.",
            "Koz olmayan bir renkte rengi vermek zorunludur ama büyütmek gerekmez. Koz çakma kuralları değişmez."),
        new("RULE_LAST_TRICK_ABOUT",
            "The winner of the eighth trick scores 10 more, so a round holds 162 points. This 10 replaces the takers' 10 for a made contract; they still need 82.",
            "Wer den achten Stich gewinnt, erhält 10 Punkte dazu; eine Runde hat dann 162 Punkte. Diese 10 ersetzen die 10 der Spielpartei für den erfüllten Kontrakt; sie braucht weiter 82.",
            "Le gagnant du dernier pli marque 10 de plus : une manche vaut alors 162 points. Ces 10 remplacent les 10 du preneur pour un contrat rempli ; il lui faut toujours 82.",
            "Son eli alan 10 puan daha alır; böylece bir elde 162 puan olur. Bu 10 puan, tutan kontratın 10 puanının yerine geçer; koz alan yine 82 almalıdır."),
        new("RULE_CAPOT_ABOUT",
            "Capot then needs all eight tricks: a single trick, even one worth no points, avoids it. The side that wins them all scores 260 (250 when the last trick is worth 10), plus its belote.",
            "Für Capot braucht es dann alle acht Stiche: Schon ein einziger Stich, auch ohne Punkte, verhindert ihn. Wer alle Stiche macht, erhält 260 (250, wenn der letzte Stich 10 zählt) und seine Belote.",
            "Le capot demande alors les huit plis : un seul pli, même sans points, suffit à l'éviter. Le camp qui fait tous les plis marque 260 (250 avec le dix de der), plus sa belote.",
            "Kapot için sekiz elin hepsi alınmalıdır: Puansız da olsa tek bir el almak kapotu önler. Bütün elleri alan taraf 260 yazar (son el 10 puansa 250); belotu varsa onu da ekler."),
        new("RULE_ANNOUNCEMENTS_ABOUT",
            "With their first card, players show their best announcement. Runs in one suit (7 8 9 10 J Q K A): three cards 20, four 50, five or more 100. Four of a kind: jacks 200, nines 150, aces, tens, kings or queens 100.\n"
            + "Only the side with the highest announcement scores, all of its own. Like the belote, announcements never count towards the 82.",
            "Mit der ersten Karte sagt jeder Spieler seine beste Meldung an. Folgen in einer Farbe (7 8 9 10 B D K A): drei Karten 20, vier 50, fünf oder mehr 100. Vier Gleiche: Buben 200, Neunen 150, Asse, Zehnen, Könige oder Damen 100.\n"
            + "Nur die Seite mit der höchsten Meldung schreibt, dann alle ihre Meldungen. Wie die Belote zählen Meldungen nie für die 82.",
            "Avec sa première carte, chaque joueur annonce sa meilleure combinaison. Suites dans une couleur (7 8 9 10 V D R A) : tierce 20, cinquante (quatre cartes) 50, cent (cinq cartes ou plus) 100. Carrés : valets 200, neuf 150, as, dix, rois ou dames 100.\n"
            + "Seul le camp qui a la plus forte annonce marque, toutes ses annonces. Comme la belote, les annonces ne comptent jamais pour les 82.",
            "Her oyuncu ilk kartıyla en iyi anonsunu söyler. Aynı renkte sıralı kartlar (7 8 9 10 V K P A): üçlü 20, dörtlü 50, beşli ve üstü 100. Dört aynı kart: vale 200, dokuzlu 150, as, onlu, papaz ya da kız 100.\n"
            + "Yalnızca en yüksek anonsu olan taraf yazar, bütün anonslarını. Belot gibi anonslar da 82'ye hiçbir zaman sayılmaz."),
        new("RULE_MATCH_TARGET_ABOUT",
            "The match ends when a side reaches this total; the higher total wins.",
            "Die Partie endet, sobald eine Seite diese Punktzahl erreicht; die höhere Summe gewinnt.",
            "La partie s'arrête dès qu'un camp atteint ce total ; le plus haut total l'emporte.",
            "Bir taraf bu puana ulaşınca oyun biter; toplamı yüksek olan kazanır."),
        new("RULE_MATCH_TARGET", "Match played to", "Partie geht bis", "Partie en", "Oyun kaç puana kadar"),
        new("MATCH_TO_501", "501", "501", "501", "501"),
        new("MATCH_TO_1001", "1001", "1001", "1001", "1001"),
        new("HOUSE_RULES_ON", "House rules in play", "Aktive Hausregeln", "Règles maison en vigueur", "Açık ev kuralları"),
        new("RULE_LONG_MATCH_ON", "Match to 1001", "Partie bis 1001", "Partie en 1001", "Oyun 1001 puana kadar"),
        new("ANN_SEQ3", "Tierce", "Terz", "Tierce", "Üçlü seri"),
        new("ANN_SEQ4", "Fifty", "Fünfzig", "Cinquante", "Dörtlü seri"),
        new("ANN_SEQ5", "Hundred", "Hundert", "Cent", "Beşli seri"),
        new("ANN_FOUR_11", "Four jacks", "Vier Buben", "Carré de valets", "Dört vale"),
        new("ANN_FOUR_9", "Four nines", "Vier Neunen", "Carré de neuf", "Dört dokuzlu"),
        new("ANN_FOUR_14", "Four aces", "Vier Asse", "Carré d'as", "Dört as"),
        new("ANN_FOUR_10", "Four tens", "Vier Zehnen", "Carré de dix", "Dört onlu"),
        new("ANN_FOUR_13", "Four kings", "Vier Könige", "Carré de rois", "Dört papaz"),
        new("ANN_FOUR_12", "Four queens", "Vier Damen", "Carré de dames", "Dört kız"),
    ];
}
