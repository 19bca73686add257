/*
 * Introduces the game to a new player: the seats and the goal, a choice between two kinds of
 * partner, and where to find help. The two partner descriptions belong to the strengths that the
 * Players table calls Normal and Expert, so they must stay true to how those levels play. All
 * places the table after MatchResult and before Practice.
 */
namespace Torvane;

// The welcome card of a first start. The goal's {0} is the match's target.
internal static partial class TextRows
{
    /// <summary>
    /// Only WELCOME_GOAL takes a number: a target of 501 gives "The first side to reach 501 points
    /// wins the match." It also describes the table, with the partner at the top and the opponents
    /// at the sides, so a changed layout needs new wording. WELCOME_HELP mentions F1 and the names
    /// of two pages in each language, which must match the key and the titles in use. The curved
    /// German quotation marks are ordinary characters in the string; a straight one would end it.
    /// </summary>
    private static readonly TextRow[] Welcome =
    [
        new("WELCOME_TITLE", "Welcome to Belote!", "Willkommen beim Belote!", "Bienvenue à la belote !", "Belot'a hoş geldiniz!"),
        new("WELCOME_GOAL",
            "You play with your partner, at the top, against the two opponents at the sides. The first side to reach {0} points wins the match.",
            "Sie spielen mit Ihrem Partner oben gegen die beiden Gegner an den Seiten. Wer zuerst {0} Punkte erreicht, gewinnt die Partie.",
            "Vous jouez avec votre partenaire, en haut, contre les deux adversaires placés sur les côtés. Le premier camp à atteindre {0} points gagne la partie.",
            "Üstteki eşinizle birlikte yanlardaki iki rakibe karşı oynarsınız. {0} puana ilk ulaşan taraf oyunu kazanır."),
        new("WELCOME_PARTNER", "Which partner would you like?", "Welchen Partner möchten Sie?", "Quel partenaire voulez-vous ?", "Nasıl bir eş istersiniz?"),
        new("WELCOME_NORMAL",
            "Plays by simple, fixed rules, like a relaxed club player.",
            "Spielt nach einfachen, festen Regeln wie ein gemütlicher Vereinsspieler.",
            "Joue selon des règles simples et fixes, comme un joueur de club détendu.",
            "Basit ve sabit kurallarla oynar, rahat bir kulüp oyuncusu gibi."),
        new("WELCOME_EXPERT",
            "Weighs many possible deals before each card: a far stronger partner.",
            "Wägt vor jeder Karte viele mögliche Verteilungen ab: ein viel stärkerer Partner.",
            "Envisage de nombreuses donnes possibles avant chaque carte : un partenaire bien plus fort.",
            "Her karttan önce birçok olası dağılımı tartar: çok daha güçlü bir eş."),
        new("WELCOME_HELP",
            "The rules and the keys are on the How to play page (F1, or from the menu at the top). On the Players page you choose how strongly your partner and the opponents play.",
            "Die Regeln und Tasten stehen in der Spielanleitung (F1 oder über das Menü oben). Auf der Seite „Spieler“ legen Sie fest, wie stark Ihr Partner und die Gegner spielen.",
            "Les règles et les touches se trouvent dans « Comment jouer » (F1, ou par le menu en haut). Dans « Joueurs », vous choisissez le niveau de votre partenaire et des adversaires.",
            "Kurallar ve tuşlar Nasıl oynanır sayfasındadır (F1 ya da üstteki menü). Oyuncular sayfasında eşinizin ve rakiplerin ne kadar güçlü oynayacağını seçersiniz."),
        new("WELCOME_PLAY", "Let's play", "Los geht's", "C'est parti", "Başlayalım"),
    ];
}
