/*
 * Tells the rules of the game as one long text per language, cut into six headed sections: deal,
 * bidding, play, card points, scoring and match. Two constants wrap each heading in a colour tag
 * of the form that RichText.Parse turns into coloured runs, and other parts of TextRows reuse them
 * for their own headings. TextRows.All hands the rows on with those of the other features. The
 * numbers here are plain words, not read from the game's rules, so a change to dealing, scoring or
 * the match target has to be written into all four languages by hand.
 */
namespace Torvane;

// The "How to play" page: the game's rules in brief as this table plays them. Headings are gold.
internal static partial class TextRows
{
    /// <summary>
    /// Opens a heading in the colour with red 224, green 189 and blue 87. It must stay a constant:
    /// HouseRules, HowToPlay and Keys join it into their texts while static fields are being set,
    /// and fields spread over several files are set in no fixed order. As a static readonly field
    /// it could still be null at that moment, and joining null to a string gives no error, only a
    /// heading without its opening tag. RichText accepts the value because it starts with # and
    /// ends at the first closing bracket.
    /// </summary>
    private const string HowToHeading = "<color=#e0bd57>";
    /// <summary>
    /// Closes what HowToHeading opens, so the two belong around each heading as a pair. Without it
    /// the heading colour would run on through the body text up to the next closing tag, or to the
    /// end. The spelling has to stay in lower case: RichText compares the closing tag letter by
    /// letter, though it reads the opening one in any case. A closing tag with no open colour
    /// before it is shown to the player as text.
    /// </summary>
    private const string HowToEnd = "</color>";

    /// <summary>
    /// The figures agree with each other, so check them together when one changes. Dealing: four
    /// players get 5 cards, 20 in all, and one is turned up; then three players get 3 and the taker
    /// 2, which makes 32, or 8 each for eight tricks. Points: trump holds 20+14+11+10+4+3 = 62 and
    /// each other suit 11+10+4+3+2 = 30, so 62 + 3 × 30 = 152. Scoring: a contract made with 98 to
    /// 54 gives the takers 100 + 10 and the defenders 50. A single line break follows a heading, a
    /// double one ends a section.
    /// </summary>
    private static readonly TextRow[] HowToPlay =
    [
        new("HOW_TO_PLAY", "HOW TO PLAY", "SPIELANLEITUNG", "COMMENT JOUER", "NASIL OYNANIR"),
        new("HOW_TO_PLAY_TEXT",
            HowToHeading + "The deal" + HowToEnd + "\n"
            + "32 cards, seven to ace. Everyone gets three cards, then two; the next card is turned up and offered as trump.\n\n"
            + HowToHeading + "Bidding" + HowToEnd + "\n"
            + "First turn: each player in turn takes the turned card's suit as trump or passes. Second turn: a player may name any other suit, or pass. "
            + "The taker gets the turned card and the rest is dealt: three cards each, two to the taker. If everyone passes twice, the cards are dealt again.\n\n"
            + HowToHeading + "Play" + HowToEnd + "\n"
            + "Eight tricks. Follow the suit led, and play higher than the best card of that suit on the table when you can, even when your partner leads the trick. "
            + "If you cannot follow, you must trump, with a higher trump than one already played when you can, unless your partner leads the trick. "
            + "When trump is led, play a higher trump when you can. The highest trump wins the trick, else the highest card of the suit led; the winner leads next.\n\n"
            + HowToHeading + "Card points" + HowToEnd + "\n"
            + "Trump: jack 20, nine 14, ace 11, ten 10, king 4, queen 3, eight and seven 0. Other suits: ace 11, ten 10, king 4, queen 3, jack 2, nine, eight and seven 0. A round holds 152 points.\n\n"
            + HowToHeading + "Scoring" + HowToEnd + "\n"
            + "The taking side needs 82 points. Made: each side scores its points rounded to tens, and the taker 10 more. Failed: the defenders score 160. "
            + "King and queen of trump in one hand (belote) are worth 20 but do not help to reach 82. Capot: if the defenders take no card points, the takers score 260.\n\n"
            + HowToHeading + "The match" + HowToEnd + "\n"
            + "The match ends when a side reaches 501; the higher total wins. The Rules page changes some of these rules.",

            HowToHeading + "Das Geben" + HowToEnd + "\n"
            + "32 Karten, von der Sieben bis zum Ass. Jeder bekommt drei Karten, dann zwei; die nächste Karte wird aufgedeckt und als Trumpf angeboten.\n\n"
            + HowToHeading + "Das Reizen" + HowToEnd + "\n"
            + "Erste Runde: Jeder nimmt der Reihe nach die Farbe der aufgedeckten Karte als Trumpf oder passt. Zweite Runde: Man darf eine andere Farbe nennen oder passen. "
            + "Wer nimmt, erhält die aufgedeckte Karte, dann wird der Rest verteilt: drei Karten für jeden, zwei für den Nehmer. Passen alle zweimal, wird neu gegeben.\n\n"
            + HowToHeading + "Das Spiel" + HowToEnd + "\n"
            + "Acht Stiche. Bedienen Sie die ausgespielte Farbe und spielen Sie höher als die beste Karte dieser Farbe im Stich, wenn Sie können, auch wenn Ihr Partner den Stich anführt. "
            + "Können Sie nicht bedienen, müssen Sie trumpfen, wenn möglich höher als ein schon gespielter Trumpf, außer Ihr Partner führt den Stich an. "
            + "Wird Trumpf ausgespielt, spielen Sie einen höheren Trumpf, wenn Sie können. Der höchste Trumpf gewinnt den Stich, sonst die höchste Karte der ausgespielten Farbe; der Gewinner spielt aus.\n\n"
            + HowToHeading + "Kartenwerte" + HowToEnd + "\n"
            + "Trumpf: Bube 20, Neun 14, Ass 11, Zehn 10, König 4, Dame 3, Acht und Sieben 0. Andere Farben: Ass 11, Zehn 10, König 4, Dame 3, Bube 2, Neun, Acht und Sieben 0. Eine Runde hat 152 Punkte.\n\n"
            + HowToHeading + "Die Wertung" + HowToEnd + "\n"
            + "Die Spielpartei braucht 82 Punkte. Erfüllt: Jede Seite erhält ihre Punkte auf Zehner gerundet, die Spielpartei 10 dazu. Verfehlt: Die Gegenspieler erhalten 160. "
            + "König und Dame in Trumpf auf einer Hand (Belote) zählen 20, helfen aber nicht zu den 82. Capot: Machen die Gegenspieler keinen Kartenpunkt, erhält die Spielpartei 260.\n\n"
            + HowToHeading + "Die Partie" + HowToEnd + "\n"
            + "Die Partie endet, sobald eine Seite 501 erreicht; die höhere Summe gewinnt. Auf der Seite „Regeln“ lassen sich einige dieser Regeln ändern.",

            HowToHeading + "La donne" + HowToEnd + "\n"
            + "32 cartes, du sept à l'as. Chacun reçoit trois cartes, puis deux ; la carte suivante est retournée et proposée comme atout.\n\n"
            + HowToHeading + "Les enchères" + HowToEnd + "\n"
            + "Premier tour : chacun à son tour prend la couleur de la carte retournée comme atout, ou passe. Second tour : on peut nommer une autre couleur, ou passer. "
            + "Le preneur reçoit la carte retournée, puis le reste est distribué : trois cartes à chacun, deux au preneur. Si tout le monde passe deux fois, on redistribue.\n\n"
            + HowToHeading + "Le jeu" + HowToEnd + "\n"
            + "Huit plis. Fournissez la couleur demandée et montez sur la meilleure carte de cette couleur dans le pli si vous le pouvez, même quand votre partenaire est maître. "
            + "Si vous ne pouvez pas fournir, vous devez couper, en surcoupant un atout déjà joué si vous le pouvez, sauf si votre partenaire est maître du pli. "
            + "Quand l'atout est demandé, montez à l'atout si vous le pouvez. Le plus fort atout remporte le pli, sinon la plus forte carte de la couleur demandée ; le gagnant entame le pli suivant.\n\n"
            + HowToHeading + "Valeur des cartes" + HowToEnd + "\n"
            + "Atout : valet 20, neuf 14, as 11, dix 10, roi 4, dame 3, huit et sept 0. Autres couleurs : as 11, dix 10, roi 4, dame 3, valet 2, neuf, huit et sept 0. Une manche vaut 152 points.\n\n"
            + HowToHeading + "Le décompte" + HowToEnd + "\n"
            + "Le camp preneur doit faire 82 points. Contrat rempli : chaque camp marque ses points arrondis à la dizaine, et le preneur 10 de plus. Contrat chuté : la défense marque 160. "
            + "Le roi et la dame d'atout dans une même main (belote) valent 20, sans compter pour les 82. Capot : si la défense ne marque aucun point, le camp preneur marque 260.\n\n"
            + HowToHeading + "La partie" + HowToEnd + "\n"
            + "La partie s'arrête dès qu'un camp atteint 501 ; le plus haut total l'emporte. La page « Règles » permet de changer certaines de ces règles.",

            HowToHeading + "Dağıtım" + HowToEnd + "\n"
            + "Yediliden asa 32 kart. Herkese önce üç, sonra iki kart verilir; sıradaki kart açılır ve koz olarak önerilir.\n\n"
            + HowToHeading + "Koz seçimi" + HowToEnd + "\n"
            + "İlk tur: Herkes sırayla açılan kartın rengini koz olarak alır ya da pas der. İkinci tur: Başka bir renk söylenebilir ya da pas denir. "
            + "Kozu alan açılan kartı alır, sonra kalan kartlar dağıtılır: herkese üç, kozu alana iki kart. Herkes iki kez pas derse kartlar yeniden dağıtılır.\n\n"
            + HowToHeading + "Oyun" + HowToEnd + "\n"
            + "Sekiz el. Açılan rengi oynayın ve yapabiliyorsanız yerdeki o rengin en büyük kartından büyüğünü atın; eli ortağınız alıyor olsa bile. "
            + "O renk yoksa koz çakmalısınız, yerde koz varsa yapabiliyorsanız daha büyüğüyle; eli ortağınız alıyorsa gerekmez. "
            + "Koz açıldığında yapabiliyorsanız daha büyük koz oynayın. Eli en büyük koz alır, koz yoksa açılan rengin en büyük kartı; eli alan yeni eli açar.\n\n"
            + HowToHeading + "Kart puanları" + HowToEnd + "\n"
            + "Koz: vale 20, dokuzlu 14, as 11, onlu 10, papaz 4, kız 3, sekizli ve yedili 0. Diğer renkler: as 11, onlu 10, papaz 4, kız 3, vale 2, dokuzlu, sekizli ve yedili 0. Bir elde 152 puan vardır.\n\n"
            + HowToHeading + "Puanlama" + HowToEnd + "\n"
            + "Koz alan taraf 82 puan almalıdır. Tutarsa: her taraf puanını ona yuvarlanmış olarak yazar, koz alan 10 puan daha alır. Batarsa: karşı taraf 160 yazar. "
            + "Aynı eldeki koz papaz ve kız (belot) 20 puandır ama 82'ye sayılmaz. Kapot: karşı taraf hiç kart puanı alamazsa koz alan taraf 260 yazar.\n\n"
            + HowToHeading + "Maç" + HowToEnd + "\n"
            + "Bir taraf 501'e ulaşınca maç biter; toplamı yüksek olan kazanır. Kurallar sayfasında bu kuralların bazıları değiştirilebilir."),
    ];
}
