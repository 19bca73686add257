/*
 * Supplies the wording for the score display, the refusal messages and the end-of-round story in
 * English, German, French and Turkish. Each row is a TextRow built by position: key, English,
 * German, French, Turkish. The static array is filled when the class is initialised, and All later
 * spreads it after Record and before HowToPlay. Nothing here computes a score or checks a card:
 * the code that shows a text picks the key and supplies the numbers. A row therefore has to suit
 * the case its key stands for, and its placeholders must keep their meaning in all four languages.
 */
namespace Torvane;

// What the table tells the player: the sides, the score's target, the contract, a refused card
// and the story of a round. Texts with {0} and {1} take numbers.
internal static partial class TextRows
{
    /// <summary>
    /// Placeholder order differs between rows. CONTRACT_NEEDS takes the points needed as {0} and
    /// the points held as {1}, while STORY_MADE and STORY_FAILED take the points taken as {0} and
    /// those needed as {1}. With 82 needed and 90 taken, CONTRACT_NEEDS gets 82, 90 and reads
    /// "needs 82 · has 90", or "hat 90 von 82" in German; STORY_MADE gets 90, 82. A language may
    /// move the placeholders but must not renumber them. The capot stories come in pairs because a
    /// side can win a trick worth no points: the _TRICKS keys say no trick was taken, the others no
    /// card points.
    /// </summary>
    private static readonly TextRow[] Clarity =
    [
        new("SIDE_US", "Us", "Wir", "Nous", "Biz"),
        new("SIDE_THEM", "Them", "Sie", "Eux", "Onlar"),
        new("ROUND_POINTS", "Round", "Runde", "Manche", "El"),

        new("REFUSED_FOLLOW", "Follow the suit led", "Bedienen Sie die ausgespielte Farbe", "Fournissez la couleur demandée", "Açılan rengi oynamalısınız"),
        new("REFUSED_TRUMP", "You must trump", "Sie müssen trumpfen", "Vous devez couper", "Koz çakmalısınız"),
        new("REFUSED_HIGHER_TRUMP", "You must play a higher trump", "Sie müssen einen höheren Trumpf spielen", "Vous devez monter à l'atout", "Daha büyük bir koz oynamalısınız"),
        new("REFUSED_HIGHER", "You must play higher than the best card in the trick", "Sie müssen höher spielen als die beste Karte im Stich", "Vous devez monter sur la carte maîtresse du pli", "Yerdeki en büyük karttan büyük oynamalısınız"),

        new("CONTRACT_NEEDS", "needs {0} · has {1}", "hat {1} von {0}", "a {1} sur {0}", "{0} gerek · {1} aldı"),
        new("CONTRACT_MADE", "Contract made", "Kontrakt erfüllt", "Contrat rempli", "Kontrat tuttu"),
        new("CONTRACT_BROKEN", "Contract failed", "Kontrakt verfehlt", "Contrat chuté", "Koz alan battı"),
        new("CONTRACT_CAPOT", "Capot", "Capot", "Capot", "Kapot"),

        new("ROW_CARDS", "Card points", "Kartenpunkte", "Points des cartes", "Kart puanı"),
        new("ROW_LAST_TRICK", "Last trick", "Letzter Stich", "Dix de der", "Son el"),
        new("ROW_BELOTE", "Belote", "Belote", "Belote", "Belot"),
        new("ROW_TAKER", "Taker's bonus", "Bonus der Spielpartei", "Prime du preneur", "Koz alanın primi"),
        new("ROW_CAPOT", "Capot", "Capot", "Capot", "Kapot"),
        new("ROW_ANNOUNCED", "Announcements", "Meldungen", "Annonces", "Anonslar"),
        new("ROW_FAILED", "Contract failed", "Kontrakt verfehlt", "Contrat chuté", "Koz alan battı"),

        new("STORY_MADE", "Contract made: {0} taken, {1} needed; scores rounded to tens", "Kontrakt erfüllt: {0} erzielt, {1} nötig; auf Zehner gerundet", "Contrat rempli : {0} réalisés, {1} demandés ; arrondi à la dizaine", "Kontrat tuttu: {0} alındı, {1} gerekiyordu; puanlar ona yuvarlandı"),
        new("STORY_FAILED", "Contract failed: {1} needed, {0} taken", "Kontrakt verfehlt: {1} nötig, {0} erzielt", "Contrat chuté : {1} demandés, {0} réalisés", "Koz alan battı: {1} gerekiyordu, {0} alındı"),
        new("STORY_CAPOT", "Capot: the defenders took no card points", "Capot: Die Gegenspieler haben keinen Kartenpunkt erzielt", "Capot : la défense n'a marqué aucun point", "Kapot: Karşı taraf hiç kart puanı alamadı"),
        new("STORY_CAPOT_TRICKS", "Capot: the defenders took no trick", "Capot: Die Gegenspieler haben keinen Stich gemacht", "Capot : la défense n'a fait aucun pli", "Kapot: Karşı taraf hiç el alamadı"),
        new("STORY_CAPOT_AGAINST_TRICKS", "Capot against the taker: the takers took no trick", "Capot gegen die Spielpartei: Sie hat keinen Stich gemacht", "Capot contre le preneur : il n'a fait aucun pli", "Koz alana kapot: Koz alan taraf hiç el alamadı"),
        new("STORY_CAPOT_AGAINST", "Capot against the taker: the takers took no card points", "Capot gegen die Spielpartei: Sie hat keinen Kartenpunkt erzielt", "Capot contre le preneur : il n'a marqué aucun point", "Koz alana kapot: Koz alan taraf hiç kart puanı alamadı"),
    ];
}
